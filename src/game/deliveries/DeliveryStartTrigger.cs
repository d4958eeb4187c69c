/*
 * OnStart binds the terminal to a delivery id and draws its screen, and OnFrame takes over from
 * there. Except on a guest, a lever pull goes through ActOnPull to the delivery manager, and
 * parcels requested through SpawnPackages come out of the Dispense routine. Guests neither read
 * the lever nor create or remove parcels here; they redraw the screen after a run. Spawning and
 * removal share activePackages, which must list a run's parcels until they are removed.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>The terminal whose lever starts a delivery or cancels it, and whose screen shows the best result.</summary>
public sealed class DeliveryStartTrigger : Component
{
    private const float PulledBelow = -0.5f;
    private const float PackageInterval = 0.25f;
    private const float GuestRefreshDelay = 1f;

    /// <summary>The push, up and to the terminal's right, that sends each parcel out.</summary>
    public float spawnForce;

    public required Node spawnPos;
    public required joystick joy;
    public required Animator packageAnimator;

    public required Label3D timeText;
    public required Label3D newDeliveryText;
    public required MeshRenderer trophyIcon;

    /// <summary>Gold, silver and bronze.</summary>
    public required Mesh[] trophySprites;

    /// <summary>The beacon over a delivery that has never been completed.</summary>
    public required ParticleEmitter poiParticle;

    private OnlineRole role;
    private Routine? spawning;
    private bool used;
    private bool canCheck = true;
    private float checkUpdateCounter;

    /// <summary>The parcels of this terminal's last run.</summary>
    public Node?[] activePackages { get; private set; } = [];

    /// <summary>The delivery that this terminal is bound to, or -1.</summary>
    public int challengeId { get; private set; } = -1;

    /// <summary>Makes a new <see cref="activePackages"/> at once, and fills it one parcel after another.</summary>
    public void SpawnPackages(Template?[] types)
    {
        if (role.IsGuest)
            return;
        // Dispense fills this same array, so parcels appear in activePackages as they are made,
        // and slots not yet reached stay null.
        activePackages = new Node?[types.Length];
        spawning = Run(Dispense(types, activePackages));
    }

    public void ForceDestroyPackage() => DestroyAllPackages();

    public void UpdateScreen(int id)
    {
        challengeId = id;
        UpdateScreen();
    }

    public void UpdateScreen()
    {
        if (challengeId < 0 || challengeManager.manager is not { } deliveries)
            return;
        var best = deliveries.BestScore(challengeId);
        timeText.Node.Active = trophyIcon.Node.Active = best.HasValue;
        newDeliveryText.Node.Active = !best.HasValue;
        if (best is not { } score)
        {
            poiParticle.Play();
            return;
        }
        poiParticle.Stop();
        // A fragile delivery's score is a damage fraction, so 0.25 reads "75%"; any other is in
        // seconds, so 75.5 reads "1:15.5".
        var fragile = deliveries.challenges[challengeId].IsFragile;
        timeText.Text = fragile ? ScoreText.Condition(score) : ScoreText.ShortTime(score);
        // Medal numbers rise to Gold at 3 while the meshes start with gold, so bronze, 1, takes
        // index 2.
        trophyIcon.Mesh = trophySprites[(int)Medal.Gold - deliveries.CheckAwardType(challengeId, score)];
    }

    [Remote]
    public void UpdateClientChallengeId() => AnimatePackages();

    public void AnimatePackages() => packageAnimator.Trigger("triggerPackages");

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        if (challengeManager.manager is not { } deliveries)
            return;
        if (role.IsGuest)
            deliveries.AddChallengeTrigger(deliveries.GetChallengeIdByPosition(Node.Position), Node);
        UpdateScreen(deliveries.GetChallengeId(this));
        if (role.IsMaster)
            Get<NetworkView>()?.Call(nameof(UpdateClientChallengeId), To.All);
    }

    protected override void OnFrame()
    {
        if (challengeManager.manager is not { } deliveries)
            return;
        if (role.IsGuest)
        {
            RefreshAfterRun(deliveries);
            return;
        }
        var pulled = joy.vertical < PulledBelow;
        // Acts only on the frame in which the lever crosses the threshold; otherwise holding it
        // would start and cancel the delivery in turn.
        if (pulled && !used)
            ActOnPull(deliveries);
        used = pulled;
    }

    protected override void OnDestroy() => DestroyAllPackages();

    private void DestroyAllPackages()
    {
        if (role.IsGuest)
            return;
        // Stopped first, or a routine still under way would put out more parcels after the loop.
        spawning?.Stop();
        foreach (var package in activePackages)
            SharedObjects.Remove(package);
    }

    /// <summary>
    /// A pull while another terminal's delivery is running does nothing.
    /// </summary>
    private void ActOnPull(challengeManager deliveries)
    {
        if (!deliveries.IsRunningDelivery)
        {
            // The old parcels go first, since SpawnPackages replaces the array that lists them.
            DestroyAllPackages();
            deliveries.startChallenge(this);
            AnimatePackages();
        }
        else if (deliveries.activeId == deliveries.GetChallengeId(this))
            deliveries.stopChallenge(false, true, false);
    }

    /// <summary>
    /// A run sets canCheck, which then allows a single redraw once the frames without a run add up
    /// to the delay.
    /// </summary>
    private void RefreshAfterRun(challengeManager deliveries)
    {
        if (deliveries.IsRunningDelivery)
            canCheck = true;
        else if (canCheck && (checkUpdateCounter += Time.Frame) >= GuestRefreshDelay)
        {
            (canCheck, checkUpdateCounter) = (false, 0f);
            UpdateScreen();
        }
    }

    private IEnumerable<Wait> Dispense(Template?[] types, Node?[] packages)
    {
        // A null type leaves its slot null but still takes its interval, so the third slot's turn
        // comes about 0.5 s after the first.
        for (var k = 0; k < types.Length; k++)
        {
            if (types[k] is { } type)
                packages[k] = SharedObjects.Create(type, spawnPos.Position, spawnPos.Rotation);
            packages[k]?.Get<Body>()?.AddForce((Node.Right + Node.Up).Normalized * spawnForce);
            yield return Wait.Seconds(PackageInterval);
        }
    }
}
