using Quollvane.Content.Templates.Vehicles;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Support.Routes;

/// <summary>The boats' trials: from the harbour's landing stage out to an island's, each boat as it is sailed.</summary>
public static class SeaTrials
{
    public static IEnumerable<Trial> All =>
        [
            new(
                "motor-boat",
                () => OnStage(-1f),
                () => FerryMark(Area.OasisIsland),
                300f,
                pilot => Ferry(pilot, Area.OasisIsland)
            ),
            new(
                "speedboat",
                () => OnStage(9f),
                () => SternMark(Area.GasaIsland, 7f),
                300f,
                pilot => Speedboat(pilot, Area.GasaIsland)
            ),
            new(
                "sloop",
                () => OnStage(-9f),
                () => SternMark(Area.OasisIsland, 9f),
                300f,
                pilot => Sloop(pilot, Area.OasisIsland)
            ),
        ];

    /// <summary>On the harbour's landing stage, some way along it, facing the boats.</summary>
    private static Place OnStage(float right) => Harbour.Stage.Moved(right: right, forward: -2.5f);

    private static Vector3 FerryMark(Area island) =>
        Harbour.LandingAt(island).Mooring(Boats.FerryLength).Position;

    private static Vector3 SternMark(Area island, float length) =>
        Harbour.LandingAt(island).Mooring(length).Position;

    private static Node Find(Autopilot pilot, string name)
    {
        Node? boat = null;
        pilot.Until(() => (boat = Stage.Find(name)) is not null, 10f);
        return boat ?? throw new InvalidOperationException($"No {name} is moored.");
    }

    /// <summary>Out between the buoys, then along the open sea to an island's landing.</summary>
    public static List<Vector3> Passage(Area island, float length)
    {
        var landing = Harbour.LandingAt(island);
        var approach = landing.Stage.Moved(forward: 45f + length).Position;
        var outside = Harbour.Stage.Moved(forward: 60f).Position;
        List<Vector3> way = [outside];
        // Keep off the coast on the way to the east, where the stadium's headland reaches out.
        if (island.Center.X > 300f)
            way.Add(new(250f, 0f, -470f));
        way.Add(approach);
        return way;
    }

    /// <summary>Walks up the ramp of the ferry at the harbour to its helm, and takes it.</summary>
    public static Node? TakeFerry(Autopilot pilot)
    {
        var ferry = Find(pilot, Boats.Ferry.Name);
        var boat = ferry.Require<boatVehicle>();
        var frame = ferry.Find("Frame")!;
        Vector3 OnDeck(float x, float z) => frame.ToWorld(new(x, Boats.FerryDeck, z));
        var helm = () => frame.ToWorld(Boats.FerryHelm);
        var foot = OnDeck(0f, Boats.FerryLength / 2f + Boats.RampLength - 0.5f);
        // The helm stands behind the console, so go round its side, clear of the ramp's lever.
        Vector3[] round = [OnDeck(-1.9f, -3.4f), OnDeck(-1.9f, -5.8f)];
        Vector3[] way = Autopilot.IsAboard(ferry, pilot.Position) ? round : [foot, ferry.Position, .. round];
        return pilot.GoAboard(ferry, boat.throttleStick, way, helm) ? ferry : null;
    }

    /// <summary>Walks up the ramp to the helm, raises the ramp, backs out and crosses to the island.</summary>
    public static Node? Ferry(Autopilot pilot, Area island)
    {
        var ferry =
            TakeFerry(pilot)
            ?? throw new InvalidOperationException("The courier did not take the ferry's helm.");
        var boat = ferry.Require<boatVehicle>();
        pilot.WorkLever(boat.rampStick!, -1f, 3.4f);
        pilot.Sail([ferry.Position + ferry.Forward * 22f], speed: 2.5f, within: 4f, astern: true);
        var landing = Harbour.LandingAt(island);
        var mark = landing.Mooring(Boats.FerryLength).Position;
        pilot.Sail([.. Passage(island, Boats.FerryLength), mark], speed: 9f, within: 3f);
        pilot.WorkLever(boat.rampStick!, 1f, 3.4f);
        return ferry;
    }

    public static Node? Speedboat(Autopilot pilot, Area island)
    {
        var boat = Find(pilot, Boats.Speedboat.Name);
        var helm = () => boat.Find("Frame")!.ToWorld(Boats.SpeedboatHelm);
        var stern = boat.Find("Frame")!.ToWorld(new(0f, Boats.SpeedboatDeck, -2.9f));
        if (!pilot.GoAboard(boat, boat.Require<speedboat>().throttleStick, [stern], helm))
            throw new InvalidOperationException("The courier did not take the speedboat's helm.");
        var mark = SternMark(island, 7f);
        pilot.Sail([.. Passage(island, 7f), mark], speed: 16f, within: 3f);
        return boat;
    }

    public static Node? Sloop(Autopilot pilot, Area island)
    {
        var boat = Find(pilot, Boats.Sloop.Name);
        var helm = () => boat.Find("Frame")!.ToWorld(Boats.SloopHelm);
        var stern = boat.Find("Frame")!.ToWorld(new(0f, Boats.SloopDeck, -4f));
        if (!pilot.GoAboard(boat, boat.Require<sloop>().throttleRudderStick, [stern], helm))
            throw new InvalidOperationException("The courier did not take the sloop's helm.");
        var mark = SternMark(island, 9f);
        pilot.Sail([.. Passage(island, 9f), mark], speed: 7f, within: 4f);
        return boat;
    }
}
