/*
 * Builds solids from the shape functions and checks the meshes made from them: closed surface,
 * outward faces, normals after smoothing and bone weights. The table of solids pairs each shape
 * with its expected volume, and the theory runs once per name in it, so a new entry is tested
 * without further code.
 */
using Quollvane.Platform.Modelling;
using static Quollvane.Platform.Modelling.Shapes;

namespace Quollvane.Tests.Platform.Modelling;

public class ShapeTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, which gives a volume of 6 at depth 2.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Round shapes use 64 segments so that their flat facets lose less than the 1% allowed below.
    /// The capsule's height of 3 includes its caps: a sphere of 4.189 plus a cylinder of π × 1.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Paint), 6f),
        ["bevelled box"] = (BevelledBox(2, 2, 2, 0.1f, Paint), 7.885f),
        ["cylinder"] = (Cylinder(1, 2, Paint, 64), MathF.Tau),
        ["cone"] = (Cone(1, 3, Paint, 64), MathF.PI),
        ["sphere"] = (Sphere(1, Paint, 64).Smooth(), 4.189f),
        ["capsule"] = (Capsule(1, 3, Paint, 64), 7.33f),
        ["torus"] = (Torus(2, 0.5f, Paint, 64, 48), 9.87f),
        ["gem"] = (Gem(1, Paint), 2.536f),
        ["hip roof"] = (HipRoof(2, 3, 2, Paint), 4f),
        ["concave outline"] = (Extrude(Paint, 2, Ell), 6f),
        ["outline the other way round"] = (Slab(Paint, 2, [.. Ell.Reverse()]), 6f),
        ["downward rod"] = (Rod(Vector3.Up, Vector3.Down, 1, Paint, 64), MathF.Tau),
        ["mirrored wedge"] = (Wedge(1, 2, 3, Paint).Turned(10, 20, 30).At(4, 0, 0).Mirrored(), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Moving the solid off the origin makes a hole or a reversed face change the sum below; a
        // closed surface gives the same volume anywhere.
        var mesh = Solids[name].Shape.At(5, 6, 7).ToMesh();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron between the origin and this triangle. Triangles
            // facing the origin subtract, so the sum is the enclosed volume, and positive only if
            // the winding is outward.
            volume += Vector3.Dot(a, front) / 6f;
            Assert.True(Vector3.Dot(front, triangle[0].Normal) >= 0f);
        }
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void Smoothing_rounds_a_cylinder_but_keeps_its_ends_flat()
    {
        var mesh = Cylinder(1, 2, Paint, 12).Smooth().ToMesh();

        // Each end has 12 vertices of its own and the side has 12 on either rim, so sharp edges
        // are not merged.
        Assert.Equal(4 * 12, mesh.Vertices.Length);
        Assert.All(
            mesh.Vertices,
            vertex =>
                Assert.True(
                    MathF.Abs(vertex.Normal.Y) > 0.999f
                        || Angle.Between(vertex.Normal, vertex.Position.Flat) < 0.1f
                )
        );
    }

    [Fact]
    public void Parts_keep_their_bones_when_placed_and_merged()
    {
        var mesh = (Box(1, 1, 1, Paint).OnBone(3).On(y: 2) + Box(1, 1, 1, Paint).OnBone(1)).ToMesh();

        Assert.All(
            mesh.Vertices.Zip(mesh.Weights!),
            each => Assert.Equal(each.First.Position.Y >= 2f ? 3 : 1, each.Second.First)
        );
    }
}
