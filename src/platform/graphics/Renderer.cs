namespace Quollvane.Platform.Graphics;

/// <summary>Something that cameras draw while it runs.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>It fades while it stands between a camera and the <see cref="Camera.Subject"/> of that camera.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>Slides the material's texture across the surface, in repeats of it: running water, a moving belt.</summary>
    public Vector2 TextureShift { get; set; }

    /// <summary>A rougher mesh that casts the shadow in place of the one that is seen.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Farther from a camera than this, in metres, it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in the world around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The bounds meet some camera's view, within that camera's mask and cull distance.</summary>
    public bool IsVisible => IsRunning && Device.Current.Graphics.AnyCameraSees(this);

    /// <summary>On or below a static node, so that its shadow is drawn once and kept.</summary>
    internal bool IsScenery { get; private set; }

    /// <summary>The place in the world's list of renderers.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds what is to be drawn to a view. The distance is scaled by the view's need for detail.</summary>
    internal virtual void Record(View view, float distance)
    {
        if (Shape(view, distance) is { } shape)
            view.Add(SeeThrough ? view.Faded(shape, shape.Bounds) : shape);
    }

    /// <summary>The solid shape, if there is one, as seen from a distance.</summary>
    internal virtual DrawItem? Shape(View view, float distance) => null;

    private protected DrawItem Item(Mesh? mesh, in Matrix4x4 matrix, float distance) =>
        new(mesh, Material, matrix, Bounds, Material.Tint * Tint, distance) { TextureShift = TextureShift };

    protected override void OnEnable()
    {
        IsScenery = false;
        for (var node = Node; node is not null; node = node.Parent)
            IsScenery |= node.IsStatic;
        Device.Current.Graphics.Add(this);
    }

    protected override void OnDisable() => Device.Current.Graphics.Remove(this);
}
