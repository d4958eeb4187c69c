/*
 * Stores friendships and requests as tagged rows of the relations table, read and changed through
 * Database. A request writes a Sent row for the asker and a Requested row for the one asked;
 * Befriend turns the pair into Friend rows, and Remove deletes both. Changes run inside
 * Database.Change, whose action undoes its writes by answering false, so the helpers that take a
 * Statements must be called from within such an action.
 */
using Quollvane.Protocol;

namespace Quollvane.Server.Backend;

/// <summary>
/// Who is whose friend. A relation is two rows, one from each side, which always change together. Requests are
/// kept apart from friends, so that however many strangers ask, a real friend still can.
/// </summary>
internal sealed class FriendStore(Database database, ServerLimits limits, Refusals refusals)
{
    private const int MostFriends = 500;

    /// <summary>
    /// Joining accounts leaves out a relation whose other side has no account row, and an account
    /// without a name shows its id instead. Rows come in the order they were added, since a change
    /// of tag keeps the rowid.
    /// </summary>
    public FriendRecord[] RelationsOf(string player) =>
        [
            .. database.Query(
                """
                SELECT other, ifnull(name, other), tag FROM relations JOIN accounts ON id = other
                WHERE player = $1 ORDER BY relations.rowid
                """,
                row => new FriendRecord(row.GetString(0), row.GetString(1), [row.GetString(2)]),
                player
            ),
        ];

    public HashSet<string> FriendsOf(string player) =>
        [
            .. database.Query(
                "SELECT other FROM relations WHERE player = $1 AND tag = $2",
                row => row.GetString(0),
                player,
                FriendRecord.Friend
            ),
        ];

    /// <summary>Asking someone who has already asked makes the two friends.</summary>
    public bool Request(string player, string other) =>
        player != other
        && database.Change(sql =>
            sql.Number(
                "SELECT count(*) FROM relations WHERE player = $1 AND other = $2 AND tag = $3",
                player,
                other,
                FriendRecord.Requested
            ) == 1
                ? Befriend(sql, player, other)
                : sql.Number("SELECT count(*) FROM accounts WHERE id = $1", other) == 1
                    && Propose(sql, player, other)
        );

    /// <summary>The oldest requests to a player beyond the limit, which make way for newer ones.</summary>
    private void PushOutOldRequests(Statements sql, string player)
    {
        // Newest first, the rows up to the limit are skipped and the rest are stale: with a limit
        // of 3 and requests 1 to 4, only 1 is. SQLite takes an OFFSET only after a LIMIT, and -1
        // sets none.
        var stale = sql.Query(
            """
            SELECT other FROM relations WHERE player = $1 AND tag = $2
            ORDER BY rowid DESC LIMIT -1 OFFSET $3
            """,
            row => row.GetString(0),
            player,
            FriendRecord.Requested,
            limits.PendingFriendRequests
        );
        if (stale.Count > 0)
            refusals.Note(Refusal.FriendRequests, player);
        foreach (var other in stale)
            sql.Run(
                "DELETE FROM relations WHERE (player, other) IN (VALUES ($1, $2), ($2, $1))",
                player,
                other
            );
    }

    private static long Count(Statements sql, string player, string tag) =>
        sql.Number("SELECT count(*) FROM relations WHERE player = $1 AND tag = $2", player, tag);

    /// <summary>False unless the other player asked.</summary>
    public bool Accept(string player, string other) => database.Change(sql => Befriend(sql, player, other));

    /// <summary>
    /// Works on any tag, so it also withdraws or declines a request.
    /// </summary>
    public bool Remove(string player, string other) =>
        database.Change(sql =>
            sql.Run(
                "DELETE FROM relations WHERE (player, other) IN (VALUES ($1, $2), ($2, $1))",
                player,
                other
            ) > 0
        );

    /// <summary>
    /// Only a pair with Requested on the player's side and Sent on the other's is changed, so
    /// nobody can accept their own request. Friends are counted after the update, the new one
    /// included: a 500th passes, while a 501st answers false and the rollback restores the request.
    /// </summary>
    private static bool Befriend(Statements sql, string player, string other) =>
        sql.Run(
            "UPDATE relations SET tag = $5 WHERE (player, other, tag) IN (VALUES ($1, $2, $3), ($2, $1, $4))",
            player,
            other,
            FriendRecord.Requested,
            FriendRecord.Sent,
            FriendRecord.Friend
        ) > 0
        && Count(sql, player, FriendRecord.Friend) <= MostFriends
        && Count(sql, other, FriendRecord.Friend) <= MostFriends;

    private bool Propose(Statements sql, string player, string other)
    {
        if (Count(sql, player, FriendRecord.Sent) >= limits.PendingFriendRequests)
        {
            refusals.Note(Refusal.FriendRequests, player);
            return false;
        }
        // Where the two already have rows, from an earlier request or as friends, both are ignored
        // and the answer is still true.
        sql.Run(
            "INSERT OR IGNORE INTO relations VALUES ($1, $2, $3), ($2, $1, $4)",
            player,
            other,
            FriendRecord.Sent,
            FriendRecord.Requested
        );
        PushOutOldRequests(sql, other);
        return true;
    }
}
