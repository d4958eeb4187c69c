/*
 * Checks what a camera computes and what it decides to show: points to pixels and back, messages
 * on entering or leaving view, and the choice of simpler meshes with distance. Each test starts
 * with a new device and a camera at the origin that sees 100 m along positive z.
 */
namespace Quollvane.Tests.Platform.Graphics;

public sealed class CameraTests : IDisposable
{
    private const int Props = 7;

    /// <summary>
    /// Must stay above the camera: fields are initialised in order, and the camera joins the stage
    /// of this device.
    /// </summary>
    private readonly HeadlessDevice device = new();
    private readonly Camera camera = Stage.Add(new Node("Camera")).Add(new Camera { Far = 100f });

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_ray_through_the_pixel_of_a_point_meets_that_point()
    {
        camera.Node.SetPose(new(3f, 5f, -2f), Quaternion.Euler(20f, 130f, 10f));
        // The right half of a 1280 by 720 screen has its middle at (960, 360). The point lies to
        // the right of and above the camera's axis, hence the ranges that begin at 961 and 361.
        camera.Viewport = new(0.5f, 0f, 0.5f, 1f);
        var point = camera.Node.ToWorld(new(2f, 1f, 12f));

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.AsVector2());

        Assert.InRange(pixel.X, 961f, 1280f);
        Assert.InRange(pixel.Y, 361f, 720f);
        // The depth is the distance along the camera's axis, the local z of 12, not the straight
        // distance to the point.
        Assert.Equal(12f, pixel.Z, 0.001f);
        Assert.True(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))) < 0.001f);
    }

    [Fact]
    public void A_point_behind_the_camera_is_mirrored_and_has_a_negative_depth()
    {
        camera.FieldOfView = 90f;

        // With a 90 degree view, height maps to 0.5 + 5 / (2 * -10) = 0.25: dividing by the
        // negative depth puts a point above the axis below the middle.
        Assert.True(camera.WorldToViewport(new(0f, 5f, -10f)).Matches(new(0.5f, 0.25f, -10f)));
    }

    [Fact]
    public void A_marker_scaled_to_zero_hears_when_it_enters_and_leaves_the_last_view()
    {
        var marker = Stage.Add(
            new Node("Marker")
            {
                Position = new(0f, 0f, 50f),
                LocalScale = Vector3.Zero,
                Layer = Props,
            }
        );
        marker.Add(new MeshRenderer(Mesh.Quad));
        var heard = marker.Add(new Listener()).Heard;
        // It faces the marker as well. Once enabled it keeps the marker seen while the first
        // camera looks away, and destroying it changes nothing because the first has turned back.
        var second = Stage.Add(new Node("Second")).Add(new Camera { Enabled = false });
        (Action Change, bool? Heard)[] steps =
        [
            (() => { }, true),
            (() => camera.Node.Angles = new(0f, 90f, 0f), false),
            (() => second.Enabled = true, true),
            (() => camera.Node.Angles = Vector3.Zero, null),
            (() => second.Destroy(), null),
            (() => camera.CullDistances[Props] = 40f, false),
            (() => camera.CullDistances[Props] = 0f, true),
            (() => camera.Mask = LayerMask.All.Without(Props), false),
            (() => camera.Mask = LayerMask.All, true),
            (() => camera.Far = 49f, false),
        ];

        foreach (var (change, expected) in steps)
        {
            // Cleared before the change, so only messages caused by this step count.
            heard.Clear();
            change();
            device.RunFrames(2);
            // Null stands for no message; otherwise exactly one is expected. The marker is 50 m
            // away, so limits of 40 and 49 hide it, while a cull distance of 0 sets no limit for
            // the layer.
            Assert.Equal(expected is { } state ? [state] : [], heard);
        }
    }

    [Theory]
    [InlineData(10f, 1f, 0)]
    [InlineData(16f, 1f, 0)]
    [InlineData(40f, 1f, 1)]
    [InlineData(80f, 1f, null)]
    // In a view half as high, a thing looks as small as one twice as far away in a whole one.
    [InlineData(16f, 0.5f, 1)]
    [InlineData(40f, 0.5f, null)]
    public void Farther_things_are_drawn_simpler_and_then_not_at_all(
        float distance,
        float height,
        int? version
    )
    {
        Mesh[] versions = [Mesh.Quad, new(Mesh.Quad.Vertices, [0, 1, 2])];
        camera.Backdrop = Backdrop.Color;
        // What counts is distance divided by view height: 16 / 0.5 = 32 passes the 30 m switch,
        // and 40 / 0.5 = 80 passes the draw distance of 60.
        camera.Viewport = new(0f, 0f, height, height);
        Stage
            .Add(new Node("Sign") { Position = new(0f, 0f, distance) })
            .Add(
                new MeshRenderer(versions[0])
                {
                    FarVersions = [new(versions[1], From: 30f)],
                    DrawDistance = 60f,
                }
            );

        var drawn = device.Device.Graphics.RecordViews().Single().Solids.Select(item => item.Mesh);

        Assert.Equal(version is { } index ? [versions[index]] : [], drawn);
    }

    private sealed class Listener : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnVisibilityChanged(bool visible) => Heard.Add(visible);
    }
}
