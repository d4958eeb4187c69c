/*
 * Tests small menu components one by one, each placed on an empty canvas or a bare island instead
 * of the real menus. Clear switches off the title's menu and gives back a fresh screen node to
 * which the component is added. The game then runs for a set time and the node's size, text or
 * selection is read.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Menus;

public sealed class MenuHelperTests
{
    [Fact]
    public void The_plain_navigator_needs_the_stick_back_in_the_middle_for_each_move()
    {
        using var game = new TestGame();
        // A pressed value of -1 stands for no button yet, as the buttons report 0 to 2.
        var (screen, pad, pressed) = (Clear(), game.PlugPad(), -1);
        uiNavigationOld.navButton[] buttons =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new uiNavigationOld.navButton
                {
                    button = screen.PushButton("apply", Pin.Top(40f, 50f * i)),
                    OnClick = () => pressed = i,
                }),
        ];
        screen.Add(new uiNavigationOld { buttons = buttons });

        // The first push moves from button 0 to 1. The stick then eases to half and is pushed
        // again without passing the middle, so the selection stays at 1.
        foreach (var push in (float[])[-1f, -0.5f, -1f])
        {
            pad.LeftStick = new(0f, push);
            game.Run(0.5f);
        }
        Assert.Same(buttons[1].button, game.Device.Ui.Selected);

        pad.LeftStick = default;
        pad.Tap(PadButton.Down);
        // One tap reaches the last button and the second must leave it there. If the selection
        // wrapped round, South would report 0 and not 2.
        pad.Tap(PadButton.Down);
        pad.Tap(PadButton.South);
        Assert.Equal(2, pressed);
    }

    [Fact]
    public void Boxes_fit_their_text_tabs_fade_and_waiting_texts_grow_dots()
    {
        using var game = new TestGame();
        var screen = Clear();
        var tab = screen.Plate("Tab", Color.Clear, Pin.Centered(10f, 40f));
        var label = tab.Node.Text("Loading...");
        var toggle = tab.Node.Add(
            new SelectableButton
            {
                uiBackground = tab,
                counter = tab.Node.Box("Badge").Add(new OpacityGroup()),
            }
        );
        tab.Node.Add(new ScaleFromText { targetText = label, targetRect = tab.Rect });
        tab.Node.Add(new LoadTextAnimator { loadText = label });

        toggle.ToggleButton(true);
        game.Run(0.5f);
        Assert.Equal((1f, 0f), (tab.Alpha, toggle.counter!.Opacity));
        // The box is as wide as its text plus a fixed 50 of margin, far from the 10 it was given.
        Assert.Equal(50f + label.Measure().X, tab.Rect.Size.X);

        // This makes 1.15 seconds in all, when the three dots the label began with have become
        // two.
        game.Run(0.65f);
        Assert.Equal("Loading..", label.Text);
    }

    /// <summary>
    /// At a height of 1080 the first width is an ordinary 16:9 screen and is left alone. The two
    /// wider ones share the reference width of 1050, while the logo goes on growing from 1.75 to 2.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1f, 1280f)]
    [InlineData(3000f, 1.75f, 1050f)]
    [InlineData(5000f, 2f, 1050f)]
    public void Very_wide_screens_rescale(float width, float scale, float referenceWidth)
    {
        using var game = new TestGame();
        // Set before the components are added, since the test runs no frames after that and they
        // must read the size as they start.
        game.Device.ScreenSize = new(width, 1080f);
        var screen = Clear();
        screen.Add(new UltraWideScaling());
        var logo = screen.Box("Logo").Add(new ScaleScreenSize { uiCam = Camera.Main! }).Node;

        Assert.Equal((scale, referenceWidth), (logo.LocalScale.X, screen.Require<Canvas>().ReferenceSize.X));
    }

    [Fact]
    public void A_test_build_shows_its_version_and_its_notice()
    {
        using var game = TestGame.In(TestScenes.Island());
        var mark = Stage.Add(new Node("Beta")).Screen("Screen").Node.Text("").Node;
        mark.Add(new BetaVersionWatermark());
        mark.Add(new BetaNotification()).ShowBeforeNotification();
        game.Run(2f);

        Assert.True(game.Shows($"Quollvane Beta v{Application.Version}"));
        Assert.Contains(game.Labels, label => label.Text.StartsWith("Stay tuned!"));
        Assert.True(DateCheck.CheckBeforeOrAfter(2019, 12, 31, 23, 59));
        // Two years ahead is still to come whatever the day or time zone, so the test does not
        // expire.
        Assert.False(DateCheck.CheckBeforeOrAfter(DateTime.UtcNow.Year + 2, 1, 1, 0, 0));
    }

    /// <summary>Puts an empty canvas in the place of the title's.</summary>
    private static Node Clear()
    {
        // Left active, the title's menu would compete with the test's buttons for the selection.
        Stage.FindAll<MenuManager>()[0].Node.Active = false;
        return Stage.Add(new Node("Test")).Screen("Screen").Node;
    }
}
