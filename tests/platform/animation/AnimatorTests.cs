/*
 * Plays a door through three clips on one Animator: a trigger starts the rattle, which hands back
 * to the shut clip, and the "open" flag swings the door both ways.
 */
namespace Quollvane.Tests.Platform.Animation;

public class AnimatorTests
{
    [Fact]
    public void Parameters_and_triggers_move_a_door_through_its_clips()
    {
        using var device = new HeadlessDevice();
        AnimationClip shut = new(1f);
        // The last two keys are equal, so a curve that swung past 80 degrees between them would be
        // caught by the 80.01 check.
        var open = new AnimationClip(1f).Turn("door", Vector3.Up, 0f, 80f, 80f);
        var rattle = new AnimationClip(0.4f).Move(
            "door",
            (0f, Vector3.Zero),
            (0.2f, Vector3.Up),
            (0.4f, Vector3.Zero)
        );
        var house = new Node("house");
        var door = house.Child("door", new(2f, 0f, 0f));
        var animator = house.Add(
            new Animator(shut)
                .When(a => a.Is("open"), open)
                .When(a => !a.Is("open"), shut, from: open)
                .OnTrigger("knock", rattle)
                .After(rattle, shut)
        );
        Stage.Add(house);

        animator.Trigger("knock");
        device.Run(0.2f);
        // The clip's offset of (0, 1, 0) adds to the door's own place at (2, 0, 0).
        Assert.True(door.Position.Matches(new(2f, 1f, 0f)));
        device.Run(1f);
        Assert.Same(shut, animator.Current);

        animator.Set("open", true);
        Assert.False(device.RunUntil(() => door.Angles.Y > 80.01f, 2f), "It overshot its keys.");
        Assert.Equal(80f, door.Angles.Y, 0.01f);

        animator.Set("open", false);
        device.RunFrames(2);
        // Two frames after the change the door must be partway, so a snap to either end fails.
        Assert.InRange(door.Angles.Y, 10f, 70f);
        device.Run(1f);
        Assert.Equal(0f, door.Angles.Y, 0.01f);
    }
}
