namespace Quollvane.Content.Tables;

/// <summary>The cheats, in the order of <see cref="Cheat"/>.</summary>
public static class CheatTable
{
    /// <summary>The letters of a sequence, in the order of <see cref="cheatManager.input"/>.</summary>
    private const string Letters = "DLURlr[]";

    public static cheatManager.cheat[] Rows() =>
        [
            Row("big_heads", "UUUULRLRlr"),
            Row("tiny_couriers", "DDDDLRLRlr"),
            Row("low_gravity", "UDUDUUUU[]"),
            Row("slow_motion", "LLLLDDDD[["),
            Row("fast_motion", "RRRRUUUU]]"),
            Row("high_jumps", "DUDUDUDUrr"),
            Row("no_knock_down", "lrlr[][]DD"),
            Row("free_camera", "ULDRULDRlr"),
        ];

    private static cheatManager.cheat Row(string id, string sequence) =>
        new()
        {
            id = id,
            title = $"cheat_{id}",
            sequence = [.. sequence.Select(letter => (cheatManager.input)Letters.IndexOf(letter))],
        };
}
