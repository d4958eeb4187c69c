namespace Quollvane.Game.Character;

/// <summary>A rush of wind that grows with the courier's speed.</summary>
public sealed class velocityWind : Component
{
    private const float SilentStart = 3f;
    private const float FadeRate = 3f;

    /// <summary>The speed at which the wind can first be heard.</summary>
    public float magnitudeMinimum = 30f;

    /// <summary>The span of speed over which it swells to full volume.</summary>
    public float magnitudeRange = 100f;

    public required Body targetRigidbody;
    public required player player;

    private AudioSource3d audioSrc = null!;
    private OnlineRole role;
    private float volume;
    private bool canUpdate;
    private Vector3 lastPos;
    private int localPlayerId = -1;

    public void waterEvent() => canUpdate = false;

    public void cancelWaterEvent() => BeginMeasuring();

    protected override void OnCreate()
    {
        audioSrc = Require<AudioSource3d>();
        audioSrc.volume = 0f;
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        CallAfter(SilentStart, BeginMeasuring);
    }

    protected override void OnFrame()
    {
        if (
            role.IsGuest
            && localPlayerId < 0
            && (localPlayerId = player.localPlayerId) >= 0
            && !player.IsMine()
        )
        {
            Enabled = false;
            audioSrc.volume = 0f;
            return;
        }
        var excess = (canUpdate ? SpeedSquared() : 0f) - magnitudeMinimum * magnitudeMinimum;
        volume = Blend.Lerp(
            volume,
            Blend.Clamp01(excess / (magnitudeRange * magnitudeRange)),
            FadeRate * Time.Frame
        );
        audioSrc.volume = volume;
    }

    private void BeginMeasuring()
    {
        lastPos = player.ragdoll.Position;
        canUpdate = true;
    }

    /// <summary>A mirrored body has no velocity, so there the speed comes from how far it moved.</summary>
    private float SpeedSquared()
    {
        if (role.Simulates)
            return targetRigidbody.Velocity.LengthSquared();
        var moved = player.ragdoll.Position - lastPos;
        lastPos = player.ragdoll.Position;
        return Time.Frame > 0f ? 2f * (moved / Time.Frame).LengthSquared() : 0f;
    }
}
