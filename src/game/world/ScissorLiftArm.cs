namespace Quollvane.Game.World;

/// <summary>
/// One strut of a scissor lift's arms: it turns toward a point of the platform and stretches with its height, so
/// that the scissors seem to open as the platform rises.
/// </summary>
public sealed class ScissorLiftArm : Component
{
    /// <summary>The heights of the platform between which the strut goes from its shortest to its longest.</summary>
    private const float Lowest = 0.15f,
        Highest = 10f;

    public required Node aimTarget;
    public bool invertAim;

    /// <summary>Stretched along its own up axis.</summary>
    public required Node scalingArm;

    /// <summary>The platform, whose height above its parent is watched.</summary>
    public required Node lift;

    public float minScale = 1f;
    public float maxScale = 5.9f;
    public float baseLength = 5f;

    /// <summary>Below this height the strut keeps its modelled length.</summary>
    public float minLiftHeightBeforeScaling = 0.48f;

    public float lastLiftHeight = float.NaN;

    protected override void OnFrame()
    {
        var h = lift.LocalPosition.Y;
        if (h == lastLiftHeight)
            return;
        lastLiftHeight = h;
        var d = (aimTarget.Position - Node.Position).Normalized;
        if (invertAim)
            d = -d;
        if (d != Vector3.Zero)
            Node.Rotation = Quaternion.Facing(d, Node.Up);
        scalingArm.LocalScale = new(1f, Length(h), 1f);
    }

    /// <summary>The strut's stretch at a platform height; a strut never turns inside out.</summary>
    public float Length(float h)
    {
        if (h <= minLiftHeightBeforeScaling)
            return 1f;
        var t = Blend.Clamp01((h - Lowest) / (Highest - Lowest));
        return MathF.Max(0f, minScale + t * (maxScale - minScale) - (1f - t) * baseLength);
    }
}
