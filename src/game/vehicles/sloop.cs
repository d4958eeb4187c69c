namespace Quollvane.Game.Vehicles;

/// <summary>
/// A sail boat with two sticks. On the first, ahead and back lowers and raises the sail, whose amount stays set
/// when the stick is let go, and to the side is the rudder; the second swings the boom, which turns the boat
/// while the sail drives. It heels as it turns, and a capsized sloop furls its sail until it is upright.
/// </summary>
public sealed class sloop : Component
{
    /// <summary>A boom below this height means that the boat has gone over.</summary>
    private const float CapsizedBelow = -7f;

    public required joystick throttleRudderStick;
    public required joystick sailDirectionStick;

    /// <summary>The most sail that can be set.</summary>
    public float maxSpeed = 200f;

    /// <summary>Thrust for each unit of sail, multiplied by the step.</summary>
    public float acceleration = 1500f;
    public float turnSpeed = 0.015f;

    /// <summary>Degrees that the boom swings each step at full stick.</summary>
    public float sailTurnSpeed = 0.1f;
    public float sailTurnAmountTuning = 55f;
    public float sailTiltModifier = 1f;
    public float rudderTiltModifier = 250f;
    public required Body tiltFix;

    /// <summary>The boom, turned about its up axis; its forward axis is the way the wind leaves the sail.</summary>
    public required Node pole;

    /// <summary>The sail's lower edge: high is furled, low is full.</summary>
    public required Node sailRigBottom;
    public Cloth? sailCloth;
    public float buoyancyStrength = 1000f;
    public float tiltStrength = 20000f;
    public float waterLine = -7.25f;
    public required Node throttlePosition;
    public required Node centerOfMass;
    public ParticleEmitter? wakeParticle;
    public float deadzone = 0.33f;
    public AudioSource3d? sailAudioSrc;
    public AudioSource3d? windWavesAudioSrc;
    public required RpcBoolEvent boolEvent;

    /// <summary>The sail stick as the master reads it.</summary>
    public required RpcFloatEvent rpcFloat;

    /// <summary>The sail that is set, as the master has it, so that every device shows the same sail.</summary>
    public required RpcFloatEvent2 sailAmount;
    public float currentThrustAmount;
    public float sailRigBottomMax = 13f;
    public float sailRigBottomMin = 1f;
    public float clothExternalAccelerationMin = -5f;
    public float clothExternalAccelerationMax = -30f;
    public float clothRandomAccelerationMin = -2f;
    public float clothRandomAccelerationMax = -23f;
    public float poleDegreeThreshold = 30f;
    public float currentPoleDegree;
    public bool playingParticle;
    public bool boatIsDocked = true;
    public Vector3 originalTiltFix;
    public float thrustAmount;
    public float percentageToMaxSpeed;

    private Body? rig;
    private OnlineRole role;

    /// <summary>Metres to the side of the hull that it is righted over, which heels it.</summary>
    private float heel;

    public void SetWakeParticle(bool state)
    {
        playingParticle = state;
        boolEvent.state = state;
        if (state)
            wakeParticle?.Play();
        else
            wakeParticle?.Stop();
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = -1f;
        Blow(clothExternalAccelerationMax * 2.5f, clothRandomAccelerationMax);
        role = OnlineRole.Current;
        if (!role.Simulates)
            return;
        rig = Require<Body>();
        originalTiltFix = tiltFix.Node.LocalPosition;
        rig.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (pole.Position.Y < CapsizedBelow)
            boatIsDocked = true;
        if (sailRigBottom.LocalPosition.Y > sailRigBottomMax - 1f)
            boatIsDocked = false;
    }

    protected override void OnStep()
    {
        var r = rpcFloat.floatState;
        SetSail(r);
        SoundSail();
        if (rig is null)
        {
            SoundWind(-sailAmount.floatState / maxSpeed * 18f);
            return;
        }
        rpcFloat.floatState = -throttleRudderStick.horizontal;
        sailAmount.floatState = currentThrustAmount;
        var depth = BoatHull.Depth(Node.Position.Y, waterLine);
        BoatHull.Float(
            rig,
            tiltFix,
            Node.Position + Node.Right * heel,
            depth,
            buoyancyStrength,
            tiltStrength
        );
        var drove = !boatIsDocked && Drive(depth);
        var z = Vector3.Dot(rig.Velocity, Node.Forward);
        SoundWind(z);
        Steer(z, drove);
        SwingBoom();
        if (BoatHull.WakeDue(rig, depth) != playingParticle)
            SetWakeParticle(!playingParticle);
    }

