namespace Quollvane.Platform.Audio;

// PENDING
public sealed class Mixer
{
    internal Mixer(Device device) { }

    internal void Update() { }
}
