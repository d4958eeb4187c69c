/*
 * Gives input actions their names as constants, so that code which asks for an action and code
 * which defines it can share one spelling. The text matters beyond lookups: ButtonRemapping makes
 * a label's localization key from an action's name, with spaces as underscores and in lower case.
 * Renaming an assignable action therefore calls for a new key as well.
 */
namespace Quollvane.Game.Character;

/// <summary>The names of the input actions: those of play, of the menus and of the touch controls.</summary>
public static class Actions
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string CameraHorizontal = "Camera Horizontal";
    public const string CameraVertical = "Camera Vertical";
    public const string CameraDistance = "Camera Distance";
    public const string Jump = "Jump";
    public const string Run = "Run";
    public const string Dive = "Dive";
    public const string LeftHand = "Left Hand";
    public const string RightHand = "Right Hand";
    public const string ArmUp = "Arm Up";
    public const string LeftButton = "Left Button";
    public const string RightButton = "Right Button";
    public const string LeftStickButton = "Left Stick Button";
    public const string RightStickButton = "Right Stick Button";
    /// <summary>
    /// Written without a space, so a key made from it would be "action_buyskin", where "Happy
    /// Gesture" would give "action_happy_gesture".
    /// </summary>
    public const string BuySkin = "BuySkin";
    public const string Ping = "Ping";
    public const string HappyGesture = "Happy Gesture";
    public const string HelpGesture = "Help Gesture";
    public const string MadGesture = "Mad Gesture";
    public const string Pause = "Pause";

    public const string UISelect = "UI Select";
    public const string UIBack = "UI Back";
    public const string UIUp = "UI Up";
    public const string UIDown = "UI Down";
    public const string UILeft = "UI Left";
    public const string UIRight = "UI Right";
    public const string UITabLeft = "UI Tab Left";
    public const string UITabRight = "UI Tab Right";
    public const string MouseScroll = "Mouse Scroll";

    public const string TouchHorizontal = "Touch Horizontal";
    public const string TouchVertical = "Touch Vertical";
    public const string TouchCameraHorizontal = "Touch Camera Horizontal";
    public const string TouchCameraVertical = "Touch Camera Vertical";
    public const string TouchHonk = "Touch Honk";
    public const string ToggleAutorun = "Toggle Autorun";
    /// <summary>
    /// These four differ from "Left Hand", "Right Hand", "Left Button" and "Right Button" by their
    /// last word alone, so take care which constant is meant.
    /// </summary>
    public const string LeftHandToggle = "Left Hand Toggle";
    public const string RightHandToggle = "Right Hand Toggle";
    public const string LeftButtonToggle = "Left Button Toggle";
    public const string RightButtonToggle = "Right Button Toggle";
    public const string Emotes = "Emotes";
    public const string OpenMap = "Open Map";
}
