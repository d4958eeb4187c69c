namespace Quollvane.Game.Menus;

/// <summary>Marks a thing in the world with the button that works it.</summary>
public sealed class ButtonTipNode : Component
{
    private static readonly PerDevice<List<ButtonTipNode>?> Running = new();

    public ButtonTipManager.buttons buttonType;

    /// <summary>The key of a text that says what to do with the thing, shown instead of the bare button.</summary>
    public string action = "";

    internal static List<ButtonTipNode> All => Running.Value ??= [];

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
