namespace Quollvane.Game.Character;

public sealed partial class cameraManager
{
    /// <summary>A player's part of the screen.</summary>
    public enum cameraView
    {
        full,
        leftHalf,
        rightHalf,
        topLeft,
        topRight,
        bottomLeft,
        bottomRight,
    }

    /// <summary>The shape of a view, by which the interface lays itself out.</summary>
    public enum cameraViewTypes
    {
        largeLandscape,
        portrait,
        smallLandscape,
    }

    /// <summary>In the order of <see cref="cameraView"/>.</summary>
    private static readonly (Rect Viewport, cameraViewTypes Shape, bool Hears)[] Views =
    [
        (Rect.Unit, cameraViewTypes.largeLandscape, true),
        (new(0f, 0f, 0.5f, 1f), cameraViewTypes.portrait, true),
        (new(0.5f, 0f, 0.5f, 1f), cameraViewTypes.portrait, false),
        (new(0f, 0.5f, 0.5f, 0.5f), cameraViewTypes.smallLandscape, true),
        (new(0.5f, 0.5f, 0.5f, 0.5f), cameraViewTypes.smallLandscape, false),
        (new(0f, 0f, 0.5f, 0.5f), cameraViewTypes.smallLandscape, false),
        (new(0.5f, 0f, 0.5f, 0.5f), cameraViewTypes.smallLandscape, false),
    ];

    /// <summary>Moves the view aside, to make room for the wardrobe.</summary>
    public required Node customizePivot;

    /// <summary>Shown only in the wardrobe.</summary>
    public required Node customizeCamera;

    public cameraViewTypes cameraViewType { get; private set; }
    public bool customizing { get; private set; }
    public bool camDisabled { get; private set; }

    /// <param name="angle">Pitch and yaw.</param>
    public void setCameraView(cameraView view, Vector2 angle)
    {
        if (Enum.IsDefined(view))
        {
            (cam.Viewport, cameraViewType, var hears) = Views[(int)view];
            if (!hears)
                yPivot.Get<SoundListener>()?.Destroy();
        }
        (xAngle, yAngle) = (angle.X, angle.Y);
        uiCam.Viewport = cam.Viewport;
    }

    /// <summary>For good: this courier is seen through somebody else's camera.</summary>
    public void DisableCamera()
    {
        camDisabled = true;
        cam.Node.Active = false;
        screens?.Active = false;
    }

    public void SetCustomizeViewState(bool state)
    {
        customizing = customizeCamera.Active = state;
        if (state)
            forceCameraDistance(0);
    }

    /// <summary>Shows or hides the updrafts.</summary>
    public void SetThermalState(bool state) =>
        cam.Mask = state ? cam.Mask.With(Layers.Thermal) : cam.Mask.Without(Layers.Thermal);

    private void FrameForWardrobe()
    {
        var ease = EaseRate * Time.Frame;
        var place = Vector3.Zero;
        if (customizing)
        {
            yAngle = Blend.LerpAngle(yAngle, targets[0].Angles.Y - 180f, ease);
            xAngle = Blend.LerpAngle(xAngle, 10f, ease);
            place = new(cameraViewType == cameraViewTypes.portrait ? -0.4f : -1f, -1f, 2.5f);
        }
        customizePivot.LocalPosition = Blend.Lerp(customizePivot.LocalPosition, place, ease);
    }
}
