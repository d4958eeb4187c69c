namespace Quollvane.Game.Menus;

/// <summary>Moves the selection between panels that lie side by side in a wide view and one above the other in a tall one.</summary>
public sealed class ProgressCustomNav : Component
{
    public required cameraManager cam;
    public required UINavigation nav;

    public void ApplySelection(int portraitButton, int landscapeButton) =>
        nav.SelectButton(
            cam.cameraViewType == cameraManager.cameraViewTypes.portrait ? portraitButton : landscapeButton
        );

    public void OnNineDown() => ApplySelection(12, 9);

    public void OnElevenDown() => ApplySelection(13, 11);

    public void OnTwelveUp() => ApplySelection(9, 11);

    public void OnThirteenUp() => ApplySelection(11, 21);

    public void OnFourDown() => ApplySelection(12, 4);
}
