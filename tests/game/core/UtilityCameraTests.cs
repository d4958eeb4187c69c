/*
 * Checks the small camera and view helpers: title camera easing, switching by distance, following,
 * shadow length, and cycling between cameras. Each test sets up nodes with known positions, lets
 * some frames or a key press pass, and compares the outcome with values worked out from those
 * positions.
 */
namespace Quollvane.Tests.Game.Core;

public sealed class UtilityCameraTests
{
    [Fact]
    public void The_title_camera_eases_out_of_one_pose_and_into_the_next()
    {
        using var game = new TestGame();
        var camera = MenuCamera.Instance!;
        var target = camera.Node.Position + Vector3.Right * 10f;
        camera.UpdateCameraTransform(target, new Vector3(0f, 90f, 0f));

        // Holds the distance covered in each frame. The longest stride must fall at index 5 to 20,
        // which shows a gentle start: a camera that set off at full speed would have it at 0.
        List<float> strides = [];
        for (var frame = 0; frame < 120; frame++)
        {
            var before = camera.Node.Position;
            game.RunFrames();
            strides.Add(Vector3.Distance(before, camera.Node.Position));
        }

        Assert.InRange(strides.IndexOf(strides.Max()), 5, 20);
        Assert.True(Vector3.Distance(target, camera.Node.Position) < 0.01f);
        Assert.Equal(90f, camera.Node.Angles.Y, 0.1f);
    }

    [Fact]
    public void A_distant_thing_is_on_when_any_player_is_near()
    {
        using var game = TestGame.In(TestScenes.Island());
        game.AddPlayer();
        game.Place(new(100f, 0f, 0f), slot: 1);
        var holder = Stage.Add(new Node("Things"));
        Node[] things =
        [
            holder.Child("By the first", new(-10f, 0f, 0f)),
            holder.Child("By the second", new(110f, 0f, 0f)),
            holder.Child("Alone", new(0f, 0f, 150f)),
        ];
        // The first thing starts off and the other two start on, so the check must both switch one
        // on and switch one off.
        things[0].Active = false;
        holder.Add(new DistanceObjectToggle { targets = things, checkDelay = 1f });

        // Just over one checkDelay, so that at least one check has taken place.
        game.Run(1.1f);

        Assert.Equal([true, true, false], things.Select(thing => thing.Active));
    }

    [Fact]
    public void A_follower_faces_the_camera_and_its_shadow_stops_at_the_ground()
    {
        using var game = TestGame.In(TestScenes.Island());
        var leader = Stage.Add(new Node("Leader") { Position = new(20f, 1f, 0f) });
        var follower = Stage.Add(new Node("Follower"));
        var blob = follower.Add(new BlobProjector());
        follower.Add(
            new followTarget
            {
                target = leader,
                transformOffset = Vector3.Up * 2f,
                useRotation = false,
            }
        );
        follower.Add(new LookAtCamera());
        follower.Add(new shadowClipping { projector = blob, mask = LayerMask.Of(Layers.Ground) });

        game.RunFrames(2);
        // The follower hangs at height 1 + 2 = 3, and the expected reach is half a unit more.
        Assert.Equal(3.5f, blob.Far, 0.01f);
        Assert.InRange(
            Angle.Between(follower.Forward, Camera.Main!.Node.Position - follower.Position),
            0f,
            1f
        );

        // Out here there is no ground below to stop the shadow, so its reach goes to 100.
        leader.Position = new(900f, 1f, 0f);
        game.RunFrames(2);
        Assert.Equal(100f, blob.Far);
    }

    [Fact]
    public void The_C_key_goes_round_cameras_that_copy_a_viewport_and_cull_by_layer()
    {
        using var game = new HeadlessDevice();
        var rig = Stage.Add(new Node("Rig"));
        Camera[] cameras =
        [
            rig.Child("A").Add(new Camera { Viewport = new(0f, 0f, 0.5f, 1f) }),
            rig.Child("B").Add(new Camera()),
        ];
        cameras[1].Node.Add(new MatchCamera { targetCamera = cameras[0] });
        cameras[1]
            .Node.Add(
                new CameraCullDistances
                {
                    layerFarClippings = [new(LayerMask.Of(9), 50f), new(LayerMask.Of(3, 9), 80f)],
                }
            );
        rig.Add(new CameraMaxPlus { cameras = [cameras[0].Node, cameras[1].Node] });

        game.Keyboard.Tap(Key.C);
        Assert.Same(cameras[1], Camera.Main);
        Assert.Equal(
            (cameras[0].Viewport, 80f, 0f),
            (cameras[1].Viewport, cameras[1].CullDistances[9], cameras[1].CullDistances[3])
        );
        // From the last camera the key wraps round to the first.
        game.Keyboard.Tap(Key.C);
        Assert.Same(cameras[0], Camera.Main);
    }
}
