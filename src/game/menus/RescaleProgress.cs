namespace Quollvane.Game.Menus;

/// <summary>Rearranges the panels of the progress page for the class of its player's viewport.</summary>
public sealed class RescaleProgress : Component
{
    public required cameraManager cam;
    public required rescaleGroup[] rescaleGroups;

    private cameraManager.cameraViewTypes lastView = cameraManager.cameraViewTypes.largeLandscape;

    protected override void OnFrame()
    {
        if (cam.cameraViewType == lastView)
            return;
        lastView = cam.cameraViewType;
        foreach (var group in rescaleGroups)
            group.Apply(group.groupRect, lastView);
    }

    public sealed class rescaleGroup : ViewportLayout
    {
        public required UiRect groupRect;
    }
}
