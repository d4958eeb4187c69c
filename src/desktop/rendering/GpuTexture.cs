using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>A picture or a depth map on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>That of the texture last sent.</summary>
    public int? Version { get; private set; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
    }

    // The calls below need the texture to be the one bound last.

    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);

    public void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    public void Send(Texture texture)
    {
        // Noted first, since another thread may add to a page of glyphs meanwhile.
        Version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexSubImage2D<uint>(
            Target,
            0,
            0,
            0,
            width,
            height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
    }

    /// <summary>Makes the smaller copies that keep a distant texture from shimmering.</summary>
    public void Reduce()
    {
        gl.GenerateMipmap(Target);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
