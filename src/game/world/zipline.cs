namespace Quollvane.Game.World;

/// <summary>A handle that runs down a cable ever faster, sags under a rider, and is back at the top soon after.</summary>
public sealed class zipline : Component
{
    private const float ResetSeconds = 3f;
    private const float SlackRate = 3f;

    /// <summary>From this far along, an empty handle is pulled up quickly, to arrive without sag.</summary>
    private const float LastStretch = 0.85f;
    private const float VolumeRate = 6f;
    private const float PitchRate = 1.5f;

    /// <summary>Speeds are in hundredths of the cable a second.</summary>
    public float speedIncrease = 2f;
    public float speedLimit = 40f;

    /// <summary>The sag at mid-cable with a rider, in metres.</summary>
    public float dropAmount = 5f;
    public float basePitch = 0.5f;

    /// <summary>The speed that raises the sound's pitch by 1.</summary>
    public float pitchLimiter = 40f;

    public required Node start;
    public required Node end;
    public required Body ziplineHandle;

    /// <summary>The part that swings under the handle during a ride.</summary>
    public required Body ziplineHinge;
    public AudioSource3d? audioSrc;

    private OnlineRole role;
    private bool playerHere;
    private float counter;
    private float speed;
    private float curDrop;
    private float pitch = 0.5f;
    private float volume;
    private Quaternion origRot;
    private Vector3 origPos;

    public bool usingZipline { get; private set; }

    /// <summary>False from the end of a ride until the handle is back.</summary>
    public bool canZipline { get; private set; } = true;

    public void StartZipline()
    {
        if (usingZipline || !canZipline || role.IsGuest)
            return;
        ziplineHinge.IsKinematic = false;
        (counter, usingZipline) = (0f, true);
    }

    /// <summary>A rider took hold of the handle, or let go.</summary>
    public void SetPlayerState(bool state) => playerHere = state;

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        (origPos, origRot) = (ziplineHinge.Node.LocalPosition, ziplineHinge.Node.LocalRotation);
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        if (usingZipline)
            Ride();
        if (!audioSrc.Exists())
            return;
        audioSrc.volume = volume = Blend.Lerp(volume, usingZipline ? 1f : 0f, VolumeRate * Time.Step);
        audioSrc.pitch = pitch = Blend.Lerp(
            pitch,
            basePitch + (usingZipline ? speed / pitchLimiter : 0f),
            PitchRate * Time.Step
        );
    }

    private void Ride()
    {
        counter = Blend.Clamp01(counter + Time.Step * speed / 100f);
        speed = Math.Clamp(speed + speedIncrease * Time.Step, 0f, speedLimit);
        curDrop = playerHere
            ? MathF.Sin(counter * MathF.PI) * dropAmount
            : Blend.Lerp(curDrop, 0f, counter < LastStretch ? SlackRate * Time.Step : counter);
        ziplineHandle.MovePosition(
            Blend.Lerp(start.Position, end.Position, counter) + Vector3.Down * curDrop
        );
        if (counter < 1f)
            return;
        usingZipline = canZipline = false;
        CallAfter(ResetSeconds, ReturnToStart);
    }

    private void ReturnToStart()
    {
        speed = 0f;
        ziplineHandle.Node.Position = start.Position;
        ziplineHandle.Velocity = ziplineHinge.Velocity = ziplineHinge.AngularVelocity = Vector3.Zero;
        ziplineHinge.IsKinematic = true;
        ziplineHinge.Node.SetLocalPose(origPos, origRot);
        canZipline = true;
    }
}
