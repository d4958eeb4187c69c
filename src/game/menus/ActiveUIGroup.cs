/*
 * Holds one choice and redraws its text or colour and both arrows when it changes. An on/off group
 * keeps its state in isActive, the other kinds an index in m_curOption. Both arrows lead to
 * Select, which switches or steps according to groupType and stops at the ends instead of
 * wrapping.
 */
namespace Quollvane.Game.Menus;

/// <summary>An option between two arrows: on or off, one of several texts, or one of several colours.</summary>
public sealed class ActiveUIGroup : Component
{
    public groupTypes groupType;

    /// <summary>Each is a text, or the key of one.</summary>
    public string onOption = "ON",
        offOption = "OFF";
    public string[] textOptions = [];
    public Color[] colorOptions = [];

    public required Image leftArrow;
    public required Image rightArrow;
    public Label? activeText;
    public Image? activeImage;

    public bool isActive;

    /// <summary>
    /// Starting at -1 lets a first assignment of 0 to curOption count as a change and draw.
    /// </summary>
    private int m_curOption = -1;

    public enum groupTypes
    {
        onOff,
        text,
        color,
    }

    public int curOption
    {
        get => m_curOption;
        set
        {
            if (value != m_curOption)
                UpdateOption(value);
        }
    }

    /// <summary>
    /// An empty list gives -1.
    /// </summary>
    private int Last =>
        groupType switch
        {
            groupTypes.text => textOptions.Length - 1,
            groupTypes.color => colorOptions.Length - 1,
            _ => 0,
        };

    /// <summary>White, or dimmed for an arrow that can go no further.</summary>
    public static Color ArrowColor(bool atEnd) => Color.White with { A = atEnd ? 0.25f : 1f };

    /// <summary>
    /// Redraws even for an unchanged index, and does not clamp: an index outside the list shows
    /// empty text or the default colour.
    /// </summary>
    public void UpdateOption(int num)
    {
        m_curOption = num;
        if (groupType == groupTypes.text)
            activeText?.Text = textOptions.ElementAtOrDefault(num) ?? "";
        else if (groupType == groupTypes.color)
            activeImage?.Color = colorOptions.ElementAtOrDefault(num);
        (leftArrow.Color, rightArrow.Color) = (ArrowColor(num == 0), ArrowColor(num == Last));
    }

    public void SetActiveState(int state) => UpdateOption(state);

    public void SetActiveState(bool state)
    {
        if (groupType != groupTypes.onOff)
            return;
        isActive = state;
        (leftArrow.Color, rightArrow.Color) = (ArrowColor(!state), ArrowColor(state));
        activeText?.Text = LocalizationManager.GetLocalizedValue(state ? onOption : offOption);
    }

    public void SelectLeft() => Select(-1);

    public void SelectRight() => Select(1);

    /// <summary>
    /// Only computes the index and stores nothing. With three texts Last is 2, so 3 becomes 2 and
    /// -1 becomes 0; an empty list also yields 0.
    /// </summary>
    public int SetCur(int newCur) =>
        groupType == groupTypes.onOff ? newCur : Math.Max(0, Math.Min(newCur, Last));

    private void Select(int step)
    {
        if (groupType == groupTypes.onOff)
            SetActiveState(step > 0);
        else
            UpdateOption(SetCur(curOption + step));
    }
}
