namespace Quollvane.Game.Menus;

/// <summary>Makes a box as wide as its text needs, each time it is shown.</summary>
public sealed class ScaleFromText : Component
{
    public float padding = 50f;
    public float modifyStrength = 1f;
    public required Label targetText;
    public required UiRect targetRect;

    protected override void OnEnable() => Run(FitOnceWritten());

    private IEnumerable<Wait> FitOnceWritten()
    {
        yield return Wait.EndOfFrame;
        targetRect.Size = targetRect.Size with
        {
            X = padding + targetText.Measure().X * modifyStrength * targetRect.Node.LocalScale.X,
        };
    }
}
