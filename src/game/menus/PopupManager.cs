namespace Quollvane.Game.Menus;

/// <summary>Shows at most one popup over whatever scene is loaded. Any player can answer it.</summary>
public sealed class PopupManager : Component
{
    /// <summary>The root of all popups, switched on while one is shown.</summary>
    public required Node popup;

    private SpinnerController? spinner;
    private LoginPopup? loginPopup;
    private InvalidNamePopup? namePopup;
    private CustomPopup? customPopup;
    private Action? applyAction;
    private Action? cancelAction;
    private long shownInFrame = -1;
    private long closedInFrame = -1;
    private bool cursorWasHidden;

    public static PopupManager? Instance => Singleton<PopupManager>.Instance;

    /// <summary>A popup is open, or was until this frame: the press that answered it is meant for nothing else.</summary>
    public static bool HoldsInput =>
        Instance is { } host && (host.IsPopupActive || host.closedInFrame == Time.FrameCount);

    public bool IsPopupActive => popup.Active;

    public void ShowSpinner()
    {
        Open(null, null);
        spinner?.Node.Active = true;
    }

    /// <summary>Leaves alone a popup that has taken the spinner's place.</summary>
    public void HideSpinner()
    {
        if (spinner is { Node.Active: true })
            HidePopup();
    }

    public void ShowLoginPopup()
    {
        Open(null, null);
        loginPopup?.ShowPopup();
        (applyAction, cancelAction) = (loginPopup?.GetAcceptAction(), loginPopup?.GetCancelAction());
    }

    public void ShowInvalidNamePopup(Action<string> request, bool error)
    {
        Open(null, null);
        namePopup?.ShowPopup(request, error);
        (applyAction, cancelAction) = (namePopup?.GetAcceptAction(), namePopup?.GetCancelAction());
    }

    /// <summary>Shows texts by their keys, with a button for each action given. The actions close the popup.</summary>
    public void ShowCustomPopup(
        string labelKey,
        string messageKey,
        Action? applyAction,
        Action? cancelAction,
        string applyButtonKey,
        string cancelButtonKey
    )
    {
        Open(applyAction, cancelAction);
        customPopup?.ShowPopup(
            labelKey,
            messageKey,
            applyAction,
            cancelAction,
            applyButtonKey,
            cancelButtonKey
        );
    }

    public void HidePopup()
    {
        if (IsPopupActive)
            closedInFrame = Time.FrameCount;
        if (cursorWasHidden)
            Display.CursorVisible = cursorWasHidden = false;
        popup.Active = false;
        (applyAction, cancelAction) = (null, null);
        foreach (var child in (ReadOnlySpan<Component?>)[loginPopup, namePopup, spinner, customPopup])
            child?.Node.Active = false;
    }

    public void HidePopupAfterDelay() => Run(HideAtEndOfFrame());

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        Node.OutliveScenes();
        (spinner, customPopup) = (popup.GetBelow<SpinnerController>(), popup.GetBelow<CustomPopup>());
        (loginPopup, namePopup) = (popup.GetBelow<LoginPopup>(), popup.GetBelow<InvalidNamePopup>());
        Stage.Loaded += ForgetCursor;
    }

    protected override void OnDestroy() => Stage.Loaded -= ForgetCursor;

    protected override void OnFrame()
    {
        // The press that raised a popup must not also answer it, nor must what is typed into it.
        if (!IsPopupActive || shownInFrame == Time.FrameCount || Device.Current.Ui.IsTyping)
            return;
        foreach (var player in Controls.Players)
        {
            if (player.Pressed(Actions.UISelect))
                applyAction?.Invoke();
            if (player.Pressed(Actions.UIBack))
                cancelAction?.Invoke();
        }
    }

    private void ForgetCursor(string sceneName) => cursorWasHidden = false;

    private void Open(Action? apply, Action? cancel)
    {
        HidePopup();
        (applyAction, cancelAction, shownInFrame) = (apply, cancel, Time.FrameCount);
        (cursorWasHidden, Display.CursorVisible) = (!Display.CursorVisible, true);
        popup.Active = true;
    }

    private IEnumerable<Wait> HideAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        HidePopup();
    }
}
