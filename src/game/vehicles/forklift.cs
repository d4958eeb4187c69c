namespace Quollvane.Game.Vehicles;

/// <summary>Raises and lowers the forks with a stick, and stretches the mast after them.</summary>
public sealed class forklift : Component
{
    private const float Deadzone = 0.1f;

    /// <summary>In m/s.</summary>
    public float speed = 2f;
    public float minHeight = 1f;
    public float maxHeight = 10f;

    /// <summary>The height of the forks above <see cref="forkPos"/>.</summary>
    public float yPos = 1f;

    /// <summary>The height of the forks from which the rail grows.</summary>
    public float rodLimit = 3.5f;
    public float rodScaleStrength = 0.1775f;

    public required joystick liftStick;
    public required Body liftRig;
    public required Node forkPos;

    /// <summary>Stretched along its forward axis.</summary>
    public required Node rail;

    /// <summary>Kept, unstretched, at <see cref="topPos"/>.</summary>
    public required Node railTop;
    public required Node topPos;

    private Body rig = null!;
    private OnlineRole role;

    private float Height => liftRig.Node.LocalPosition.Y;

    protected override void OnStart()
    {
        (rig, role) = (Require<Body>(), OnlineRole.Current);
        StretchRail();
    }

    protected override void OnStep()
    {
        if (role.Simulates && (liftStick.active || !rig.IsSleeping))
            MoveForks();
        StretchRail();
    }

    private void MoveForks()
    {
        if (liftStick.active && liftStick.vertical < -Deadzone && Height < maxHeight)
            yPos += speed * Time.Step;
        else if (liftStick.active && liftStick.vertical > Deadzone && Height > minHeight)
            yPos -= speed * Time.Step;

        // The forks aim for where the mast will be after this step.
        var place = forkPos.Position + forkPos.Up * yPos;
        liftRig.MovePosition(place + rig.VelocityAt(place) * Time.Step);
        liftRig.MoveRotation(forkPos.Rotation);
    }

    private void StretchRail()
    {
        var stretch =
            1f + maxHeight * rodScaleStrength * MathF.Max(0f, Height - rodLimit) / (maxHeight - rodLimit);
        if (stretch == rail.LocalScale.Z)
            return;
        rail.LocalScale = new(1f, 1f, stretch);
        railTop.Position = topPos.Position;
    }
}
