using Quollvane.Content.Templates.Aircraft;

namespace Quollvane.Tests.Game.Vehicles;

public class FlyingTests
{
    [Theory]
    [InlineData("Gyrocopter")]
    [InlineData("Cargo Copter")]
    public void By_pad_a_courier_flies_a_rotor_craft_to_a_mark_and_sets_it_down(string name)
    {
        using var game = TestGame.In(Parking.Airfield);
        var template = name == "Gyrocopter" ? Gyrocopters.Gyrocopter : Gyrocopters.CargoCopter;
        var craft = game.Park(template, game.Pilot.Position.Flat + Vector3.Right * 5f, heading: 180f);
        var board = game.Pilot.BoardCraft(craft);
        Assert.True(
            board,
            $"Did not take both sticks: the courier is at {game.Pilot.Position}, the craft at {craft.Position}."
        );
        var mark = craft.Position + new Vector3(0f, 0f, 300f);

        Assert.True(
            game.Pilot.FlyCopter(craft, mark),
            $"Ended at {craft.Position}, {Vector3.Distance(craft.Position.Flat, mark.Flat)} m from the mark."
        );
        Assert.True(
            Autopilot.SitsUpright(craft, Vector3.Up),
            $"Stands {Autopilot.HeightOver(craft)} m up, its top toward {craft.Up}."
        );
    }
}
