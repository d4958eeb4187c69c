/*
 * Turns two sticks into thrust, wheel torque and rotation on the simulating device, and into sound
 * and particles on every device. The throttle travels through rpcFloat: each step first reads it
 * for the effects, then guests stop, and the simulating device writes the new value. Its own
 * effects therefore trail the stick by one step.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>
/// The rocket plane: flown as the propeller aircraft is, with smoke and fire in place of a propeller, full
/// authority at every speed and no reverse thrust.
/// </summary>
public sealed class rocket : Component
{
    private const float ControlsFrom = 3f;

    public float thrust = 1000f;
    public float turnSpeed = 10f;
    public float yawSpeed = 1f;
    public float yawDeadzone = 0.1f;
    public float elevatorMultiplier = 0.9f;
    public float directionDeadzone = 0.2f;
    public bool invertHorizontal,
        invertVertical,
        flipTurnYaw,
        modifyDrag;
    public float forwardVelocityStrength;
    public float wheelTorque = 100f;
    public float brakeTorque = 500f;

    public required joystick throttleStick;
    public required joystick directionalStick;
    public ParticleEmitter? smokeParticle;
    public ParticleEmitter? fireParticle;
    public WheelCollider[] wheels = [];
    public required Node[] engines;
    public required RpcFloatEvent rpcFloat;
    public Node? centerOfMass;

    private Body rig = null!;
    private AudioSource3d? audioSrc;
    private OnlineRole role;
    private bool burning;

    public void setParticleState(bool state)
    {
        burning = state;
        if (state)
        {
            smokeParticle?.Play();
            fireParticle?.Play();
        }
        else
        {
            smokeParticle?.Stop();
            fireParticle?.Stop();
        }
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        audioSrc = Get<AudioSource3d>();
        rig = Require<Body>();
    }

    protected override void OnStart()
    {
        // Minus one keeps the volume at zero and the particles off until a throttle value is
        // written.
        rpcFloat.floatState = -1f;
        if (role.Simulates && centerOfMass is not null)
            rig.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void OnDisable() => setParticleState(false);

    protected override void OnStep()
    {
        var r = rpcFloat.floatState;
        audioSrc?.volume = MathF.Max(0f, 0.7f * r);
        // Acts only when the throttle crosses 0.1, so the particles are not started or stopped
        // again every step.
        if ((r > 0.1f) != burning)
            setParticleState(r > 0.1f);
        if (role.IsGuest)
            return;
        var dt = Time.Step;
        var h = throttleStick.horizontal;
        rpcFloat.floatState = h;
        if (h > 0.1f)
            foreach (var engine in engines)
                rig.AddForceAt(engine.Up * thrust * h * dt, engine.Position);
        if (modifyDrag)
            rig.Drag = h > 0.1f ? 0.2f * h : 0f;
        // With wheelTorque at 100, full throttle gives a motor torque of -50 and full reverse
        // gives 100. Within 0.1 of centre the brakes hold instead.
        foreach (var wheel in wheels)
            (wheel.BrakeTorque, wheel.MotorTorque) =
                h > 0.1f ? (0f, -0.5f * h * wheelTorque)
                : h < -0.1f ? (0f, -h * wheelTorque)
                : (brakeTorque, 0f);

        var s = rig.Velocity.Length();
        var g = rig.Velocity.Flat.Length();
        // Swings the velocity towards the first engine's up axis while keeping its speed as the
        // target, so engines must not be empty here. The pull grows with horizontal speed: almost
        // nothing up to 10 m/s, half at 20 and full from 30.
        if (forwardVelocityStrength > 0f)
            rig.Velocity = Blend.Lerp(
                rig.Velocity,
                engines[0].Up * s,
                forwardVelocityStrength * 4f * (Math.Clamp(g - 10f, 0.01f, 20f) / 20f) * dt
            );
        Turn(s, dt);
    }

    /// <summary>
    /// Yaw works at any speed and at a fixed rate once past its deadzone; the other two axes need
    /// more than ControlsFrom. Flipping swaps the vertical axes of the two sticks.
    /// </summary>
    private void Turn(float s, float dt)
    {
        var y = flipTurnYaw ? directionalStick.vertical : throttleStick.vertical;
        var p = flipTurnYaw ? throttleStick.vertical : directionalStick.vertical;
        var q = directionalStick.horizontal;
        if (y > yawDeadzone)
            rig.AngularVelocity -= Node.Up * yawSpeed * dt;
        else if (y < -yawDeadzone)
            rig.AngularVelocity += Node.Up * yawSpeed * dt;
        if (s <= ControlsFrom)
            return;
        var pitchInput = biplaneThrust.Beyond(p, directionDeadzone);
        var rollInput = biplaneThrust.Beyond(q, directionDeadzone);
        // pitchInput turns the body about its forward axis and rollInput about its right axis, so
        // elevatorMultiplier scales the latter.
        rig.AngularVelocity += Node.Forward * turnSpeed * dt * (invertVertical ? -1f : 1f) * pitchInput;
        rig.AngularVelocity +=
            Node.Right * turnSpeed * dt * (invertHorizontal ? -1f : 1f) * elevatorMultiplier * rollInput;
    }
}
