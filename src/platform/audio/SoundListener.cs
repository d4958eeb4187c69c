namespace Quollvane.Platform.Audio;

/// <summary>The ears of a device. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Device.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => Device.Current.Audio.Listeners.Remove(this);
}