    /// <summary>Sets or furls the sail. Only the master adds up the stick; the others take its amount.</summary>
    private void SetSail(float r)
    {
        if (boatIsDocked)
        {
            if (rig is not null)
                BoatHull.Hold(rig);
            var furled = new Vector3(0f, sailRigBottomMax, 0f);
            sailRigBottom.LocalPosition = Blend.Lerp(sailRigBottom.LocalPosition, furled, Time.Step / 5f);
            if (sailRigBottom.LocalPosition.Y > sailRigBottomMax - 1.5f)
                Blow(clothExternalAccelerationMin, clothRandomAccelerationMin);
            return;
        }
        thrustAmount = r;
        if (rig is null)
            currentThrustAmount = Math.Clamp(sailAmount.floatState, 0f, maxSpeed);
        else if (MathF.Abs(r) > deadzone)
            currentThrustAmount = Math.Clamp(currentThrustAmount + r, 0f, maxSpeed);
        percentageToMaxSpeed = currentThrustAmount > 0f ? currentThrustAmount / maxSpeed : 0f;
        var p = percentageToMaxSpeed;
        Blow(
            clothExternalAccelerationMax * p + clothExternalAccelerationMin,
            clothRandomAccelerationMax * p + clothRandomAccelerationMin
        );
        var height = Math.Clamp(sailRigBottomMax * (1f - p), sailRigBottomMin, sailRigBottomMax);
        if (MathF.Abs(thrustAmount) > deadzone || rig is null)
            sailRigBottom.LocalPosition = new(0f, height, 0f);
    }

    /// <summary>The sail drives along the bow, in the water or out of it.</summary>
    private bool Drive(float depth)
    {
        rig!.Drag = MathF.Max(depth - 0.5f, 0f) * 4f + 0.25f;
        if (currentThrustAmount <= 0f)
            return false;
        var bow = BoatHull.Bow(Node);
        rig.AddForceAt(bow * acceleration * currentThrustAmount * Time.Step, throttlePosition.Position);
        return true;
    }

    /// <summary>The rudder and a swung boom turn the boat while it goes ahead, and heel it as they do.</summary>
    private void Steer(float z, bool drove)
    {
        var w = throttleRudderStick.vertical;
        if (MathF.Abs(w) > deadzone || currentPoleDegree != 0f)
        {
            if (z >= 0f)
                return;
            var rudder = turnSpeed * -z * -w;
            var sail = (drove ? -z : 0f) * turnSpeed * currentPoleDegree / sailTurnAmountTuning;
            rig!.AngularVelocity += Node.Up * ((rudder + sail) * Time.Step * 0.5f);
            heel = Blend.Lerp(heel, sail * sailTiltModifier - rudder * rudderTiltModifier, Time.Step);
        }
        else if (heel != 0f)
            heel = Blend.Lerp(heel, 0f, Time.Step);
    }

    private void SwingBoom()
    {
        var b = sailDirectionStick.vertical;
        if (MathF.Abs(b) <= deadzone)
            return;
        currentPoleDegree = Math.Clamp(
            currentPoleDegree - sailTurnSpeed * b,
            -poleDegreeThreshold,
            poleDegreeThreshold
        );
        pole.LocalRotation = Quaternion.Euler(yaw: currentPoleDegree);
    }

    private void Blow(float external, float random)
    {
        if (sailCloth is null)
            return;
        sailCloth.ExternalAcceleration = pole.Forward * external;
        sailCloth.RandomAcceleration = pole.Forward * random;
    }

    private void SoundSail()
    {
        if (sailAudioSrc is null)
            return;
        var height = sailRigBottom.LocalPosition.Y;
        var moving =
            height > sailRigBottomMin && height < sailRigBottomMax && MathF.Abs(thrustAmount) > deadzone;
        sailAudioSrc.volume =
            moving ? Blend.Lerp(sailAudioSrc.volume, 1f, 2f * Time.Step)
            : sailAudioSrc.volume >= 0.1f ? Blend.Lerp(sailAudioSrc.volume, 0f, 3f * Time.Step)
            : 0f;
    }

    /// <summary>Wind and waves grow with the speed ahead, <paramref name="z"/> being negative going ahead.</summary>
    private void SoundWind(float z)
    {
        if (windWavesAudioSrc is null)
            return;
        if (z < 0f)
        {
            var q = 0.5f * Math.Clamp(-z / 18f, 0f, 1f);
            windWavesAudioSrc.volume = Blend.Lerp(windWavesAudioSrc.volume, q + 0.3f, Time.Step);
            windWavesAudioSrc.pitch = Blend.Lerp(windWavesAudioSrc.pitch, 3f * q + 1f, Time.Step);
        }
        else
            (windWavesAudioSrc.volume, windWavesAudioSrc.pitch) = (0f, 1f);
    }
}
