namespace Quollvane.Content.Town;

public enum RoadKind
{
    /// <summary>Marked with a centre line and edge lines.</summary>
    Highway,

    /// <summary>Runs between pavements, with a centre line.</summary>
    Street,

    /// <summary>Narrow and unmarked.</summary>
    Lane,

    /// <summary>Bare earth.</summary>
    Track,
}

/// <summary>A road: a smooth centre line on the graded land, and a width.</summary>
public sealed class Road
{
    /// <summary>How far the surface lies above the land.</summary>
    public const float Thickness = 0.06f;

    /// <summary>Roughly the distance from each of <see cref="Points"/> to the next.</summary>
    public const float Spacing = 4f;

    private readonly Bounds bounds;

    /// <summary>A road whose last waypoint is its first is a loop.</summary>
    public Road(RoadKind kind, float width, params (float X, float Z)[] waypoints)
    {
        (Kind, HalfWidth, IsLoop) = (kind, width / 2f, waypoints[0] == waypoints[^1]);
        var through = Array.ConvertAll(
            IsLoop ? waypoints[..^1] : waypoints,
            point => new Vector3(point.X, 0f, point.Z)
        );
        var curve = Curves.Through(through, steps: 24, IsLoop);
        Length = Curves.Length(curve);
        Points = Array.ConvertAll(Curves.Evenly(curve, (int)MathF.Round(Length / Spacing)), OnSurface);
        bounds = Bounds.Of(Points);
    }

    public RoadKind Kind { get; }
    public float HalfWidth { get; }
    public bool IsLoop { get; }
    public float Length { get; }

    /// <summary>The centre line, on the surface. A loop ends with its first point.</summary>
    public Vector3[] Points { get; }

    /// <summary>The point of the surface straight above or below another.</summary>
    public Vector3 OnSurface(Vector3 point) =>
        point with
        {
            // A track lies lower, so that it passes under the roads it joins.
            Y =
                Geography.Grade(new(point.X, point.Z))
                + (Kind == RoadKind.Track ? Thickness / 2f : Thickness),
        };

    /// <summary>The place some way along the road and to the right of its centre, facing along it.</summary>
    public Place At(float distance, float right = 0f)
    {
        var ahead = PointAt(distance + Spacing / 2f) - PointAt(distance - Spacing / 2f);
        var across = Vector3.Cross(Vector3.Up, ahead).Normalized;
        return new(OnSurface(PointAt(distance) + across * right), ahead.Heading);
    }

    /// <summary>The place on the centre line that is nearest to a point on the map.</summary>
    public Place Nearest(Vector2 point) =>
        At(
            Length
                / (Points.Length - 1)
                * Points.Index().MinBy(each => Vector2.Distance(point, new(each.Item.X, each.Item.Z))).Index
        );

    /// <summary>Places along the middle of the right-hand lane, for driving the road one way or the other.</summary>
    public Place[] Lane(float spacing, bool backward = false)
    {
        var count = (int)(Length / spacing);
        return
        [
            .. Enumerable
                .Range(0, IsLoop ? count : count + 1)
                .Select(i => Length * i / count)
                .Select(along =>
                    backward ? At(Length - along, -HalfWidth / 2f).Turned(180f) : At(along, HalfWidth / 2f)
                ),
        ];
    }

    /// <summary>Whether a point lies on the road, or within a margin of it, whatever its height.</summary>
    public bool Covers(Vector3 point, float margin = 0f)
    {
        var reach = HalfWidth + margin;
        if ((bounds.ClosestPoint(point) - point).Flat.LengthSquared() > reach * reach)
            return false;
        for (var i = 1; i < Points.Length; i++)
        {
            var (span, offset) = ((Points[i] - Points[i - 1]).Flat, (point - Points[i - 1]).Flat);
            var along = Blend.Clamp01(Vector3.Dot(offset, span) / span.LengthSquared());
            if ((offset - span * along).LengthSquared() <= reach * reach)
                return true;
        }
        return false;
    }

    private Vector3 PointAt(float distance)
    {
        var share = IsLoop ? (distance + Length) % Length / Length : Blend.Clamp01(distance / Length);
        var position = share * (Points.Length - 1);
        var index = Math.Min((int)position, Points.Length - 2);
        return Vector3.Lerp(Points[index], Points[index + 1], position - index);
    }
}
