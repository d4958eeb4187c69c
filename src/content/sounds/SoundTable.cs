/*
 * Lists the game's sound effects as rows that tie an id to a volume and its clips. Placed builds a
 * row for a sound in the world, and Flat takes that row and sets both of its spatial blends to
 * zero. One clip goes into clip, while several go into randomClip and leave clip null, so handing
 * over an array is enough to give a sound variety. Voices builds its rows through Placed too, and
 * Soundscape gathers declared rows into one table sorted by id.
 */
namespace Quollvane.Content.Sounds;

/// <summary>Every sound that the game asks for by id.</summary>
public static class SoundTable
{
    /// <summary>How positional a sound is in split screen, where only the first player has ears.</summary>
    private const float SharedEars = 0.7f;

    /// <summary>
    /// These answer menus, the camera and challenges rather than a thing at some spot, hence Flat.
    /// </summary>
    public static readonly sfxManager.soundEffect[] Interface =
    [
        Flat("ui-select", 0.3f, Jingles.Select),
        Flat("ui-modify", 0.3f, Jingles.Modify),
        Flat("ui-press", 0.4f, Jingles.Press),
        Flat("ui-back", 0.4f, Jingles.Back),
        Flat("ui-join", 0.5f, Jingles.Join),
        Flat("ui-drop", 0.5f, Jingles.Drop),
        Flat("camera-click", 0.6f, Noises.Shutter),
        Flat("challenge-start", 0.6f, Jingles.Start),
        Flat("challenge-gold", 0.7f, Jingles.Gold),
        Flat("challenge-silver", 0.65f, Jingles.Silver),
        Flat("challenge-bronze", 0.6f, Jingles.Bronze),
        Flat("challenge-end", 0.55f, Jingles.Finish),
        Flat("challenge-cancel", 0.5f, Jingles.Cancel),
    ];

    /// <summary>
    /// Most pass a clip or a set by name alone, and its type decides how it plays: Gas is a single
    /// clip, while Creature is an array of three takes and so fills randomClip.
    /// </summary>
    public static readonly sfxManager.soundEffect[] World =
    [
        Placed("thud", 0.5f, Impacts.Thud),
        Placed("impactSmall", 0.45f, Impacts.BodySmall),
        Placed("impactMedium", 0.55f, Impacts.BodyMedium),
        Placed("impactHard", 0.7f, Impacts.BodyHard),
        Placed("impactKnockout", 0.8f, Impacts.Knockout),
        Placed("gas", 0.6f, Noises.Gas),
        Placed("splash-small", 0.45f, Impacts.SplashSmall),
        Placed("splash-medium", 0.6f, Impacts.SplashMedium),
        Placed("splash-big", 0.8f, Impacts.SplashBig),
        Placed("explosionbig3", 0.8f, Impacts.Explosion),
        Placed("parcel-break", 0.8f, Impacts.Smash),
        Placed("goal-bell", 0.6f, Jingles.Bell),
        Placed("packageCreature", 0.5f, Noises.Creature),
        Placed("metal7", 0.5f, Impacts.Latch),
        Placed("metal-clank", 0.6f, Impacts.Clank),
        Placed("teleport", 0.6f, Noises.Teleport),
    ];

    /// <summary>
    /// The numbered crash rows hold one clip each, with ids that count from 1 while the index
    /// counts from 0: smallCrash1 plays SmallCrashes[0]. Both crash arrays therefore need at least
    /// three clips, or initialising this class throws. The impact rows below reuse the same arrays
    /// whole, with the volume set by the size of the vehicle and the force of the hit.
    /// </summary>
    public static readonly sfxManager.soundEffect[] Vehicles =
    [
        Placed("golfcartStart", 0.5f, Motors.Starter("cart-start", 60f)),
        .. Enumerable.Range(0, 3).Select(i => Placed($"smallCrash{i + 1}", 0.5f, Impacts.SmallCrashes[i])),
        .. Enumerable.Range(0, 3).Select(i => Placed($"largeCrash{i + 1}", 0.7f, Impacts.LargeCrashes[i])),
        Placed("smallVehicleImpactSmall", 0.4f, Impacts.Tin),
        Placed("smallVehicleImpactBig", 0.55f, Impacts.SmallCrashes),
        Placed("mediumVehicleImpactSmall", 0.45f, Impacts.SmallCrashes),
        Placed("mediumVehicleImpactBig", 0.65f, Impacts.MediumCrashes),
        Placed("bigVehicleImpactSmall", 0.5f, Impacts.MediumCrashes),
        Placed("bigVehicleImpactBig", 0.75f, Impacts.LargeCrashes),
    ];

    /// <summary>A sound that comes from somewhere in the world.</summary>
    public static sfxManager.soundEffect Placed(string id, float volume, params SoundClip[] clips) =>
        new()
        {
            id = id,
            volume = volume,
            clip = clips is [var only] ? only : null,
            randomClip = clips.Length > 1 ? clips : [],
            spatialBlend = SharedEars,
        };

    /// <summary>A sound that is the same wherever the listener is.</summary>
    public static sfxManager.soundEffect Flat(string id, float volume, params SoundClip[] clips) =>
        Placed(id, volume, clips) with
        {
            spatialBlend = 0f,
            onlineSpatialBlend = 0f,
        };
}
