/*
 * Turns the panel's sliders and choices into settings for the touch controls. OnStart applies the
 * starting values through PrepareDebugTools; after that, each public method handles one change,
 * reading its widget by a fixed index. Some results are pushed straight to the canvas, pad and
 * buttons, while others are kept in fields and answered by the Get and Check methods.
 * CameraSwithHelper combines the camera mode with the layout, so it runs again after either is
 * switched here.
 */
namespace Quollvane.Game.Character;

/// <summary>A developer's panel that rearranges the touch controls on the spot. Nothing of it is saved.</summary>
public sealed partial class DebugManager : Component
{
    public required TouchCanvasController tCanvasController;
    public required Node debugToolsHolder;

    /// <summary>The options that belong to the first layout, and those of the second.</summary>
    public required Node firstVarGO;
    public required Node secondVarGo;

    /// <summary>The stick's size, the run zone and the camera's sensitivity.</summary>
    public DebugSlider[] sliders = [];
    /// <summary>
    /// Matched to sliders by index: 0 is the stick's size, 1 the run zone, 2 the sensitivity.
    /// </summary>
    public Label[] slidersText = [];

    /// <summary>Jump, dive, run, camera and emote bars.</summary>
    public DebugChoice[] dropdawns = [];

    public required Node cameraControllJoystick;
    public required TouchPad cameraTouchPad;
    public required TouchButton jumpButton;
    public required UiRect leftStickObject;

    private float camSensitivity = 1f;
    private float runZoneThresholdModif = 1f;
    private JumpType actualJumpType;
    private DiveType actualDiveType;
    private RunType actualRunType;
    private CameraControllType actualCameraControllType;
    private bool isFirstPrototypeEnable = true;

    /// <summary>
    /// The choice's index is cast straight to this type, so the members must keep the order of the
    /// options in the panel. The same holds for the three enums below.
    /// </summary>
    public enum JumpType
    {
        ButtonJump,
        TapJump,
        SwipeJump,
    }

    public enum DiveType
    {
        ButtonDive,
        SwipeDive,
    }

    public enum RunType
    {
        JoystickRun,
        DoubleTapRun,
        ButtonRun,
    }

    public enum CameraControllType
    {
        LockCamera,
        FreeCamera,
    }

    public float GetRunZoneThresholdModifier() => runZoneThresholdModif;

    public float GetCameraSensitivity() => camSensitivity;

    public bool CheckActiveJumpType(JumpType t) => actualJumpType == t;

    public bool CheckActiveDiveType(DiveType t) => actualDiveType == t;

    public bool CheckActiveRunType(RunType t) => actualRunType == t;

    public bool CheckActiveCameraControllType(CameraControllType t) => actualCameraControllType == t;

    public void PrepareDebugTools()
    {
        (firstVarGO.Active, secondVarGo.Active) = (true, false);
        JumpSwitch();
        // Records the places to which a reset returns. Calling it after a control has been carried
        // off would make the new place its home.
        GatherMovableButtonPositions();
        CameraSwithHelper();
        SetStickSize();
        SetSizeOfRunZone();
        SetCameraSensitivity();
    }

    public void EnableDebugOptions()
    {
        debugToolsHolder.Active = !debugToolsHolder.Active;
        ActivateOptions();
    }

    public void ActivateOptions()
    {
        // True stands for the first layout. It has to be read before CameraSwithHelper, which
        // depends on it.
        isFirstPrototypeEnable = tCanvasController.GetActiveUIPrototype();
        (firstVarGO.Active, secondVarGo.Active) = (isFirstPrototypeEnable, !isFirstPrototypeEnable);
        CameraSwithHelper();
    }

    public void ChangeVariantOfControll()
    {
        tCanvasController.SwitchPrototypes();
        ActivateOptions();
    }

    public void JumpSwitch()
    {
        actualJumpType = (JumpType)dropdawns[0].value;
        jumpButton.Enabled = actualJumpType == JumpType.ButtonJump;
        // With the button off, a press on the camera pad jumps instead. TapJump and SwipeJump are
        // treated alike here.
        cameraTouchPad.PressAction = jumpButton.Enabled ? null : Actions.Jump;
    }

    public void DiveSwitch() => actualDiveType = (DiveType)dropdawns[1].value;

    public void RunSwitch()
    {
        actualRunType = (RunType)dropdawns[2].value;
        // Leaves the run state alone for the other two types.
        if (actualRunType == RunType.JoystickRun)
            tCanvasController.SetJoystickRunState(false);
    }

    public void CameraControllSwitch()
    {
        actualCameraControllType = (CameraControllType)dropdawns[3].value;
        CameraSwithHelper();
    }

    public void CameraSwithHelper()
    {
        // FreeCamera is enough by itself. Under LockCamera, dragging turns the view only in the
        // second layout and while the camera stick is hidden.
        var dragTurnsView =
            actualCameraControllType == CameraControllType.FreeCamera
            || !cameraControllJoystick.Active && !isFirstPrototypeEnable;
        cameraTouchPad.Dragged = dragTurnsView ? tCanvasController.OnCameraValueChanged : null;
    }

    public void EmojjSwitch() =>
        tCanvasController.SetEnabledBars((TouchCanvasController.EmotesBars)dropdawns[4].value);

    public void SetStickSize()
    {
        slidersText[0].Text = $"Run Stick Size : {sliders[0].value:0.00}";
        leftStickObject.Node.LocalScale = new(sliders[0].value);
    }

    public void SetSizeOfRunZone()
    {
        runZoneThresholdModif = sliders[1].value;
        // Shows the part that the threshold leaves over: a slider at 0.75 reads 25.00 %.
        slidersText[1].Text =
            $"Run Zone Size(autorun treshold) : {(1f - runZoneThresholdModif) * 100f:0.00} %";
    }

    public void SetCameraSensitivity()
    {
        camSensitivity = sliders[2].value;
        slidersText[2].Text = $"Cam Sensitivity : {camSensitivity:0.00}";
    }

    public void ShowCameraJoystick() => cameraControllJoystick.Active = !cameraControllJoystick.Active;

    protected override void OnStart() => PrepareDebugTools();
}
