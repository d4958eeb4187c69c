/*
 * Renders small scenes through the real FrameRenderer into an offscreen context and judges them by
 * the colour of single pixels. The constructor lays out air, floor and one camera, and each test
 * adds what it needs before taking a picture. At turns a point of the world into a pixel through a
 * camera, so tests name places rather than coordinates on the screen. Tests about what a renderer
 * keeps from one picture to the next hold one of their own, and the others use Photograph, which
 * makes a new one.
 */
using Quollvane.Content.Templates;
using Quollvane.Desktop.Rendering;
using Quollvane.Platform.Modelling;

namespace Quollvane.Tests.Desktop.Rendering;

/// <summary>Draws a white floor and a red block offscreen, and looks at the pixels.</summary>
[Collection(nameof(WindowLibrary))]
public sealed class FrameRendererTests : IDisposable
{
    private static readonly Vector3 Sunbeam = new Vector3(1f, -1f, 0f).Normalized;
    private static readonly Vector3 BlockCenter = new(-2f, 3f, 0f);
    /// <summary>
    /// The beam falls as fast as it moves along X, so from the block's centre at (-2, 3, 0) it
    /// drops 3 and shifts 3, to (1, 0, 0). Moving the block or the sun means working this out
    /// again.
    /// </summary>
    private static readonly Vector3 InItsShadow = new(1f, 0f, 0f);
    /// <summary>
    /// Three units off along Z from the beam through the block's centre, clear of the shadow and
    /// still on the floor, which ends 6 from the middle.
    /// </summary>
    private static readonly Vector3 InTheSun = new(-4f, 0f, -3f);

    private readonly HeadlessDevice device = new();
    private readonly Camera camera;

    public FrameRendererTests()
    {
        // Captures are taken at this size too, because At finds pixels by screen coordinates.
        device.Device.ScreenSize = new(320f, 180f);
        Stage.Add(new Node("Air")).Add(new Atmosphere { SunDirection = Sunbeam, SeaLevel = -7f });
        Stage
            .Add(new Node("Floor") { IsStatic = true })
            .Add(new MeshRenderer(Shapes.Tile(12f, 12f, Color.White).ToMesh()));
        camera = AddCamera();
    }

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_block_stands_before_sea_and_sky_and_casts_a_cool_shadow_until_it_goes(
        int quality,
        bool scenery
    )
    {
        Quality.Level = quality;
        var block = AddBlock(scenery);
        using var context = GlContext.OpenOffscreen();
        // Declared after the context and therefore disposed before it, while the context still
        // exists.
        using var renderer = new FrameRenderer(context);

        var picture = renderer.Photograph(device.Device);
        Assert.True(At(picture, BlockCenter) is { R: > 0.5f, G: < 0.2f });
        Assert.True(At(picture, InTheSun) is { R: > 0.9f, G: > 0.9f });
        // At sea level and seen past the floor: the line from the camera crosses height 0 near
        // (12.5, 0, 8.5), beyond the floor's edge at 6.
        Assert.True(At(picture, new(30f, -7f, 40f)) is { R: < 0.4f, B: > 0.7f }, "the sea");
        Assert.True(At(picture, new(0f, 100f, 1000f)) is { R: > 0.5f, B: > 0.9f }, "the sky");
        // Quality 0 must show no shadow, and the higher levels a bluish one, for still and moving
        // blocks alike.
        Assert.Equal(quality > 0, At(picture, InItsShadow) is { R: < 0.7f, B: > 0.8f });

        block.Active = false;
        // The same renderer draws again, so a shadow kept from the first picture would show up
        // here.
        Assert.True(At(renderer.Photograph(device.Device), InItsShadow).R > 0.9f);
    }

    [Fact]
    public void The_sceneries_shadows_stay_in_place_while_they_are_drawn_anew_for_a_camera_that_has_moved()
    {
        AddBlock(scenery: true);
        // Enough triangles that the new shadows take a few frames to draw.
        for (var patch = 0; patch < 4; patch++)
            Stage
                .Add(new Node("Gravel") { Position = new(40f, 0f, 30f + patch), IsStatic = true })
                .Add(new MeshRenderer(Gravel(20_000)));
        using var context = GlContext.OpenOffscreen();
        using var renderer = new FrameRenderer(context);
        // The very first picture must already have its shadow, however many triangles there are.
        Assert.True(At(renderer.Photograph(device.Device), InItsShadow).R < 0.7f);

        // Far enough that the shadows are drawn anew, and looking closer.
        camera.Node.Position = new(0f, 30f, -40f);
        camera.Node.LookAt(InItsShadow);
        // The sunlit point lies about 6 degrees from the line of sight, so it stays in this narrow
        // view.
        camera.FieldOfView = 20f;
        // Each frame is checked, as a shadow that is missing or misplaced only while the new ones
        // are being drawn would be gone by the end. The sunlit point shows that the picture has
        // not simply gone dark.
        for (var frame = 0; frame < 4; frame++)
        {
            device.RunFrames();
            var picture = renderer.Photograph(device.Device);
            Assert.True(At(picture, InItsShadow) is { R: < 0.7f, B: > 0.8f }, $"frame {frame}");
            Assert.True(At(picture, InTheSun).R > 0.9f, $"frame {frame}");
        }
    }

