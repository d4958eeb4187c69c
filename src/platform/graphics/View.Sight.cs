namespace Quollvane.Platform.Graphics;

// A camera that follows somebody never loses them behind a tree or a post: what is slender and stands in the
// way is seen through, the more the nearer it comes to the lines from the eye to the subject.
public sealed partial class View
{
    /// <summary>How opaque a see-through thing is drawn right across the line of sight.</summary>
    private const float FadedOpacity = 0.28f;

    /// <summary>How opaque it is drawn around a camera that stands within it, as under the leaves of a tree.</summary>
    private const float AroundEyeOpacity = 0f;

    /// <summary>Metres from the camera beyond which a thing in the sight is faded no more for being near it.</summary>
    private const float ClearOfEye = 2.5f;

    /// <summary>Metres from the lines of sight within which a thing is faded fully.</summary>
    private const float FadedWithin = 0.15f;

    /// <summary>Metres from the lines of sight beyond which a thing is not faded at all.</summary>
    private const float FadedUpTo = 0.75f;

    /// <summary>What lies this near the subject, in metres, is about it or in its hands, and is not faded.</summary>
    private const float SubjectMargin = 0.45f;

    /// <summary>Rounds of closing in on the nearest points of a line and a box; few are needed.</summary>
    private const int Approaches = 4;

    // The lines of sight run from the eye to the top, the middle and the foot of the subject.
    private readonly Vector3[] sightEnds = new Vector3[3];
    private readonly List<(Slice Indices, Bounds Bounds, float Opacity)> fading = [];
    private int sightLines;
    private Bounds sightBox;

    /// <summary>A see-through item as it is drawn now: faded while it stands in the sight, else as it is.</summary>
    internal DrawItem Faded(in DrawItem item, in Bounds bounds) =>
        Opacity(bounds) is < 1f and var opacity ? Faded(item, opacity) : item;

    private static DrawItem Faded(in DrawItem item, float opacity) =>
        item.Material == Material.Lit
            ? item with
            {
                Material = Material.Transparent,
                Tint = item.Tint with { A = item.Tint.A * opacity },
            }
            : item;

    private void AimSight(Camera camera)
    {
        sightLines = 0;
        if (camera.Subject is not { } subject)
            return;
        var (middle, half) = (subject.Center, subject.Size.Y / 2f);
        sightBox = new(Eye, Eye);
        for (var i = -1; i <= 1; i++)
        {
            var end = middle + Vector3.Up * (i * half);
            var length = Vector3.Distance(Eye, end) - SubjectMargin;
            if (length <= 0f)
                continue;
            sightEnds[sightLines] = Eye + (end - Eye).Normalized * length;
            sightBox = sightBox.Including(sightEnds[sightLines++]);
        }
        sightBox = new(sightBox.Min - new Vector3(FadedUpTo), sightBox.Max + new Vector3(FadedUpTo));
    }

    /// <summary>1 for a box out of the sight, down to <see cref="FadedOpacity"/> for one across it.</summary>
    private float Opacity(in Bounds bounds)
    {
        if (sightLines == 0 || !sightBox.Meets(bounds))
            return 1f;
        // What fills the picture from right before the lens all but goes.
        var aroundEye = Blend.Lerp(AroundEyeOpacity, 1f, Distance(Eye, bounds) / ClearOfEye);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < sightLines; i++)
            nearest = MathF.Min(nearest, Apart(Eye, sightEnds[i], bounds));
        var faded = Blend.Lerp(
            FadedOpacity,
            1f,
            Blend.SmoothStep(Blend.Fraction(FadedWithin, FadedUpTo, nearest))
        );
        return faded < 1f ? MathF.Min(faded, aroundEye) : 1f;
    }

    /// <summary>How far a line from one point to another passes from a box.</summary>
    private static float Apart(Vector3 from, Vector3 to, in Bounds bounds)
    {
        var way = to - from;
        var lengthSquared = MathF.Max(way.LengthSquared(), 1e-6f);
        var onLine = from;
        var inBox = bounds.ClosestPoint(bounds.Center);
        for (var round = 0; round < Approaches; round++)
        {
            onLine = from + way * Blend.Clamp01(Vector3.Dot(inBox - from, way) / lengthSquared);
            inBox = bounds.ClosestPoint(onLine);
        }
        return Vector3.Distance(onLine, inBox);
    }

    /// <summary>Draws the faded pieces of a merged mesh apart from the rest, each as seen through.</summary>
    private void AddFading(in DrawItem item)
    {
        foreach (var (indices, bounds, opacity) in fading)
        {
            Runs.Add(indices);
            Add(
                Faded(item, opacity) with
                {
                    Runs = new(Runs.Count - 1, 1),
                    Bounds = bounds,
                    Distance = Distance(Eye, bounds) / Reach,
                }
            );
        }
        fading.Clear();
    }
}
