/*
 * Checks that a mesh is recorded for drawing unless walls hide it from the camera. Each case puts
 * a camera, the walls and one quad on the Stage, records the views and looks for the quad among
 * the solids of the first.
 */
namespace Quollvane.Tests.Platform.Graphics;

public sealed class SkylineTests
{
    /// <summary>Two houses 10 m high stand 20 m ahead, with an alley from x = 0 to 2 between them.</summary>
    private static readonly Wall[] Street =
    [
        new(new(-60f, 10f, 20f), new(0f, 10f, 20f)),
        new(new(2f, 10f, 20f), new(12f, 10f, 20f)),
    ];

    /// <summary>
    /// With the eye at height 2 and z = 0, a roof 10 high at z = 20 hides up to 2 + 8 × 50 / 20 =
    /// 22 at z = 50. The corner at x = 12 hides up to x = 30 there, so a quad centred at 29.8 still
    /// shows its edge.
    /// </summary>
    [Theory]
    [InlineData("behind a house", -10f, 1f, 50f, false)]
    [InlineData("before it", -5f, 1f, 18f, true)]
    [InlineData("just under the roof line", -10f, 19f, 50f, false)]
    [InlineData("just over it", -10f, 22f, 50f, true)]
    [InlineData("down the alley", 2.5f, 1f, 50f, true)]
    [InlineData("peeping round the corner", 29.8f, 1f, 50f, true)]
    [InlineData("behind, with the camera tipped down", -10f, 1f, 50f, false, 25f)]
    [InlineData("behind, seen from above the roofs", -10f, 1f, 80f, true, 20f, 25f)]
    public void Only_what_walls_hide_is_left_out(
        string where,
        float x,
        float y,
        float z,
        bool drawn,
        float pitch = 0f,
        float eyeHeight = 2f
    )
    {
        using var device = new HeadlessDevice();
        Stage
            .Add(new Node("Camera") { Position = Vector3.Up * eyeHeight, Angles = Vector3.Right * pitch })
            .Add(new Camera());
        Stage
            .Add(new Node("Houses"))
            .Add(new ChunkRenderer(new(new(-60f, 0f, 20f), new(12f, 10f, 30f))) { Walls = Street });
        Stage.Add(new Node(where) { Position = new(x, y, z) }).Add(new MeshRenderer(Mesh.Quad));

        Assert.Equal(
            drawn,
            device.Device.Graphics.RecordViews()[0].Solids.Exists(item => item.Mesh == Mesh.Quad)
        );
    }
}
