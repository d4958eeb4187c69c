namespace Quollvane.Content.Town;

/// <summary>Where the village's deliveries end, and the way there. Each place faces those who arrive.</summary>
public static class VillageVenues
{
    public const int CrateSteps = 5;

    /// <summary>
    /// The plank from the top crate to the roof is as wide as the crate, so that a courier who climbed with the
    /// telescope held and came to rest against the stack behind can turn and walk straight over.
    /// </summary>
    private const float PlankWidth = CrateSide;

    private const float GardenSide = 9f;
    private const float AisleLength = 14f;
    private const float AisleWidth = 3.6f;
    public const float CrateSide = 3.8f;
    private const float CrateHeight = 1.1f;
    private const float PierSide = 7.6f;
    private const float PenSide = 7.4f;

    public static readonly Place Wedding = Place.At(93f, 8f, Place.South);
    public static readonly Place AisleGate = Wedding.Moved(forward: GardenSide / 2f + AisleLength);

    /// <summary>Wide enough for a courier who jumps the boom with the pizzas held to land on the planks.</summary>
    public const float PondBoardwalkWidth = 3.6f;

    /// <summary>How far along the boardwalk from its middle each of the booms turns.</summary>
    public const float BoomFromMiddle = 9f;

    /// <summary>The middle of the pond's boardwalk.</summary>
    public static readonly Place MidPond = new(new(Geography.Pond.X, 0.16f, Geography.Pond.Y), Place.North);
    public static readonly Place AnglersPier = MidPond
        .Moved(-PondBoardwalkWidth / 2f - PierSide / 2f)
        .Turned(90f);

    public static readonly Place PigPen = Place.At(23.25f, 58.75f, Place.West);

    /// <summary>At the foot of the hill, straight down the slope from its top.</summary>
    public static readonly Place SofaRun = Place.At(-86f, 104f, 272.5f);

    /// <summary>The top of one of the stacks of crates that rise to the roof of the headquarters, from 0 up.</summary>
    public static Place CrateStep(int step) =>
        Place.At(-25.5f, 18.8f + step * CrateSide, above: Places.Paving + (step + 1) * CrateHeight);

    internal static void LayOut(TownPlan town)
    {
        WeddingGarden(town);
        Pier(town);
        Pen(town);
        Crates(town);
        BaleFunnel(town);
    }

    private static void WeddingGarden(TownPlan town)
    {
        const float Half = GardenSide / 2f;
        const float Hedge = AisleWidth / 2f + 0.6f;

        town.LandUse.Take(
            Wedding.Moved(forward: AisleLength / 2f),
            GardenSide + 2f,
            GardenSide + AisleLength + 4f,
            Use.Covered
        );
        town.Put(
            Paving.Patch(2f, AisleLength + 2f, Palette.Red),
            AisleGate.Moved(forward: -AisleLength / 2f - 1f)
        );
        for (var i = 0; i < 3; i++)
            town.Put(SetPieces.RoseArch(AisleWidth, seed: i), AisleGate.Moved(forward: -0.5f - i * 6f));
        Vector2[] Side(float side) =>
            [
                AisleGate.Moved(side * Hedge).OnMap,
                Wedding.Moved(side * Hedge, Half).OnMap,
                Wedding.Moved(side * Half, Half).OnMap,
                Wedding.Moved(side * Half, -Half).OnMap,
            ];
        town.Fence(Stock.Hedge, [.. Side(-1f), .. Side(1f).Reverse()]);
        town.Put(Furniture.Garland(GardenSide), Wedding.Moved(forward: -Half));
    }

    private static void Pier(TownPlan town)
    {
        town.Put(Waterside.Boardwalk(PierSide, PierSide), AnglersPier);
        town.Put(SetPieces.AnglersSeat(Palette.Blue), AnglersPier.Moved(3.1f, -2.4f).Turned(90f));
        town.Put(SetPieces.AnglersSeat(Palette.Yellow), AnglersPier.Moved(-3.1f, -2.4f).Turned(-90f));
    }

    private static void Pen(TownPlan town)
    {
        const float Half = PenSide / 2f;
        const float GatePost = 2f;

        town.LandUse.Take(PigPen, PenSide, PenSide, Use.Covered);
        town.Put(SetPieces.Wallow(Half), PigPen);
        (float Right, float Forward)[] posts =
        [
            (GatePost, Half),
            (Half, Half),
            (Half, -Half),
            (-Half, -Half),
            (-Half, Half),
            (-GatePost, Half),
        ];
        town.Fence(Stock.Rails, [.. posts.Select(post => PigPen.Moved(post.Right, post.Forward).OnMap)]);
    }

    private static void Crates(TownPlan town)
    {
        const float PlankLength = 4.2f;

        void Stack(int step, int crates) =>
            town.Put(
                SetPieces.CrateStack(CrateSide, CrateHeight, crates),
                CrateStep(step).Moved(up: -(step + 1) * CrateHeight)
            );

        for (var step = 0; step < CrateSteps; step++)
            Stack(step, step + 1);
        // Stops whoever overshoots the top.
        Stack(CrateSteps, CrateSteps + 2);
        town.Put(
            Obstacles.Landing(PlankLength, PlankWidth, height: 0f),
            CrateStep(CrateSteps - 1).Moved((CrateSide + PlankLength) / 2f - 0.1f)
        );
    }

    private static void BaleFunnel(TownPlan town)
    {
        const int Bales = 16;

        town.LandUse.Take(SofaRun.Moved(forward: 34f), 30f, 84f, Use.Lawn);
        foreach (var side in (float[])[-1f, 1f])
        {
            var mouth = SofaRun.Moved(side * 3.3f, -3.2f);
            for (var i = 0; i < Bales; i++)
            {
                town.Stand(SetPieces.Bale, mouth);
                mouth = mouth
                    .Moved(forward: 1f)
                    .Turned(i is >= 2 and <= 4 ? side * 8f : 0f)
                    .Moved(forward: 1f);
            }
        }
        for (var i = -1; i <= 1; i++)
            town.Stand(SetPieces.Bale, SofaRun.Moved(i * 2f, -4.4f).Turned(90f));
    }
}
