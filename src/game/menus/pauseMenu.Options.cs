namespace Quollvane.Game.Menus;

// The options that each player has to themselves.
public sealed partial class pauseMenu
{
    public const int HighestSensitivity = 20;

    private const int DefaultSensitivity = 13;
    private const int SensitivityRow = 3;

    /// <summary>In the order of <see cref="OptionTypes"/>: others read rows by their place.</summary>
    public option[] options = [];

    public int lookSensitivity = DefaultSensitivity;

    public enum OptionTypes
    {
        InvertY,
        CameraAssist,
        ShowTips,
        LookSensitivity,
        EmojiOnPlayer,
        AlwaysRun,
        Vibration,
    }

    public bool IsInvertYOptionEnabled => IsOn(OptionTypes.InvertY);
    public bool IsCameraAssistOptionEnabled => IsOn(OptionTypes.CameraAssist);
    public bool IsEmojiOnPlayerOptionEnabled => IsOn(OptionTypes.EmojiOnPlayer);
    public bool IsAutoRunOptionEnabled => IsOn(OptionTypes.AlwaysRun);
    public bool IsVibrationOptionEnabled => IsOn(OptionTypes.Vibration);

    public void toggleOption(int id) => setOptionState(id, false, true);

    /// <summary>Stores a row's value, or with <paramref name="useToggle"/> the one that flips the row.</summary>
    public void setOptionState(int id, bool state, bool useToggle)
    {
        var row = options[id];
        var stored = useToggle ? row.invert == row.isChecked : state;
        SaveManager.SetInt(row.id, stored ? 1 : 0);
        updateOptions();
    }

    public void SetMouseSensitivityStep(int step)
    {
        lookSensitivity = Math.Clamp(lookSensitivity + step, 1, HighestSensitivity);
        options[SensitivityRow].activeGroup?.SetActiveState(lookSensitivity - 1);
        SaveManager.SetInt(options[SensitivityRow].id, lookSensitivity);
    }

    private bool IsOn(OptionTypes type)
    {
        foreach (var row in options)
            if (row.type == type)
                return row.isChecked;
        return false;
    }

    private void updateOptions()
    {
        foreach (var row in options)
        {
            var saved = SaveManager.GetInt(row.id);
            if (row.type != OptionTypes.LookSensitivity)
            {
                row.Show(saved == 1);
                continue;
            }
            lookSensitivity = saved == 0 ? DefaultSensitivity : saved;
            SetMouseSensitivityStep(0);
        }
    }

    public sealed class option
    {
        /// <summary>The key under which the value is saved.</summary>
        public required string id;
        public ActiveUIGroup? activeGroup;
        public OptionTypes type;

        /// <summary>A saved 1 means off, so that the option starts on.</summary>
        public bool invert;
        public bool isChecked;

        internal void Show(bool stored)
        {
            isChecked = stored ^ invert;
            activeGroup?.SetActiveState(isChecked);
        }
    }
}
