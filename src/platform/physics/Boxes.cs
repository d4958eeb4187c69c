namespace Quollvane.Platform.Physics;

/// <summary>What collision detection asks of bounding boxes.</summary>
internal static class Boxes
{
    /// <summary>The room that a box needs in order to make a move.</summary>
    public static Bounds Swept(this in Bounds box, Vector3 move) =>
        new(box.Min + Vector3.Min(move, Vector3.Zero), box.Max + Vector3.Max(move, Vector3.Zero));

    /// <summary>The box around a stretch of a ray, with a little room for rounding.</summary>
    public static Bounds Around(in Ray ray, float reach) =>
        Bounds.Around(ray.Origin, new(0.002f)).Swept(ray.Direction * reach);

    /// <summary>The distances at which a ray enters and leaves a box. The first is negative from within.</summary>
    public static bool Clip(in Bounds box, in Ray ray, out float enter, out float leave)
    {
        var direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new(1e-12f)), ray.Direction);
        var (toMin, toMax) = ((box.Min - ray.Origin) / direction, (box.Max - ray.Origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && leave >= 0f;
    }
}
