namespace Quollvane.Game.Deliveries;

// PENDING(core): only what SaveManager needs.
public sealed partial class challengeManager : Component
{
    public float fragileBestTimeReplacement = 11111f;
    public float bestTimeDefault = 9999.99f;
    public float bestPackageHealthDefault = -1f;
    public challenge[] challenges = [];
    public int activeId = -1;
    public progressClass[] progress = [];

    public static challengeManager? manager => Singleton<challengeManager>.Instance;

    public void stopChallenge(bool success, bool force, bool failed) { }

    public sealed class challenge;

    public sealed class progressClass
    {
        public int award;
        public float bestTime = 9999.99f;
        public float bestPackageHealth = -1f;
    }
}
