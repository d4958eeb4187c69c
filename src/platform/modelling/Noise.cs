namespace Quollvane.Platform.Modelling;

/// <summary>Repeatable irregularity for land and models.</summary>
public static class Noise
{
    /// <summary>A well-mixed number that is never negative.</summary>
    public static int Hash(int x, int y, int z = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ ((uint)y + 0x7F4A7C15) * 0x85EBCA77 ^ (uint)z * 0xC2B2AE3D;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (int)((bits ^ bits >> 16) >> 1);
    }

    /// <summary>A hash as a number from 0 up to, not including, 1.</summary>
    public static float Share(int hash) => (hash & 0xFFFFFF) / (float)0x1000000;

    /// <summary>Gentle swells in -1..1 that lie about <c>size</c> apart.</summary>
    public static float Swell(Vector2 point, float size, int seed = 0)
    {
        point /= size;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Blend.SmoothStep(point.X - x), Blend.SmoothStep(point.Y - y));
        var near = float.Lerp(Share(Hash(x, y, seed)), Share(Hash(x + 1, y, seed)), u);
        var far = float.Lerp(Share(Hash(x, y + 1, seed)), Share(Hash(x + 1, y + 1, seed)), u);
        return float.Lerp(near, far, v) * 2f - 1f;
    }
}
