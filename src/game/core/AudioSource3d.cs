/*
 * Plays an object's sound through a separate emitter node, which is made on demand and destroyed
 * when the sound is stopped, disabled or, offline, out of earshot. Offline, each frame measures
 * the distance to the nearest courier, then places or removes the emitter; online, the emitter
 * just follows the object. The play methods and the volume setter rely on the distance last
 * measured.
 */
namespace Quollvane.Game.Core;

/// <summary>
/// A sound that belongs to an object. Split-screen players share one listener, so offline the emitter stands in
/// front of the listener, as far away as the object is from the nearest courier.
/// </summary>
public sealed class AudioSource3d : Component
{
    /// <summary>How far a limb can be from its courier's hips.</summary>
    private const float Reach = 3f;

    public SoundClip? audioClip;
    public bool playOnAwake;
    public bool loop;
    public float volumeMultiplier = 1f;
    public int m_spread = 180;
    public float dopplerLevel = 1f;
    public float minDistance = 5f;
    public float maxDistance = 20f;

    /// <summary>Keeps the emitter at the listener's height.</summary>
    public bool flatY;

    private float m_volume = 1f;
    private float m_pitch = 1f;
    private SoundSource? audioSource;
    private bool isOnline;
    /// <summary>
    /// Starts at 0, so the sound counts as in earshot until the first measurement. Online nothing
    /// measures it and it stays 0.
    /// </summary>
    private float distance;

    public static SoundListener? mainListener => Device.Current.Audio.Listener;

    /// <summary>The sound's own volume, before the options are applied.</summary>
    public float volume
    {
        get => m_volume;
        set
        {
            var changed = value != m_volume;
            m_volume = value;
            // A change of volume can bring back an emitter that Stop removed, but not one out of
            // earshot.
            if (changed && IsRunning && InEarshot)
                SetupAudioSource();
            ApplyVolume();
        }
    }

    public float pitch
    {
        get => m_pitch;
        set
        {
            m_pitch = value;
            audioSource?.Pitch = value;
        }
    }

    /// <summary>The clip of the next emitter to be made.</summary>
    public SoundClip? clip
    {
        get => audioClip;
        set => audioClip = value;
    }

    private bool InEarshot => distance <= maxDistance;

    /// <summary>
    /// A sound asked for out of earshot is dropped, not played later.
    /// </summary>
    public void PlayOneShot(SoundClip clip) => AudibleSource()?.PlayOnce(clip);

    public void Play() => AudibleSource()?.Play();

    public void Play(SoundClip clip)
    {
        if (AudibleSource() is not { } source)
            return;
        // Changes only the present emitter; one made later starts with audioClip again.
        source.Clip = clip;
        source.Play();
    }

    public void Stop() => DestroyAudioSource();

    public void SetupAudioSource()
    {
        // Keeps an emitter that is already there, so the settings below are read only when a new
        // one is made.
        if (audioSource.Exists())
            return;
        var emitter = new Node($"3DAudioSource-{Node.Name}") { Position = Node.Position };
        audioSource = emitter.Add(
            new SoundSource
            {
                Clip = audioClip,
                Loop = loop,
                PlayOnEnable = playOnAwake,
                Pitch = m_pitch,
                Spread = m_spread,
                Doppler = dopplerLevel,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
            }
        );
        // Comes before the emitter joins the stage, so that a clip that plays on enable starts at
        // the right volume.
        ApplyVolume();
        Stage.Add(emitter);
    }

    public void DestroyAudioSource()
    {
        if (audioSource.Exists())
        {
            audioSource.Stop();
            audioSource.Node.Destroy();
        }
        audioSource = null;
    }

    protected override void OnStart()
    {
        Enabled = Stage.SceneName != SceneNames.Menu;
        isOnline = Room.IsJoined;
        SetupAudioSource();
    }

    protected override void OnFrame()
    {
        // Repeated each frame so that changed volume options reach a sound that is already
        // playing.
        ApplyVolume();
        if (isOnline)
        {
            audioSource?.Node.Position = Node.Position;
            return;
        }
        if (mainListener is { Node: var target })
            StandBefore(target);
    }

    /// <summary>
    /// The emitter is not a child of this node, so it has to be removed explicitly.
    /// </summary>
    protected override void OnDisable() => DestroyAudioSource();

    protected override void OnDestroy() => DestroyAudioSource();

    private void ApplyVolume() =>
        audioSource?.Volume =
            volumeMultiplier * m_volume * optionsManager.masterVolume * optionsManager.sfxVolume;

    private SoundSource? AudibleSource()
    {
        if (!InEarshot || !Node.IsRunning)
            return null;
        SetupAudioSource();
        return audioSource;
    }

    private void StandBefore(Node target)
    {
        // Has to come before AudibleSource, which decides by this distance whether an emitter may
        // exist.
        distance = DistanceToNearestBodyPart();
        if (AudibleSource() is not { } source)
        {
            DestroyAudioSource();
            return;
        }
        var position = target.Position + target.Forward * distance;
        source.Node.Position = flatY ? position with { Y = target.Position.Y } : position;
        // Flattening can bring the emitter closer, so the distance is measured again. With the
        // listener tilted up by 60 degrees, an emitter 10 away ends up 5 away.
        distance = Vector3.Distance(source.Node.Position, target.Position);
    }

    /// <summary>
    /// The hips serve as a cheap first test before the limbs are searched. With a maxDistance of
    /// 20, hips at 22 still lead to a search, since a hand may be within 20; hips at 24 give
    /// infinity.
    /// </summary>
    private float DistanceToNearestBodyPart() =>
        Provided<IRoster>.Instance?.closestPlayerToPoint(Node.Position) is { } hips
        && Vector3.Distance(hips.Position, Node.Position) <= maxDistance + Reach
            ? DistanceToLimbs(hips)
            : float.PositiveInfinity;

    private float DistanceToLimbs(Node part)
    {
        var nearest = Vector3.Distance(part.Position, Node.Position);
        // Goes down only through children that have a Body, so anything below a child without one
        // is not measured.
        for (var i = 0; i < part.Children.Count; i++)
            if (part.Children[i].Get<Body>() is not null)
                nearest = MathF.Min(nearest, DistanceToLimbs(part.Children[i]));
        return nearest;
    }
}
