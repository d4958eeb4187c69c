/*
 * Wraps a framebuffer with what it draws into: textures that can be sampled later, or multisampled
 * buffers that have to be copied out first. The private constructor leaves the new framebuffer
 * bound, and the factory methods rely on that as they attach storage to it. Drawing starts with
 * Bind, and CopyTo or ReadInto takes the result away; all three leave the framebuffer binding
 * changed. The target owns its attachments and frees them in Dispose.
 */
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Something to draw into other than the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private const int Samples = 4;

    private readonly GL gl;
    private readonly List<uint> sampleBuffers = [];

    private RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        Bind();
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Color { get; private set; }
    public GpuTexture? Depth { get; private set; }

    public static RenderTarget Picture(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.Color = target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        return target;
    }

    public static RenderTarget Scene(GL gl, int width, int height)
    {
        var target = Picture(gl, width, height);
        target.Depth = target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    /// <summary>
    /// Color and Depth stay null here. Formats match those of Scene, because OpenGL copies depth
    /// only between equal formats, and multisampled buffers only at equal size.
    /// </summary>
    public static RenderTarget MultisampledScene(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int size)
    {
        var target = new RenderTarget(gl, size, size);
        target.Depth = target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        // Makes sampling compare a given depth with the stored one instead of returning the stored
        // one. Set reaches this texture because Attach has just bound it.
        target.Depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // OpenGL 3.3 holds a framebuffer incomplete while it names a colour attachment that it
        // lacks.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Makes all of this the place where drawing goes.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(Both, Handle);
        // The viewport is not part of a framebuffer, so it has to follow each change of target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies into another framebuffer, with the bottom left corner at a pixel of it.</summary>
    public void CopyTo(uint framebuffer, int x, int y, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Nearest is the one filter that OpenGL allows for depth. The size is kept: an 8 by 8
        // target put at (10, 20) ends at (18, 28).
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            what,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>
    /// Needs a target from Picture or Scene, since OpenGL refuses to read pixels from multisampled
    /// buffers and a shadow map has no colour. The picture must have room for Width times Height
    /// pixels, and its first row is the bottom one.
    /// </summary>
    public void ReadInto(Texture picture)
    {
        Bind();
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        picture.MarkChanged();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        sampleBuffers.ForEach(gl.DeleteRenderbuffer);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture Attach(FramebufferAttachment place, InternalFormat format)
    {
        var texture = new GpuTexture(gl, Width, Height, format);
        gl.FramebufferTexture2D(Both, place, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }

    private void AttachSamples(FramebufferAttachment place, InternalFormat format)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        sampleBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Buffer, sampleBuffers[^1]);
        gl.RenderbufferStorageMultisample(Buffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, place, Buffer, sampleBuffers[^1]);
    }
}
