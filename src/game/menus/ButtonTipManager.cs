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

    /// <summary>Shows the text of a node that says what to do; it sits on a pill of its own.</summary>
    public ControlPrompt? actionPrompt;

    private readonly List<ButtonTipNode> nodes = [];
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

    /// <summary>A guest is not told what its hands hold, and goes by whether they are closed.</summary>
    private bool HandsAreFull =>
        OnlineRole.Current.IsGuest
            ? leftHand.playerController is { usingLeftHand: true } or { usingRightHand: true }
            : leftHand.grappled || rightHand.grappled;

    public void AddNode(ButtonTipNode node)
    {
        if (!nodes.Contains(node))
            nodes.Add(node);
    }

    public void RemoveNode(ButtonTipNode node) => nodes.Remove(node);

    public void RemoveAllNodes() => nodes.Clear();

    /// <summary>Finding nothing to show also empties the list.</summary>
    public void CheckUpdate()
    {
        target = HandsAreFull ? null : NearestInReach();
        if (target is null)
            RemoveAllNodes();
        var action = target is { action.Length: > 0 } ? target.action : null;
        foreach (var type in buttonTypes)
            type.imageGroup.Active = action is null && type.button == target?.buttonType;
        if (actionPrompt is null)
            return;
        actionPrompt.Node.Parent!.Active = action is not null;
        if (action is not null)
            actionPrompt.message = LocalizationManager.GetLocalizedValue(action);
    }

    protected override void OnStart() => CallEvery(CheckInterval, LookAround);

    protected override void OnLateFrame()
    {
        var point = target.Exists() && cam.IsRunning ? cam.WorldToViewport(target.Node.Position) : default;
        buttonRect.Node.Active = point.Z > 0f && Rect.Unit.Contains(point.AsVector2());
        if (!buttonRect.Node.Active)
            return;
        // The layout of this frame is still to come, so the last one is moved to where the hint is going.
        var shift = cam.PixelRect.Min + point.AsVector2() * cam.PixelSize - buttonRect.OnScreen.Center;
        buttonRect.AnchorMin = buttonRect.AnchorMax = point.AsVector2();
        // Faded rather than switched off, so that it is still laid out and known to have moved clear.
        buttonRect.Node.Get<OpacityGroup>()?.Opacity = UnderCaption(shift) ? 0f : 1f;
    }

    /// <summary>The hint lies over the tutorial's caption, which says the same and more.</summary>
    private bool UnderCaption(Vector2 shift)
    {
        if (tutorialText.manager is not { showing: true } caption)
            return false;
        foreach (var type in buttonTypes)
        {
            var pill = type.imageGroup.Rect.OnScreen;
            if (
                type.imageGroup.Active
                && (pill with { X = pill.X + shift.X, Y = pill.Y + shift.Y }).Overlaps(caption.OnScreen)
            )
                return true;
        }
        return false;
    }

    private float DistanceTo(ButtonTipNode node) =>
        Vector3.Distance(node.Node.Position, playerTransform.Position);

    private void LookAround()
    {
        foreach (var node in ButtonTipNode.All)
            if (DistanceTo(node) < Reach)
                AddNode(node);
            else
                RemoveNode(node);
        CheckUpdate();
    }

    private ButtonTipNode? NearestInReach()
    {
        (ButtonTipNode? Node, float Distance) nearest = (null, Reach);
        foreach (var node in nodes)
            if (node.IsRunning && DistanceTo(node) is var distance && distance < nearest.Distance)
                nearest = (node, distance);
        return nearest.Node;
    }

    public sealed record buttonType(buttons button, Node imageGroup);
}
