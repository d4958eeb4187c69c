/*
 * Checks what floors a courier, what counts as a knockout and how it recovers. The tests share a
 * PracticeYard, made anew for every test case, and read characterStrength, where strength at zero
 * and knockedOut are separate states: a dive or a blast can floor the courier without knocking it
 * out. Most checks go through Pilot.Until, which runs the game until its condition holds or the
 * time is up and tells which it was. A False assertion around it therefore means that something
 * did not happen in that time.
 */
using static Quollvane.Tests.Support.PracticeYard;

namespace Quollvane.Tests.Game.Character;

public sealed class KnockoutTests : IDisposable
{
    private readonly PracticeYard yard = new();

    private Autopilot Pilot => yard.Pilot;
    private characterStrength Strength => yard.Courier.controls.cStrength;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_dive_carries_the_courier_forward_and_it_gets_up_unhurt()
    {
        Pilot.Dive();

        // The order matters: the courier must first have gone down, then stay free of a knockout
        // for two seconds, and only then settle. Without the first check, a dive that never began
        // could pass the next two.
        Assert.True(Pilot.Until(() => !Pilot.IsUpright, 1f));
        Assert.False(Pilot.Until(() => Strength.knockedOut, 2f));
        Assert.True(Pilot.Settle(3f));
        Assert.InRange(Pilot.Position.Z, 1.5f, 6f);
    }

    /// <summary>
    /// The cases bracket the speed needed. A default crate knocks out somewhere above 9 and up to
    /// 16, a vehicle above 16 and up to 22, and a grabbable crate not even at 22.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, "", 16f, true)]
    [InlineData(Layers.Default, "", 9f, false)]
    [InlineData(Layers.Grabbable, "", 22f, false)]
    [InlineData(Layers.Default, Tags.Vehicle, 16f, false)]
    [InlineData(Layers.Default, Tags.Vehicle, 22f, true)]
    public void Whether_a_hit_knocks_out_depends_on_its_speed_and_on_what_hits(
        int layer,
        string tag,
        float speed,
        bool knocksOut
    )
    {
        var missile = Crate(new(0f, 1.1f, 1.5f), new(0.6f), mass: 30f);
        (missile.Layer, missile.Tag) = (layer, tag);
        missile.Require<Body>().Velocity = Vector3.Back * speed;

        // The crate starts 1.5 units away, so even at speed 9 it arrives after about 0.17 seconds,
        // well inside this window.
        Assert.Equal(knocksOut, Pilot.Until(() => Strength.knockedOut, 0.3f));
    }

    [Fact]
    public void A_knock_out_shows_stars_and_slows_time_and_all_of_it_passes()
    {
        Strength.GotElectrocuted();
        Pilot.Wait(0.1f);
        Assert.True(Time.Scale < 0.3f);
        Assert.True(yard.Pad.IsRumbling);

        // Waits for strength to come back after the shock, so that the hit is a second blow to a
        // recovered courier.
        Pilot.Until(() => Strength.strength > 0f, 3f);
        Strength.gotHit(tripOnly: false);
        Pilot.Wait(0.1f);
        Assert.Single(Stage.FindAll<knockoutParticle>());

        Assert.True(
            Pilot.Until(() => !Strength.electrocuting && !Strength.knockedOut && Pilot.IsUpright, 15f)
        );
        Pilot.Wait(0.1f);
        Assert.Empty(Stage.FindAll<knockoutParticle>());
        // Both the scale and the length of a step must return, since a step left changed would
        // alter the physics from then on.
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.Step));
    }

    [Fact]
    public void It_gets_up_every_time_from_any_pose()
    {
        // The fixed seed gives the same poses in every run, so a fall number in a failure message
        // can be repeated.
        var random = new Random(3);
        Block(Vector3.Right * 20f, new(0.2f, 0.9f, 6f));
        for (var fall = 0; fall < 30; fall++)
        {
            // Every third fall is onto a rail.
            var pose = Quaternion.Euler(random.Next(360), random.Next(360), random.Next(360));
            yard.Courier.ragdoll.SetPose(new(fall % 3 == 0 ? 20f : 0f, 2.2f, 0f), pose);
            Strength.gotHit(tripOnly: false);

            Assert.True(Pilot.Until(() => Strength.strength > 0f && Pilot.IsUpright, 9f), $"Fall {fall}");
            Pilot.Settle();
        }
    }

    [Fact]
    public void Holding_the_dive_gasses_a_neighbour_but_not_oneself_and_time_keeps_its_pace()
    {
        yard.AddPlayer();
        yard.Pad.Hold(PadButton.East);
        Pilot.Wait(1.8f);
        // The neighbour is put in place only after the button has been held for 1.8 seconds, and
        // 1.5 units to the side, within reach of the gas.
        yard.Place(Pilot.Position.Flat + Vector3.Right * 1.5f, slot: 1);

        Assert.True(Pilot.Until(() => yard.CourierIn(1).controls.cStrength.knockedOut, 1f));
        Pilot.Wait(0.2f);
        Assert.False(Strength.knockedOut);
        // The one holding the button lies limp at strength zero without being knocked out, and the
        // neighbour's knockout must not slow time.
        Assert.Equal(0f, Strength.strength);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(nameof(deathTrigger), true)]
    [InlineData(nameof(KnockoutPlayerTrigger), true)]
    [InlineData(nameof(blastForcePlayer), false)]
    public void Walking_into_a_hazard_floors_the_courier(string kind, bool knocksOut)
    {
        var bodies = LayerMask.Of(Layers.PlayerBody);
        var hazard = new Node("Hazard") { Position = new(0f, 0.5f, 4f) };
        hazard.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        hazard.Add<Component>(
            kind switch
            {
                nameof(deathTrigger) => new deathTrigger(),
                nameof(blastForcePlayer) => new blastForcePlayer { mask = bodies },
                _ => new KnockoutPlayerTrigger
                {
                    layerMask = bodies,
                    force = 50f,
                    delayBetween = 0.5f,
                },
            }
        );
        Stage.Add(hazard);

        Pilot.Steer(Vector3.Forward);

        // All three hazards must take the strength away. The blast is the one that does so without
        // a knockout, which the next check tells apart.
        Assert.True(Pilot.Until(() => Strength.strength == 0f, 3f));
        Assert.Equal(knocksOut, Strength.knockedOut);
    }
}
