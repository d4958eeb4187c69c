namespace Quollvane.Game.Menus;

/// <summary>Enlarges its node on a very wide view, to twice its size at most.</summary>
public sealed class ScaleScreenSize : Component
{
    private const float UsualWidth = 1920f;
    private const float DoublingWidth = 1440f;

    public float strength = 1f;
    public required Camera uiCam;

    private Vector3? origScale;

    protected override void OnEnable()
    {
        origScale ??= Node.LocalScale;
        if (uiCam.PixelSize.X > UsualWidth)
            Node.LocalScale =
                origScale.Value
                * Blend.Lerp(1f, 2f, (uiCam.PixelSize.X - UsualWidth) / DoublingWidth * strength);
    }
}
