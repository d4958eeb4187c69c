namespace Quollvane.Game.Character;

// A knock-out flashes the picture and, for a player who is alone, slows time.
public sealed partial class characterStrength
{
    private const float NormalStep = 0.02f;
    private const float KnockoutPace = 0.1f;

    /// <summary>The effects that give the player's camera its colour fringes and its flash.</summary>
    public PostEffects aberration = null!,
        brightness = null!;

    private float visualsTime = 1f;
    private int currentPlayerCount;

    private bool RulesTime => currentPlayerCount == 1;

    private static float targetTime =>
        cheatManager.IsOn(Cheat.FastMotion) ? 2f
        : cheatManager.IsOn(Cheat.SlowMotion) ? 0.5f
        : 1f;

    protected override void OnDestroy() => ReleaseTime();

    /// <summary>The step shrinks with the pace, to keep slow motion smooth, but never grows past what the joints bear.</summary>
    private static void SetPace(float scale) =>
        (Time.Scale, Time.Step) = (scale, MathF.Min(scale, 1f) * NormalStep);

    private void ReleaseTime()
    {
        if (RulesTime && visualsTime != 1f)
            SetPace(1f);
    }

    private void CountPlayers()
    {
        ReleaseTime();
        currentPlayerCount = playerManager.manager?.playerCount() ?? 0;
    }

    private void BeginSlowMotion()
    {
        CountPlayers();
        visualsTime = KnockoutPace;
    }

    private void RecoverFromSlowMotion()
    {
        var target = targetTime;
        if (visualsTime == target)
            return;
        CountPlayers();
        visualsTime = MathF.Min(target, visualsTime + Time.Frame * (RulesTime ? 2f : 1f));
        var daze = target - visualsTime;
        aberration.RedRefraction = daze / 20f + 1f;
        aberration.GreenRefraction = daze / 40f + 1f;
        brightness.Brightness = daze * 35f + 1f;
        if (RulesTime)
            SetPace(visualsTime);
    }
}
