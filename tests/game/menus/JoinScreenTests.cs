using Quollvane.Content.Scenes;
using Quollvane.Content.Screens;
using Quollvane.Content.Sounds;

namespace Quollvane.Tests.Game.Menus;

public sealed class JoinScreenTests
{
    /// <summary>A title that gathers its players before a camera.</summary>
    private static readonly Scene PhotoBooth = new(
        SceneNames.Menu,
        scene =>
        {
            Playable.AddRoster(scene);
            var (eye, screen) = (scene.Child("Camera"), scene.Screen("Screen").Node);
            eye.Add(new Camera());
            var joinGroup = screen.Box("Join");
            var (panels, menuGroup) = (new JoinPanels(joinGroup), screen.Box("Menu"));
            screen.Add(new randomMenuSound { clips = [Jingles.Gold, Jingles.Silver] });
            // The start button and the manager need each other, so the panels are made first and
            // the link back is set once the manager exists.
            panels.Start.localJoinManager = screen.Add(
                new mainMenuManager
                {
                    joinPos = new(4f, 2f, 0f),
                    joinGroup = joinGroup,
                    menuGroup = menuGroup,
                    backToMainMenu = panels.BackHint,
                    menuDefaultButton = menuGroup.PushButton("title_play", Pin.Centered(200f, 50f)),
                    playerJoins = panels.Panels,
                    startButton = panels.Start,
                    menuCamera = eye,
                    mCam = eye.Add(new menuCam { effects = eye.Add(new PostEffects()) }),
                    screenImage = screen.Icon(null, tint: Color.Clear),
                    flashImage = screen.Plate("Flash", Color.Clear),
                }
            );
        }
    );

    [Fact]
    public void The_game_starts_once_all_who_joined_are_ready_and_one_holds_jump()
    {
        using var game = new TestGame(scenes: [PhotoBooth, TestScenes.Island(name: SceneNames.Game)]);
        var booth = mainMenuManager.manager!;
        VirtualPad[] pads = [game.PlugPad(), game.PlugPad()];
        // The two frames after the release let the game see the button up, so that the next hold
        // counts as a new press.
        void Hold(VirtualPad pad, PadButton button, float seconds = 0.9f)
        {
            pad.Hold(button);
            game.Run(seconds);
            pad.Release(button);
            game.RunFrames(2);
        }

        booth.SetJoinModeState(true);
        game.Run(2f);
        Assert.True(game.Shows("Press Pause to go back") && booth.mCam.effects.Noise);
        Assert.True(Vector3.Distance(booth.joinPos, booth.menuCamera.Position) < 0.1f);

        Array.ForEach(pads, pad => game.Roster.addPlayer(pad.PlayerId));
        booth.UpdateJoined([.. game.Roster.players.Select(slot => slot.controllerId)]);
        // No frame has run since the players joined, so their panels first see this button already
        // down. It takes a release and a second hold to become ready.
        Hold(pads[0], PadButton.South);
        Assert.False(booth.playerJoins[0].ready, "A button held since before joining counts for nothing.");
        Hold(pads[0], PadButton.South);
        Assert.True(booth.playerJoins[0].ready && !game.Shows("Hold Jump to start"));
        Hold(pads[1], PadButton.South);
        Assert.True(game.Shows("Hold Jump to start"));
        // Holding East takes back being ready but does not throw the player out, so the count
        // stays at 2.
        Hold(pads[1], PadButton.East, 2f);
        Assert.True(booth.playerJoins[1] is { joined: true, ready: false } && game.Roster.playerCount() == 2);

        // The first hold makes the second player ready again, and the second, longer one starts
        // the game. The first pad stays idle, so one holder is enough.
        Hold(pads[1], PadButton.South);
        Hold(pads[1], PadButton.South, 1.2f);
        game.AwaitScene(SceneNames.Game);
        Assert.Equal(2, game.Roster.Couriers.Count());
    }

    [Fact]
    public void The_photo_flashes_and_fades_to_black_before_the_scene_loads()
    {
        using var game = new TestGame(scenes: [PhotoBooth, TestScenes.Island()]);
        var booth = mainMenuManager.manager!;
        game.RunFrames(2);
        Assert.Same(booth.menuDefaultButton, game.Device.Ui.Selected);

        List<SoundClip> heard = [];
        // Listening starts before StartGame so that a jingle played at once is not missed.
        game.Device.Audio.Played += (_, clip) => heard.Add(clip);

        booth.StartGame("island");
        // Checked with no frame run, so the picture must be taken and the flash lit within the
        // call.
        Assert.Equal((Color.White, 1280), (booth.flashImage.Color, booth.screenImage.Texture!.Width));
        game.Run(2.4f);
        // Exactly one of the two jingles may play, and the choice between them is left open.
        Assert.Single(heard, clip => clip == Jingles.Gold || clip == Jingles.Silver);
        Assert.InRange(booth.flashImage.Alpha, 0f, 0.01f);
        // At 2.4 seconds the flash was clear, and by 2.95 it must be fully black. The scene then
        // has until 3.25 to load, so it never appears before the screen is covered.
        game.Run(0.55f);
        Assert.True(booth.flashImage.Color is { R: 0f, A: >= 1f });
        game.AwaitScene("island", seconds: 0.3f);
    }
}
