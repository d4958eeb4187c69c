/*
 * Builds the on-screen controls for touch and hands them to a TouchCanvasController, which is left
 * to decide what is shown. AddTo makes the canvas, and Build adds the camera area, the sticks, the
 * buttons and both layouts of hand toggles. Along the way AddHands collects nodes in the toggles
 * and characterOnly lists, which are copied into the controller at the end, so they must be full
 * by then. Several buttons share one spot and start hidden, as do the special stick and the emote
 * bars.
 */
using static Quollvane.Game.Character.TouchCanvasController;

namespace Quollvane.Content.Screens;

/// <summary>
/// The touch controls. The first layout has all four hand toggles under the right thumb; the second gives each
/// thumb the toggles of its own side.
/// </summary>
public sealed class TouchCanvas
{
    private const float SmallButton = 64f;
    private const float ToggleButton = 88f;
    private const float LargeButton = 116f;

    /// <summary>
    /// Both emote bars show these in this order. Four buttons of 64 with three gaps of 10 come to
    /// 286, the width given to the bars, so a fifth gesture needs wider ones.
    /// </summary>
    private static readonly string[] Gestures =
    [
        Actions.Ping,
        Actions.HelpGesture,
        Actions.HappyGesture,
        Actions.MadGesture,
    ];

    /// <summary>
    /// Holds the toggles of both layouts, eight in all, since AddHands runs once for each.
    /// </summary>
    private readonly List<TouchToggleEntry> toggles = [];
    /// <summary>
    /// Holds jump, dive and the arm-raising toggles of both layouts. The grab toggles are left out,
    /// so the controller gets those only through the other list.
    /// </summary>
    private readonly List<Node> characterOnly = [];

    /// <summary>Adds the canvas to a scene in which couriers are played.</summary>
    public static TouchCanvasController AddTo(Node scene) =>
        new TouchCanvas().Build(scene.Screen("Touch UI", CanvasOrder.TouchControls).Node);

    /// <summary>The picture on the touch control for an action, or for one of the groups of a prompt.</summary>
    public static Texture IconOf(string action) =>
        action switch
        {
            ControlPrompt.Move or ControlPrompt.Back => Icons.Walk,
            ControlPrompt.Look => Icons.Swipe,
            Actions.Jump => Icons.Jump,
            Actions.Dive => Icons.Dive,
            Actions.LeftHand or Actions.LeftHandToggle => Icons.LeftHand,
            Actions.RightHand or Actions.RightHandToggle => Icons.RightHand,
            Actions.LeftButton or Actions.LeftButtonToggle or Actions.ArmUp => Icons.LeftArmUp,
            Actions.RightButton or Actions.RightButtonToggle => Icons.RightArmUp,
            Actions.LeftStickButton or Actions.TouchHonk => Icons.Horn,
            Actions.Pause => Icons.Pause,
            Actions.OpenMap => Icons.Map,
            Actions.Ping => Icons.MapPin,
            Actions.HelpGesture => Icons.Warning,
            Actions.HappyGesture => Icons.Smile,
            Actions.MadGesture => Icons.Scowl,
            Actions.Emotes => Icons.Chat,
            _ => Icons.Play,
        };

    /// <summary>A place in the row of small buttons at the top left.</summary>
    internal static Pin TopSpot(int index) => Spot(Anchor.TopLeft, 52f + 76f * index, -52f, SmallButton);

    /// <summary>
    /// Offsets give the centre, not a corner. The small buttons at the top left are 76 apart, which
    /// leaves 12 between them, and the first lies 52 - 32 = 20 units from either edge.
    /// </summary>
    private static Pin Spot(Vector2 anchor, float x, float y, float size) =>
        new(anchor, anchor, Anchor.Center, new(x, y), new(size));

    internal static Image Disc(Node parent, string name, Pin pin, float opacity)
    {
        var disc = parent.Plate(name, Theme.Ink with { A = opacity }, pin, Image.Round);
        (disc.Outline, disc.OutlineColor) = (2.5f, Theme.Paper with { A = 0.8f });
        return disc;
    }

