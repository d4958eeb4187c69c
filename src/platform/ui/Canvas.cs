namespace Quollvane.Platform.Ui;

/// <summary>
/// The root of a flat interface over the whole screen or over one camera's viewport. Nodes are drawn parents
/// first and in the order of their siblings.
/// </summary>
public sealed class Canvas : UiRect
{
    private readonly List<Graphic> graphics = [];
    private readonly QuadList quads = new();
    private UiSystem? system;
    private Rect arrangedFor;
    private bool changed = true;
    private bool quadsStale;

    /// <summary>The camera whose viewport this covers; the whole screen without one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Canvases of a higher order are drawn later and get the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The canvas is scaled so that this many units just fit; one side may then have more.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set => Change(ref field, value);
    } = new(1280f, 720f);

    /// <summary>Small viewports are scaled down no further than this share of what the whole screen would get.</summary>
    public float SmallestShare
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pixels that this covers.</summary>
    public Rect Area
    {
        get
        {
            var (view, screen) = (
                Camera.Exists() ? Camera.Viewport : Maths.Rect.Unit,
                Device.Current.ScreenSize
            );
            return Maths.Rect.Between(view.Min * screen, view.Max * screen);
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Max(Fit(Area.Size), SmallestShare * Fit(Device.Current.ScreenSize));

    public override Vector2 Extent => Area.Size / Scale;

    /// <summary>What is shown, from back to front.</summary>
    public IReadOnlyList<Graphic> Graphics
    {
        get
        {
            Arrange();
            return graphics;
        }
    }

    /// <summary>The same as quads for the renderer. They are made only when asked for.</summary>
    public QuadList Quads
    {
        get
        {
            Arrange();
            if (quadsStale)
            {
                quads.Clear();
                foreach (var graphic in graphics)
                    if (graphic.Placed.Opacity > 0f)
                        graphic.Draw(quads);
                quadsStale = false;
            }
            return quads;
        }
    }

    internal void MarkChanged() => changed = true;

    internal void Arrange()
    {
        var area = Area;
        if (!IsRunning || (!changed && area == arrangedFor))
            return;
        arrangedFor = area;
        graphics.Clear();
        Settle(Node);
        Place(Node, default);
        (changed, quadsStale) = (false, true);
    }

    /// <summary>The topmost graphic that takes the pointer at a pixel.</summary>
    internal Graphic? Hit(Vector2 pixel)
    {
        Arrange();
        for (var i = graphics.Count - 1; i >= 0; i--)
            if (
                graphics[i] is { CatchesPointer: true, Placed.Reachable: true } graphic
                && graphic.Placed.Contains(pixel)
                && graphic.Get<IPointerFilter>()?.Admits(pixel) != false
            )
                return graphic;
        return null;
    }

    internal override Placed PlaceIn(in Placed parent) =>
        new(Extent, Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Area.Center), Area, 1f, true);

    protected override void OnEnable()
    {
        changed = true;
        (system = Device.Current.Ui).Add(this);
    }

    protected override void OnDisable() => system?.Remove(this);

    private static bool Belongs(Node child) => child.IsRunning && child.Get<Canvas>() is null;

    private static void Settle(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (Belongs(node.Children[i]))
                Settle(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is UiElement { IsRunning: true } element)
                element.Settle();
    }

    private float Fit(Vector2 pixels) =>
        MathF.Max(0.001f, MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y));

    private void Place(Node node, Placed placed)
    {
        if (node.Get<UiRect>() is { } rect)
            (rect.Placed, rect.PlacedOn) = (placed = rect.PlaceIn(placed), this);
        if (node.Get<OpacityGroup>() is { IsRunning: true } group)
            placed = placed with
            {
                Opacity = placed.Opacity * Blend.Clamp01(group.Opacity),
                Reachable = placed.Reachable && group.CatchesPointer,
            };
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            graphic.Placed = placed;
            graphics.Add(graphic);
        }
        if (node.Get<ClipMask>() is { IsRunning: true })
            placed = placed.Masked();
        for (var i = 0; i < node.Children.Count; i++)
            if (Belongs(node.Children[i]))
                Place(node.Children[i], placed);
    }
}
