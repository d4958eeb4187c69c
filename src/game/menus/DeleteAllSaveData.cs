namespace Quollvane.Game.Menus;

/// <summary>The two answers to the title menu's question whether to wipe all saved data.</summary>
public sealed class DeleteAllSaveData : Component
{
    public required MenuManager menu;

    public void DeleteData()
    {
        SaveManager.DeleteAll();
        DataFolder.Delete("progress.dad");
        SaveManager.DeleteDeliveryProgress();
        SceneController.Instance?.LoadScene(SceneNames.Menu);
    }

    public void DontDeleteData() => menu.SelectGroup(0);
}
