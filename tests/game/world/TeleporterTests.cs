/*
 * Sends a courier through a pair of linked teleporters 100 m apart and back again. Arriving on a
 * pad must not trigger it, so the courier has to step off and on again to return. Once opened the
 * pair stays open, even after a restart.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.World;

public sealed class TeleporterTests
{
    private static readonly Vector3 Near = new(0f, 0f, 10f);
    private static readonly Vector3 Far = new(100f, 0f, 0f);

    private static readonly Scene Pads = TestScenes.Island(
        (scene, _) =>
        {
            var (near, far) = (scene.Child(Teleporters.Pad, Near), scene.Child(Teleporters.Pad, Far));
            (near.Name, far.Name) = ("Near Pad", "Far Pad");
            // Each pad names the other as its target, so travel works both ways.
            near.Require<teleporter>().targetTeleporter = far.Require<teleporter>();
            far.Require<teleporter>().targetTeleporter = near.Require<teleporter>();
        }
    );

    [Fact]
    public void A_pair_opens_for_good_and_sends_a_courier_back_only_after_stepping_off()
    {
        using var game = TestGame.In(Pads);
        var pilot = game.Pilot;
        bool IsAt(Vector3 pad) => (pilot.Position - pad).Flat.Length() < 3f;
        // Keeps steering at one pad until the courier turns up at its partner, within eight
        // seconds.
        void StepOnto(Vector3 pad, Vector3 partner)
        {
            Assert.True(pilot.Until(() => IsAt(partner), 8f, () => pilot.Steer(pad - pilot.Position)));
            pilot.Stop();
        }
        Assert.DoesNotContain(Stage.FindAll<teleporter>(), pad => pad.open);

        StepOnto(Near, Far);
        // Passes when four seconds go by with the courier still on the far pad.
        Assert.False(pilot.Until(() => !IsAt(Far), 4f));
        // 4 m is outside the 3 m that counts as being at the pad.
        pilot.WalkTo(Far + Vector3.Left * 4f);
        StepOnto(Far, Near);

        using var restarted = game.Restart().Enter(Pads.Name);
        Assert.All(
            Stage.FindAll<teleporter>(),
            pad => Assert.Equal((true, pad.openPos), (pad.open, pad.teleporterTop.LocalPosition))
        );
    }
}
