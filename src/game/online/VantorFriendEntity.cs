namespace Quollvane.Game.Online;

/// <summary>Another player, and what they are to this one. Two with the same id are equal.</summary>
public sealed record VantorFriendEntity(
    string VantorId,
    string DisplayName,
    VantorFriendEntity.UserTypes FriendType
)
{
    public enum UserTypes
    {
        None,
        Friend,
        ReceivedRequest,
        RequestSent,
        Search,
    }

    public bool Equals(VantorFriendEntity? other) => VantorId == other?.VantorId;

    public override int GetHashCode() => VantorId.GetHashCode();

    /// <summary>Whether a text is this player's name or id, in any letter case.</summary>
    public bool AnswersTo(string text) =>
        DisplayName.Equals(text, StringComparison.OrdinalIgnoreCase)
        || VantorId.Equals(text, StringComparison.OrdinalIgnoreCase);
}
