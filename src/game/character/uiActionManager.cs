namespace Quollvane.Game.Character;

/// <summary>The one prompt that a world object shows over itself when a player may act on it.</summary>
public sealed class uiActionManager : Component
{
    private const float ShowSeconds = 3f;

    public required Node actionButton;

    private Node? target;
    private Camera? targetCamera;

    public static uiActionManager? manager => Singleton<uiActionManager>.Instance;

    public bool showing { get; private set; }

    /// <summary>Shows the prompt for a few seconds, unless another object has it.</summary>
    public void showXButton(Node targetPosition, Camera cam, int player)
    {
        if (showing)
            return;
        (target, targetCamera, showing) = (targetPosition, cam, true);
        actionButton.Active = true;
        CallAfter(ShowSeconds, hideXButton);
    }

    public void hideXButton()
    {
        (target, showing) = (null, false);
        actionButton.Active = false;
    }

    protected override void OnCreate() => Singleton<uiActionManager>.Instance = this;

    protected override void OnFrame()
    {
        if (target.Exists() && targetCamera.Exists())
            actionButton.Rect.MoveToScreen(targetCamera.WorldToScreen(target.Position).AsVector2());
    }
}
