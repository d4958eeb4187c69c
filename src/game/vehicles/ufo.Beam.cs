namespace Quollvane.Game.Vehicles;

// The tractor beam's switch, and the tip that tells the pilot of it.
public sealed partial class ufo
{
    /// <summary>The camera's pitch for the right stick's holder while the beam is on, to see what it lifts.</summary>
    private const float BeamCameraVertical = 40f;
    private const string BeamTip = "tractorbeam";
    private const float TipSeconds = 300f;

    /// <summary>The beam, which carries the <see cref="TractorBeam"/>; active while it is on.</summary>
    public required Node ufoBeam;
    public AudioSource3d? tractorBeamAudioSrc;
    public required RpcBoolEvent boolEvent;

    private player? tipShownTo;

    public bool ufoBeamActive { get; private set; }

    /// <summary>Switches the beam, where the saucer is flown.</summary>
    public void ToggleTractorBeam()
    {
        if (role.Simulates)
            SetTractorBeamState(!ufoBeamActive);
    }

    public void SetTractorBeamState(bool state)
    {
        ufoBeamActive = state;
        if (role.Simulates)
            boolEvent.state = state;
        ufoBeam.Active = state;
        if (state)
            tractorBeamAudioSrc?.Play();
        else
            tractorBeamAudioSrc?.Stop();
        rightStick.cameraVertical = state ? BeamCameraVertical : rightStick.origCameraVertical;
        // Taken again by the hand that holds it, so that its holder's camera takes the new angle.
        if (role.Simulates && rightStick.usingJoystick && rightStick.targetController.Exists())
            rightStick.setState(null, true, rightStick.handType);
    }

    /// <summary>Tells the pilot of the beam: whoever holds the left stick, else the right.</summary>
    public void ShowTip()
    {
        var pilot = Pilot();
        if (pilot is null || pilot == tipShownTo)
            return;
        pilot.tipManager.ShowTip(BeamTip, 0f, TipSeconds);
        tipShownTo = pilot;
    }

    private player? Pilot() =>
        leftStick.targetController.Exists() ? leftStick.targetController.cStrength.player
        : rightStick.targetController.Exists() ? rightStick.targetController.cStrength.player
        : null;

    private void CreateBeam()
    {
        ufoBeam.Active = false;
        boolEvent.onSetTrue += () => SetTractorBeamState(true);
        boolEvent.onSetFalse += () => SetTractorBeamState(false);
    }

    /// <summary>The tip shows while someone flies, and goes when the pilot leaves.</summary>
    private void FollowPilot()
    {
        var pilot = Pilot();
        if (pilot is not null)
            ShowTip();
        else if (tipShownTo.Exists())
        {
            tipShownTo.tipManager.HideTip(BeamTip);
            tipShownTo = null;
        }
        else
            tipShownTo = null;
    }
}
