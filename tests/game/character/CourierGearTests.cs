/*
 * Tries gear, cheats, sticky things, respawning props and scene actions on a courier in a practice
 * yard that is made anew for each test. The tests build their props with Crate or as bare nodes
 * added to the Stage, then let the autopilot walk, grab or jump and look at where things end up.
 * Gear comes through PickUp, which lays an item in the courier's path and walks it through.
 */
using static Quollvane.Tests.Support.PracticeYard;

namespace Quollvane.Tests.Game.Character;

public sealed class CourierGearTests : IDisposable
{
    private static readonly Vector3 Ahead = Vector3.Forward;

    private readonly PracticeYard yard = new();

    private Autopilot Pilot => yard.Pilot;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Moon_boots_lift_a_jump_over_a_house_and_the_box_comes_along()
    {
        PickUp("Moon Boots");
        var box = Crate(Ahead * 7f, new(0.6f));
        Assert.True(Pilot.Grab(box));
        Pilot.Wait(0.5f);

        Pilot.Jump();

        Assert.True(Pilot.Until(() => box.Position.Y > 12f, 3f));
        Assert.True(Pilot.HoldsAtAll(box));
    }

    [Fact]
    public void Strength_gloves_blow_a_crate_away_instead_of_holding_it()
    {
        PickUp("Strength Gloves");
        // Placed from where the courier now stands, since PickUp has left it about 4 ahead of the
        // start.
        var box = Crate(Pilot.Position.Flat + Ahead * 1.1f, new(0.6f));

        Pilot.Squeeze(Hands.Right);

        Assert.True(Pilot.Until(() => box.Require<Body>().Velocity.Length() > 30f, 1.5f));
        Assert.False(Pilot.HoldsAtAll(box));
    }

    [Theory]
    [InlineData(Cheat.ScaledCharacters)]
    [InlineData(Cheat.BigHeads)]
    [InlineData(Cheat.FastMotion)]
    [InlineData(Cheat.SlowMotion)]
    public void A_courier_can_walk_with_a_cheat_on_and_after_it(Cheat cheat)
    {
        // The table is indexed by the enum's value. Setting the row directly turns the cheat on
        // without a charm, so both hands stay free.
        var row = cheatManager.manager!.cheats[(int)cheat];

        row.active = true;
        Assert.True(Pilot.WalkTo(Ahead * 12f, within: 1.5f));
        row.active = false;
        Assert.True(Pilot.WalkTo(Vector3.Zero));

        Assert.True(Pilot.Settle());
        // A courier that comes to rest half crouched straightens up over a few seconds.
        Pilot.Until(() => Pilot.Position.Y > 0.8f, 4f);
        Assert.InRange(Pilot.Position.Y, 0.8f, 0.9f);
    }

    [Fact]
    public void A_sticky_thing_rides_on_the_courier_and_sticks_only_once()
    {
        var burr = Crate(new(0f, 0.8f, 3f), new(0.3f), mass: 0.2f);
        // Without gravity the burr hangs at hip height at 3 ahead, where the courier walks into
        // it.
        burr.Require<Body>().UseGravity = false;
        var sticky = burr.Add(new stickyObject());

        Pilot.WalkTo(Ahead * 15f);
        // It began at 3, so only riding along can have brought it past 13.
        Assert.True(burr.Position.Z > 13f);

        sticky.setHandState(false);
        // The courier goes back to touch the burr after it was let go, and this second touch must
        // not stick.
        Pilot.WalkTo(burr.Position, within: 0.3f);
        Assert.False(sticky.grappled);
    }

    [Fact]
    public void A_lost_prop_comes_back_where_it_began_every_time()
    {
        var template = new Template("Cone", _ => { });
        var entry = new respawner.respawnObject
        {
            original = Stage.Spawn(template, Ahead * 5f),
            spawn = template,
        };
        Stage.Add(new Node("Respawner")).Add(new respawner { respawnObjects = [entry] });

        // The second round loses the replacement: it works only if the respawner has put the new
        // cone into entry.original.
        for (var loss = 0; loss < 2; loss++)
        {
            // Moved away before it is lost, so a return to 5 ahead shows that the starting place
            // was remembered, not the last one.
            entry.original.Position = Vector3.Zero;
            entry.original.Destroy();
            yard.Run(1.7f);
            Assert.Equal(Ahead * 5f, Stage.Find("Cone")?.Position);
        }
    }

    [Fact]
    public void Followers_keep_with_the_courier()
    {
        var hat = new Node("Hat");
        // The hat has no parent link to the courier, so this child can reach the head only through
        // MatchAccessory.
        var crown = hat.Child("Head");
        hat.Add(new MatchAccessory { targetSkeleton = yard.Courier.Require<RagdollSkeleton>() });
        var eye = new Node("Eye") { Position = new(5f, 1f, 5f) };
        eye.Add(new lookAtTarget { target = yard.Courier.ragdoll });
        Stage.Add(hat);
        Stage.Add(eye);

        Pilot.WalkTo(Ahead * 10f);
        Pilot.Wait(1.5f);

        Assert.True(crown.Position.Matches(yard.Courier.headCollider.Node.Position));
        Assert.InRange(Angle.Between(eye.Forward, Pilot.Position - eye.Position), 0f, 3f);
    }

    [Fact]
    public void Scene_actions_mask_the_courier_empty_its_hands_and_put_a_flap_back()
    {
        var flap = Crate(Ahead * 2f, new(0.6f));
        flap.Add(new HingeReset());
        Assert.True(Pilot.Grab(flap));
        // Gives the flap a chance to turn; left lying, it would pass the rotation check below
        // without any reset.
        Pilot.Raise();

        flap.Add(new ActivateLuchadorMask()).ActivateMask();
        yard.Courier.Require<ForceUngrapple>().DoForceUngrapple();
        // No frame runs between this and the checks, so the rotation must be back as soon as the
        // flap is switched off.
        flap.Active = false;

        Assert.True(yard.Courier.luchadorMask!.IsRunning);
        Assert.False(Pilot.HoldsAtAll(flap));
        Assert.Equal(Quaternion.Identity, flap.Rotation);
    }

    private void PickUp(string name)
    {
        // The trigger reaches from 1.3 to 2.7 ahead of the origin, so a courier starting there
        // passes through it on its way to 4.
        var item = new Node(name) { Layer = Layers.PickUp, Position = new(0f, 0.8f, 2f) };
        item.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        Stage.Add(item);
        Pilot.WalkTo(Ahead * 4f);
        Pilot.Settle();
    }
}
