namespace Quollvane.Content.Town;

// The hazards that lie in wait about the town, each made by a spawner where it is planned.
public sealed partial class TownPlan
{
    private readonly List<(Template Template, Place Place)> hazards = [];

    public IReadOnlyList<(Template Template, Place Place)> Hazards => hazards;

    /// <summary>Plans a hazard, on the land or on whatever stands higher at that spot.</summary>
    internal void Hazard(Template template, Place place)
    {
        var floor = MathF.Max(place.Position.Y, Land.HeightAt(place.OnMap));
        hazards.Add((template, place with { Position = place.Position with { Y = floor } }));
        LandUse.Take(place, 2f, 2f, Use.Lawn);
    }
}
