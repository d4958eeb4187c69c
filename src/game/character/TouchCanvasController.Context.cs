/*
 * Turns each grab or release of a control stick into the set of buttons and sticks on show.
 * SetJoystick gathers what the vehicle above the stick offers into a record, and either sends it
 * to the owner's device or hands it to ProcessHandBasedCanvasUpdate, which notes the hold in one
 * of three flags and lays out the canvas. The launch and save buttons override that layout through
 * their own setters. The last record is kept, so that leaving the save zone can lay the canvas out
 * again.
 */
using handTypes = Quollvane.Game.Character.hand.handTypes;

namespace Quollvane.Game.Character;

// Which buttons show while the courier holds a control stick, or stands where it can act.
public sealed partial class TouchCanvasController
{
    public required Node _honkButton;
    public required Node _boosterButton;
    public required Node _magnetButton;
    public required Node _launchButton;
    public required Node _saveVehicleButton;

    /// <summary>Shown only while no stick is held.</summary>
    public required Node[] _characterOnlyButtons;

    private bool isLeftJoystickGrabbed;
    private bool isRightJoystickGrabbed;
    private bool isNeutralJoystickGrabbed;
    private bool isInSaveVehicleZone;
    private UIStateConfig? bufferedConfig;

    private bool HoldsStick => isLeftJoystickGrabbed || isRightJoystickGrabbed || isNeutralJoystickGrabbed;

    /// <summary>A hand took hold of a stick or let it go. The layout changes on the device that owns the hand.</summary>
    public void SetJoystick(joystick stick, handTypes handType)
    {
        // A booster takes the place of the horn: a ground vehicle that is also a boosterCar gets
        // no honk button.
        var hasBooster = stick.Node.GetAbove<boosterCar>().Exists();
        var hasMagnet =
            stick.Node.GetAbove<ufo>().Exists()
            || stick.Node.GetAbove<gyrocopter>() is { magnetTrigger: not null };
        var config = new UIStateConfig
        {
            handType = handType,
            preferredHand = stick.preferredHand,
            usingJoystick = stick.usingJoystick,
            canUseBooster = hasBooster,
            canUseHonk = !hasBooster && stick.Node.GetAbove<groundVehicle>().Exists(),
            canUseMagnet = hasMagnet,
            isInSaveVehicleZone = isInSaveVehicleZone,
        };
        if (IsRemote(stick.targetController))
            stick.targetController.uISync?.SendUIConfigEvent(true, config);
        else
            ProcessHandBasedCanvasUpdate(config);
    }

    /// <param name="config">Null when no stick is held.</param>
    public void ProcessHandBasedCanvasUpdate(UIStateConfig? config)
    {
        if (config is null)
        {
            ShowOnFoot();
            return;
        }
        var (held, fits) = (config.usingJoystick, config.handType == config.preferredHand);
        // The stick's preferred hand picks the flag, and the hand that holds it picks the
        // on-screen stick. A right-hand stick held in the left hand, for example, has fits false,
        // so the navigation stick changes its look and the special stick is hidden.
        switch (config.preferredHand)
        {
            case handTypes.right:
                isRightJoystickGrabbed = held;
                if (!fits)
                    SetNavigationLook(held);
                ShowSpecialStick(held && fits);
                break;
            case handTypes.left:
                isLeftJoystickGrabbed = held;
                SetNavigationLook(held && fits);
                // With a fitting hand the special stick is left as it is, so a right-hand stick
                // held at the same time keeps it.
                if (!fits)
                    ShowSpecialStick(held);
                ShowVehicleButtons(held && !config.isInSaveVehicleZone ? config : null);
                break;
            case handTypes.none:
                isNeutralJoystickGrabbed = held;
                SetNavigationLook(held && config.handType == handTypes.left);
                ShowSpecialStick(held && config.handType == handTypes.right);
                break;
        }
        ShowCharacterButtons(!HoldsStick);
        _saveVehicleButton.Active = config.isInSaveVehicleZone && HoldsStick;
        bufferedConfig = config;
    }

    /// <summary>
    /// An unchanged state returns early, which also keeps the zone flag; a change in either
    /// direction clears it.
    /// </summary>
    public void SetLaunchButtonState(bool state)
    {
        if (state == _launchButton.Active)
            return;
        ShowCharacterButtons(!state);
        if (state)
            HideContextButtons();
        isInSaveVehicleZone = false;
        // Set last, because HideContextButtons has just switched this button off too.
        _launchButton.Active = state;
    }

    /// <summary>The button itself shows only while a stick is held.</summary>
    public void SetSaveVehicleButtonState(bool state)
    {
        // Leaving the zone on foot finds the button hidden already, and must still be noted.
        if (state == _saveVehicleButton.Active && state == isInSaveVehicleZone)
            return;
        isInSaveVehicleZone = state;
        // The kept record must learn of the zone too, or the replay below would hide a left-hand
        // stick's vehicle buttons again.
        if (bufferedConfig is not null)
            bufferedConfig = bufferedConfig with { isInSaveVehicleZone = state };
        // On foot only the note is taken; the next grab reads it through SetJoystick.
        if (!HoldsStick)
            return;
        // On leaving, the replay hides these buttons again, as a stick is still held.
        ShowCharacterButtons(!state);
        if (state)
            HideContextButtons();
        else
            ProcessHandBasedCanvasUpdate(bufferedConfig);
        _saveVehicleButton.Active = state;
    }

    private void ShowOnFoot()
    {
        ShowCharacterButtons(true);
        HideContextButtons();
        SetNavigationLook(false);
        ShowSpecialStick(false);
        isLeftJoystickGrabbed = isRightJoystickGrabbed = false;
    }

    private void HideContextButtons()
    {
        ShowVehicleButtons(null);
        _launchButton.Active = _saveVehicleButton.Active = false;
    }

    private void ShowVehicleButtons(UIStateConfig? vehicle)
    {
        _honkButton.Active = vehicle is { canUseHonk: true };
        _boosterButton.Active = vehicle is { canUseBooster: true };
        _magnetButton.Active = vehicle is { canUseMagnet: true };
    }

    private void ShowCharacterButtons(bool shown)
    {
        foreach (var button in _characterOnlyButtons)
            button.Active = shown;
    }

    private void SetNavigationLook(bool active) =>
        _navigationJoystick.Require<SelectableJoystick>().SetState(active);

    private void ShowSpecialStick(bool shown)
    {
        _specialControlsJoystick.Node.Active = shown;
        _specialControlsJoystick.Require<SelectableJoystick>().SetState(shown);
    }
}
