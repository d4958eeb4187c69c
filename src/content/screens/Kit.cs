namespace Quollvane.Content.Screens;

/// <summary>
/// The pieces that screens are made of. Each adds a child to a node, filling it unless it is given a pin, and
/// returns the component to keep; its <c>Node</c> takes further pieces.
/// </summary>
public static class Kit
{
    /// <summary>Keeps text legible in a quarter of the window, where a canvas then has 914 by 514 units.</summary>
    private const float SmallestViewShare = 0.7f;

    extension(Node parent)
    {
        /// <summary>
        /// A canvas of 1280 by 720 units over the screen or a camera's viewport. In split screen it has as few as
        /// 914 across and 514 down.
        /// </summary>
        public Canvas Screen(string name, int order = CanvasOrder.Hud, Camera? camera = null)
        {
            var node = parent.Child(name);
            node.Layer = Layers.Ui;
            return node.Add(
                new Canvas
                {
                    Order = order,
                    Camera = camera,
                    SmallestShare = SmallestViewShare,
                }
            );
        }

        /// <summary>A plain patch of colour.</summary>
        public Image Plate(string name, Color color, Pin? pin = null, float radius = 0f) =>
            parent.Box(name, pin).Add(new Image { Color = color, CornerRadius = radius });

        /// <summary>A rounded sheet of paper with a soft shadow.</summary>
        public Image Card(string name, Pin? pin = null, Color? color = null)
        {
            var card = parent.Plate(name, color ?? Theme.Paper, pin, Theme.CardRadius);
            card.Shadow = Theme.CardShadow;
            return card;
        }

        /// <summary>One of the <see cref="Icons"/>, or any other picture.</summary>
        public Image Icon(Texture? picture, Pin? pin = null, Color? tint = null) =>
            parent
                .Box("Icon", pin)
                .Add(
                    new Image
                    {
                        Texture = picture,
                        Color = tint ?? Color.White,
                        KeepAspect = true,
                    }
                );

        /// <summary>A label whose text the code writes. It is in ink, and shrinks to fit.</summary>
        public Label Text(
            string text,
            Pin? pin = null,
            float size = Theme.TextSize,
            Color? color = null,
            Vector2? align = null
        ) =>
            parent
                .Box("Text", pin)
                .Add(
                    new Label
                    {
                        Text = text,
                        Size = size,
                        MinSize = size * Theme.SmallestShare,
                        Color = color ?? Theme.Ink,
                        Align = align ?? Anchor.Center,
                    }
                );

        /// <summary>A label that shows a key's text in the player's language.</summary>
        public Label Localized(
            string key,
            Pin? pin = null,
            float size = Theme.TextSize,
            Color? color = null,
            Vector2? align = null
        )
        {
            var label = parent.Text(Texts.Get(key), pin, size, color, align);
            label.Node.Name = key;
            label.Node.Add(new LocalizeTextSimple { localizationKey = key });
            return label;
        }

        /// <summary>A card's title, on a ribbon across its top edge. Leave the card's top 48 units free.</summary>
        public Label Heading(string key, float width = 340f)
        {
            var ribbon = parent.Card("Heading", Pin.At(Anchor.Top, 0f, 24f, width, 60f), Theme.Ink);
            (ribbon.CornerRadius, ribbon.Shadow) = (18f, 6f);
            return ribbon.Node.Localized(key, Pin.Fill(18f, 4f, 18f, 4f), 32f, Theme.Paper);
        }

        /// <summary>A button for the mouse and for fingers. Menus that a pad can steer have rows instead.</summary>
        public Button PushButton(string key, Pin pin, Action? clicked = null, Color? color = null)
        {
            var face = parent.Plate(key, color ?? Theme.Accent, pin, Image.Round);
            face.Shadow = 5f;
            face.Node.Localized(key, Pin.Fill(16f, 3f, 16f, 3f));
            face.Node.Add(new ButtonBounce());
            return face.Node.Add(new Button { Clicked = clicked });
        }