    /// <summary>
    /// Makes a dimmed disc and over it a hidden accent-coloured copy with the same icon, which the
    /// TouchButton receives as OnLook. The icon is inset by a fifth of the width on every side, so
    /// on a disc of 116 it is 69.6 wide. This reads the pin's size, so the pin must have a fixed
    /// one.
    /// </summary>
    private static TouchButton Button(Node parent, string action, Pin pin, Texture? icon = null)
    {
        var disc = Disc(parent, action, pin, opacity: 0.5f);
        disc.CatchesPointer = true;
        var iconPin = Pin.Fill(pin.Size.X * 0.2f);
        // The assignment keeps the chosen picture for the lit copy below, so both faces match.
        disc.Node.Icon(icon ??= IconOf(action), iconPin);
        var lit = disc.Node.Plate("Lit", Theme.Accent, radius: Image.Round).Node;
        lit.Icon(icon, iconPin, Theme.Ink);
        lit.Active = false;
        return disc.Node.Add(new TouchButton(action) { OnLook = lit });
    }

    /// <summary>
    /// The picture is passed in because one action can serve several buttons here: launching and
    /// saving a vehicle both send Run but need different icons. The button starts hidden.
    /// </summary>
    private static Node ContextButton(Node parent, string action, Pin pin, Texture icon)
    {
        var button = Button(parent, action, pin, icon).Node;
        button.Active = false;
        return button;
    }

    /// <summary>
    /// The ring's image goes to the joystick with one picture for rest and one for use. The knob's
    /// rectangle goes to the TouchStick, which sits on the same node.
    /// </summary>
    private static TouchStick Stick(Node parent, string name, Pin pin, string horizontal, string vertical)
    {
        var well = parent.Plate(name, Theme.Ink with { A = 0.3f }, pin, Image.Round).Node;
        var ring = well.Icon(Icons.StickRing, tint: Theme.Paper with { A = 0.8f });
        var knob = well.Card("Knob", Pin.Centered(84f, 84f));
        (knob.CornerRadius, knob.Shadow) = (Image.Round, 6f);
        well.Add(
            new SelectableJoystick
            {
                joystickImage = ring,
                inactiveImage = Icons.StickRing,
                activeImage = Icons.WheelRing,
            }
        );
        return well.Add(new TouchStick(horizontal, vertical) { Knob = knob.Rect });
    }

    /// <summary>
    /// The buttons carry no offset of their own, as the row spaces them.
    /// </summary>
    private static Node EmotesBar(Node parent, string name, Pin pin)
    {
        var bar = parent.Row(name, pin, spacing: 10f);
        foreach (var gesture in Gestures)
            Button(bar, gesture, Spot(Anchor.Left, 0f, 0f, SmallButton));
        bar.Active = false;
        return bar;
    }

