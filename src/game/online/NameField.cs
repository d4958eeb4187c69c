namespace Quollvane.Game.Online;

/// <summary>A name that online play needs. While it is missing, a warning shows and some buttons are disabled.</summary>
public abstract class NameField : Component
{
    public required Label warningText;
    public required MenuManager menuManager;

    /// <summary>The buttons that need the name.</summary>
    public menuButtonIndex[] buttonIndexes = [];
    public bool editing;
    public bool locked;

    public void OnValueChanged() => editing = true;

    public void SetLockedState(bool state)
    {
        warningText.Enabled = locked = state;
        foreach (var (group, button) in buttonIndexes)
            menuManager.SetButtonDisabledState(state, group, button);
    }

    /// <summary>Ends the editing. A name that is not empty is saved, and true is given for it.</summary>
    protected bool Accept(string name, string saveKey)
    {
        editing = false;
        SetLockedState(name == "");
        if (!locked)
            SaveManager.SetString(saveKey, name);
        return !locked;
    }

    public readonly record struct menuButtonIndex(int groupIndex, int buttonIndex);
}
