namespace Quollvane.Tests.Support;

/// <summary>The ways in which a player can work a menu.</summary>
public enum Means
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

        /// <summary>The label of a plain button.</summary>
        public Label Caption(string text) =>
            game.Labels.Last(label => label.Text == text && label.Node.GetAbove<Button>() is not null);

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

        /// <summary>The texts on the screen, or below a node, that overflow their box, lack a glyph or leave their canvas.</summary>
        public List<string> TextFaults(Node? within = null) =>
            [
                .. game
                    .Labels.Where(label =>
                        label.Text != ""
                        && (within is null || label.Node.IsWithin(within))
                        && (label.Overflows || label.LacksGlyph || LeavesCanvas(label))
                    )
                    .Select(label => $"\"{label.Text}\" in {label.Node.Path}"),
            ];
    }

    extension(TestGame game)
    {
        /// <summary>Goes to a row and presses it.</summary>
        public void Choose(string caption, Means means, VirtualPad? pad = null) =>
            game.Choose(game.RowFor(caption, pad), means, pad);

        /// <summary>The same for a button without a caption.</summary>
        public void Choose(MenuWidget row, Means means, VirtualPad? pad = null)
        {
            var area = game.Reach(row, means, pad).Node.Rect.OnScreen;
            game.Press(
                means,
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
        public void Step(string caption, int steps, Means means, VirtualPad? pad = null)
        {
            var arrow = game.Reach(game.RowFor(caption, pad), means, pad)
                .Node.Find(steps < 0 ? "Less" : "More");
            for (var i = 0; i < Math.Abs(steps); i++)
                game.Press(
                    means,
                    pad,
                    steps < 0 ? PadButton.Left : PadButton.Right,
                    steps < 0 ? Key.Left : Key.Right,
                    arrow?.Rect.OnScreen.Center ?? default
                );
        }

        /// <summary>Goes back a page, by the button for that or by the row.</summary>
        public void GoBack(Means means, VirtualPad? pad = null, string caption = "Back")
        {
            if (means is Means.Pad or Means.Keyboard)
                game.Press(means, pad, PadButton.East, Key.Escape, default);
            else
                game.Choose(caption, means);
        }

        /// <summary>Waits for a popup's button. The pad and the keys give the first answer, whichever is named.</summary>
        public void Answer(string caption, Means means)
        {
            game.WaitFor(() => game.Shows(caption), what: caption);
            var button = game.Labels.Last(label => label.Text == caption).Rect.OnScreen.Center;
            game.Press(means, null, PadButton.South, Key.Enter, button);
            game.Run(0.3f);
        }

        private MenuWidget RowFor(string caption, VirtualPad? pad)
        {
            var own = pad is null
                ? null
                : game.Ask(() => playerManager.manager)
                    ?.players.FirstOrDefault(slot => slot.controllerId == pad.PlayerId)
                    ?.activePlayer;
            return game.Row(caption, own);
        }

        private MenuWidget Reach(MenuWidget row, Means means, VirtualPad? pad)
        {
            const int MostRows = 40;
            if (means is Means.Mouse or Means.Finger)
                return game.ScrollTo(row, means);
            foreach (var (button, key) in new[] { (PadButton.Down, Key.Down), (PadButton.Up, Key.Up) })
                for (var i = 0; i < MostRows && !row.selected; i++)
                    game.Press(means, pad, button, key, default);
            return row.selected
                ? row
                : throw new InvalidOperationException($"{row.Node.Path} cannot be selected.");
        }

        private MenuWidget ScrollTo(MenuWidget row, Means means)
        {
            const int MostStrokes = 20;
            if (row.Node.GetAbove<Scroller>()?.Rect.OnScreen is not { } view)
                return row;

            for (var i = 0; i < MostStrokes && !view.Contains(row.Node.Rect.OnScreen.Center); i++)
            {
                var up = MathF.Sign(row.Node.Rect.OnScreen.Center.Y - view.Center.Y);
                if (means == Means.Finger)
                    game.Fingers.Drag(view.Center, view.Center - Vector2.UnitY * up * view.Height / 3f);
                else
                {
                    game.Mouse.MoveTo(view.Center);
                    game.Mouse.Scroll(2f * up);
                }
                game.RunFrames(2);
            }
            return row;
        }

        /// <summary>Presses a button or a key, or clicks or taps a point.</summary>
        public void Press(Means means, VirtualPad? pad, PadButton button, Key key, Vector2 point)
        {
            if (means == Means.Pad)
                (pad ?? game.Pad).Tap(button);
            else if (means == Means.Keyboard)
                game.Keyboard.Tap(key);
            else if (means == Means.Mouse)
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
