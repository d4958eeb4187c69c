/*
 * Walks a courier up to the harbour gate and away again, following `step` from 0 when shut to 1
 * when fully open.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class HindranceTests
{
    [Fact]
    public void The_harbour_gate_opens_slowly_for_a_courier_and_shuts_once_nobody_is_near()
    {
        using var game = TestGame.In();
        var jetty = Machines.Drawbridge;
        game.Place(jetty.Moved(0f, -20f).Position, heading: jetty.Heading);
        var gate = Stage.FindAll<movingGate>().Single();
        Assert.Equal(0f, gate.step);

        Assert.True(game.Pilot.WalkTo(jetty.Moved(0.5f, -5f).Position));
        game.Pilot.Stop();
        game.Run(3f);
        // Caught partway on purpose: a gate that snapped open would already read 1 here.
        Assert.InRange(gate.step, 0.2f, 0.45f);
        Assert.True(game.Pilot.Until(() => gate.step == 1f, 9f));

        Assert.True(game.Pilot.WalkTo(jetty.Moved(0f, -24f).Position));
        Assert.True(game.Pilot.Until(() => gate.step == 0f, 12f));
    }
}
