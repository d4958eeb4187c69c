using Jitter2.Collision;

namespace Quollvane.Platform.Physics;

// A shape meets a surface through its probes, each pushed straight out of a face, so the seams between faces
// never trip it. Only true ridges push in other directions.
internal sealed partial class ContactFinder
{
    /// <summary>How far, as a share of its radius, a round probe may overhang a face and still rest on it.</summary>
    private const float Overhang = 0.12f;

    private void MeetSurface(Proxy surface, Proxy convex, Vector3 travel)
    {
        var faces = surface.TrianglesIn(convex.Bounds.Swept(travel));
        if (faces.Count == 0)
            return;
        var (middle, radius) = (convex.Pose.Position, convex.Convex.Radius);
        var ground = surface.Surface as HeightField;
        foreach (var local in convex.Probes)
        {
            var probe = convex.Pose.ToWorld(local);
            if (ground is not null)
            {
                var face = ground.FaceAt(probe - surface.Pose.Position);
                var height = face.HeightOf(probe - surface.Pose.Position);
                if (
                    height > -HeightField.Depth
                    && Reaches(height - radius, face.Normal, probe - middle, travel)
                )
                    Add(surface, probe - face.Normal * height, probe - face.Normal * radius, face.Normal);
                if (radius == 0f)
                    continue;
            }
            foreach (var face in faces)
                MeetFace(surface, face, middle, probe, radius, travel);
        }
        foreach (var face in faces)
            if (face.Ridges != 0)
                MeetRidges(surface, face, convex);
    }

    // A pair keeps four points at most, so the probes on a shape's far side must not crowd out those that lead.
    private static bool Reaches(float gap, Vector3 normal, Vector3 arm, Vector3 travel) =>
        gap <= MathF.Max(0f, -Vector3.Dot(travel, normal)) && Vector3.Dot(arm, normal) < 0.1f;

    private void MeetFace(
        Proxy surface,
        in Triangle face,
        Vector3 middle,
        Vector3 probe,
        float radius,
        Vector3 travel
    )
    {
        var height = face.HeightOf(probe);
        var gap = height - radius;
        if (!Reaches(gap, face.Normal, probe - middle, travel))
            return;
        var middleHeight = face.HeightOf(middle);
        if (middleHeight < -radius)
            return;
        var crossing =
            gap > 0f ? probe + travel * (gap / -Vector3.Dot(travel, face.Normal))
            : height < 0f && middleHeight > 0f
                ? Vector3.Lerp(middle, probe, middleHeight / (middleHeight - height))
            : probe;
        if (face.Covers(crossing, 0.002f + Overhang * radius))
            Add(surface, probe - face.Normal * height, probe - face.Normal * radius, face.Normal);
    }

    private void MeetRidges(Proxy surface, in Triangle face, Proxy convex)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = (face[edge], face[edge + 1]);
            var ridge = new Triangle(from, to, (from + to) / 2f);
            if (
                (face.Ridges >> edge & 1) != 0
                && ridge.Bounds.Meets(convex.Bounds)
                && NarrowPhase.MprEpa(
                    ridge,
                    convex.Convex,
                    convex.Pose.Rotation,
                    convex.Pose.Position,
                    out var onRidge,
                    out var onShape,
                    out var push,
                    out _
                )
                && Vector3.Dot(push, face.Normal) > 0.3f
                && Vector3.Dot(push, Vector3.Cross(to - from, face.Normal).Normalized) > -0.05f
            )
                Add(surface, onRidge, onShape, push);
        }
    }
}
