/*
 * Raises and lowers the scissor lift from its own platform, then checks that other devices show
 * the same machine. The platform's height and the stretch of its struts are followed together,
 * since the struts are scaled to fit and could shrink too far when the lift is low. The single
 * player test works the lever, the online one sets the height on the host directly and compares
 * what each guest ends up with. A separate theory checks the strut length formula by itself.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class ScissorLiftTests
{
    private static ScissorLift Lift() => Stage.FindAll<ScissorLift>().Single();

    /// <summary>The platform's floor, where a courier aboard stands.</summary>
    private static Vector3 Floor(ScissorLift lift) => lift.liftRig.Node.Position;

    [Fact]
    public void A_courier_on_the_platform_raises_it_by_its_lever_and_rides_up_and_lowers_it_to_the_deck()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        game.Place(Machines.ScissorLift.Moved(0f, 8f).Position, heading: 180f);
        game.Run(1f);
        var lift = Lift();
        var rest = Floor(lift).Y;
        var knob = lift.liftStickOnLift.Node.Position;
        // Puts the courier on the platform, two fifths of the way from its middle to the lever and
        // facing it. With the knob 1 m away that is 0.4 m.
        game.Place(
            Floor(lift) + (knob - Floor(lift)).Flat * 0.4f,
            heading: (knob - Floor(lift)).Flat.Heading
        );
        game.Run(1.5f);
        Assert.InRange(pilot.Position.Y - rest, 0.4f, 1.6f);

        var arms = Stage.FindAll<ScissorLiftArm>().ToArray();
        var shortest = float.MaxValue;
        // Keeps the shortest scale that any strut has had at any moment of the ride, so a brief
        // dip between the end positions is caught as well.
        void Watch() => shortest = MathF.Min(shortest, arms.Min(arm => arm.scalingArm.LocalScale.Y));
        Assert.True(pilot.Grab(lift.liftStickOnLift.Node, Hands.Left));
        // On this lever the stick pulled back raises the platform, and pushed forward lowers it.
        pilot.Pad.LeftStick = -Vector2.UnitY;
        Assert.True(pilot.Until(() => lift.Height > lift.maxHeight - 0.05f, 12f, Watch));
        pilot.Wait(1f);
        // The lever is still held for a second after the top is reached, so this shows that the
        // platform stops there.
        Assert.InRange(lift.Height, lift.maxHeight - 0.05f, lift.maxHeight + 0.05f);
        Assert.InRange(pilot.Position.Y - Floor(lift).Y, 0.4f, 1.6f);
        Assert.All(arms, arm => Assert.True(arm.scalingArm.LocalScale.Y > 5f));

        pilot.Pad.LeftStick = Vector2.UnitY;
        Assert.True(pilot.Until(() => lift.Height < lift.minHeight + 0.05f, 12f, Watch));
        pilot.Wait(1f);
        Assert.InRange(lift.Height, lift.minHeight - 0.05f, lift.minHeight + 0.05f);
        // The struts do come down close to a scale of 1 but never go under it.
        Assert.InRange(shortest, 1f, 1.2f);
        // Still aboard, whether on the floor or leaning over the front rail with the lever.
        Assert.InRange(pilot.Position.Y - rest, 0.3f, 2.2f);
        Assert.InRange((pilot.Position - Floor(lift)).Flat.Length(), 0f, 1.5f);
    }

    /// <summary>
    /// The first two heights give a length of 1, while 0.5 already gives 0. From there it grows
    /// with height up to a cap, which is why 10 and 20 both give 5.9. No case may come out
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.48f, 1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(10f, 5.9f)]
    [InlineData(20f, 5.9f)]
    public void A_strut_at_its_own_length_never_turns_inside_out(float height, float stretch)
    {
        // The struts' defaults are for a taller machine, on which they would be shorter than nothing low down.
        var arm = new ScissorLiftArm
        {
            aimTarget = null!,
            scalingArm = null!,
            lift = null!,
        };
        // Only the height and the strut's default values may count here, since the three
        // references are null. Results are compared to three decimals.
        Assert.Equal(stretch, arm.Length(height), 3);
    }

    [Fact]
    public void Guests_and_a_latecomer_carry_the_platform_as_high_as_the_master_has_it()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var bay = Machines.ScissorLift;
        host.Place(bay.Moved(0f, 8f).Position, heading: 180f);
        host.Place(bay.Moved(0f, 10f).Position, heading: 180f, slot: 1);
        host.Run(2f);
        // As a rider on the master would leave it after working its lever.
        host.Do(() => Lift().yPos = 3.5f);
        guest.Run(2f);

        float Height(OnlinePlayer device) => device.Ask(() => Lift().Height);
        float Above(OnlinePlayer device) => device.Ask(() => Floor(Lift()).Y);
        float Shortest(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<ScissorLiftArm>().Min(arm => arm.scalingArm.LocalScale.Y));
        // The host must have reached the height that was set before the guests are measured
        // against it.
        Assert.Equal(3.5f, Height(host), 0.05f);
        Assert.Equal(Height(host), Height(guest), 0.05f);
        // The floor's position is given more play than the height value, 15 cm against 5.
        Assert.Equal(Above(host), Above(guest), 0.15f);
        Assert.Equal(Shortest(host), Shortest(guest), 0.05f);

        // This guest joins after the height was set, so it has to be told the present state.
        var late = game.AddGuest();
        host.Place(bay.Moved(0f, 6f).Position, heading: 180f, slot: 2);
        late.Run(3f);
        Assert.Equal(Height(host), Height(late), 0.05f);
        Assert.Equal(Above(host), Above(late), 0.15f);
        Assert.Equal(Shortest(host), Shortest(late), 0.05f);
    }
}
