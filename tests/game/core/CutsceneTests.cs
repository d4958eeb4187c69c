/*
 * Plays a two-shot cutscene on a headless device and compares the active camera, the fader's alpha
 * and a dolly's position with a timetable. The node tree is complete before it is staged, because
 * the scene plays on awake. The loop then walks the timetable in rising time order.
 */
namespace Quollvane.Tests.Game.Core;

public sealed class CutsceneTests
{
    [Fact]
    public void Two_shots_fade_move_and_hand_over_on_time()
    {
        using var device = new HeadlessDevice();
        var root = new Node("Cutscene");
        var (first, second) = (root.Child("First", Vector3.Up), root.Child("Second"));
        // The dolly waits for its shot, which comes on about 1 s in. Adding the 1 s delay and half
        // of the 2 s transition gives X = 5 at 3 s.
        first.Add(
            new cameraDolly
            {
                startDelay = 1f,
                transitionTime = 2f,
                endPosition = new(10f, 1f, 0f),
            }
        );
        cutscene.cameraSetup Shot(Node camera) =>
            new()
            {
                camera = camera,
                screenTime = 4f,
                delayBeforeNext = 0.5f,
            };
        var scene = root.Add(new cutscene { playOnAwake = true, cameras = [Shot(first), Shot(second)] });
        Stage.Add(root);
        var fader = Stage.Find("Fader")!.Require<Image>();
        (float Time, Node? Camera, float Fade, float Dolly)[] moments =
        [
            (0.5f, null, 0.5f, 0f),
            (1.5f, first, 0.5f, 0f),
            (3f, first, 0f, 5f),
            (5.3f, first, 1f, 10f),
            (8f, second, 0f, 10f),
            (10.3f, null, 1f, 10f),
            (11f, null, 0.5f, 10f),
        ];

        foreach (var (time, camera, fade, dolly) in moments)
        {
            // The timetable holds absolute times, so only the remainder is run and frame rounding
            // does not add up.
            device.Run(time - Time.Now);
            // SingleOrDefault gives null when no camera is on and throws when both are.
            Assert.Equal(camera, root.Children.SingleOrDefault(child => child.Active));
            Assert.Equal(fade, fader.Alpha, 0.1f);
            Assert.Equal(dolly, first.Position.X, 0.4f);
        }
        device.Run(0.7f);
        Assert.False(scene.cutsceneActive || fader.Exists());
    }
}
