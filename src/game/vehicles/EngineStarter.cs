namespace Quollvane.Game.Vehicles;

/// <summary>Plays an engine's start on this device when somebody takes a helm that nobody held.</summary>
public sealed class EngineStarter : Component
{
    public required RpcFloatEvent throttle;
    public required AudioSource3d source;
    public required SoundClip sound;

    private bool running;

    protected override void OnFrame()
    {
        var now = throttle.floatState >= 0f;
        if (now && !running)
            source.PlayOneShot(sound);
        running = now;
    }
}
