using Quollvane.Content;
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Character;

public sealed class GuestCourierTests
{
    [Fact]
    public void A_guest_on_a_poor_line_pulls_a_lever_and_carries_a_crate_onto_a_ledge()
    {
        using var game = new OnlineGame(
            guests: 1,
            LineQuality.Poor,
            TestScenes.Island((scene, _) => Furnish(scene), name: "game")
        );
        var pilot = game.Guest.Pilot;
        var lever = game.Host.Ask(() => Stage.FindAll<joystick>().Single());
        var furthest = 0f;
        pilot.EachFrame += () => furthest = MathF.Min(furthest, lever.vertical);

        Assert.True(pilot.Pull(game.Guest.Ask(() => Stage.FindAll<joystick>().Single().Node)));
        Assert.True(furthest < -0.9f);

        Assert.True(pilot.Carry(game.Guest.Ask(() => Stage.Find("Crate")!), [new(10f, 0f, 24f)]));
        Assert.True(pilot.JumpTo(new(10f, 1f, 28f)));
        pilot.PutDown();
        pilot.Wait(1f);

        Assert.True(game.Host.Ask(() => Stage.Find("Crate")!.Position) is { Y: > 1f, Z: > 25f });
    }

    private static void Furnish(Node scene)
    {
        var post = scene.Child("Post", new(6f, 0.8f, 6f));
        post.Mirrored(post.AddLever().Node);

        var crate = scene.Child("Crate", new(12f, 0.3f, 3f));
        crate.Layer = Layers.Grabbable;
        crate.Add(new BoxCollider { Size = new(0.6f) });
        crate.Add(new Body { Mass = 4f });
        crate.Mirrored();

        scene.Child("Ledge", new(10f, 0.5f, 30f)).Add(new BoxCollider { Size = new(10f, 1f, 9f) });
    }
}
