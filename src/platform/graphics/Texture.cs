namespace Quollvane.Platform.Graphics;

/// <summary>A picture of <see cref="Color.Packed"/> pixels with straight alpha, bottom row first.</summary>
public class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels => field ??= new uint[width * height];

    /// <summary>Goes up with every change, so that the renderer knows when to send the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
