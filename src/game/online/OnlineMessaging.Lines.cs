namespace Quollvane.Game.Online;

// The lines of the chat: sending, receiving and showing them.
public sealed partial class OnlineMessaging
{
    private const string Separator = ": ";
    private const float BubbleRange = 30f;
    private const float BubbleSeconds = 4f;

    private const float LineScale = 2f;
    private const float LineGap = 15f;

    /// <summary>Where the newest line appears in <see cref="textParent"/>, and the height at which an old one goes.</summary>
    public static readonly Vector2 NewestLine = new(40f, 180f);
    public const float Ceiling = 580f;

    /// <summary>A plate as wide as a line may be, with a label in it.</summary>
    public required Template textTemplate;
    public required UiRect textParent;

    private readonly List<UiRect> textRects = [];

    private void Say(string text)
    {
        var line = (Room.IsJoined ? Online?.GetLocalPlayerName() : "Local") + Separator + WordFilter(text);
        if (Room.Local is { } self)
            Require<NetworkView>().Call(nameof(SubmitOnlineText), To.Others, self.Id, line);
        AddTextBlock(line);
    }

    /// <summary>A line counts only under its true sender's name, and only as one line.</summary>
    [Remote(From.Anyone)]
    private void SubmitOnlineText(int onlineId, string msg, RoomMember sender)
    {
        var name = onlineManager.RemoveId(sender.Nickname);
        if (
            onlineId != sender.Id
            || PlayerIsMuted(name)
            || !msg.StartsWith(name + Separator, StringComparison.Ordinal)
            || msg.Length > name.Length + Separator.Length + LongestMessage
            || msg.Any(char.IsControl)
        )
            return;
        ShowBubble(onlineId, AddTextBlock(msg));
    }

    private static void ShowBubble(int speakerId, string line)
    {
        if (
            playerManager.manager is { } roster
            && roster.GetPlayerByOnlineId(roster.localOnlineId) is { } listener
            && roster.GetPlayerByOnlineId(speakerId) is { } speaker
            && Vector3.Distance(listener.ragdoll.Position, speaker.ragdoll.Position) < BubbleRange
        )
            listener.m_gestureManager.AddAiChatBubbleGesture(
                speaker.headCollider.Node,
                Vector3.Zero,
                line,
                BubbleSeconds
            );
    }

    /// <summary>Shows a text on this device, below the older ones. Gives it back as filtered.</summary>
    private string AddTextBlock(string text)
    {
        SetActiveState(true);
        var line = textParent.Node.Child(textTemplate).Rect;
        var label = line.Node.GetBelow<Label>()!;
        label.Text = WordFilter(text);

        var padding = line.Size - label.Rect.Extent;
        var size = label.Measure(label.Rect.Extent.X);
        (line.Node.LocalScale, line.Position) = (new(LineScale), NewestLine);
        line.Size = size + padding + Vector2.UnitX;

        foreach (var older in textRects)
            older.Position += Vector2.UnitY * (size.Y * LineScale + LineGap);
        for (; textRects is [{ Position.Y: >= Ceiling } oldest, ..]; textRects.RemoveAt(0))
            oldest.Node.Destroy();
        textRects.Add(line);
        return label.Text;
    }
}
