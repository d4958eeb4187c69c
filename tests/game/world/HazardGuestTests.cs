/*
 * Puts a guest in the way of manholes, transformers, barrels and hydrants, and checks both sides
 * of the connection. Physical triggers, such as a barrel's fall or a blow to a hydrant, are
 * applied on the host, and the courier's shocked or knocked-out state is read there by online id.
 * Sprays, arcs, blasts and replacements are then looked for on the guest. Hazards are found by
 * nearness to a known site, so the host's copy and the guest's are matched by place and not by
 * reference.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Templates.Hazards;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

/// <summary>The town's hazards met by a guest, whose courier the master simulates.</summary>
public sealed class HazardGuestTests
{
    /// <summary>
    /// Searches the stage of whichever device is running the call and sets no limit on distance.
    /// With none of that kind spawned MinBy gives null, so couriers have to be placed near the
    /// hazard and the game run first.
    /// </summary>
    private static T Nearest<T>(Vector3 point)
        where T : Component =>
        Stage.FindAll<T>().MinBy(found => Vector3.Distance(found.Node.Position, point))!;

    [Fact]
    public void A_guest_is_thrown_up_by_a_manhole_and_shocked_in_the_electric_yard()
    {
        using var game = new OnlineGame();
        var (host, guest) = (game.Host, game.Guest);
        host.Place(HazardSites.Manholes[1].Moved(0f, -30f).Position);
        var cover = HazardSites.Manholes[0];
        game.Place(guest, cover.Moved(0f, -4f).Position);
        guest.Run(1f);

        var top = 0f;
        var pilot = guest.Pilot;
        // The guest steers while the host's cover is watched. The direction is worked out afresh
        // on every frame, so the courier keeps heading for the cover even if it drifts.
        pilot.Until(
            () => host.Ask(() => Nearest<Manhole>(cover.Position).used),
            8f,
            () => pilot.Steer(cover.Position - pilot.Position)
        );
        pilot.Stop();
        // The condition is never true, so this runs for the full 1.5 seconds and the callback
        // keeps the greatest height.
        pilot.Until(() => false, 1.5f, () => top = Math.Max(top, pilot.Position.Y));
        Assert.True(
            top > cover.Position.Y + 3f,
            $"The guest saw their courier thrown {top - cover.Position.Y:0.0} m."
        );
        Assert.True(
            guest.Ask(() => Nearest<Manhole>(cover.Position).sprayParticle.Active),
            "The guest sees the spray."
        );

        var yard = HazardSites.PowerYard.Moved(forward: -2f);
        var transformer = yard.Moved(Substation.Transformers[0].X, Substation.Transformers[0].Z);
        game.Place(guest, transformer.Moved(0f, -2.2f).Position);
        var id = guest.Id;
        Assert.True(
            host.RunUntil(
                () => playerManager.manager!.GetPlayerByOnlineId(id)!.controls.cStrength.electrocuting,
                15f
            ),
            "The master shocks the guest's courier."
        );
        Assert.True(
            guest.Ask(() => Stage.FindAll<ElectrocuteTrigger>().Count > 0),
            "The guest sees the arcs."
        );
    }

    [Fact]
    public void A_guest_beside_a_barrel_that_lands_hard_sees_one_blast_is_knocked_out_and_sees_a_new_barrel()
    {
        using var game = new OnlineGame();
        var (host, guest) = (game.Host, game.Guest);
        var camp = HazardSites.BlastingCamp;
        game.Place(guest, camp.Moved(0f, -1.5f).Position);
        host.Place(camp.Moved(0f, 14f).Position);
        host.Run(1f);
        // The spot is kept separately because the barrel itself is destroyed; the replacement is
        // searched for here.
        var spot = camp.Moved(0f, -4.5f).Position;
        host.Ask(() =>
        {
            var barrel = Nearest<explosive>(spot).Require<Body>();
            barrel.Position += Vector3.Up * 6f;
            barrel.Velocity = Vector3.Down * 14f;
            return 0;
        });
        var id = guest.Id;
        Assert.True(
            host.RunUntil(
                () => playerManager.manager!.GetPlayerByOnlineId(id)!.controls.cStrength.knockedOut,
                3f
            ),
            "The blast knocks the guest's courier out."
        );
        guest.Run(0.5f);
        // An exact count, so a blast shown twice on the guest fails just as a missing one does.
        Assert.Equal(1, guest.Ask(() => Stage.FindAll<ExplosionRumble>().Count));
        Assert.True(guest.Ask(() => Stage.FindAll<knockoutParticle>().Count > 0), "The guest sees stars.");

        // Only active barrels within 1.5 m count, and there must be exactly one: an empty spot
        // keeps the wait going, and so would a duplicate.
        Assert.True(
            guest.RunUntil(
                () =>
                    Stage
                        .FindAll<explosive>()
                        .Count(bomb => bomb.Node.Active && Vector3.Distance(bomb.Node.Position, spot) < 1.5f)
                    == 1,
                8f
            ),
            "The guest sees a new barrel where the old one stood."
        );
    }

    [Fact]
    public void A_guest_sees_a_knocked_hydrant_spray_for_its_time_and_stop()
    {
        using var game = new OnlineGame();
        var (host, guest) = (game.Host, game.Guest);
        var hydrantSpot = host.Ask(() =>
            TownPlan.Current.Hazards.First(each => each.Template == StreetHazards.Hydrant).Place
        );
        host.Place(hydrantSpot.Moved(3f, 0f).Position);
        game.Place(guest, hydrantSpot.Moved(-3f, 0f).Position);
        host.Run(1f);
        host.Ask(() =>
        {
            Nearest<fireHydrant>(hydrantSpot.Position)
                .Node.Find("Top")!
                .Require<Body>()
                .AddForce(Vector3.Right * 40000f, ForceMode.Impulse);
            return 0;
        });
        Assert.True(guest.RunUntil(() => Nearest<fireHydrant>(hydrantSpot.Position).spraying, 2f));
        // This wait means something only after the one above: before the spray starts, "not
        // spraying" would be true at once.
        Assert.True(guest.RunUntil(() => !Nearest<fireHydrant>(hydrantSpot.Position).spraying, 32f));
        guest.Run(3f);
        // Three seconds on, the guest must still see it dry, which catches a spray that starts up
        // again.
        Assert.False(guest.Ask(() => Nearest<fireHydrant>(hydrantSpot.Position).spraying));
    }
}