    [Fact]
    public void Each_camera_keeps_its_mask_and_its_effects_to_its_own_part_of_the_screen()
    {
        AddBlock().Layer = 3;
        var right = AddCamera();
        (camera.Viewport, right.Viewport) = (new(0f, 0f, 0.5f, 1f), new(0.5f, 0f, 0.5f, 1f));
        // Both cameras stand in the same spot, so only the mask and the effects can make their
        // halves differ.
        right.Mask = LayerMask.All.Without(3);
        camera.Node.Add(
            new PostEffects
            {
                Brightening = true,
                Flash = 0.5f,
                ChromaticAberration = true,
                AmbientOcclusion = true,
                BloomExposure = 1f,
            }
        );

        var picture = Photograph();

        // A flash of 0.5 goes halfway to white: green rises from near 0 to about 0.5, and red from
        // at least 0.5 to at least 0.75.
        Assert.True(At(picture, BlockCenter) is { R: > 0.75f, G: > 0.45f and < 0.6f }, "half whitened");
        Assert.True(At(picture, BlockCenter, right) is { R: < 0.4f, B: > 0.7f }, "the sea behind");
    }

    [Fact]
    public void A_skinned_mesh_is_drawn_where_its_bone_has_gone_and_smoke_covers_the_floor()
    {
        var root = Stage.Add(new Node("Puppet"));
        var bone = root.Child("Bone", Vector3.Up);
        root.Add(
            new SkinnedRenderer(
                new(root, root, bone),
                Shapes.Box(1f, 1f, 1f, new(1f, 0f, 0f)).At(Vector3.Up).OnBone(1).ToMesh()
            )
        );
        // The box was built around Vector3.Up, where the bone stood, so its middle should follow
        // the bone to BlockCenter.
        bone.Position = BlockCenter;
        // Without speed the single black particle stays where it is emitted, over a floor that
        // would otherwise be white.
        var soot = ParticleStyles.Dust with { Colors = [Color.Black], Speed = 0f, Size = 1f };
        Stage
            .Add(new Node("Smoke") { Position = InTheSun + Vector3.Up })
            .Add(new ParticleEmitter(soot) { Burst = 1 });
        device.RunFrames(3);

        var picture = Photograph();

        Assert.True(At(picture, BlockCenter) is { R: > 0.5f, G: < 0.2f });
        // A red box left behind would have hardly any green here.
        Assert.True(At(picture, Vector3.Up).G > 0.5f);
        Assert.True(At(picture, InTheSun + Vector3.Up).R < 0.1f);
    }

    [Fact]
    public void A_capture_shows_the_moment_at_which_it_was_taken()
    {
        var block = AddBlock();
        (camera.Backdrop, camera.BackdropColor) = (Backdrop.Color, Color.Clear);
        // No context is open yet, so the pixels can only be drawn in Photograph, after the block
        // is destroyed. The capture therefore has to hold on to the scene as it is now.
        var capture = camera.Capture(320, 180);
        block.Destroy();
        device.RunFrames();

        Photograph();

        Assert.True(At(capture, BlockCenter) is { R: > 0.5f, G: < 0.2f, A: 1f });
        // The last pixel is a corner that the block does not reach, and must stay fully
        // transparent.
        Assert.Equal(0u, capture.Pixels[^1]);
    }

    [Fact]
    public void A_couriers_portrait_shows_its_face_on_a_clear_ground()
    {
        using var game = TestGame.In(TestScenes.Island());
        using var context = GlContext.OpenOffscreen();
        using var renderer = new FrameRenderer(context);

        renderer.DrawOffscreen(game.Device);

        var face = game.Roster.players[0].portrait!;
        // Reads the middle column, 7/16 of the way through the rows. The division comes before the
        // multiplication by the width so that the row is a whole number.
        var nose = Color.Unpack(face.Pixels[face.Height * 7 / 16 * face.Width + face.Width / 2]);
        Assert.True(nose is { R: > 0.85f, G: > 0.5f, B: < 0.7f, A: 1f }, $"{nose}");
        Assert.Equal(0u, face.Pixels[^1]);
    }

    private static Camera AddCamera()
    {
        var node = Stage.Add(new Node("Camera") { Position = new(0f, 5f, -14f) });
        node.LookAt(Vector3.Up);
        return node.Add(new Camera());
    }

    private static Node AddBlock(bool scenery = false)
    {
        var block = Stage.Add(new Node("Block") { Position = BlockCenter, IsStatic = scenery });
        block.Add(new MeshRenderer(Shapes.Box(2f, 2f, 2f, new(1f, 0f, 0f)).ToMesh()));
        return block;
    }

    /// <summary>Tiny triangles in a square metre.</summary>
    private static Mesh Gravel(int triangles)
    {
        // A fixed seed gives the same gravel on each run.
        var random = new Random(5);
        var vertices = new Vertex[3 * triangles];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(
                new(random.NextSingle(), 0.1f * random.NextSingle(), random.NextSingle()),
                Vector3.Up,
                Color.White.Packed
            );
        // The indices just count up, so each three vertices in a row make a triangle and none are
        // shared: 20,000 triangles take 60,000 vertices.
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    private Texture Photograph()
    {
        using var context = GlContext.OpenOffscreen();
        using var renderer = new FrameRenderer(context);
        return renderer.Photograph(device.Device);
    }

    private Color At(Texture picture, Vector3 point, Camera? through = null)
    {
        // Uses the camera as it stands now, not as it stood when the picture was taken, so look
        // before moving it. The point must be in view: in a picture 320 wide, pixel (160, 90) is
        // index 90 * 320 + 160 = 28,960.
        var pixel = (through ?? camera).WorldToScreen(point);
        return Color.Unpack(picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X]);
    }
}
