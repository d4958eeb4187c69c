namespace Quollvane.Game.Menus;

/// <summary>Shows one player the button for the nearest marked thing, while it is close and both hands are empty.</summary>
public sealed class ButtonTipManager : Component
{
    private const float Reach = 3f;
    private const float CheckInterval = 0.25f;

    public required Node playerTransform;
    public required UiRect buttonRect;
    public required Camera cam;
    public required buttonType[] buttonTypes;
    public required hand leftHand;
    public required hand rightHand;

    private ButtonTipNode? target;

    public enum buttons
    {
        a,
        b,
        x,
        y,
        lt,
        rt,
        ltAndRt,
    }

    public void CheckUpdate()
    {
        target = leftHand.grappled || rightHand.grappled ? null : NearestInReach();
        foreach (var type in buttonTypes)
            type.imageGroup.Active = type.button == target?.buttonType;
    }

    protected override void OnStart() => CallEvery(CheckInterval, CheckUpdate);

    protected override void OnLateFrame()
    {
        var point = target.Exists() && cam.IsRunning ? cam.WorldToViewport(target.Node.Position) : default;
        buttonRect.Node.Active = point.Z > 0f && Rect.Unit.Contains(point.AsVector2());
        if (buttonRect.Node.Active)
            buttonRect.AnchorMin = buttonRect.AnchorMax = point.AsVector2();
    }

    private ButtonTipNode? NearestInReach()
    {
        (ButtonTipNode? Node, float Distance) nearest = (null, Reach);
        foreach (var node in ButtonTipNode.All)
            if (
                Vector3.Distance(node.Node.Position, playerTransform.Position) is var distance
                && distance < nearest.Distance
            )
                nearest = (node, distance);
        return nearest.Node;
    }

    public sealed record buttonType(buttons button, Node imageGroup);
}
