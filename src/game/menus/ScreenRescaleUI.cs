namespace Quollvane.Game.Menus;

/// <summary>Moves and scales a rectangle to suit the class of its player's viewport.</summary>
public sealed class ScreenRescaleUI : Component
{
    public ViewportLayout layout = new();
    public required cameraManager cam;

    /// <summary>The node's own, unless set.</summary>
    public UiRect? targetRect;

    private cameraManager.cameraViewTypes lastView;

    public void Apply() => layout.Apply(targetRect ?? Node.Rect, lastView = cam.cameraViewType);

    protected override void OnEnable() => Apply();

    protected override void OnFrame()
    {
        if (cam.cameraViewType != lastView)
            Apply();
    }
}
