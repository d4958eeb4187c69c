namespace Quollvane.Game.Deliveries;

// PENDING(core): only what the tips call.
public sealed class ChallengeProgress : Component
{
    public static ChallengeProgress? manager => Singleton<ChallengeProgress>.Instance;

    public void HideProgress(bool instant) { }
}
