namespace Quollvane.Game.Character;

/// <summary>The buttons and switches of an <see cref="Intent"/>, each down or up.</summary>
[Flags]
public enum Buttons : uint
{
    None = 0,
    Jump = 1 << 0,

    /// <summary>Run, from the button or from a touch stick pushed far.</summary>
    Run = 1 << 1,

    /// <summary>The run button as machines read it: their launch button.</summary>
    Launch = 1 << 2,
    Dive = 1 << 3,
    ArmUp = 1 << 4,
    LeftArm = 1 << 5,
    RightArm = 1 << 6,
    LeftStick = 1 << 7,
    RightStick = 1 << 8,

    /// <summary>The horn button of the touch controls, which latches no run.</summary>
    Honk = 1 << 9,
    Ping = 1 << 10,
    Happy = 1 << 11,
    Help = 1 << 12,
    Mad = 1 << 13,
    BuySkin = 1 << 14,
    CameraDistance = 1 << 15,

    /// <summary>Runs without the button, as the pause menu's option or a touch button asks.</summary>
    Autorun = 1 << 16,
    Emotes = 1 << 17,
    OpenMap = 1 << 18,

    /// <summary>A menu or the chat has the player's attention, so the courier waits.</summary>
    Paused = 1 << 19,
    Keyboard = 1 << 20,
    Touch = 1 << 21,
}

/// <summary>
/// What a player asks of a courier in one frame. It is made once, on the player's own device, and everything
/// that obeys the player reads it: the courier, a held control stick, and the master for a guest.
/// </summary>
/// <param name="Move">The movement stick: right and forward are positive, -1 to 1.</param>
/// <param name="Look">The camera stick, which a fast mouse takes beyond 1.</param>
/// <param name="CameraAngle">The pitch and yaw of the player's camera, in degrees: what "forward" means.</param>
/// <param name="LeftSqueeze">How hard the left hand squeezes, 0 to 1.</param>
/// <param name="RightSqueeze">How hard the right hand squeezes, 0 to 1.</param>
public readonly record struct Intent(
    Vector2 Move,
    Vector2 Look,
    Vector2 CameraAngle,
    float LeftSqueeze,
    float RightSqueeze,
    Buttons Held
)
{
    /// <summary>A hand closes once it squeezes harder than this...</summary>
    public const float GripAbove = 0.5f;

    /// <summary>...and opens only below this, so that a trembling trigger drops nothing.</summary>
    public const float LetGoBelow = 0.25f;

    public bool Holds(Buttons buttons) => (Held & buttons) != 0;

    public Intent With(Buttons buttons, bool down) =>
        this with
        {
            Held = down ? Held | buttons : Held & ~buttons,
        };

    /// <summary>Whether a hand that is or is not gripping grips after a squeeze.</summary>
    public static bool Grips(bool gripping, float squeeze) =>
        gripping ? squeeze >= LetGoBelow : squeeze > GripAbove;
}
