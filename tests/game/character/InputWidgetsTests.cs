/*
 * Checks three widgets that turn input or requests into something on the screen: the console's
 * power bar, the action prompt and the caption. A test starts its own game on the island, gives
 * the widget a request or a pull, lets game time run and reads the state that is left. The run
 * times are picked around the widgets' delays, so changing one of them can move a check to the
 * wrong side of a delay.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Character;

public sealed class InputWidgetsTests
{
    [Fact]
    public void Pulling_the_lever_fills_the_power_bar_unless_it_is_locked()
    {
        // Assigned by the scene's builder, which has to run inside TestGame.In before the pilot
        // can use the lever.
        ConsolePowerBar console = null!;
        using var game = TestGame.In(
            TestScenes.Island(
                (scene, _) =>
                    console = scene
                        .Child("Console")
                        .Add(
                            new ConsolePowerBar
                            {
                                powerJoystick = scene.Child("Pivot", new(0f, 0.8f, 2f)).AddLever(),
                                powerBar = scene.Child("Bar"),
                            }
                        )
            )
        );
        var pilot = game.Pilot;

        Assert.True(pilot.Pull(console.powerJoystick.Node, seconds: 3f));
        Assert.Equal((1f, 0.5f), (console.power, console.powerBar.LocalScale.Y));

        // The second pull is longer than the one that filled the bar, so a power still at 0.3 is
        // the work of the lock and not of too short a pull.
        console.SetPowerLockState(true, 0.3f);
        pilot.Pull(console.powerJoystick.Node, seconds: 4f);
        Assert.Equal(0.3f, console.power, 0.01f);
    }

    [Fact]
    public void The_action_prompt_stays_with_the_first_thing_that_asks_and_times_out()
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        var (prompt, camera) = (uiActionManager.manager!, game.Courier.playerCamera);
        var (left, right) = (
            Stage.Add(new Node("Left") { Position = new(-2f, 1f, 3f) }),
            Stage.Add(new Node("Right") { Position = new(2f, 1f, 3f) })
        );

        // The later request for the right node must neither move the prompt nor extend it. It is
        // still at the left node after 2.5 seconds and gone after 3.1.
        prompt.showXButton(left, camera, 0);
        prompt.showXButton(right, camera, 0);
        game.Run(2.5f);
        Assert.Equal(camera.WorldToScreen(left.Position).X, prompt.actionButton.Rect.OnScreen.Center.X, 2f);
        Assert.NotNull(prompt.actionButton.Find("Key.LeftShift"));

        game.Run(0.6f);
        Assert.False(prompt.actionButton.Active);
    }

    [Fact]
    public void A_caption_fades_in_after_its_delay_unless_it_is_hidden_first()
    {
        using var game = TestGame.In(TestScenes.Island());
        var caption = game.Courier.actionUI!;

        caption.ShowText("Never", 0.5f);
        // Hides the text 0.2 seconds into a delay of 0.5. The following second runs past the end
        // of that delay, so a start that was still pending would show.
        game.Run(0.2f);
        caption.HideText();
        game.Run(1f);
        Assert.Equal(0f, caption.text.Alpha);

        caption.ShowText("Now", 0.5f);
        game.Run(1f);
        // Of the one second run, 0.5 went to the delay, and the other 0.5 has brought the text
        // halfway in.
        Assert.Equal(0.5f, caption.text.Alpha, 0.05f);
    }
}