        /// <summary>A track and the bar in it, whose <see cref="Image.Fill"/> shows the progress.</summary>
        public Image Bar(string name, Pin pin, Color? color = null, Color? track = null) =>
            parent
                .Plate(name, track ?? Theme.Well, pin, Image.Round)
                .Node.Plate("Fill", color ?? Theme.Good, radius: Image.Round);

        /// <summary>A box to type a line into, with a hint that shows while it is empty.</summary>
        public InputField Field(string name, Pin pin, string? hintKey = null, int maxLength = 64)
        {
            var well = parent.Plate(name, Theme.Well, pin, radius: 12f);
            well.CatchesPointer = true;
            var window = well.Node.Box("Window", Pin.Fill(14f, 2f, 14f, 2f));
            window.Add(new ClipMask());
            return well.Node.Add(
                new InputField
                {
                    Hint = hintKey is null
                        ? null
                        : window.Localized(hintKey, color: Theme.Muted, align: Anchor.Left),
                    Label = window.Text("", align: Anchor.Left),
                    Caret = window.Plate(
                        "Caret",
                        Theme.Blue,
                        Pin.At(Anchor.Left, 0f, 0f, 2f, Theme.TextSize + 4f)
                    ),
                    MaxLength = maxLength,
                }
            );
        }

        /// <summary>A node that stacks its children from the top. Pin them with <see cref="Pin.Top"/>.</summary>
        public Node Column(string name, Pin? pin = null, float spacing = 8f, float align = 0f) =>
            parent.Box(name, pin).Add(new StackLayout { Spacing = spacing, Align = align }).Node;

        /// <summary>A node that lines its children up side by side, in the middle unless told otherwise.</summary>
        public Node Row(string name, Pin? pin = null, float spacing = 8f, float align = 0.5f) =>
            parent
                .Box(name, pin)
                .Add(
                    new StackLayout
                    {
                        Horizontal = true,
                        Spacing = spacing,
                        Align = align,
                    }
                )
                .Node;

        /// <summary>A scrolling column with a bar on its right. Its rows go under <c>Content.Node</c>.</summary>
        public T Scrolling<T>(string name, Pin? pin = null, float spacing = 8f)
            where T : Scroller, new()
        {
            var view = parent.Plate(name, Color.Clear, pin);
            view.CatchesPointer = true;
            view.Node.Add(new ClipMask());
            var content = view.Node.Column("Content", Pin.Top(0f, margin: 14f), spacing);
            content.Require<StackLayout>().Grows = true;
            var track = view.Node.Box(
                "Track",
                new(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, default, new(7f, 0f))
            );
            return view.Node.Add(
                new T
                {
                    Content = content.Rect,
                    Thumb = track.Plate("Thumb", Theme.Muted, radius: Image.Round),
                }
            );
        }

        /// <summary>A key's text standing in the world, read from behind the node. Its size is in metres.</summary>
        public Label3D Lettering(
            string key,
            Vector3 position,
            float size,
            Color color,
            float width = float.PositiveInfinity,
            Quaternion? rotation = null
        )
        {
            var node = parent.Child(key, position, rotation);
            var label = node.Add(
                new Label3D
                {
                    Text = Texts.Get(key),
                    Size = size,
                    Color = color,
                    MaxWidth = width,
                }
            );
            node.Add(
                new LocalizeTextSimple
                {
                    localizationKey = key,
                    textType = LocalizeTextSimple.TextType.textMesh,
                }
            );
            return label;
        }
    }

    /// <summary>Makes a label white with an edge of ink, to be read over the scene.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        (label.Color, label.OutlineColor, label.Outline) = (color ?? Color.White, Theme.Ink, label.Size / 9f);
        return label;
    }

    /// <summary>Makes a label show what players wrote exactly as they wrote it.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Spans = false;
        return label;
    }
}
