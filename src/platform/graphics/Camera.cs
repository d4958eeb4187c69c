namespace Quollvane.Platform.Graphics;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Color,
}

/// <summary>
/// Draws what lies ahead of its node into a part of the screen. One whose mask is empty draws nothing, and
/// serves only to place things on the screen.
/// </summary>
public sealed class Camera : Component
{
    private Frustum frustum;
    private (int Pose, Vector4 Lens)? frustumKey;

    /// <summary>The running camera that draws first.</summary>
    public static Camera? Main => Device.Current.Graphics.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1800f;

    /// <summary>The camera's part of the screen, in 0..1.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of a higher order draw over those of a lower one.</summary>
    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>For each of the 32 layers, how far away it is still drawn; 0 leaves that to <see cref="Far"/>.</summary>
    public float[] CullDistances { get; set; } = new float[32];

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; }

    /// <summary>
    /// What the camera must never lose from sight, such as its player's courier. A see-through thing that stands
    /// between is drawn faded.
    /// </summary>
    public Bounds? Subject { get; set; }

    /// <summary>While it runs, this takes the place of the sun and its shadows in the camera's pictures.</summary>
    public StudioLight? Light { get; set; }

    /// <summary>The camera's part of the screen, in whole pixels.</summary>
    public Rect PixelRect =>
        Rect.Between(
            Vector2.Round(Viewport.Min * Device.Current.ScreenSize),
            Vector2.Round(Viewport.Max * Device.Current.ScreenSize)
        );

    public Vector2 PixelSize => PixelRect.Size;
    public float Aspect => AspectOf(PixelSize);

    internal View View => field ??= new();

    /// <summary>
    /// X and Y from 0 to 1 across the viewport, and Z the depth in metres. Behind the camera Z is negative
    /// and X and Y are mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.Rotation.Inverted * (point - Node.Position);
        var half = HalfSizeAt(local.Z == 0f ? 0.0001f : local.Z, Aspect);
        return new(local.AsVector2() / half / 2f + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with X and Y in pixels of the whole screen.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inViewport = WorldToViewport(point);
        return new(PixelRect.Min + inViewport.AsVector2() * PixelSize, inViewport.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float depth) =>
        Node.Position
        + Node.Rotation * new Vector3((point * 2f - Vector2.One) * HalfSizeAt(depth, Aspect), depth);

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelSize;

    /// <summary>The line of sight through a point of the viewport, from the near plane on.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(point, Near);
        return new(origin, (ViewportToWorld(point, Near + 100f) - origin).Normalized);
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>Whether a box reaches into the view, whatever hides it.</summary>
    public bool Frames(in Bounds bounds)
    {
        var key = (Node.PoseVersion, new Vector4(FieldOfView, Near, Far, Aspect));
        if (frustumKey != key)
            (frustum, frustumKey) = (new(WorldToClip(Aspect)), key);
        return frustum.Meets(bounds);
    }

    /// <summary>
    /// A picture of what the camera sees now, even while it is disabled. The pixels arrive before the next
    /// frame is drawn; on a headless device they stay clear.
    /// </summary>
    public Texture Capture(int width, int height) => Device.Current.Graphics.Capture(this, width, height);

    internal static float AspectOf(Vector2 size) => MathF.Max(size.X, 1f) / MathF.Max(size.Y, 1f);

    internal Vector2 HalfSizeAt(float depth, float aspect) =>
        new Vector2(aspect, 1f) * (depth * MathF.Tan(FieldOfView / 2f * Angle.ToRadians));

    internal Matrix4x4 WorldToClip(float aspect) =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angle.ToRadians, aspect, Near, Far);

    /// <summary>Whether something on a layer, at a distance, passes the mask and the cull distances.</summary>
    internal bool Admits(int layer, float distance) =>
        Mask.Has(layer) && (CullDistances[layer] == 0f || distance <= CullDistances[layer]);

    protected override void OnEnable() => Device.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Device.Current.Graphics.Cameras.Remove(this);
}
