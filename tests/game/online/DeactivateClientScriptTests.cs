/*
 * Builds the same two nodes offline, on a host and on a guest, and compares which components still
 * run. DeactivateClientScript may switch its target off only on the guest, and there only on the
 * node with a network view.
 */
using Quollvane.Content;

namespace Quollvane.Tests.Game.Online;

public sealed class DeactivateClientScriptTests
{
    [Fact]
    public void Only_a_guest_switches_the_component_off_and_only_where_there_is_a_view()
    {
        using var game = Meadow.Game(furnish: Furnish);
        using var offline = TestGame.In(TestScenes.Island(Furnish));
        static (bool, bool) Running(TestGame device) =>
            device.Ask(() =>
                (
                    Stage.Find("Shared")!.Require<Chore>().Enabled,
                    Stage.Find("Local")!.Require<Chore>().Enabled
                )
            );

        Assert.Equal(
            [(true, true), (true, true), (false, true)],
            new[] { offline, game.Host, game.Guest }.Select(Running)
        );
    }

    private static void Furnish(Node scene, challengeManager deliveries)
    {
        // Each script targets a Chore on its own node, so the two results stay independent.
        foreach (var node in new[] { scene.Child("Shared").Networked().Node, scene.Child("Local") })
            node.Add(new DeactivateClientScript { scriptToDeactivate = node.Add(new Chore()) });
    }

    private sealed class Chore : Component;
}
