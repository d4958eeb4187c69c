/*
 * Gives the courier a pause screen and its camera two settings components; courier.playerCamera
 * must already be set.
 */
namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private void AddMenus()
    {
        PauseScreen.Add(root, courier);
        courier.playerCamera.Node.Add(new AmbientOcclusionSetting());
        courier.playerCamera.Node.Add(new DrawDistanceSetting());
    }
}
