namespace Quollvane.Game.Vehicles;

/// <summary>
/// A traffic car. It follows its road's waypoints at full throttle, slows for bends, and stops for whatever its
/// probe meets on the traffic layer. Like every car it drives along its negative forward axis.
/// </summary>
public sealed partial class aiGroundVehicle : Component
{
    private const float FullThrottle = -1f;
    private const float StoppingBrake = 500f;
    private const float ResumeDelay = 0.6f;
    private const float WaypointReach = 5f;

    /// <summary>Before a left turn the car looks this many metres ahead, and gives way for this many seconds.</summary>
    private const float OncomingReach = 15f,
        GiveWayTime = 2.5f;

    public float torque = 50f;

    /// <summary>In miles an hour. It is drawn anew every frame from the value that it starts with.</summary>
    public float maxSpeed = 20f;

    /// <summary>The shares of <see cref="maxSpeed"/> allowed ahead and when rolling back.</summary>
    public float forwardStrength = 1f,
        reverseStrength = 0.5f;

    public float wheelAngleLimit = 45f;
    public float deadzone = 0.1f;
    public string aiVehicleTag = Tags.Traffic;

    public required WheelCollider[] drivingWheels,
        turningWheels;

    /// <summary>The centre of the probe ahead of the car.</summary>
    public required Node stopPoint;

    /// <summary>Looks for oncoming traffic along its negative forward axis.</summary>
    public required Node vehicleCheck;

    public required RpcFloatEvent rpcFloat;
    public aiRoadNetwork? roadNetwork;

    private OnlineRole role;
    private Node? targetWaypoint;
    private float waypointTurnStrength = 1f;
    private float origMaxSpeed;
    private float aiTurn;
    private float aiThrottle = FullThrottle;
    private float waitTime;
    private float resumeTime;
    private bool turningLeft;

    public bool stopped => Time.Now < resumeTime;

    /// <summary>Brakes, and moves off again a moment after the last such call.</summary>
    public void StopVehicle()
    {
        resumeTime = Time.Now + ResumeDelay;
        Power(motor: 0f, StoppingBrake);
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        audioSrc = Get<AudioSource3d>();
        origMaxSpeed = maxSpeed;
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = FullThrottle;
        if (role.IsGuest)
            return;
        targetWaypoint = roadNetwork?.GetNearestWaypoint(Node.Position);
        Enabled = roadNetwork is not null;
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        rpcFloat.floatState = aiThrottle;
        if (stopped || !Space.CheckSphere(stopPoint.Position, 1f, LayerMask.Of(Layers.Traffic)))
            return;
        StopVehicle();
        aiThrottle = 0f;
    }

    protected override void OnFrame()
    {
        SoundEngine(rpcFloat.floatState);
        if (role.IsGuest)
            return;
        GiveWay();
        if (targetWaypoint is not null)
            AimAt(targetWaypoint);
        aiThrottle = stopped ? 0f : FullThrottle;
        if (stopped)
            return;
        Drive();
        Steer();
    }

    private void GiveWay()
    {
        if (
            turningLeft
            && Space.Raycast(
                vehicleCheck.Position,
                -vehicleCheck.Forward,
                OncomingReach,
                LayerMask.All.Without(Layers.IgnoreRays),
                out var hit
            )
            && hit.Node.Tag == aiVehicleTag
        )
            waitTime = GiveWayTime;
        if (waitTime <= 0f)
            return;
        waitTime -= Time.Frame;
        StopVehicle();
    }

    private void AimAt(Node waypoint)
    {
        var target = waypoint.Position with { Y = Node.Position.Y };
        var targetTurn =
            Math.Clamp(-Node.ToLocal(target).X / Dice.Range(8f, 11f), -1f, 1f) + Dice.Range(-0.1f, 0.1f);
        aiTurn = targetTurn * Math.Clamp(waypointTurnStrength / 30f, 0.5f, 1f);
        maxSpeed =
            origMaxSpeed
            * MathF.Abs(aiTurn) switch
            {
                > 0.7f => Dice.Range(0.2f, 0.4f),
                > 0.2f => Dice.Range(0.4f, 0.8f),
                _ => Dice.Range(0.8f, 1f),
            };
        if (Vector3.Distance(target, Node.Position) >= WaypointReach)
            return;
        targetWaypoint = roadNetwork!.GetNextWaypoint(waypoint)!;
        waypointTurnStrength = roadNetwork.GetWaypointAngle(targetWaypoint);
    }

    private void Drive()
    {
        var first = drivingWheels[0];
        var speed = groundVehicle.MilesPerHour(first.Rpm, MathF.Tau * first.Radius);
        var limit = maxSpeed * (first.Rpm > 0f ? reverseStrength : forwardStrength);
        Power(speed < limit ? FullThrottle * torque : 0f, brake: 0f);
    }

    private void Steer()
    {
        var angle = Math.Clamp(aiTurn * 2f, -1f, 1f) * wheelAngleLimit;
        turningLeft = angle < -30f;
        var steer = MathF.Abs(aiTurn) > deadzone ? angle - MathF.Sign(aiTurn) * deadzone * 45f : 0f;
        foreach (var wheel in turningWheels)
            (wheel.SteerAngle, wheel.Node.LocalRotation) = (steer, Quaternion.Euler(yaw: steer));
    }

    private void Power(float motor, float brake)
    {
        foreach (var wheel in drivingWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }
}
