/*
 * Plays the tutorial with the autopilot and watches its captions frame by frame. One test follows
 * the course into the next scene and compares the lessons shown with the Lesson enum; the other
 * collects moments when a tip or a button hint competes with a caption. Both subscribe to
 * pilot.EachFrame before the first move and judge the collected data at the end.
 */
using Quollvane.Content.Scenes;
using static Quollvane.Content.Scenes.Tutorial.TutorialCourse;

namespace Quollvane.Tests.Content.Scenes;

public sealed class TutorialTests
{
    [Fact]
    public void The_autopilot_meets_every_lesson_in_turn_and_arrives_in_town()
    {
        using var game = TestGame.In(SceneNames.Tutorial);
        var pilot = game.Pilot;
        var (captions, ride) = (Stage.FindAll<tutorialText>().Single(), Stage.FindAll<zipline>().Single());
        List<int> shown = [];
        // Each frame adds an entry, including the negative numbers from before the first caption,
        // which the last assertion filters out.
        pilot.EachFrame += () => shown.Add(captions.curNum);

        Assert.True(pilot.Until(() => captions.curNum >= 0, 10f), "The opening ends.");
        Assert.True(pilot.RunTo(LowTerrace + Vector3.Back * 2f));
        Assert.True(pilot.JumpTo(LowTerrace + Vector3.Forward * 4f));
        Assert.True(pilot.JumpTo(HighTerrace + Vector3.Forward * 3f));
        Assert.True(
            pilot.Carry(
                Stage.Find("Carton")!,
                [Cart + Vector3.Back * 4f, Cart + Vector3.Back * 1.8f],
                run: false
            )
        );
        pilot.PutDown();
        pilot.Wait(1f);
        // The first point lies 4 m to the side of the cart, which leads the pilot round it on the
        // way to the lever.
        Assert.True(pilot.Follow([Cart + new Vector3(-4f, 0f, -3f), Lever + Vector3.Back * 2f]));
        Assert.True(pilot.Pull(Stage.FindAll<joystick>().Single().Node));
        // The bridge has to be down before the next route leads over its hinge.
        Assert.True(pilot.Until(() => Stage.FindAll<TutorialBridge>().Single().IsDown, 5f));
        Assert.True(
            pilot.Follow([Lever with { X = 0f }, BridgeHinge, ZiplineTop + Vector3.Back * 2f], run: false)
        );

        pilot.Grab(ride.ziplineHinge.Node);
        Assert.True(pilot.Until(() => !ride.canZipline, 15f), "The ride ends.");
        // The pilot still holds on during this wait, so the check that the handle is within 1 cm
        // of its start shows that it returns without being released.
        pilot.Wait(4f);
        Assert.InRange((pilot.Position - ZiplineFoot).Length(), 0f, 10f);
        Assert.InRange((ride.ziplineHandle.Position - ride.start.Position).Length(), 0f, 0.01f);
        pilot.LetGo();
        // Either sign of leaving counts, the loading flag or a changed scene name. The direction
        // is worked out anew from the current position on each call.
        Assert.True(
            pilot.Until(
                () => SceneController.Instance!.IsSceneLoading || Stage.SceneName != SceneNames.Tutorial,
                15f,
                () => pilot.Steer(Teleporter - pilot.Position)
            )
        );
        pilot.Stop();

        game.AwaitScene(SceneNames.Game);
        Assert.True(pilot.Settle());
        Assert.Equal(1, SaveManager.GetInt("playedTutorial"));
        // Distinct keeps the order of first appearance, so lessons must match the enum in order as
        // well as in number: -1, 0, 0, 1, 0 becomes 0, 1.
        Assert.Equal(
            Enum.GetValues<TutorialScene.Lesson>(),
            shown.Where(number => number >= 0).Distinct().Cast<TutorialScene.Lesson>()
        );
    }

    [Fact]
    public void Nothing_else_that_guides_the_player_stands_with_a_caption()
    {
        using var game = TestGame.In(SceneNames.Tutorial);
        var (pilot, captions, tips) = (
            game.Pilot,
            Stage.FindAll<tutorialText>().Single(),
            game.Courier.tipManager
        );
        var hint = game.Courier.Node.Find("Button Hint")!;
        // As a set, it holds a clash that lasts for many frames just once.
        HashSet<string> clashes = [];
        pilot.EachFrame += () =>
        {
            if (!captions.showing)
                return;
            if (tips.panelObject.IsRunning)
                clashes.Add($"The tip \"{tips.activeTip}\" with caption {captions.curNum}");
            // A running tip clashes wherever it is, but a hint must be visible and have a running
            // pill that overlaps the caption on screen.
            if (
                hint.Require<OpacityGroup>().Opacity > 0f
                && hint.Tree()
                    .Exists(pill => pill.IsRunning && pill.Rect.OnScreen.Overlaps(captions.OnScreen))
            )
                clashes.Add($"A button hint over caption {captions.curNum}");
        };

        // Who has not run by now is told how, but not over the first caption.
        Assert.True(pilot.Until(() => captions.curNum >= 0, 10f), "The opening ends.");
        Assert.True(
            pilot.Until(() => tips.panelObject.IsRunning, 25f, () => pilot.Steer(Vector3.Forward)),
            "The tip on running comes."
        );
        Assert.Equal("run", tips.activeTip);

        Assert.True(pilot.RunTo(ParcelStack + new Vector3(-3f, 0f, -3f)));
        // The corners form a square of 6 m around the stack and end where the pilot starts. The
        // caption is called up again for each side, so that it does not run out on the way.
        foreach (
            var corner in (Vector3[])[new(3f, 0f, -3f), new(3f, 0f, 3f), new(-3f, 0f, 3f), new(-3f, 0f, -3f)]
        )
        {
            captions.showTutorial((int)TutorialScene.Lesson.grab);
            pilot.WalkTo(ParcelStack + corner);
        }
        Assert.Empty(clashes);
    }
}
