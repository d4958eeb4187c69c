using Quollvane.Content.Screens;

namespace Quollvane.Tests.Platform.Ui;

public sealed class PointerTests : ScreenTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_click_reaches_the_topmost_button_and_only_if_it_ends_there()
    {
        var center = AddButton(Screen, "low", Pin.Centered(200f, 200f));
        AddButton(Screen.Parent!.Screen("Above", CanvasOrder.Popup).Node, "high", Pin.Centered(50f, 50f));

        Game.Mouse.Click(center);
        Game.Mouse.Click(center + new Vector2(60f));
        Game.Fingers.Drag(center, center + new Vector2(60f));
        Display.CursorVisible = false;
        Game.Mouse.Click();

        Assert.Equal(["high", "low"], clicks);
    }

    [Fact]
    public void Two_fingers_press_two_buttons_at_once()
    {
        Game.Fingers.Put(0, AddButton(Screen, "left", Pin.Columns(0f, 0.5f)));
        Game.Fingers.Put(1, AddButton(Screen, "right", Pin.Columns(0.5f, 1f)));
        Game.RunFrames();
        Game.Fingers.Lift(1);
        Game.RunFrames();
        Game.Fingers.Lift(0);
        Game.RunFrames();

        Assert.Equal(["right", "left"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_length_instead_of_clicking()
    {
        var list = Screen.Scrolling<Scroller>("List", Pin.Centered(300f, 200f), spacing: 0f);
        var first = AddButton(list.Content.Node, "first", Pin.Top(100f));
        AddButton(list.Content.Node, "second", Pin.Top(200f));

        Game.Fingers.Drag(first, first + new Vector2(0f, 250f));
        Assert.Equal(100f, list.Offset);
        Assert.Empty(clicks);

        Game.Mouse.Click(first);
        Game.Mouse.Scroll(10f);
        Game.RunFrames();
        Game.Mouse.Click(first);
        Assert.Equal(["second", "first"], clicks);
    }

    [Fact]
    public void A_field_takes_typing_and_composed_text_up_to_its_length()
    {
        var field = Screen.Field("Name", Pin.Centered(300f, 50f), maxLength: 6);
        field.Submitted = clicks.Add;
        Game.Mouse.Click(field.Node.Rect.OnScreen.Center);

        Game.Keyboard.Type("Ax\U0001F600b");
        Game.Keyboard.Tap(Key.Left);
        Game.Keyboard.Tap(Key.Backspace);
        Game.Keyboard.Compose("にも");
        Game.Keyboard.Tap(Key.Enter);
        Assert.Equal(("Axb", "Axにもb"), (field.Text, field.Label.Text));

        Game.Keyboard.Type("荷物です");
        Game.Keyboard.Tap(Key.Enter);
        Assert.Equal(["Ax荷物でb"], clicks);

        field.BeginEditing();
        Game.Keyboard.Tap(Key.Backspace);
        Game.Keyboard.Tap(Key.Escape);
        Assert.Equal("Ax荷物でb", field.Text);
        Assert.Null(Controls.Keyboard.TextEntry);
    }

    private Vector2 AddButton(Node parent, string name, Pin pin) =>
        parent
            .Plate(name, Color.White, pin)
            .Node.Add(new Button { Clicked = () => clicks.Add(name) })
            .Node.Rect.OnScreen.Center;
}
