using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Draws a device's frame: what each of its cameras sees, and the interface on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint Window = 0;
    private const float GutterPixels = 3f;

    /// <summary>
    /// Milliseconds of a frame that may go to readying shaders: more when no camera draws, as on the loading
    /// screen, and little while a scene is on show.
    /// </summary>
    private const double RehearsalWithoutViews = 40.0;

    private const double RehearsalBesideViews = 8.0;

    /// <summary>The colour between the views of a split screen.</summary>
    private static readonly Color Gutter = Color.Hex(0x22304A);

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly TextureStore surfaceTextures;
    private readonly ViewTargetStore targets;
    private readonly ShadowPass shadows;
    private readonly ScenePass scene;
    private readonly FinishPass finish;
    private readonly CanvasPass canvases;
    private RenderTarget? offscreen;

    public FrameRenderer(GlContext context)
    {
        gl = context.Gl;
        meshes = new(gl);
        surfaceTextures = new(gl, forSurfaces: true);
        targets = new(gl);
        shadows = new(gl, meshes);
        scene = new(gl, meshes, surfaceTextures);
        finish = new(gl, meshes);
        canvases = new(gl);
    }

    /// <summary>How many triangles the cameras of the last frame took in.</summary>
    public int Triangles { get; private set; }

    /// <summary>Whether there are programs that the device's quality may need and that have not drawn yet.</summary>
    public bool IsRehearsing(Device device)
    {
        device.MakeCurrent();
        return scene.IsRehearsing(Quality.Current);
    }

    /// <summary>Draws to the context's window.</summary>
    public void Draw(Device device) => Draw(device, Window);

    /// <summary>Draws out of sight, and returns when the picture is finished.</summary>
    public void DrawOffscreen(Device device)
    {
        var (width, height) = ((int)device.ScreenSize.X, (int)device.ScreenSize.Y);
        if (offscreen is null || (offscreen.Width, offscreen.Height) != (width, height))
        {
            offscreen?.Dispose();
            offscreen = RenderTarget.Picture(gl, width, height);
        }
        Draw(device, offscreen.Handle);
        gl.Finish();
    }

    /// <summary>A picture of the device's screen as it is now.</summary>
    public Texture Photograph(Device device)
    {
        DrawOffscreen(device);
        var picture = new Texture(offscreen!.Width, offscreen.Height);
        offscreen.ReadInto(picture);
        return picture;
    }

    public void Dispose()
    {
        offscreen?.Dispose();
        canvases.Dispose();
        finish.Dispose();
        scene.Dispose();
        shadows.Dispose();
        targets.Dispose();
        surfaceTextures.Dispose();
        meshes.Dispose();
    }

    private void Draw(Device device, uint framebuffer)
    {
        while (device.Graphics.TakeCapture() is var (picture, view))
            Develop(picture, view);

        var views = device.Graphics.RecordViews();
        DrawViews(CollectionsMarshal.AsSpan(views), framebuffer);
        scene.Rehearse(Quality.Current, views.Count == 0 ? RehearsalWithoutViews : RehearsalBesideViews);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)device.ScreenSize.X, (uint)device.ScreenSize.Y);

        canvases.Draw(device);

        meshes.EndFrame();
        surfaceTextures.EndFrame();
        targets.EndFrame();
    }

    private void Develop(Texture picture, View view)
    {
        using var target = RenderTarget.Picture(gl, picture.Width, picture.Height);
        DrawViews([view], target.Handle);
        target.ReadInto(picture);
        targets.Free(view);
    }

    // Pass by pass rather than view by view: a software renderer then fills one picture while it sorts the
    // triangles of the next.
    private void DrawViews(ReadOnlySpan<View> views, uint framebuffer)
    {
        gl.Enable(EnableCap.DepthTest);
        foreach (var view in views)
        {
            var own = targets.Suiting(view);
            shadows.DrawScenery(view, own);
            shadows.Draw(view, view.MovingShadows, own.Moving);
        }
        Triangles = 0;
        foreach (var view in views)
        {
            scene.Draw(view, targets[view]);
            Triangles += view.Triangles;
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(Gutter.R, Gutter.G, Gutter.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var view in views)
        {
            var shown = Rect.Between(
                view.Area.Min + Vector2.Min(Vector2.Min(view.Area.Min, view.Area.Size), new(GutterPixels)),
                view.Area.Max
            );
            gl.Scissor((int)shown.X, (int)shown.Y, (uint)shown.Width, (uint)shown.Height);
            finish.Draw(view, targets[view].Scene, framebuffer);
        }
        gl.Disable(EnableCap.ScissorTest);
    }
}
