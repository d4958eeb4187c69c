using System.Globalization;
using Quollvane.Protocol;

namespace Quollvane.Server.Backend;

/// <summary>What became of a write of a player's data.</summary>
internal enum Written
{
    Kept,
    Unsound,
    TooLarge,
}

/// <summary>Accounts, their display names and their data.</summary>
internal sealed class AccountStore(Database database, ServerLimits limits)
{
    private const int ShortestName = 3;
    private const int LongestName = 25;
    private const int HiddenDigits = 17;
    private const int LongestAuthCode = 128;
    private const int MostKeys = 4000;

    /// <summary>The game marks the host's name with this.</summary>
    private static readonly string HostMark = Names.Fold("(Host)");

    private const string Select = "SELECT id, ifnull(name, ''), link IS NOT NULL FROM accounts WHERE ";

    /// <summary>
    /// The id of a key's account, which is made if it is missing and <paramref name="mayMake"/> allows. Null if
    /// another key has that id, or if the account could not be made.
    /// </summary>
    public string? Enrol(byte[] publicKey, Func<bool> mayMake)
    {
        var id = PlayerIds.Of(publicKey);
        var owned = database.Change(sql =>
        {
            if (sql.Number("SELECT count(*) FROM accounts WHERE id = $1", id) == 0 && !mayMake())
                return false;
            sql.Run("INSERT OR IGNORE INTO accounts (id, public_key) VALUES ($1, $2)", id, publicKey);
            return sql.Number("SELECT public_key = $2 FROM accounts WHERE id = $1", id, publicKey) == 1;
        });
        return owned ? id : null;
    }

    public AccountInfo? ById(string id) => Find(Select + "id = $1", id.Trim().ToUpperInvariant());

    public AccountInfo? ByName(string name) => Find(Select + "folded_name = $1", Names.Fold(name));

    /// <summary>False for a name that is not allowed, or that another player bears in any letter case.</summary>
    public bool Rename(string id, string name)
    {
        name = name.Trim();
        var allowed =
            name.Length is >= ShortestName and <= LongestName
            && Names.AreFit(name)
            && !name.AsSpan().ContainsAny('<', '>')
            && !PassesForAnother(name)
            && (name == id || !PlayerIds.LooksLikeOne(name));
        return allowed
            && database.Change(sql =>
                sql.Run(
                    "UPDATE OR IGNORE accounts SET name = $2, folded_name = $3 WHERE id = $1",
                    id,
                    name,
                    Names.Fold(name)
                ) == 1
            );
    }

    public bool Link(string id, string authCode) =>
        authCode.Length is > 0 and <= LongestAuthCode
        && database.Change(sql => sql.Run("UPDATE accounts SET link = $2 WHERE id = $1", id, authCode) == 1);

    public DataEntry[] Read(string id) =>
        [
            .. database.Query(
                "SELECT key, value, version FROM data WHERE player = $1",
                row => new DataEntry(
                    row.GetString(0),
                    row.IsDBNull(1) ? null : row.GetString(1),
                    row.GetInt64(2)
                ),
                id
            ),
        ];

    /// <summary>Keeps the newer entry of each key, unless one is unsound or they do not fit: then nothing changes.</summary>
    public Written Write(string id, DataEntry[] entries)
    {
        if (!entries.All(DataEntry.IsSound))
            return Written.Unsound;
        var kept =
            entries.Length <= MostKeys
            && database.Change(sql =>
            {
                foreach (var (key, value, version) in entries)
                    sql.Run(
                        """
                        INSERT INTO data VALUES ($1, $2, $3, $4)
                        ON CONFLICT DO UPDATE SET value = $3, version = $4 WHERE version < $4
                        """,
                        id,
                        key,
                        value,
                        version
                    );
                const string fits =
                    "SELECT count(*) <= $2 AND total(length(CAST(value AS BLOB))) <= $3 FROM data WHERE player = $1";
                return sql.Number(fits, id, MostKeys, limits.StoredBytesPerAccount) == 1;
            });
        return kept ? Written.Kept : Written.TooLarge;
    }

    /// <summary>The game hides a long number at the end of a name, and marks the host's with a suffix.</summary>
    private static bool PassesForAnother(string name) =>
        Names.Fold(name).Contains(HostMark, StringComparison.Ordinal)
        || name.Length >= HiddenDigits
            && ulong.TryParse(name.AsSpan(^HiddenDigits), CultureInfo.InvariantCulture, out _);

    private AccountInfo? Find(string sql, string value) =>
        database
            .Query(sql, row => new AccountInfo(row.GetString(0), row.GetString(1), row.GetBoolean(2)), value)
            .FirstOrDefault();
}
