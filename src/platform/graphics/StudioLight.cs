namespace Quollvane.Platform.Graphics;

/// <summary>Shines along its node's forward axis, for the one camera whose <see cref="Camera.Light"/> it is.</summary>
public sealed class StudioLight : Component;
