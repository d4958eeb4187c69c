namespace Quollvane.Platform.Maths;

/// <summary>A colour as displayed (sRGB) with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => default;

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Unpack(uint packed) =>
        new(
            (packed & 255) / 255f,
            (packed >> 8 & 255) / 255f,
            (packed >> 16 & 255) / 255f,
            (packed >> 24) / 255f
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1 and lighter above, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static uint ToByte(float channel) => (uint)(Blend.Clamp01(channel) * 255f + 0.5f);
}
