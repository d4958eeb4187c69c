/*
 * Checks levers and action triggers in a small practice yard. TakeLever builds a lever in front of
 * the pilot and grabs it with the left hand, and the lever tests then push it, release it or
 * switch it off. The trigger test walks through a zone and counts what a Bell on the same node
 * receives.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Vehicles;

public class ControlStickTests
{
    /// <summary>
    /// Inverting turns a push of 0.6 into -0.6, and a one-way lever gives 0 for a full pull back.
    /// </summary>
    [Theory]
    [InlineData(true, false, -0.6f, -0.6f)]
    [InlineData(true, true, 0.6f, -0.6f)]
    [InlineData(false, false, -1f, 0f)]
    public void A_held_lever_leans_with_its_output_and_springs_back_when_let_go(
        bool twoWay,
        bool invert,
        float push,
        float output
    )
    {
        using var yard = new PracticeYard();
        var lever = TakeLever(yard);
        (lever.joystickType, lever.invertZ) = (
            twoWay ? joystick.joystickTypes.twoWay : joystick.joystickTypes.oneWay,
            invert
        );

        yard.Pad.LeftStick = new(0f, push);
        yard.Run(1f);
        Assert.Equal(output, lever.vertical, 0.02f);
        // The joint leans 45 degrees per unit of output, so -0.6 should give about -27, with 10
        // degrees of slack.
        Assert.Equal(45f * output, lever.zJoint.Angle, 10f);

        yard.Pilot.Stop();
        yard.Pilot.LetGo();
        Assert.Equal((false, 0f), (lever.active, lever.vertical));
    }

    [Fact]
    public void A_lever_that_is_switched_off_frees_its_holder()
    {
        using var yard = new PracticeYard();

        // Switching the node off, without LetGo, has to clear both the hand's grip and the
        // courier's joystick flag within two frames.
        TakeLever(yard).Node.Active = false;
        yard.RunFrames(2);

        Assert.False(yard.Courier.controls.leftHand.grappled || yard.Courier.controls.usingLeftJoystick);
    }

    [Fact]
    public void An_action_trigger_answers_the_run_button_only_from_within()
    {
        using var yard = new PracticeYard();
        var zone = new Node("Zone") { Position = yard.Pilot.Position + Vector3.Forward * 6f };
        var bell = zone.Add(new Bell());
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(3f) });
        zone.Add(new actionTrigger { eventTarget = zone });
        Stage.Add(zone);

        // The 3 m box reaches 1.5 m from its centre, so the taps at -4 and 4 fall outside and the
        // one at 0 rings.
        foreach (var metres in new[] { -4f, 0f, 4f })
        {
            Assert.True(yard.Pilot.WalkTo(zone.Position + Vector3.Forward * metres));
            yard.Pad.Tap(PadButton.West);
        }

        Assert.Equal(1, bell.Rings);
    }

    private static joystick TakeLever(PracticeYard yard)
    {
        var pivot = new Node("Lever") { Position = yard.Pilot.Position.Flat + new Vector3(0f, 0.7f, 3f) };
        var lever = pivot.AddLever();
        Stage.Add(pivot);
        Assert.True(yard.Pilot.Grab(lever.Node, Hands.Left));
        return lever;
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        /// <summary>
        /// A press answered twice would show here as 2 and fail the test.
        /// </summary>
        public void callEvent() => Rings++;
    }
}
