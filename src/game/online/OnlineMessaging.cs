namespace Quollvane.Game.Online;

/// <summary>The room's text chat: a panel of lines that closes when left alone, and a field to type into.</summary>
public sealed partial class OnlineMessaging : Component
{
    public const int LongestMessage = 120;

    private const float CloseAfter = 10f;
    private const float CreditPerSecond = 0.5f;

    /// <summary>How far below the limit a player who sends without credit starts.</summary>
    private const float Penalty = 10f;

    /// <summary>How many messages may be sent at once.</summary>
    public float bufferLimit = 3f;

    /// <summary>The panel's height above the foot of the screen, and that which leaves the touch stick free.</summary>
    public float lift = 56f;
    public float touchLift = 250f;

    public required Node panel;
    public required InputField textField;

    /// <summary>Stands in for the Return key on a touch screen.</summary>
    public Node? chatButton;

    private float resetCounter;
    private float messageBuffer;
    private bool messagingDisabled;
    private bool hasFocus;
    private bool menuWasOpen;

    public static OnlineMessaging? manager => Singleton<OnlineMessaging>.Instance;

    /// <summary>The player is typing, so the courier takes no input.</summary>
    public static bool fieldActive => manager is { hasFocus: true };

    public bool chatActive => panel.Active;

    private static onlineManager? Online => playerManager.manager?.onlineManager;

    /// <summary>Opens the field or, once it is open, sends its text. An empty line closes the panel.</summary>
    public void ToggleOrSubmitText()
    {
        SetActiveState(true);
        textField.Text = textField.Text.WithoutLineBreaks();
        // A tap on the chat button has taken the focus from the field by the time that it counts as a click.
        if (textField.Text != "")
            SubmitText();
        else if (hasFocus)
            SetActiveState(false);
        else
            SetInputFieldState(true);
    }

    public void SetActiveState(bool state)
    {
        (resetCounter, panel.Active) = (0f, state);
        if (state)
            panel.Rect.Position = panel.Rect.Position with
            {
                Y = controllerTypeManager.usingTouch ? touchLift : lift,
            };
        else
            SetInputFieldState(false);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        textField.EditingBegan = () => hasFocus = true;
        textField.Submitted = _ => ToggleOrSubmitText();
        textField.EditingEnded = _ => hasFocus = false;
    }

    protected override void OnStart()
    {
        SetActiveState(false);
        messageBuffer = bufferLimit;
    }

    protected override void OnFrame()
    {
        // Return also works the menus, and the press that closes one is not meant for the chat.
        var menuIsOpen = IsMenuOpen();
        // Alone there is nobody to talk to, and Return is a key that a newcomer tries for anything.
        if (
            OnlineRole.Current.IsOnline
            && !menuIsOpen
            && !menuWasOpen
            && !Device.Current.Ui.IsTyping
            && Controls.Keyboard.Pressed(Key.Enter)
        )
            ToggleOrSubmitText();
        menuWasOpen = menuIsOpen;
        if (menuIsOpen && hasFocus)
            SetInputFieldState(false);
        chatButton?.Active = controllerTypeManager.usingTouch && Room.IsJoined && !menuIsOpen;

        if (chatActive && !hasFocus && (resetCounter += Time.Frame) >= CloseAfter)
            SetActiveState(false);

        messageBuffer = MathF.Min(messageBuffer + CreditPerSecond * Time.Frame, bufferLimit);
        if (messagingDisabled && messageBuffer >= bufferLimit)
            (messageBuffer, messagingDisabled) = (1f, false);
    }

    private static bool IsMenuOpen()
    {
        foreach (var slot in playerManager.manager?.players ?? [])
            if (slot.Player is { controls.pMenu.active: true })
                return true;
        return PopupManager.HoldsInput;
    }

    private void SetInputFieldState(bool state)
    {
        (textField.Text, textField.Interactable) = ("", state);
        if (state)
            textField.BeginEditing();
        else
            textField.EndEditing();
    }

    private void SubmitText()
    {
        if (messageBuffer <= 0f && !messagingDisabled)
            (messageBuffer, messagingDisabled) = (bufferLimit - Penalty, true);
        if (messagingDisabled)
        {
            var seconds = MathF.Ceiling((bufferLimit - messageBuffer) / CreditPerSecond);
            AddTextBlock($"You've been disabled from chat for {seconds} seconds.");
        }
        else
        {
            messageBuffer--;
            if (!CheckForCommand(textField.Text))
                Say(textField.Text);
        }
        SetInputFieldState(false);
    }
}
