namespace Quollvane.Content.Town;

/// <summary>The yard beside the headquarters where couriers learn to climb, hang, carry and throw.</summary>
public static class TrainingYard
{
    public const float DeckHeight = 3f;
    public const float WallHeight = 7f;

    /// <summary>The heights of the ledges, from left to right as one faces them.</summary>
    public static readonly IReadOnlyList<float> LedgeHeights = [0.6f, 1.25f, 2.1f, 3.2f];

    /// <summary>The foot of the stairs to the deck, facing up them. So do the other places face their obstacle.</summary>
    public static Place Stairs => At(-8f, -8f);

    /// <summary>The foot of the 30° ramp to the deck.</summary>
    public static Place Ramp => At(-3.5f, -DeckHeight / MathF.Tan(30f * Angle.ToRadians));

    public static Place ClimbingWall => At(-10f, 17f);
    public static Place Ladder => At(3f, -19f);
    public static Place MoonBoots => At(-6f, 3.5f).Moved(up: DeckHeight);
    public static Place StrengthGloves => ClimbingWall.Moved(0f, 2.5f, WallHeight);

    /// <summary>The middle of the line from which a sheet hangs, at the ground.</summary>
    public static Place WashingLine => At(9f, -12f);

    /// <summary>The middle of the foot of a ledge.</summary>
    public static Place Ledge(int index) => At(-1f + index * 3.6f, 17f);

    internal static void LayOut(TownPlan town)
    {
        town.Pave(At(0f, 0f), 34f, 46f, Color.Hex(0xEBD3A2));
        town.Put(Buildings.Stairs(3f, DeckHeight, 8f, Palette.Wood, Stuff.Wood), Stairs);
        town.Put(
            Buildings.Ramp(
                3.5f,
                DeckHeight,
                -Ramp.Position.Z + Places.TrainingYard.Position.Z,
                Palette.Powder
            ),
            Ramp
        );
        town.Put(Obstacles.Deck(9f, DeckHeight, 7f), At(-5.5f, 3.5f));
        town.Put(Obstacles.ClimbingWall(6f, WallHeight, 5f), ClimbingWall.Turned(180f));
        for (var i = 0; i < LedgeHeights.Count; i++)
            town.Put(
                Obstacles.Ledge(3.6f, LedgeHeights[i], 4.5f, Palette.Walls[i + 1]),
                Ledge(i).Turned(180f)
            );
        town.Put(Obstacles.MonkeyBars(), At(8f, 5f));
        town.Put(Obstacles.WashingPoles(), WashingLine);
        town.Put(Obstacles.Hoop(), At(-15f, -14f).Turned(90f));
        town.Fence(Stock.Hedge, new(-68.5f, -8f), new(-68.5f, 40.5f), new(-30f, 40.5f));

        town.Leave(
            At(-8f, -16f),
            LooseThings.Football,
            LooseThings.BeachBall,
            LooseThings.Crate,
            LooseThings.Carton
        );
        town.Leave(Ladder, LooseThings.LongLadder);
        town.Leave(At(-14f, -5f).Turned(90f), LooseThings.WrestlingDummy);
        town.Leave(At(14f, -3f).Turned(90f), LooseThings.Spring, LooseThings.HardHat, LooseThings.FilmCamera);
    }

    private static Place At(float east, float north) =>
        new(Places.TrainingYard.Position + new Vector3(east, 0f, north), Place.North);
}
