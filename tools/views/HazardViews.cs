using Quollvane.Content.Templates.Hazards;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class HazardViews
{
    /// <summary>The blasting camp by the canyon road, as a barrel beside a courier goes off.</summary>
    [View("explosion")]
    private static HeadlessDevice ExplosionView()
    {
        var game = TestGame.In();
        var camp = HazardSites.BlastingCamp;
        game.Place(camp.Moved(1.5f, 1f).Position, heading: camp.Heading + 180f);
        game.Run(1f);
        var barrel = Stage
            .FindAll<explosive>()
            .MinBy(bomb => Vector3.Distance(bomb.Node.Position, camp.Position));
        barrel?.triggerExplosion();
        game.Run(0.25f);
        Viewpoint.AddAlone(
            camp.Moved(-7f, 9f, 5f).Position,
            camp.Moved(0f, -2f, 1f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>A city street with its hydrant spraying, and the electric yard behind.</summary>
    [View("city-hazards")]
    private static HeadlessDevice CityHazardsView()
    {
        var game = TestGame.In();
        var yard = HazardSites.PowerYard;
        game.Place(yard.Moved(0f, -4f).Position, heading: 180f);
        game.Run(1f);
        foreach (var hydrant in Stage.FindAll<fireHydrant>())
            hydrant.SetParticleState(true);
        foreach (var current in Stage.FindAll<timedSpawner>())
            current.spawn();
        game.Run(0.6f);
        Viewpoint.AddAlone(
            yard.Moved(-14f, -36f, 9f).Position,
            yard.Moved(0f, -6f, 1f).Position,
            fieldOfView: 62f
        );
        return game;
    }

    /// <summary>The pitch from the gate, the boards showing the game's name, with the cars and the levers.</summary>
    [View("stadium")]
    private static HeadlessDevice StadiumView()
    {
        var game = TestGame.In();
        var gate = StadiumPitch.Gate;
        game.Place(gate.Moved(0f, 2f).Position, heading: gate.Heading);
        game.Run(2f);
        Viewpoint.AddAlone(
            gate.Moved(-4f, -12f, 9f).Position,
            StadiumPitch.Centre.Moved(0f, -6f).Position,
            fieldOfView: 70f
        );
        return game;
    }

    /// <summary>A match under way: the ball on the centre spot and a score on the boards.</summary>
    [View("match")]
    private static HeadlessDevice MatchView()
    {
        var game = TestGame.In();
        var gate = StadiumPitch.Gate;
        game.Place(gate.Moved(0f, 2f).Position, heading: gate.Heading);
        game.Run(1f);
        var club = BoosterClubManager.manager!;
        club.StartGame();
        game.Run(2f);
        club.IncrementBlueScore();
        club.IncrementOrangeScore();
        club.IncrementBlueScore();
        game.Run(4f);
        Viewpoint.AddAlone(
            StadiumPitch.Centre.Moved(-20f, -26f, 14f).Position,
            StadiumPitch.Centre.Moved(6f, 0f, 3f).Position,
            fieldOfView: 68f
        );
        return game;
    }
}
