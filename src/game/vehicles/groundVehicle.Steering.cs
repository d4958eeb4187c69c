namespace Quollvane.Game.Vehicles;

public sealed partial class groundVehicle
{
    /// <summary>With the ground this far below, in metres, the car is in the air.</summary>
    private const float AirborneHeight = 1f;
    private const float AerialDeadzone = 0.25f;
    private const float WeightShiftRate = 2f;

    /// <summary>The steering lock in degrees at a standstill, and at top speed.</summary>
    public float wheelAngleLimit = 45f,
        maxSpeedTurnLimit = 20f;
    public bool invertTurn;

    /// <summary>How quickly the visible wheels follow the steering.</summary>
    public float turnAngleLerpTime = 15f;
    public bool canTurnAerial = true;
    public float aerialTurnSpeed = 0.75f;

    /// <summary>The centre of mass leans into a bend, by <see cref="comShiftingModifier"/> metres at full lock.</summary>
    public bool comCanShift;
    public float comShiftingModifier = 0.85f;

    public Node? centerOfMass;
    public WheelCollider[] turningWheels = [];

    /// <summary>The visible wheels, in the order of <see cref="drivingWheels"/>.</summary>
    public Node[] wheelModels = [];

    private Vector3 centerOfMassOrg;
    private float lerpAngle;

    /// <summary>Lets the visible wheels ride over the ground while the engine runs.</summary>
    protected override void OnStep()
    {
        var ground = LayerMask.All.Without(Layers.PlayerBody, Layers.Knockable, Layers.Harmless);
        for (var i = 0; started && i < wheelModels.Length; i++)
        {
            var wheel = drivingWheels[i];
            var (top, up) = (wheel.Node.Position, wheel.Node.Up);
            var drop = Space.Raycast(top, -up, wheel.SuspensionDistance + wheel.Radius, ground, out var hit)
                ? hit.Distance - wheel.Radius
                : wheel.SuspensionDistance;
            wheelModels[i].Position = top - up * drop + wheel.Center;
        }
    }

    private static float BeyondDeadzone(float value) =>
        value - Math.Clamp(value, -AerialDeadzone, AerialDeadzone);

    private void Steer(float v)
    {
        var limit = Blend.Lerp(wheelAngleLimit, maxSpeedTurnLimit, Speed / maxSpeed);
        var steer = MathF.Abs(v) > deadzone ? limit * (deadzone * MathF.Sign(v) - v * (1f + deadzone)) : 0f;
        if (invertTurn)
            steer = -steer;
        lerpAngle = Blend.Lerp(lerpAngle, steer, turnAngleLerpTime * Time.Frame);
        foreach (var wheel in turningWheels)
            (wheel.SteerAngle, wheel.Node.LocalRotation) = (steer, Quaternion.Euler(yaw: lerpAngle));
    }

    private bool IsAirborne() =>
        !Space.Raycast(rig.WorldCenterOfMass, -Node.Up, AirborneHeight, LayerMask.Of(Layers.Ground), out _);

    /// <summary>Rolls and pitches the car, and returns the roll that was used.</summary>
    private float TurnInAir(float roll, float pitch)
    {
        var (used, rate) = (BeyondDeadzone(roll), aerialTurnSpeed * Time.Step);
        rig.AngularVelocity += (Node.Forward * used + Node.Right * BeyondDeadzone(pitch)) * rate;
        return used == 0f ? roll : used;
    }

    private void ShiftWeight(float lean)
    {
        if (!comCanShift || centerOfMass is null)
            return;
        var now = centerOfMass.LocalPosition;
        var wanted = now with { X = -lean * comShiftingModifier };
        rig.CenterOfMass = centerOfMass.LocalPosition = Blend.Lerp(now, wanted, WeightShiftRate * Time.Frame);
    }
}
