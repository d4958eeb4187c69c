/*
 * Voices the traffic car: hard contacts play a one-off crash clip, while OnFrame passes the
 * replicated throttle to SoundEngine, on guests too, which eases volume and pitch from their last
 * values.
 */
namespace Quollvane.Game.Vehicles;

public sealed partial class aiGroundVehicle
{
    /// <summary>The least impact that is heard, and the least that sounds big.</summary>
    private const float SmallCrash = 120f,
        LargeCrash = 300f;

    private static readonly string[] SmallCrashes = ["smallCrash1", "smallCrash2", "smallCrash3"];
    private static readonly string[] LargeCrashes = ["largeCrash1", "largeCrash2", "largeCrash3"];

    /// <summary>The engine's pitch at idle, and what the throttle adds.</summary>
    public float basePitch = 0.5f,
        pitchMultiplier = 0.5f;

    private AudioSource3d? audioSrc;
    private float pitch = 0.5f;
    private float volume;

    protected override void OnContactEnter(Collision contact)
    {
        var impact = groundVehicle.ImpactOf(contact);
        // An impact of exactly 120 stays silent, and one of exactly 300 already picks a large
        // crash.
        if (role.IsGuest || impact <= SmallCrash)
            return;
        if (
            sfxManager.sfx?.getClip(Dice.Pick(impact < LargeCrash ? SmallCrashes : LargeCrashes))?.clip is
            { } clip
        )
            audioSrc?.PlayOneShot(clip);
    }

    private void SoundEngine(float throttle)
    {
        var driving = throttle != 0f;
        volume = Blend.Lerp(volume, driving ? 1f : 0f, 6f * Time.Frame);
        // Throttle is -1 when driving, so by default pitch climbs toward 0.5 + 1 * 0.5 = 1;
        // stopped, it falls back to 0.5 at four times the rate.
        pitch = Blend.Lerp(
            pitch,
            basePitch + MathF.Abs(throttle) * pitchMultiplier,
            (driving ? 1.5f : 6f) * Time.Frame
        );
        if (audioSrc is not null)
            (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
    }
}
