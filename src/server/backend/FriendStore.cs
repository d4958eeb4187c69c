using Quollvane.Protocol;

namespace Quollvane.Server.Backend;

/// <summary>Who is whose friend. A relation is two rows, one from each side, which always change together.</summary>
internal sealed class FriendStore(Database database)
{
    private const int MostRelations = 500;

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
            Befriend(sql, player, other)
            || sql.Number("SELECT count(*) FROM accounts WHERE id = $1", other) == 1
                && Propose(sql, player, other)
        );

    /// <summary>False unless the other player asked.</summary>
    public bool Accept(string player, string other) => database.Change(sql => Befriend(sql, player, other));

    public bool Remove(string player, string other) =>
        database.Change(sql =>
            sql.Run(
                "DELETE FROM relations WHERE (player, other) IN (VALUES ($1, $2), ($2, $1))",
                player,
                other
            ) > 0
        );

    private static bool Befriend(Statements sql, string player, string other) =>
        sql.Run(
            "UPDATE relations SET tag = $5 WHERE (player, other, tag) IN (VALUES ($1, $2, $3), ($2, $1, $4))",
            player,
            other,
            FriendRecord.Requested,
            FriendRecord.Sent,
            FriendRecord.Friend
        ) > 0;

    private static bool Propose(Statements sql, string player, string other)
    {
        sql.Run(
            "INSERT OR IGNORE INTO relations VALUES ($1, $2, $3), ($2, $1, $4)",
            player,
            other,
            FriendRecord.Sent,
            FriendRecord.Requested
        );
        return new[] { player, other }.All(id =>
            sql.Number("SELECT count(*) FROM relations WHERE player = $1", id) <= MostRelations
        );
    }
}
