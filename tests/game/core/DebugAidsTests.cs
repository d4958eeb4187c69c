/*
 * Exercises the aids for developers and testers: cheats, the touch-control panel, the on-screen
 * log, the frame counter, a test cube with its follower, and the batch spawner. Each test builds a
 * small island scene, drives it through simulated keys, fingers or direct calls, and reads the
 * result from components on the stage. The batch spawner alone needs two connected devices.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Core;

public class DebugAidsTests
{
    /// <summary>
    /// Shared by the panel test and the log test, which both look up components that DebugPanel
    /// puts into the scene.
    /// </summary>
    private static readonly Scene Workshop = TestScenes.Island((scene, _) => DebugPanel.AddTo(scene));

    [Fact]
    public void Ten_inputs_toggle_a_cheat_and_ten_wrong_ones_start_afresh()
    {
        using var game = TestGame.In(TestScenes.Island());
        var cheats = cheatManager.manager!;
        var sequence = cheats.cheats[(int)Cheat.BigHeads].sequence;
        void Enter(IEnumerable<cheatManager.input> inputs) => inputs.ToList().ForEach(cheats.addToSequence);

        // The reversed sequence supplies ten wrong inputs. The correct ten that follow must still
        // count from their first input, or the cheat would not be on below.
        Enter(Enumerable.Reverse(sequence));
        Enter(sequence);
        Assert.Equal(
            (true, "Big heads cheat activated!"),
            (cheatManager.IsOn(Cheat.BigHeads), cheats.cheatText.Text)
        );
        // The same ten inputs switch the cheat off again, and the message they raise must be gone
        // 4.1 s later.
        Enter(sequence);
        Assert.DoesNotContain(cheats.cheats, row => row.active);
        game.Run(4.1f);
        Assert.Empty(cheats.cheatText.Text);
    }

    [Fact]
    public void Low_gravity_lasts_no_longer_than_its_scene()
    {
        using var game = TestGame.In(TestScenes.Island());
        var usual = Space.Gravity;

        cheatManager.manager!.activateCheat((int)Cheat.LowGravity);
        game.RunFrames();
        // Gravity points down, so the bounds are negative: with a usual Y of -10, anything from -5
        // to -1 would pass.
        Assert.InRange(Space.Gravity.Y, usual.Y / 2f, -1f);

        // Removing the only player ends the scene and leads to the menu, where the usual gravity
        // must be back.
        game.Roster.RemovePlayerByPlayerId(0);
        game.AwaitScene(SceneNames.Menu);
        Assert.Equal(usual, Space.Gravity);
    }

    [Fact]
    public void The_panel_rearranges_the_touch_controls()
    {
        using var game = new TestGame(
            configure: options => options with { TouchScreen = true },
            scenes: Workshop
        ).Enter(Workshop.Name);
        var panel = Stage.FindAll<DebugManager>().Single();
        // Finds a control by its node name and touches the middle of its screen rectangle, so the
        // tap takes the same route as a player's finger.
        void Tap(string caption) => game.Fingers.Tap(Stage.Find(caption)!.Rect.OnScreen.Center);

        foreach (
            var caption in (string[])
                [
                    "Debug",
                    "To layout two",
                    "ButtonJump",
                    "Stick size",
                    "Move dive buttons",
                    "Grab: hold or toggle",
                ]
        )
            Tap(caption);

        Assert.False(panel.tCanvasController.GetActiveUIPrototype());
        Assert.Equal("Run Stick Size : 1.25", panel.slidersText[0].Text);
        Assert.Equal(new(280f, 125f), panel.movableButtons[0].Position);
        Assert.DoesNotContain(panel.grabButtons, button => button.IsToggle);
        // The finger stays down until the courier has risen above 1.6, for at most one second, and
        // is lifted only after the check.
        game.Fingers.Put(0, new(950f, 550f));
        Assert.True(
            game.RunUntil(() => game.Courier.ragdoll.Position.Y > 1.6f, 1f),
            "A tap on the view jumps."
        );
        game.Fingers.Lift(0);

        // Read after the earlier taps have rearranged the controls, so the reset is compared with
        // the stick's place just before the drag.
        var home = panel.leftStickObject.Position;
        Tap("Buttons fixed");
        game.Fingers.Drag(new(200f, 200f), new(300f, 300f));
        Tap("Reset positions");
        Assert.Equal(home, panel.leftStickObject.Position);
    }

    [Fact]
    public void The_log_and_the_frame_rate_show_on_the_screen()
    {
        using var game = TestGame.In(Workshop);
        var log = Stage.FindAll<ScreenLog>().Single();

        Log.Info("one");
        // This entry must not reach the screen log, whose expected text holds only the two Log
        // entries, each preceded by a line break.
        Debug.Log("unseen");
        Log.Warning("two");
        Assert.Equal("\n [Log] : one\n [Warning] : two", log.myLog);
        game.Keyboard.Tap(Key.C);
        Assert.Empty(log.myLog);

        Assert.Empty(FPS.manager!.fpsText.Text);
        FPS.manager.ToggleFps();
        game.Run(1.2f);
        Assert.Equal("FPS: 30", FPS.manager.fpsText.Text);
    }

    [Fact]
    public void The_arrow_keys_speed_up_the_test_cube_and_its_follower_keeps_up()
    {
        using var game = TestGame.In(
            TestScenes.Island(
                (scene, _) =>
                {
                    var cube = scene.Child("Cube").Add(new MoveCube()).Node;
                    cube.Add(new DebugDrawRay());
                    // The follower starts one unit above the cube and must keep exactly that
                    // offset while the cube moves.
                    scene
                        .Child("Follower", Vector3.Up)
                        .Add(
                            new InterpolateTest
                            {
                                targetMatch = cube,
                                interpolationType = InterpolateTest.interpolationTypes.ourCurrentSolution,
                            }
                        );
                }
            )
        );
        var (cube, follower) = (Stage.Find("Cube")!, Stage.Find("Follower")!);

        game.Keyboard.Tap(Key.Up, Key.Up, Key.Up, Key.Down);
        var before = cube.Position.X;
        game.Run(1f);

        Assert.Equal(3f, cube.Position.X - before, 0.01f);
        Assert.True(follower.Position.Matches(cube.Position + Vector3.Up));
    }

    [Fact]
    public void The_load_test_creates_and_removes_its_batch_on_every_device()
    {
        var scene = TestScenes.Island(
            (scene, _) =>
                scene
                    .Child("Load", new(20f, 1f, 0f))
                    .Add(new CreateAndDestroyObjects { objectToSpawn = Parcels.Plain, numberOfObjects = 3 }),
            name: SceneNames.Game
        );
        using var game = new OnlineGame(scenes: scene);
        // Counts on the guest's device, so a parcel is seen only once its creation has reached the
        // guest, and is gone only once its removal has.
        int Seen() => game.Guest.Ask(() => Stage.FindAll<PackageHealth>().Count);

        Assert.True(game.Guest.RunUntil(() => Seen() == 3, 12f));
        Assert.True(game.Guest.RunUntil(() => Seen() == 0, 6f));
    }
}
