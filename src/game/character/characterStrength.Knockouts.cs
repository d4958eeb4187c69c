/*
 * Takes the courier's strength away when it is hit, dives, falls too fast or is electrocuted, and
 * gives it back after a wait on the ground. At strength 0, OnFrame calls RestartGettingUp for as
 * long as gettingUp is false, and GetUp restores full strength once reboundTime has passed. The
 * device that simulates a knock-out starts its stars and slow motion through a remote call to all.
 */
namespace Quollvane.Game.Character;

public sealed partial class characterStrength
{
    // Seconds on the ground before the courier gets up again.
    private const float AfterDive = 0.5f;
    private const float AfterTrip = 1.5f;
    private const float AfterKnockout = 2.5f;

    private const float FaintingFallSpeed = 35f;
    private const int ShockFlickers = 40;

    /// <summary>The rumble of a knock-out.</summary>
    public int motorIndex;
    public float motorSpeed = 1f;
    public float motorTime = 0.5f;
    public bool debugCantHurt;

    /// <summary>Carries a <see cref="knockoutParticle"/>.</summary>
    public Template stars = null!;

    private float reboundTime = 1f;
    /// <summary>
    /// Clearing this while limp makes OnFrame stop a running GetUp and start a new one, so the wait
    /// begins again.
    /// </summary>
    private bool gettingUp;
    private bool canScreamFromFalling = true;
    private string screamSfxName = "";
    private string koSfxName = "";
    private Routine? hitEnum;
    private knockoutParticle? targetStars;

    public bool diving { get; private set; }
    public bool knockedOut { get; private set; }
    public bool electrocuting { get; private set; }

    /// <summary>False in water.</summary>
    public bool canHurt { get; private set; } = true;

    public void fellInWater() => canHurt = false;

    public void cancelFellInWater() => canHurt = true;

    public void gotHit(bool tripOnly)
    {
        if (debugCantHurt)
            reboundTime = 0.25f;
        if (debugCantHurt || !canHurt || cheatManager.IsOn(Cheat.NoKnockDown))
            return;
        if (tripOnly)
        {
            // A trip leaves a courier alone that is already limp or diving, so it can't cut a
            // knock-out's 2.5 seconds to 1.5.
            if (diving || strength == 0f)
                return;
            diving = true;
        }
        else if (strength > 0f || diving)
            KnockOut();
        // A full hit on a courier that is limp but not diving skips KnockOut and only starts the
        // 2.5 seconds over.
        reboundTime = tripOnly ? AfterTrip : AfterKnockout;
        gettingUp = false;
        strength = 0f;
    }

    public void doDive()
    {
        foreach (var push in diveForces)
            push.doDive();
        diving = true;
        applyDiveStrength(AfterDive);
    }

    /// <summary>Goes limp, and lies for so many seconds unless already down.</summary>
    public void applyDiveStrength(float time)
    {
        gettingUp = false;
        // A dive while limp restarts the wait but keeps its length: after a knock-out it stays 2.5
        // seconds instead of 0.5.
        if (strength > 0f)
            reboundTime = time;
        strength = 0f;
    }

    public void GotElectrocuted()
    {
        if (!electrocuting)
            Run(Electocute());
    }

    [Remote]
    public void SpawnStars(int playerId)
    {
        if (playerId == player.localPlayerId && player.IsMine())
            VibrationManager.Vibrate(player, motorIndex, motorSpeed, motorTime);
        DestroyStars();
        targetStars = Stage.Spawn(stars, head.Position, Quaternion.Identity).Require<knockoutParticle>();
        targetStars.setTarget(head);
        BeginSlowMotion();
    }

    [Remote]
    public void DestroyStars()
    {
        if (targetStars.Exists())
            targetStars.destroyStars();
    }

    private void KnockOut()
    {
        diving = false;
        knockedOut = true;
        SetGenderAndNum();
        Cry(koSfxName);
        controls.leftHand.setHandState(false);
        controls.rightHand.setHandState(false);
        if (role.IsOnline && controls.onlineController.Exists())
            controls.onlineController.ResetToggleStates();
        if (role.Simulates)
            player.tesselView.Call(nameof(SpawnStars), To.All, player.localPlayerId);
    }

    /// <summary>The wardrobe may have given the courier another voice since it last cried out.</summary>
    private void SetGenderAndNum() =>
        (screamSfxName, koSfxName) = (player.VoiceId("-scream"), player.VoiceId("-ko"));

    private void Cry(string id) => sfxManager.sfx?.playSoundAtPosition(id, head, 1f);

    private void WatchFall()
    {
        var plummeting = rigidbodies[0].Velocity.Y < -FaintingFallSpeed;
        if (plummeting)
            strength = 0f;
        if (plummeting && canScreamFromFalling)
        {
            SetGenderAndNum();
            Cry(screamSfxName);
        }
        // One scream per fall: the flag comes back only when the fall slows to the limit or less.
        canScreamFromFalling = !plummeting;
    }

    private void RestartGettingUp()
    {
        hitEnum?.Stop();
        // In the air gettingUp stays false, so OnFrame tries again each frame until the courier is
        // grounded.
        hitEnum = groundCheck.isGrounded ? Run(GetUp()) : null;
    }

    private IEnumerable<Wait> GetUp()
    {
        gettingUp = true;
        yield return Wait.Seconds(reboundTime);
        // Holding the dive keeps the courier down past reboundTime.
        while (holdingDive)
            yield return Wait.EndOfFrame;
        if (targetStars.Exists() && role.Simulates)
            player.tesselView.Call(nameof(DestroyStars), To.All);
        gettingUp = knockedOut = diving = false;
        strength = 1f;
    }

    private IEnumerable<Wait> Electocute()
    {
        // gotHit would knock out even a limp courier that still counts as diving; with this
        // cleared first, it needs strength left.
        diving = false;
        gotHit(tripOnly: false);
        electrocuting = true;
        yield return Wait.Seconds(0.1f);
        // Forty flips at 0.075 seconds take about 3 seconds, and electrocuting keeps the upright
        // force at 0 even when strength is 1.
        for (var flicker = 0; flicker < ShockFlickers; flicker++)
        {
            yield return Wait.Seconds(0.075f);
            strength = strength > 0f ? 0f : 1f;
        }
        strength = 0f;
        electrocuting = false;
    }
}
