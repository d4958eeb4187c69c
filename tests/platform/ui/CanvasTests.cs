/*
 * Checks layout, drawing and pointer hits of a canvas in screen pixels, with y growing upwards.
 * ScreenTest supplies the Screen and the Game; the tests add boxes and labels to it and read back
 * rectangles or the quads that the canvas draws. The expected numbers rest on a window of 1280 by
 * 720 at the start.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Platform.Ui;

public sealed class CanvasTests : ScreenTest
{
    [Fact]
    public void A_rectangle_keeps_to_its_corner_of_a_viewport_as_the_window_changes()
    {
        var camera = Screen.Parent!.Child("Camera").Add(new Camera { Viewport = new(0.5f, 0f, 0.5f, 0.5f) });
        var canvas = Screen.Parent.Child("Quarter").Add(new Canvas { Camera = camera });
        var badge = canvas.Node.Box("Badge", Pin.At(Anchor.TopRight, -20f, -20f, 200f, 100f)).Rect;
        // The viewport covers x 640 to 1280 and y 0 to 360, half the window, so sizes are halved:
        // the margin of 20 becomes 10, and the right edge is 1280 - 10 = 1270.
        Assert.Equal(new Rect(1170f, 300f, 100f, 50f), badge.OnScreen);

        Game.Device.ScreenSize = new(2560f, 1440f);
        // In the doubled window the quarter is 1280 by 720, so the badge appears at full size.
        Assert.Equal(new Rect(2340f, 600f, 200f, 100f), badge.OnScreen);

        badge.MoveToScreen(new(1500f, 400f));
        Assert.Equal(new Vector2(1500f, 400f), badge.OnScreen.Max);
    }

    [Fact]
    public void A_column_closes_the_gap_of_a_hidden_row()
    {
        var column = Screen.Column("Column", spacing: 10f);
        Node[] rows = [.. Enumerable.Range(0, 3).Select(_ => column.Box("Row", Pin.Top(50f)))];
        // Rows of 50 with a spacing of 10 place each top 60 below the last.
        Assert.Equal([720f, 660f, 600f], rows.Select(row => row.Rect.OnScreen.Max.Y));

        rows[1].Active = false;
        Assert.Equal(660f, rows[2].Rect.OnScreen.Max.Y);
    }

    [Fact]
    public void Groups_fade_and_masks_cut_what_is_below_them()
    {
        var window = Screen.Box("Window", Pin.Centered(100f, 100f));
        window.Add(new ClipMask());
        window.Add(new OpacityGroup { Opacity = 0.5f });
        var plate = window.Plate("Plate", Color.White, Pin.Centered(400f, 400f));
        plate.CatchesPointer = true;

        // Neither the window nor its mask and group draw anything, so the plate's quad is the only
        // one.
        var quad = Assert.Single(Screen.Require<Canvas>().Quads.All.ToArray());
        Assert.Equal(0.5f, Color.Unpack(quad.Color).A, 0.01f);
        Assert.Equal(window.Rect.OnScreen, quad.Clip);
        // The mask spans x 590 to 690. The plate itself reaches to 840, but a pointer at 700 must
        // miss it because that part is cut away.
        Assert.Same(plate.Node, Game.Device.Ui.NodeAt(new(680f, 360f)));
        Assert.Null(Game.Device.Ui.NodeAt(new(700f, 360f)));
    }

    [Fact]
    public void A_moving_and_counting_label_allocates_nothing()
    {
        var (label, canvas) = (Screen.Text("", Pin.Centered(200f, 40f)), Screen.Require<Canvas>());
        long Count()
        {
            Span<char> digits = stackalloc char[4];
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 100; i < 200; i++)
            {
                i.TryFormat(digits, out var length);
                label.Write(digits[..length]);
                label.Rect.Position = new(i, 0f);
                // Reading the quads makes the canvas take in the new text and position, so that
                // work is measured too.
                _ = canvas.Quads;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round fills buffers and caches that are allocated once; the second must get by
        // without any.
        Count();
        Assert.Equal(0, Count());
        Assert.Equal(3, canvas.Quads.All.Length);
    }
}
