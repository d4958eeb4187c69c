/*
 * Plays a courier in a practice yard and checks how its camera turns, keeps its distance, avoids
 * obstacles and helps with levers. Tests set the pad or place a block, let the yard run for some
 * time, and then read the rig's angles and distance. Time matters throughout, because the rig
 * eases towards its goals, so a changed speed may call for other waits or tolerances.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Character;

public sealed class CameraRigTests : IDisposable
{
    private readonly PracticeYard yard = new();

    private cameraManager Rig => yard.Courier.cam;
    /// <summary>
    /// The camera sits behind its pivot on the negative Z axis, hence the sign.
    /// </summary>
    private float Distance => -Rig.cam.Node.LocalPosition.Z;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_stick_turns_the_view_within_its_limits_and_a_newcomer_does_not_reset_it()
    {
        yard.Pad.RightStick = Vector2.UnitX;
        yard.Run(0.5f);
        yard.Pad.RightStick = -Vector2.UnitY;
        // Long enough to run into the limit, which is why the pitch can be compared exactly. The
        // yaw has a tolerance, since it is speed times half a second.
        yard.Run(2f);
        yard.Pad.RightStick = Vector2.Zero;
        yard.AddPlayer();

        Assert.Equal(70f, Rig.xAngle);
        Assert.Equal(0.5f * 1.3f * Rig.turnSpeed, Rig.yAngle, 5f);
        Assert.Single(Stage.FindAll<SoundListener>());
    }

    [Fact]
    public void The_distance_steps_through_all_but_the_last_of_the_table()
    {
        List<int> steps = [];
        for (var press = 0; press < 4; press++)
        {
            yard.Pad.Tap(PadButton.Select);
            steps.Add(Rig.curCameraDistance);
        }
        // Presses only go round 0, 1 and 2, so entry 3 has to be forced. The next press leads from
        // there to 0.
        Rig.forceCameraDistance(3);
        yard.Pad.Tap(PadButton.Select);

        Assert.Equal([1, 2, 0, 1, 0], [.. steps, Rig.curCameraDistance]);
    }

    [Fact]
    public void A_wall_close_behind_sends_the_camera_up_to_look_down_rather_than_into_the_head()
    {
        var wall = PracticeYard.Block(Vector3.Back * 2.5f, new(8f, 8f, 1f));
        yard.RunFrames();
        // The camera first just moves in, before the wall's face 2 behind the origin. Within a
        // second it has tilted up, which gives it room to back away again.
        Assert.InRange(Distance, 1.4f, 2.4f);

        yard.Run(1f);
        Assert.InRange(Distance, 2.2f, 3.2f);
        Assert.InRange(Rig.yPivot.Angles.X, 40f, 85f);
        Assert.False(
            Space.CheckSphere(Rig.cam.Node.Position, 0.2f, LayerMask.All),
            "The camera is in the wall."
        );

        wall.Destroy();
        yard.Run(3f);
        Assert.Equal(Rig.cameraDistance, Distance, 0.15f);
        Assert.Equal(Rig.xAngle, Rig.yPivot.Angles.X, 2f);
    }

    [Fact]
    public void A_post_behind_the_courier_fades_and_leaves_the_camera_where_it_was()
    {
        var post = PracticeYard.Block(Vector3.Back * 2.5f, new(0.3f, 4f, 0.3f));
        post.Get<BoxCollider>()!.SeeThrough = true;
        var drawn = post.Get<MeshRenderer>()!;
        drawn.SeeThrough = true;
        yard.Run(1f);

        Assert.Equal(Rig.cameraDistance, Distance, 0.15f);
        Assert.Contains(Faded(), item => item.Mesh == drawn.Mesh && item.Tint.A < 0.5f);

        // Turned aside, the post no longer stands in the way, and is drawn as it is.
        Rig.yAngle += 60f;
        yard.Run(0.5f);
        // A faded thing is drawn among the translucents, so it must have moved back to the solids,
        // not merely vanished.
        Assert.Contains(yard.Device.Graphics.RecordViews()[0].Solids, item => item.Mesh == drawn.Mesh);
        Assert.DoesNotContain(Faded(), item => item.Mesh == drawn.Mesh);
    }

    private List<DrawItem> Faded() => yard.Device.Graphics.RecordViews()[0].Translucents;

    [Fact]
    public void A_held_stick_swings_the_camera_round_unless_the_player_is_looking_about()
    {
        var post = new Node("Post") { Position = new(0f, 0.8f, 2f) };
        var lever = post.AddLever();
        lever.assistTarget = post.Child("View", rotation: Quaternion.Euler(yaw: 120f));
        (lever.cameraAssist, lever.assistFollowDirection, lever.cameraDistance) = (true, false, 2);
        Stage.Add(post);
        Assert.True(yard.Pilot.Grab(lever.Node, Hands.Left));

        // Only the vertical axis is pushed, so the stick itself leaves the yaw alone. The push
        // holds the lever's assistance back for at least the next 1.3 seconds, and the 4 after
        // that let it swing round.
        yard.Pad.RightStick = Vector2.UnitY * 0.5f;
        yard.RunFrames();
        yard.Pad.RightStick = Vector2.Zero;
        var yaw = Rig.yAngle;
        yard.Run(1.3f);
        Assert.Equal(yaw, Rig.yAngle);
        yard.Run(4f);
        // Rounding to tens accepts a yaw within about 5 degrees of 120.
        Assert.Equal((120f, 2), (MathF.Round(Rig.yAngle / 10f) * 10f, Rig.curCameraDistance));

        yard.Pilot.LetGo();
        // No frame runs in between, so letting go must restore the distance at once.
        Assert.Equal(0, Rig.curCameraDistance);
    }

    [Fact]
    public void It_turns_to_a_point_that_it_is_shown()
    {
        // As far up as to the left, so the pitch is 45 degrees, negative for looking up, and the
        // yaw is a quarter turn left.
        Rig.ForceLookAt(Rig.yPivot.Position + new Vector3(-10f, 10f, 0f));
        yard.Run(1f);

        Assert.Equal(-45f, Rig.xAngle, 1f);
        Assert.Equal(-90f, Rig.yAngle, 1f);
    }
}
