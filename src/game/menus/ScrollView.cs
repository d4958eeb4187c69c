namespace Quollvane.Game.Menus;

/// <summary>A scroller that opens at its top, and whose handle keeps one size however long the content is.</summary>
public sealed class ScrollView : Scroller
{
    public ScrollView() => ThumbShare = 0.1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        Offset = 0f;
    }
}
