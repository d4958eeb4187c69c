/*
 * Builds cloud meshes once, in a finer and a coarser set, and places thirty of them around the eye
 * for each view. Each placement is computed from the cloud's index and the view's time, so nothing
 * is stored between frames.
 */
namespace Quollvane.Platform.Graphics;

/// <summary>Heaps of puffs that circle the viewer slowly, behind all else.</summary>
internal static class Clouds
{
    private const int Count = 30;
    private const float DegreesASecond = 0.12f;
    private const float GoldenAngle = 137.5f;

    /// <summary>A picture no higher than this, in pixels, takes clouds with fewer sides, whose edges it cannot tell apart.</summary>
    private const float SmallPicture = 480f;

    private static readonly Material Vapour = new() { Shading = Shading.Cloud };
    /// <summary>
    /// Static fields initialise in textual order, so the seeds must stay above the two mesh arrays
    /// built from them.
    /// </summary>
    private static readonly int[] Seeds = [3, 8, 21, 34];
    private static readonly Mesh[] Heaps = [.. Seeds.Select(seed => Heap(seed, sides: 18))];
    private static readonly Mesh[] SmallHeaps = [.. Seeds.Select(seed => Heap(seed, sides: 10))];

    public static void Record(View view, in Frustum frustum)
    {
        var heaps = view.Area.Height > SmallPicture ? Heaps : SmallHeaps;
        for (var i = 0; i < Count; i++)
        {
            var height = (float)i / Count;
            // Squaring crowds clouds towards the horizon: cloud 0 stands at 3 degrees, cloud 15 at
            // 12.5 and cloud 29 at about 38.5.
            var elevation = 3f + 38f * height * height;
            var yaw = i * GoldenAngle + view.Time * DegreesASecond * (1f + height);
            // Stays between about 0.755 and 0.9 of the far distance. Size scales with it, so a
            // cloud looks equally large whatever Far is.
            var distance = view.Far * (0.9f - 0.15f * height);
            var size = distance * (0.024f + 0.022f * height + 0.006f * (i % 3));
            var mesh = heaps[i % heaps.Length];
            // The order matters: the heap is pushed out before it is turned, so it orbits the eye
            // instead of spinning in place.
            var matrix =
                Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateTranslation(0f, 0f, distance)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-elevation, yaw))
                * Matrix4x4.CreateTranslation(view.Eye);
            var bounds = mesh.Bounds.Transformed(matrix);
            if (frustum.Meets(bounds))
                view.Add(new(mesh, Vapour, matrix, bounds, Color.White, float.MaxValue));
        }
    }

    private static Mesh Heap(int seed, int sides)
    {
        // The side count draws no random numbers, so both sets get the same puffs from a seed.
        var random = new Random(seed);
        List<Vertex> vertices = [];
        List<int> indices = [];
        var puffs = 4 + seed % 3;
        for (var i = 0; i < puffs; i++)
        {
            // Runs from -1 to 1; four puffs give -1, -1/3, 1/3 and 1. The middle ones are largest.
            var along = 2f * i / (puffs - 1) - 1f;
            var radius = (1.15f - 0.65f * MathF.Abs(along)) * (0.8f + 0.4f * random.NextSingle());
            var center = new Vector3(along * 0.42f * puffs, radius * 0.35f, random.NextSingle() * 0.6f);
            AddPuff(vertices, indices, center, radius, sides);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>The half of a ball that faces the viewer, with its underside pressed nearly flat.</summary>
    private static void AddPuff(
        List<Vertex> vertices,
        List<int> indices,
        Vector3 center,
        float radius,
        int sides
    )
    {
        const int Rings = 3;
        var first = vertices.Count;
        for (var ring = 0; ring <= Rings; ring++)
        for (var side = 0; side < sides; side++)
        {
            var normal =
                Quaternion.Euler(roll: 360f * side / sides)
                * (Quaternion.Euler(90f * ring / Rings) * Vector3.Back);
            var point = center + normal * radius;
            // Measured from the heap's base, not the puff's centre, so all puffs share one
            // flattened underside. The normals stay those of the round ball.
            point.Y *= point.Y < 0f ? 0.25f : 0.9f;
            vertices.Add(new(point, normal, Color.White.Packed));
            // The remainder joins the last side to the first: with 18 sides, side 17 is followed
            // by side 0.
            var (here, next) = (first + ring * sides + side, first + ring * sides + (side + 1) % sides);
            if (ring < Rings)
                indices.AddRange(here, next + sides, here + sides, here, next, next + sides);
        }
    }
}
