using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Character;

public sealed class CourierInTownTests
{
    [Fact]
    public void Every_obstacle_of_the_training_yard_can_be_taken()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        void StandBefore(Place obstacle, float distance) =>
            game.Place(obstacle.Moved(forward: -distance).Position, obstacle.Heading);

        foreach (var way in (Place[])[TrainingYard.Stairs, TrainingYard.Ramp])
        {
            StandBefore(way, 2f);
            pilot.Steer(way.Forward);
            Assert.True(
                pilot.Until(() => pilot.Position.Y > way.Position.Y + TrainingYard.DeckHeight + 0.5f, 6f)
            );
            pilot.Stop();
        }

        StandBefore(TrainingYard.Ledge(1), 1.2f);
        Assert.True(pilot.JumpTo(TrainingYard.Ledge(1).Moved(0f, 2f, TrainingYard.LedgeHeights[1]).Position));

        StandBefore(TrainingYard.ClimbingWall, 2f);
        var face = TrainingYard.ClimbingWall.Moved(up: 2f).Position;
        var wall = Space
            .OverlapSphere(face, 1f, LayerMask.All)
            .First(found => found.Node.Name == controller.ClimbObject);
        Assert.True(pilot.Climb(wall.Node, TrainingYard.StrengthGloves.Position));
        Assert.True(game.Courier.rampworkItems.HasStrengthGloves);
    }

    [Fact]
    public void A_crate_is_run_down_the_high_street()
    {
        using var game = TestGame.In();
        var crate = Stage.Spawn(LooseThings.Crate.Template, Places.Start.Moved(0f, -3f, 0.6f).Position);

        Assert.True(game.Pilot.Carry(crate, [new(10f, 0f, -20f), new(70f, 0f, -20f)]));

        Assert.True(game.Pilot.HoldsAtAll(crate));
    }

    [Fact]
    public void Ten_minutes_of_random_input_leave_four_couriers_whole_and_above_ground()
    {
        using var game = TestGame.In();
        for (var i = 1; i < playerManager.MaxPlayers; i++)
            game.AddPlayer();
        var random = new Random(11);

        for (var moment = 0; moment < 10 * 60 * 5; moment++)
        {
            foreach (var pad in game.Pads)
                Mash(pad, random);
            game.Run(0.2f);
            foreach (var courier in game.Roster.Couriers)
                AssertWhole(courier);
        }
    }

    private static void Mash(VirtualPad pad, Random random)
    {
        Vector2 AnyWay() => new(2f * random.NextSingle() - 1f, 2f * random.NextSingle() - 1f);

        if (random.Next(6) == 0)
            (pad.LeftStick, pad.RightStick) = (random.Next(5) == 0 ? default : AnyWay(), AnyWay() / 2f);
        // The pause menu is left out: mashed, it would end the game.
        foreach (var button in Enum.GetValues<PadButton>().Where(button => button != PadButton.Start))
            if (random.Next(5) == 0)
                pad.Set(button, random.Next(button == PadButton.East ? 10 : 2) == 0);
    }

    private static void AssertWhole(player courier)
    {
        var hips = courier.ragdoll.Position;
        Assert.True(hips.IsValid);
        Assert.True(hips.Y > TownPlan.Current.Ground(hips.X, hips.Z).Y - 0.3f, $"Under the ground at {hips}");
        foreach (var bone in CourierSkeleton.Bones.Skip(1))
        {
            var (part, parent) = (courier.ragdoll.Find(bone.Name)!, CourierSkeleton.Bone(bone.Parent!));
            var ownEnd = part.Position + part.Rotation * (bone.Pivot - bone.Center);
            var otherEnd = part.Parent!.Position + part.Parent.Rotation * (bone.Pivot - parent.Center);
            Assert.True(Vector3.Distance(ownEnd, otherEnd) < 0.4f, $"{bone.Name} is torn off at {hips}");
        }
    }
}
