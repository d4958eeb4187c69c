namespace Quollvane.Content.Town;

/// <summary>What a square metre of land is taken up by.</summary>
public enum Use : byte
{
    Free,

    /// <summary>Kept open: grass and flowers grow, but no trees.</summary>
    Lawn,

    /// <summary>Under a road, a building or a crop.</summary>
    Covered,
}

/// <summary>Keeps what is laid out later from standing in what was laid out before.</summary>
public sealed class LandUse
{
    private static readonly int Width = (int)Land.Size.X;

    private readonly Use[] squares = new Use[Width * (int)Land.Size.Y];

    public Use At(Vector2 point) => squares[IndexOf(point)];

    /// <summary>Whether all of a rectangle centred on a place is free.</summary>
    public bool IsFree(Place place, float width, float depth) =>
        Squares(place, width, depth).All(square => squares[square] == Use.Free);

    internal void Take(Place place, float width, float depth, Use use)
    {
        foreach (var square in Squares(place, width, depth))
            if (squares[square] < use)
                squares[square] = use;
    }

    private static int IndexOf(Vector2 point) =>
        (int)(point.Y - Land.Origin.Y) * Width + (int)(point.X - Land.Origin.X);

    private static IEnumerable<int> Squares(Place place, float width, float depth)
    {
        // Steps this short miss no square of a rectangle that lies askew.
        const float step = 0.7f;
        var forward = new Vector2(place.Forward.X, place.Forward.Z);
        var (center, right) = (place.OnMap, new Vector2(forward.Y, -forward.X));
        for (var z = -depth / 2f; z <= depth / 2f; z += step)
        for (var x = -width / 2f; x <= width / 2f; x += step)
            yield return IndexOf(center + right * x + forward * z);
    }
}
