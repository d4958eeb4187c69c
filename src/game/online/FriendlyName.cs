namespace Quollvane.Game.Online;

/// <summary>
/// The name that a player goes by until they choose one: a word, a creature and a number, made from their id, so
/// that it is the same on every server and others never see the bare id.
/// </summary>
public static class FriendlyName
{
    /// <summary>The numbers run from this to 99, so that every name has two digits.</summary>
    private const int LowestNumber = 10;

    private static readonly string[] Moods =
    [
        "Brisk",
        "Cheery",
        "Dapper",
        "Jolly",
        "Lucky",
        "Merry",
        "Nimble",
        "Plucky",
        "Snappy",
        "Sunny",
        "Swift",
        "Zippy",
    ];

    private static readonly string[] Creatures =
    [
        "Badger",
        "Gecko",
        "Heron",
        "Koala",
        "Otter",
        "Panda",
        "Puffin",
        "Quoll",
        "Robin",
        "Stoat",
        "Wombat",
        "Wren",
    ];

    public static string For(string playerId)
    {
        // A hash of our own, since the runtime's string hash changes from run to run.
        var seed = 2166136261u;
        foreach (var letter in playerId)
            seed = (seed ^ letter) * 16777619u;
        var mood = Moods[seed % (uint)Moods.Length];
        seed /= (uint)Moods.Length;
        var creature = Creatures[seed % (uint)Creatures.Length];
        seed /= (uint)Creatures.Length;
        return $"{mood} {creature} {LowestNumber + seed % (100 - LowestNumber)}";
    }
}
