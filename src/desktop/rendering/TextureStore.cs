using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>The GPU's copies of textures, brought up to date as they are bound.</summary>
/// <param name="forSurfaces">The textures repeat.</param>
internal sealed class TextureStore(GL gl, bool forSurfaces = false)
    : Store<Texture, GpuTexture>(framesKept: 600)
{
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var held = this[texture];
        held.Bind(unit);
        if (held.Version == texture.Version)
            return;
        held.Send(texture);
        if (forSurfaces)
            held.Wrap(GLEnum.Repeat);
        held.Reduce();
    }

    protected override GpuTexture Create(Texture texture) =>
        new(gl, texture.Width, texture.Height, InternalFormat.Rgba8);
}
