/*
 * Builds a row for each assignable action when the page is enabled, and rebinds the one that is
 * clicked. A click sets remapping, which disables menu navigation; after a short wait the player's
 * input listens for a new source. When the listener stops, the texts are drawn again from the
 * bindings, and navigation returns after a second wait. Disabling the page ends any listening and
 * saves, which is why ApplyRemap only has to leave for the parent group.
 */
namespace Quollvane.Game.Character;

/// <summary>The controls page of a player's menu: a grid of the actions, each of which can be bound anew.</summary>
public sealed class ButtonRemapping : Component
{
    public const int Group = 10;
    public const int RowsInColumn = 10;
    public const float ColumnWidth = 360f;
    public const float RowHeight = 35f;

    private const int ParentGroup = 7;
    private const float ListenSeconds = 5f;

    /// <summary>Keeps the press that opens or ends listening from acting twice.</summary>
    private const float SettleSeconds = 0.1f;

    /// <summary>Each row is a copy: a label first, and a button with a label of its own.</summary>
    public required Action<Node> buildRow;

    public required UiRect grid;

    /// <summary>Told how wide the columns are, once the rows have been built.</summary>
    public required Action<float> gridResized;
    public required Label controllerNameUIText;
    public required Label statusUIText;
    public required uiButton defaultButton;
    public required uiButton applyButton;
    public required UINavigation uiNav;
    public required controller playerController;

    private readonly List<Row> rows = [];
    private InputPlayer? input;
    private BindingListener? listener;

    /// <summary>This page is waiting for an input. It holds up its own player only.</summary>
    public bool remapping { get; private set; }

    /// <summary>
    /// The defaults are saved at once, without waiting for the page to close.
    /// </summary>
    public void ResetToDefault()
    {
        input?.Bindings.RestoreDefaults();
        input?.Bindings.Save();
        RedrawUI();
    }

    /// <summary>Closing the page saves the bindings.</summary>
    public void ApplyRemap() => uiNav.SelectGroup(ParentGroup);

    protected override void OnEnable()
    {
        input = playerController.player;
        if (input is not null)
            InitializeUI(onKeyboard: input.Pad is null);
    }

    /// <summary>
    /// Closing can cut a rebinding short, so navigation is released here too; otherwise
    /// uiNav.disabled would stay true.
    /// </summary>
    protected override void OnDisable()
    {
        listener?.Stop();
        SetRemapping(false);
        input?.Bindings.Save();
    }

    private static string GetLocalization(string key) => LocalizationManager.GetLocalizedValue(key);

    private void InitializeUI(bool onKeyboard)
    {
        foreach (var old in grid.Node.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        rows.Clear();
        foreach (var action in Controls.Actions.Where(action => action.IsAssignable))
        {
            // On a keyboard an axis takes two rows, one for each direction, while on a pad a
            // single row covers its full range. An action that is no axis has one row, marked
            // Positive.
            CreateUIRow(action, action.IsAxis && !onKeyboard ? AxisRange.Full : AxisRange.Positive);
            if (action.IsAxis && onKeyboard)
                CreateUIRow(action, AxisRange.Negative);
        }
        // The cast keeps the division from dropping the remainder: 23 rows need 3 columns, 1080
        // wide.
        gridResized(ColumnWidth * MathF.Ceiling((float)rows.Count / RowsInColumn));
        controllerNameUIText.Text = GetLocalization(onKeyboard ? "controls_keyboard" : "controls_controller");
        statusUIText.Text = "";
        BuildNavigation();
        RedrawUI();
    }

    private void CreateUIRow(InputAction action, AxisRange range)
    {
        var (column, line) = Math.DivRem(rows.Count, RowsInColumn);
        var side = action.IsAxis && range != AxisRange.Full ? $"_{range}" : "";
        var key = $"action_{action.Name}{side}".Replace(' ', '_').ToLowerInvariant();
        var row = new Node(key) { Layer = Node.Layer };
        row.Add(new UiRect()).Pin = Pin.At(
            Anchor.TopLeft,
            column * ColumnWidth,
            -line * RowHeight,
            ColumnWidth,
            RowHeight
        );
        buildRow(row);
        row.GetBelow<Label>()!.Text = GetLocalization(key);
        row.SetParent(grid.Node, keepWorldPose: false);
        var button = row.GetBelow<uiButton>()!;
        rows.Add(new(action, range, button, button.Node.GetBelow<Label>()!));
    }

    private void BuildNavigation()
    {
        // Buttons and handlers are matched by position, so both lists must keep the same order:
        // the rows, then default, then apply.
        uiNav.BuildButtonsForGroup(
            Group,
            [.. rows.Select(row => row.button), defaultButton, applyButton],
            [.. rows.Select(row => (Action)(() => OnInputFieldClicked(row))), ResetToDefault, ApplyRemap]
        );
        var entries = uiNav.menuGroups[Group].menuButtons;
        foreach (var (index, entry) in entries.Index())
        {
            // Sideways moves jump a whole column among the rows, but one entry at the last two
            // buttons. With 23 rows, right from 5 goes to 15, and right from 15 is held to 24, the
            // apply button. Left from 5 stays there, and left from 23 goes to 22, the last row.
            var stride = index < rows.Count ? RowsInColumn : 1;
            entry.OnLeft = () => Select(index < stride ? index : index - stride);
            entry.OnRight = () => Select(Math.Min(index + stride, entries.Length - 1));
        }
    }

    private void Select(int index) => uiNav.SelectButton(index, instant: false);

    private void RedrawUI()
    {
        foreach (var row in rows)
            row.text.Text = input?.Bindings.Find(row.action.Name, row.actionRange) is { } binding
                ? InputNames.Of(binding.Source)
                : "";
    }

    private void OnInputFieldClicked(Row row)
    {
        SetRemapping(true);
        Run(StartListeningDelayed(row));
    }

    private IEnumerable<Wait> StartListeningDelayed(Row row)
    {
        yield return Wait.RealSeconds(SettleSeconds);
        statusUIText.Text = GetLocalization("controls_listening");
        row.text.Text = "...";
        listener = input!.Listen(row.action, row.actionRange, ListenSeconds);
        listener.Stopped += OnStopped;
    }

    /// <summary>
    /// The result is not read: RedrawUI replaces the "..." with whatever is bound now, changed or
    /// not.
    /// </summary>
    private void OnStopped(Binding? bound)
    {
        listener = null;
        statusUIText.Text = "";
        RedrawUI();
        Run(DelayCancelRemap());
    }

    private IEnumerable<Wait> DelayCancelRemap()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        // The click that was just bound would press the field under the pointer as it ends.
        while (input!.Pad is null && Controls.Mouse.Held(MouseButton.Left))
            yield return Wait.Frame;
        SetRemapping(false);
    }

    /// <summary>
    /// Writing only on a change leaves uiNav.disabled alone when this page was not the one that set
    /// it.
    /// </summary>
    private void SetRemapping(bool state)
    {
        if (state != remapping)
            uiNav.disabled = remapping = state;
    }

    /// <summary>
    /// The range belongs to a row's identity, since on a keyboard two rows share one axis action.
    /// </summary>
    private sealed record Row(InputAction action, AxisRange actionRange, uiButton button, Label text);
}
