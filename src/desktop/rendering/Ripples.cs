/*
 * Fills a 128 by 128 grey picture by adding up 24 sine waves, and hands it over as a repeating
 * texture that the caller must dispose.
 */
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Smooth, seamless noise, from which the shaders cut the sea's patterns.</summary>
internal static class Ripples
{
    private const int Size = 128;
    private const int Waves = 24;
    private const int MostCrests = 7;

    public static GpuTexture Create(GL gl)
    {
        var random = new Random(5);
        var waves = new Vector3[Waves];
        foreach (ref var wave in waves.AsSpan())
            wave = new(
                random.Next(-MostCrests, MostCrests + 1),
                random.Next(1, MostCrests + 1),
                random.NextSingle() * Size
            );

        var noise = new Texture(Size, Size);
        for (var i = 0; i < noise.Pixels.Length; i++)
        {
            var height = 0.5f;
            foreach (var wave in waves)
                height +=
                    0.045f * MathF.Sin(Vector3.Dot(wave, new(i % Size, i / Size, 1f)) * MathF.Tau / Size);
            noise.Pixels[i] = new Color(height, height, height).Packed;
        }

        var texture = new GpuTexture(gl, Size, Size, InternalFormat.Rgba8);
        texture.Send(noise);
        // Works only while this texture is the last one bound, as its constructor left it.
        texture.Wrap(GLEnum.Repeat);
        return texture;
    }
}
