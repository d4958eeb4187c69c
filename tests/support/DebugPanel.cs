/*
 * Builds a DebugManager and the controls that drive it around a scene's existing
 * TouchCanvasController. AddTo lays out the log, a hidden card and its column of rows; Wire then
 * fills the manager with references to the touch controls, and the remaining helpers add buttons,
 * choices and sliders whose callbacks are the manager's own methods. The order matters: the
 * manager must exist before a row can call it, and the sliders before their texts.
 */
using Quollvane.Content.Screens;
using static Quollvane.Game.Character.DebugManager;
using static Quollvane.Game.Character.TouchCanvasController;

namespace Quollvane.Tests.Support;

/// <summary>The developer's panel for the touch controls, and the on-screen log, for a test scene.</summary>
public static class DebugPanel
{
    private static readonly Pin Row = Pin.Top(30f);

    /// <summary>Adds them to a scene that has its touch controls already. Each control's node bears its caption.</summary>
    public static DebugManager AddTo(Node scene)
    {
        var log = scene.Screen("Log", CanvasOrder.Debug).Node;
        log.Add(new ScreenLog { label = log.Text("", Pin.Fill(8f), Theme.SmallSize, align: Anchor.TopLeft) });

        var screen = scene.Screen("Debug Panel", CanvasOrder.Debug).Node;
        var card = screen.Card("Tools", Pin.At(Anchor.Top, 0f, -56f, 400f, 560f));
        (card.CatchesPointer, card.Node.Active) = (true, false);
        var rows = card.Node.Column("Rows", Pin.Fill(14f), spacing: 4f);
        // Wire also puts the two layout boxes into the column, ahead of the other rows. The
        // choices, sliders and their texts are assigned only after this Add, so nothing that the
        // manager does on being added can count on them.
        var panel = screen.Add(Wire(scene.GetBelow<TouchCanvasController>()!, card.Node, rows));

        // Sits on the screen and not on the card, since the card starts inactive and a button
        // inside it could not be clicked to open it.
        AddButton(screen, "Debug", panel.EnableDebugOptions, Pin.At(Anchor.Top, 0f, -12f, 120f, 36f));
        AddButton(panel.firstVarGO, "To layout two", panel.ChangeVariantOfControll);
        AddButton(panel.secondVarGo, "To layout one", panel.ChangeVariantOfControll);
        // Enum.GetNames sorts by value, so an option's place in the list equals its enum value
        // only while the values run from zero without gaps. Keep that in mind when adding a member
        // to one of these enums.
        panel.dropdawns =
        [
            AddChoice(rows, Enum.GetNames<JumpType>(), panel.JumpSwitch),
            AddChoice(rows, Enum.GetNames<DiveType>(), panel.DiveSwitch),
            AddChoice(rows, Enum.GetNames<RunType>(), panel.RunSwitch),
            AddChoice(rows, Enum.GetNames<CameraControllType>(), panel.CameraControllSwitch),
            AddChoice(
                rows,
                [.. Enum.GetNames<EmotesBars>().Select(bar => $"Emotes: {bar}")],
                panel.EmojjSwitch
            ),
        ];
        panel.sliders =
        [
            AddSlider(rows, "Stick size", 0.5f, 2f, panel.SetStickSize),
            AddSlider(rows, "Run zone", 0f, 1f, panel.SetSizeOfRunZone),
            AddSlider(rows, "Sensitivity", 0.1f, 3f, panel.SetCameraSensitivity),
        ];
        // Made from the sliders in order, so text i belongs to slider i. Each starts empty.
        panel.slidersText = [.. panel.sliders.Select(slider => slider.Node.Text("", size: 18f))];
        AddButton(rows, "Move dive buttons", panel.SwitchDivePositionSide);
        AddButton(rows, "Grab: hold or toggle", panel.SwitchGrabOptions);
        AddButton(rows, "Arms: hold or toggle", panel.SwitchRiseArmOptions);
        AddButton(rows, "Camera stick", panel.ShowCameraJoystick);
        panel.runtimeMovableButtonSwith = AddChoice(
            rows,
            ["Buttons fixed", "Buttons movable"],
            panel.MakeButtonsMovable
        );
        AddButton(rows, "Reset positions", panel.ResetButtonPositions);
        return panel;
    }

    private static DebugManager Wire(TouchCanvasController touch, Node card, Node rows)
    {
        var buttons = touch.Node.AllBelow<TouchButton>();
        // Matches come in the order in which the buttons were found, not that of the arguments.
        // With no match the array is empty, so the [0] for the jump button throws in a scene
        // without one.
        TouchButton[] For(params string[] actions) =>
            [.. buttons.Where(button => actions.Contains(button.Action))];

        // The box has no width or height, so its bottom-left and top-left corners, to which the
        // dive buttons are pinned, are the same point.
        var home = touch.Node.Box("Dive Buttons", Pin.At(Anchor.BottomLeft, 20f, 400f, 0f, 0f));
        // Initialisers run from top to bottom, so runtimeMovableButtons is filled before
        // DiveButton adds its two below the same touch node, and they stay out of it.
        return new()
        {
            tCanvasController = touch,
            debugToolsHolder = card,
            firstVarGO = rows.Box("Layout One", Row),
            secondVarGo = rows.Box("Layout Two", Row),
            cameraControllJoystick = touch._specialControlsJoystick.Node,
            cameraTouchPad = touch.cameraArea,
            jumpButton = For(Actions.Jump)[0],
            leftStickObject = touch._navigationJoystick.Node.Rect,
            armButtons = For(Actions.LeftButtonToggle, Actions.RightButtonToggle),
            grabButtons = For(Actions.LeftHandToggle, Actions.RightHandToggle),
            runtimeMovableButtons = [.. buttons, touch._navigationJoystick],
            movableButtons = [DiveButton(home, Anchor.BottomLeft), DiveButton(home, Anchor.TopLeft)],
        };
    }

    private static UiRect DiveButton(Node home, Vector2 anchor)
    {
        var face = home.Icon(Icons.Dive, Pin.At(anchor, 0f, 0f, 64f, 64f));
        face.CatchesPointer = true;
        face.Node.Add(new TouchButton(Actions.Dive));
        return face.Rect;
    }

    private static Node AddFace(Node parent, string name, Pin? pin = null)
    {
        var face = parent.Plate(name, Theme.Well, pin ?? Row, 10f);
        face.CatchesPointer = true;
        return face.Node;
    }

    private static void AddButton(Node parent, string caption, Action clicked, Pin? pin = null) =>
        AddFace(parent, caption, pin).Add(new Button { Clicked = clicked }).Node.Text(caption, size: 18f);

    /// <summary>
    /// The first option names the node and is the first caption, so the list must not be empty. The
    /// callback is handed no value, so whoever handles it has to look up the choice itself.
    /// </summary>
    private static DebugChoice AddChoice(Node rows, string[] options, Action changed)
    {
        var face = AddFace(rows, options[0]);
        return face.Add(
            new DebugChoice
            {
                options = options,
                caption = face.Text(options[0], size: 18f),
                changed = changed,
            }
        );
    }

    private static DebugSlider AddSlider(Node rows, string name, float min, float max, Action changed)
    {
        var face = AddFace(rows, name);
        return face.Add(
            new DebugSlider
            {
                min = min,
                max = max,
                bar = face.Plate("Bar", Theme.Accent, radius: 10f),
                changed = changed,
            }
        );
    }
}
