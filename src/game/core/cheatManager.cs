/*
 * Gathers inputs in a buffer of ten and, on the tenth, looks for the cheat row with that very
 * sequence. A match flips the row and shows a message for a few seconds; a miss empties the
 * buffer. Other code asks IsOn, which reads the row by its enum value, so the table's order must
 * follow the enum.
 */
namespace Quollvane.Game.Core;

/// <summary>The rows of the cheat table, by position.</summary>
public enum Cheat
{
    BigHeads,
    ScaledCharacters,
    LowGravity,
    SlowMotion,
    FastMotion,
    HighJumps,
    NoKnockDown,
    FreeCamera,
}

/// <summary>The scene's table of cheats, which a sequence of ten inputs or a held object switches.</summary>
public sealed class cheatManager : Component
{
    private const int SequenceLength = 10;
    private const float MessageTime = 4f;

    public required cheat[] cheats;
    public required Label cheatText;

    private readonly input[] inputs = new input[SequenceLength];
    private int step;

    public enum input
    {
        down,
        left,
        up,
        right,
        leftButton,
        rightButton,
        leftTrigger,
        rightTrigger,
    }

    public static cheatManager? manager => Singleton<cheatManager>.Instance;

    /// <summary>False in a scene without a cheat table.</summary>
    public static bool IsOn(Cheat row) => manager is { } table && table.cheats[(int)row].active;

    public void addToSequence(input newInput)
    {
        // A match leaves step at ten, so the buffer is emptied here, before the next input would
        // land past its end.
        if (step >= SequenceLength)
            resetSequence();
        inputs[step++] = newInput;
        if (step == SequenceLength)
            checkForCheat();
    }

    /// <summary>
    /// Takes the row's index in the table. A second call for the same row switches it off again.
    /// </summary>
    public void activateCheat(int num)
    {
        var row = cheats[num];
        row.active = !row.active;
        var message = LocalizationManager.GetLocalizedValue(row.active ? "cheat_on" : "cheat_off");
        Run(showText($"{LocalizationManager.GetLocalizedValue(row.title)} {message}"));
    }

    /// <summary>
    /// The newest table takes over without a check for an earlier one.
    /// </summary>
    protected override void OnCreate() => Singleton<cheatManager>.Instance = this;

    private void checkForCheat()
    {
        // The whole buffer is compared, so a row whose sequence is not exactly ten long cannot be
        // matched by input. The first of two equal rows wins.
        var match = Array.FindIndex(cheats, row => row.sequence.SequenceEqual(inputs));
        if (match >= 0)
            activateCheat(match);
        else
            resetSequence();
    }

    private void resetSequence()
    {
        step = 0;
        Array.Clear(inputs);
    }

    private IEnumerable<Wait> showText(string txt)
    {
        cheatText.Text = txt;
        yield return Wait.Seconds(MessageTime);
        cheatText.Text = "";
    }

    public sealed class cheat
    {
        public required string id;

        /// <summary>The text key of the cheat's name.</summary>
        public required string title;

        public required input[] sequence;
        public bool active;
    }
}
