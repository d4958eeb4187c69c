namespace Quollvane.Game.Core;

/// <summary>Gives the canvas on its node another reference width on a screen wider than two to one.</summary>
public sealed class UltraWideScaling : Component
{
    public float targetSize = 1050f;
    public Canvas? canvasScaler;

    protected override void OnEnable()
    {
        if (Display.Size.Y / Display.Size.X < 0.5f && (canvasScaler ?? Get<Canvas>()) is { } canvas)
            canvas.ReferenceSize = canvas.ReferenceSize with { X = targetSize };
    }
}
