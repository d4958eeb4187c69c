namespace Quollvane.Platform.Ui;

/// <summary>Fades a node and all below it.</summary>
public sealed class OpacityGroup : UiElement
{
    public float Opacity
    {
        get;
        set => Change(ref field, value);
    } = 1f;

    /// <summary>Clear this to let the pointer pass through the whole group.</summary>
    public bool CatchesPointer
    {
        get;
        set => Change(ref field, value);
    } = true;
}
