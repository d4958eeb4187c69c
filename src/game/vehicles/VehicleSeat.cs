namespace Quollvane.Game.Vehicles;

/// <summary>
/// Where a boarding courier lands. It drops in instead of sailing past, and faces along this node as it does and
/// for as long as it drives.
/// </summary>
public sealed class VehicleSeat : Component
{
    /// <summary>How near the courier must be to straight above the seat, in metres.</summary>
    public float radius = 0.8f;

    /// <summary>Its level speed toward the seat, in m/s for each metre still to go.</summary>
    public float homing = 5f;

    /// <summary>How quickly it takes on that speed.</summary>
    public float drag = 14f;

    /// <summary>The spin, in radians a second, for each radian that the trunk is out of line.</summary>
    public float firmness = 20f;

    public required PlayerEnterAssist assist;
    public joystick? driveStick;

    protected override void OnStep()
    {
        if (assist.targetPlayer.Exists())
        {
            Catch(assist.targetPlayer);
            Brace(assist.targetPlayer.controls);
        }
        if (driveStick?.targetController is var driver && driver.Exists())
            Brace(driver);
    }

    private void Catch(player courier)
    {
        var toSeat = (Node.Position - courier.ragdoll.Position).Flat;
        if (toSeat.Length() > radius)
            return;
        foreach (var body in courier.allRigidbodies)
            body.Velocity += (toSeat * homing - body.Velocity.Flat) * Blend.Clamp01(drag * Time.Step);
    }

    private void Brace(controller courier)
    {
        if (courier.cStrength.strength <= 0f)
            return;
        foreach (var body in courier.rotateRigidbodies)
        {
            var turn = Angle.Delta(body.Node.Forward.Heading, Node.Forward.Heading) * Angle.ToRadians;
            body.AngularVelocity = (Node.Up * turn + Vector3.Cross(body.Node.Up, Node.Up)) * firmness;
        }
    }
}
