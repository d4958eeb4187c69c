namespace Quollvane.Tests.Support;

/// <summary>The ways in which a player can work a menu.</summary>
public enum Hands
{
    Pad,
    Keyboard,
    Mouse,
    Finger,
}

/// <summary>Works menus as a player does: by what the screen says.</summary>
public static class MenuSteps
{
    extension(HeadlessDevice game)
    {
        /// <summary>The labels on the screen, from back to front.</summary>
        public List<Label> Labels
        {
            get
            {
                game.Device.MakeCurrent();
                return [.. game.Device.Ui.Canvases.SelectMany(canvas => canvas.Graphics).OfType<Label>()];
            }
        }

        public bool Shows(string text) => game.Labels.Exists(label => label.Text == text);

        /// <summary>The menu row with a caption, on the whole screen or below a node.</summary>
        public MenuWidget Row(string caption, Node? within = null) =>
            game.Labels.Where(label =>
                    label.Text == caption && (within is null || label.Node.IsWithin(within))
                )
                .Select(label => label.Node.GetAbove<MenuWidget>())
                .LastOrDefault(row => row is not null)
            ?? throw new InvalidOperationException(
                $"No row says \"{caption}\" among: {string.Join(", ", game.Labels.Select(label => label.Text))}"
            );

        /// <summary>The texts on the screen that overflow their box, lack a glyph or leave their canvas.</summary>
        public List<string> TextFaults() =>
            [
                .. game
                    .Labels.Where(label =>
                        label.Text != "" && (label.Overflows || label.LacksGlyph || LeavesCanvas(label))
                    )
                    .Select(label => $"\"{label.Text}\" in {label.Node.Path}"),
            ];
    }

    extension(TestGame game)
    {
        /// <summary>Goes to a row and presses it.</summary>
        public void Choose(string caption, Hands hands, VirtualPad? pad = null)
        {
            var row = game.Reach(caption, hands, pad);
            var area = row.Node.Rect.OnScreen;
            game.Press(
                hands,
                pad,
                PadButton.South,
                Key.Enter,
                area.Center with
                {
                    X = area.X + 0.15f * area.Width,
                }
            );
        }

        /// <summary>Goes to a row and steps its value left or right.</summary>
        public void Step(string caption, int steps, Hands hands, VirtualPad? pad = null)
        {
            var arrow = game.Reach(caption, hands, pad).Node.Find(steps < 0 ? "Less" : "More");
            for (var i = 0; i < Math.Abs(steps); i++)
                game.Press(
                    hands,
                    pad,
                    steps < 0 ? PadButton.Left : PadButton.Right,
                    steps < 0 ? Key.Left : Key.Right,
                    arrow?.Rect.OnScreen.Center ?? default
                );
        }

        /// <summary>Goes back a page, by the button for that or by the row.</summary>
        public void GoBack(Hands hands, VirtualPad? pad = null, string caption = "Back")
        {
            if (hands is Hands.Pad or Hands.Keyboard)
                game.Press(hands, pad, PadButton.East, Key.Escape, default);
            else
                game.Choose(caption, hands);
        }

        private MenuWidget Reach(string caption, Hands hands, VirtualPad? pad)
        {
            const int MostRows = 40;
            var own = pad is null
                ? null
                : game.Roster.players.FirstOrDefault(slot => slot.controllerId == pad.PlayerId)?.activePlayer;
            var row = game.Row(caption, own);
            if (hands is Hands.Mouse or Hands.Finger)
                return row;
            foreach (var (button, key) in new[] { (PadButton.Down, Key.Down), (PadButton.Up, Key.Up) })
                for (var i = 0; i < MostRows && !row.selected; i++)
                    game.Press(hands, pad, button, key, default);
            return row.selected
                ? row
                : throw new InvalidOperationException($"\"{caption}\" cannot be selected.");
        }

        private void Press(Hands hands, VirtualPad? pad, PadButton button, Key key, Vector2 point)
        {
            if (hands == Hands.Pad)
                (pad ?? game.Pad).Tap(button);
            else if (hands == Hands.Keyboard)
                game.Keyboard.Tap(key);
            else if (hands == Hands.Mouse)
                game.Mouse.Click(point);
            else
                game.Fingers.Tap(point);
            game.RunFrames();
        }
    }

    private static bool LeavesCanvas(Label label)
    {
        var (area, box) = (label.Node.GetAbove<Canvas>()!.Area, label.Rect.OnScreen);
        return label.Node.GetAbove<ClipMask>() is null
            && !(area.Contains(box.Min + Vector2.One) && area.Contains(box.Max - Vector2.One));
    }
}
