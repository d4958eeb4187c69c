/*
 * Checks that leaving out faces turned away from the eye never loses one that faces it. A block of
 * merged boxes is viewed from four places, and the index runs chosen for drawing are compared,
 * triangle by triangle, with a direct test of which way each one faces.
 */
using Quollvane.Platform.Modelling;

namespace Quollvane.Tests.Platform.Graphics;

public sealed class FacingTests
{
    private static readonly Vector3 Middle = new(20f, 2f, 20f);

    /// <summary>A square of boxes 40 m across, some of them turned, merged as a piece of the town is.</summary>
    private static readonly Lazy<Mesh> Block = new(() =>
    {
        // Built once for all cases: 144 boxes, 3 to 6 m high, turned by up to 16.5 degrees plus 0,
        // 25 or 50, so that their walls face many ways.
        var batch = new MeshBatch();
        for (var x = 0; x < 12; x++)
        for (var z = 0; z < 12; z++)
            batch.Add(
                Shapes.Box(2f, 3f + (x + z) % 4, 2f, Color.White).ToMesh(),
                new(x * 3.5f, 0f, z * 3.5f),
                Quaternion.Euler(yaw: (x * 7 + z * 3) % 12 * 1.5f + x * z % 3 * 25f)
            );
        // Comes before the floor is added, so the floor's triangles take no part in this grouping.
        batch.GroupByFacing();
        batch.Add(
            Shapes.Box(44f, 0.2f, 44f, Color.White).ToMesh(),
            new(19f, -0.1f, 19f),
            Quaternion.Identity
        );
        return batch.ToMesh();
    });

    [Theory]
    [InlineData("from the west, at eye level", -30f, 2f, 20f)]
    [InlineData("from the north-east", 70f, 6f, 70f)]
    [InlineData("from the south, a little up", 20f, 15f, -40f)]
    [InlineData("from high above", 25f, 120f, 15f)]
    public void A_piece_is_left_out_only_when_the_eye_sees_none_of_its_faces(
        string from,
        float x,
        float y,
        float z
    )
    {
        using var device = new HeadlessDevice();
        var (eye, mesh) = (new Vector3(x, y, z), Block.Value);
        Stage
            .Add(new Node("Camera") { Position = eye, Rotation = Quaternion.Facing(Middle - eye) })
            .Add(new Camera { FieldOfView = 100f });
        // A single detail level without a distance limit keeps the same mesh in use from each eye.
        Stage
            .Add(new Node(from))
            .Add(new ChunkRenderer(mesh.Bounds, new DetailLevel(() => mesh, float.PositiveInfinity)));

        var view = device.Device.Graphics.RecordViews()[0];
        // The view holds the runs in one list, and the drawn item names its slice of it. Each run
        // covers indices from Start up to but not including End.
        var runs = view.Runs.GetRange(view.Solids[0].Runs.Start, view.Solids[0].Runs.Length);
        var (seen, drawn) = (0, 0);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[first]].Position,
                mesh.Vertices[mesh.Indices[first + 1]].Position,
                mesh.Vertices[mesh.Indices[first + 2]].Position
            );
            var isDrawn = runs.Exists(run => first >= run.Start && first < run.End);
            drawn += isDrawn ? 1 : 0;
            // The cross product gives the face's outward direction; zero or less means the eye
            // sees its back or its edge, and such a face may be drawn or not.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0f)
                continue;
            seen++;
            Assert.True(isDrawn, $"A face turned toward the eye at {a} is left out.");
        }
        // The upper bound requires at least one triangle to be left out, so drawing everything
        // fails too.
        Assert.InRange(drawn, seen, mesh.Indices.Length / 3 - 1);
    }
}
