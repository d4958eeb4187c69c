namespace Quollvane.Platform.Ui;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class Graphic : UiElement
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The width of a line around the shape, in canvas units.</summary>
    public float Outline
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>The pointer stops here, and its events go to the nearest <see cref="IPointerHandler"/> above.</summary>
    public bool CatchesPointer { get; set; }

    internal Placed Placed { get; set; }

    internal abstract void Draw(QuadList quads);

    /// <summary>A colour as the groups above fade it.</summary>
    private protected uint Faded(Color color, float share = 1f) =>
        (color with { A = Blend.Clamp01(color.A) * Placed.Opacity * share }).Packed;
}
