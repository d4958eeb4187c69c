namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    // PENDING(ui): the pause menu and courier.pauseNav.
    private void AddMenus() => controls.pMenu = root.Child("Pause Menu").Add(new pauseMenu());
}
