/*
 * Waits until the joint is gone, then runs a single timed spray. A device that is not a guest
 * watches the joint, keeps the time and calls SprayColumn.Lift each spraying frame. It also sets
 * boolEvent, whose callbacks switch the particles and spraying through SetParticleState.
 */
namespace Quollvane.Game.World;

/// <summary>A hydrant whose top can be knocked off, after which it throws up a column of water for a while.</summary>
public sealed class fireHydrant : Component
{
    public float strength = 2000f;
    public float sprayTime = 30f;

    /// <summary>Holds the top on; once it is gone the hydrant sprays.</summary>
    public required Joint targetJoint;

    public required ParticleEmitter[] particles;
    public SoundClip? clank;
    public Action? OnBreak;
    public required RpcBoolEvent boolEvent;
    public required AudioSource3d audioSource;

    private readonly Collider[] found = new Collider[64];
    private OnlineRole role;
    /// <summary>
    /// Seconds sprayed so far; it is never set back, so a value above zero also marks the hydrant
    /// as spent.
    /// </summary>
    private float counter;

    public bool spraying { get; private set; }

    public void SetParticleState(bool state)
    {
        boolEvent.state = state;
        spraying = state;
        foreach (var emitter in particles)
            if (state)
                emitter.Play();
            else
                emitter.Stop();
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        boolEvent.onSetTrue += () => SetParticleState(true);
        boolEvent.onSetFalse += () => SetParticleState(false);
    }

    protected override void OnFrame()
    {
        if (role.IsGuest)
        {
            // Guests return before SetAudioState, so their volume follows spraying here and they
            // play no clank.
            audioSource.volume = spraying ? 1f : 0f;
            return;
        }
        if (!spraying)
        {
            if (!targetJoint.Exists() && counter == 0f)
            {
                OnBreak?.Invoke();
                SetAudioState(true);
                SetParticleState(true);
            }
            return;
        }
        // Tested before this frame's time is added: at 30, the spray stops on the first frame that
        // finds counter above 30.
        if (counter > sprayTime)
        {
            SetParticleState(false);
            SetAudioState(false);
            return;
        }
        counter += Time.Frame;
        SprayColumn.Lift(Node.Position, strength, Time.Frame, atSource: false, found);
    }

    private void SetAudioState(bool on)
    {
        if (on && clank is not null)
            audioSource.PlayOneShot(clank);
        audioSource.volume = on ? 1f : 0f;
    }
}