    private TouchCanvasController Build(Node canvas)
    {
        // Covers the right half of the screen to catch drags for the camera. The buttons at the
        // bottom right stand inside it and are added after it.
        var area = canvas.Plate("Camera Area", Color.Clear, Pin.Columns(0.5f, 1f));
        area.CatchesPointer = true;
        var walk = Stick(
            canvas,
            "Navigation Stick",
            Spot(Anchor.BottomLeft, 190f, 150f, 180f),
            Actions.TouchHorizontal,
            Actions.TouchVertical
        );
        var special = Stick(
            canvas,
            "Special Stick",
            Spot(Anchor.BottomRight, -470f, 150f, 180f),
            Actions.TouchCameraHorizontal,
            Actions.TouchCameraVertical
        );
        special.Node.Active = false;
        // The index is the place in the row, so the centres lie at 52, 128 and 204 units from the
        // left.
        foreach (var (index, action) in new[] { Actions.Pause, Actions.OpenMap, Actions.Emotes }.Index())
            Button(canvas, action, TopSpot(index));

        // These two spots are used again below: jump shares the first with the horn, booster,
        // launch and save buttons, and dive shares the second with the magnet. The shared ones
        // start hidden, and showing two at one spot would stack them.
        var main = Spot(Anchor.BottomRight, -96f, 96f, LargeButton);
        var second = Spot(Anchor.BottomRight, -226f, 68f, ToggleButton);
        characterOnly.Add(Button(canvas, Actions.Jump, main).Node);
        characterOnly.Add(Button(canvas, Actions.Dive, second).Node);
        var (one, two) = (canvas.Box("Layout One"), canvas.Box("Layout Two"));
        AddHands(
            one,
            left: Spot(Anchor.BottomRight, -182f, 226f, ToggleButton),
            right: Spot(Anchor.BottomRight, -76f, 226f, ToggleButton)
        );
        // At 300 the left toggle's lower edge is at 256, which clears the walking stick, whose top
        // is at 150 + 90 = 240.
        AddHands(
            two,
            left: Spot(Anchor.BottomLeft, 76f, 300f, ToggleButton),
            right: Spot(Anchor.BottomRight, -76f, 300f, ToggleButton)
        );

        // Comes after both AddHands calls because the lists are copied here, and later additions
        // would not reach the controller. The canvas starts fully transparent, and its opacity
        // group goes to the controller. The walking and running icons lie on the same knob, for
        // the controller to choose between.
        var controls = canvas.Add(
            new TouchCanvasController
            {
                canvasGroup = canvas.Add(new OpacityGroup { Opacity = 0f }),
                cameraArea = area.Node.Add(new TouchPad()),
                _navigationJoystick = walk,
                _navigationWalkSprite = walk.Knob.Node.Icon(Icons.Walk, Pin.Fill(17f), Theme.Ink).Node,
                _navigationRunSprite = walk.Knob.Node.Icon(Icons.Run, Pin.Fill(17f), Theme.Blue).Node,
                _specialControlsJoystick = special,
                _honkButton = ContextButton(canvas, Actions.TouchHonk, main, Icons.Horn),
                _boosterButton = ContextButton(canvas, Actions.Jump, main, Icons.Flame),
                _magnetButton = ContextButton(canvas, Actions.RightStickButton, second, Icons.Magnet),
                _launchButton = ContextButton(canvas, Actions.Run, main, Icons.Play),
                _saveVehicleButton = ContextButton(canvas, Actions.Run, main, Icons.Home),
                _characterOnlyButtons = [.. characterOnly],
                touchToggles = [.. toggles],
                uiPrototypeOne = one,
                uiPrototypeTwo = two,
                topEmotesBar = EmotesBar(
                    canvas,
                    "Top Emotes",
                    Pin.At(Anchor.TopLeft, 20f, -96f, 286f, SmallButton)
                ),
                playerEmotesBar = EmotesBar(
                    canvas,
                    "Player Emotes",
                    Pin.Centered(286f, SmallButton, y: 120f)
                ),
            }
        );
        // Set afterwards because the handler belongs to the controller, which does not exist until
        // the initialiser is done.
        controls.cameraArea.Dragged = controls.OnCameraValueChanged;
        return controls;
    }

    /// <summary>Each hand's grab toggle at a spot, and the toggle that raises its arm above that.</summary>
    private void AddHands(Node layout, Pin left, Pin right)
    {
        // The offset is one toggle plus a gap of 14, so a grab toggle at 226 has its arm toggle at
        // 226 + 102 = 328.
        var above = new Vector2(0f, ToggleButton + 14f);
        Toggle(TouchToggleType.LeftArmGrab, Actions.LeftHandToggle, left);
        Toggle(TouchToggleType.RightArmGrab, Actions.RightHandToggle, right);
        characterOnly.Add(
            Toggle(
                TouchToggleType.LeftArmUp,
                Actions.LeftButtonToggle,
                left with
                {
                    Offset = left.Offset + above,
                }
            )
        );
        characterOnly.Add(
            Toggle(
                TouchToggleType.RightArmUp,
                Actions.RightButtonToggle,
                right with
                {
                    Offset = right.Offset + above,
                }
            )
        );

        // Records the toggle with its type and returns its node, which leaves it to the caller
        // whether the toggle is for the character only.
        Node Toggle(TouchToggleType type, string action, Pin pin)
        {
            var button = Button(layout, action, pin);
            button.IsToggle = true;
            toggles.Add(new(button, type));
            return button.Node;
        }
    }
}
