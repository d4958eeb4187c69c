namespace Quollvane.Game.Deliveries;

/// <summary>Shows the running time, or the condition of fragile parcels, beside the medal that it would earn.</summary>
public sealed class ChallengeTimer : Component
{
    private const float Tick = 0.1f;
    private const float Intact = 100f;
    private const float Margin = 20f;

    public required Label timerText;
    public required Image trophyIcon;
    public required Texture goldTrophy;
    public required Texture silverTrophy;
    public required Texture bronzeTrophy;

    /// <summary>The seconds that are shown.</summary>
    public float counter;

    private float goldTime;
    private float silverTime;
    private challengeManager.DeliveryType scoreType;
    private Node?[] packages = [];

    /// <summary>Kept after a parcel is gone, so that a delivered one still counts.</summary>
    private float?[] damages = [];

    private int lastTrophyType;

    /// <summary>The parcels' average condition in percent.</summary>
    public float pkgHealth { get; private set; } = Intact;

    /// <summary>The parcels' average damage as a fraction.</summary>
    public float Damage => (Intact - pkgHealth) / Intact;

    private bool IsFragile => scoreType == challengeManager.DeliveryType.fragileDelivery;

    public void SetupTrophyStatus(
        float silver,
        float gold,
        challengeManager.DeliveryType type,
        Node?[] packages
    )
    {
        (silverTime, goldTime, scoreType, counter) = (silver, gold, type, 0f);
        (this.packages, damages) = (packages, new float?[packages.Length]);
        Refresh();
    }

    public void SetDeliveryType(challengeManager.DeliveryType type) => scoreType = type;

    /// <param name="code">1 gold, 2 silver, anything else bronze.</param>
    [Remote]
    public void UpdateTrophySprite(int code) =>
        trophyIcon.Texture = code switch
        {
            1 => goldTrophy,
            2 => silverTrophy,
            _ => bronzeTrophy,
        };

    [Remote]
    public void UpdatePkgHealth(float health) => pkgHealth = health;

    /// <summary>Into the corner for one player, and between the views for more.</summary>
    public void MoveIntoPosition()
    {
        var size = Node.Rect.Size;
        Node.Rect.Pin = playerManager.manager is { IsSplitScreen: true }
            ? Pin.At(Anchor.Top, 0f, -Margin, size.X, size.Y)
            : Pin.At(Anchor.TopLeft, Margin, -Margin, size.X, size.Y);
    }

    /// <summary>Takes the parcels' damage as it is now.</summary>
    internal void MeasureHealth()
    {
        var (total, count) = (0f, 0);
        for (var k = 0; k < packages.Length; k++)
        {
            if (packages[k] is var package && package.Exists())
                damages[k] = package.Get<PackageHealth>()?.GetPackageDamagePercentage();
            if (damages[k] is { } damage)
                (total, count) = (total + damage, count + 1);
        }
        var health = count == 0 ? Intact : Intact - total / count * Intact;
        if (health != pkgHealth)
            Get<NetworkView>()?.Call(nameof(UpdatePkgHealth), To.Others, health);
        pkgHealth = health;
    }

    /// <summary>Sends the medal and the condition again, for a device that has joined since they last changed.</summary>
    internal void Resend()
    {
        Get<NetworkView>()?.Call(nameof(UpdateTrophySprite), To.Others, lastTrophyType);
        Get<NetworkView>()?.Call(nameof(UpdatePkgHealth), To.Others, pkgHealth);
    }

    protected override void OnEnable()
    {
        timerText.Text = "";
        MoveIntoPosition();
        CallEvery(Tick, UpdateTimer, Tick);
    }

    protected override void OnDisable() => CancelCalls();

    private void UpdateTimer()
    {
        counter = MathF.Round(counter + Tick, 1);
        Refresh();
    }

    private void Refresh()
    {
        if (OnlineRole.Current.Simulates)
            CheckMedal();
        timerText.Text = IsFragile ? ScoreText.Condition(Damage) : ScoreText.LongTime(counter);
    }

    private void CheckMedal()
    {
        if (IsFragile)
            MeasureHealth();
        var code = 1 + (Medal.Gold - Medals.For(IsFragile ? Damage : counter, goldTime, silverTime));
        UpdateTrophySprite(code);
        if (code != lastTrophyType)
            Get<NetworkView>()?.Call(nameof(UpdateTrophySprite), To.Others, code);
        lastTrophyType = code;
    }
}
