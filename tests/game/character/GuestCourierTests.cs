/*
 * Plays a host and a guest in one process and checks what the guest can do to shared things and
 * see of them. The guest's Pilot gives the input, while Ask runs a lookup on the side it is called
 * on, so the host's copy can be compared with what the guest did. Furnish puts a mirrored lever, a
 * mirrored crate and a plain ledge into the scene for the tests that need them. The charm test
 * instead has the host create its things during play.
 */
using Quollvane.Content;
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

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
        // Keeps the lowest reading of any frame, since a lever that has sprung back by the end of
        // the pull would no longer show how far it went. It is read from the host's lever, so the
        // guest's pull must have crossed over.
        var furthest = 0f;
        pilot.EachFrame += () => furthest = MathF.Min(furthest, lever.vertical);

        Assert.True(pilot.Pull(game.Guest.Ask(() => Stage.FindAll<joystick>().Single().Node)));
        Assert.True(furthest < -0.9f);

        Assert.True(pilot.Carry(game.Guest.Ask(() => Stage.Find("Crate")!), [new(10f, 0f, 24f)]));
        Assert.True(pilot.JumpTo(new(10f, 1f, 28f)));
        pilot.PutDown();
        pilot.Wait(1f);

        // The ledge is 1 high around y 0.5 and 9 deep around z 30, so its top is at y 1 and its
        // near edge at z 25.5. A crate lying on it has its centre near y 1.3, while one left on
        // the ground stays near 0.3.
        Assert.True(game.Host.Ask(() => Stage.Find("Crate")!.Position) is { Y: > 1f, Z: > 25f });
    }

    [Fact]
    public void A_guests_camera_swings_behind_the_stick_that_it_holds_and_returns_when_it_lets_go()
    {
        using var game = new OnlineGame(
            scenes: TestScenes.Island((scene, _) => Furnish(scene), name: "game")
        );
        var (pilot, rig) = (game.Guest.Pilot, game.Guest.Courier.cam);
        var lever = game.Guest.Ask(() => Stage.FindAll<joystick>().Single());
        // With assistFollowDirection off, the view is expected to settle on the target's own
        // angle, 120 degrees, however the lever stands.
        lever.assistTarget = game.Guest.Ask(() => Stage.Add(new Node("View") { Angles = Vector3.Up * 120f }));
        (lever.cameraAssist, lever.assistFollowDirection, lever.cameraDistance) = (true, false, 3);
        pilot.Pad.Tap(PadButton.Select);

        Assert.True(pilot.Grab(lever.Node, Hands.Left));
        pilot.Wait(6f);
        Assert.Equal(0f, Angle.Delta(rig.yAngle, 120f), 5f);
        Assert.Equal(3, rig.curCameraDistance);

        pilot.LetGo();
        Assert.Equal((false, 1), (rig.leftAssist, rig.curCameraDistance));
    }

    [Fact]
    public void A_guest_sees_what_the_charms_that_it_takes_up_do()
    {
        using var game = new OnlineGame(scenes: TestScenes.Island(name: "game"));
        var pilot = game.Guest.Pilot;
        void Take(LooseThing thing)
        {
            // The place is taken from the guest's position before the host creates the thing
            // there. The wait that follows gives it time to reach the guest, whose lookup by name
            // must find it before the grab.
            var place = pilot.Position + Vector3.Forward * 3f;
            game.Host.Ask(() => SharedObjects.Create(thing.Template, place, Quaternion.Identity));
            pilot.Wait(1.5f);
            Assert.True(pilot.Grab(game.Guest.Ask(() => Stage.Find(thing.Template.Name)!)));
            pilot.Wait(0.5f);
        }

        Take(LooseThings.Toadstool);
        Assert.Equal(0.6f, game.Guest.Courier.ragdoll.Scale.X);
        pilot.LetGo();
        pilot.Wait(1f);
        Assert.Equal(1f, game.Guest.Courier.ragdoll.Scale.X);

        // Moves well away from the dropped toadstool, because the next thing is again created
        // three units ahead of the courier.
        Assert.True(pilot.WalkTo(pilot.Position + Vector3.Left * 6f, within: 1.5f));
        Take(LooseThings.WrestlingDummy);
        Assert.True(game.Guest.Courier.luchadorMask!.IsRunning);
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
