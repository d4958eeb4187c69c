/*
 * Checks that mouse and key input has the same effect whatever the frames are like. The mouse
 * tests report 400 pixels in all, spread over frames of a given length, and compare the change of
 * the camera rig's yAngle with a turn worked out from the sensitivity. The key test presses W
 * briefly and measures the step that the ragdoll has taken once it has come to rest.
 */
namespace Quollvane.Tests.Game.Character;

public sealed class KeysAndMouseTests
{
    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 12f)]
    public void The_same_mouse_movement_turns_the_view_as_far_at_any_frame_rate(float frame)
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        var rig = game.Courier.cam;
        var before = rig.yAngle;

        // Half a second of frames, such as 72 at 1/144 or 6 at 1/12. Dividing the 400 pixels by
        // this count keeps the total the same, at about 5.6 or 66.7 pixels a frame.
        var frames = (int)MathF.Round(0.5f / frame);
        for (var i = 0; i < frames; i++)
        {
            game.Device.Input.Mouse.ReportMovement(new(400f / frames, 0f));
            game.Device.RunFrame(frame);
        }
        // A few frames without movement let the view finish the turn before it is read.
        game.RunFrames(3);

        // A stick pushed fully turns 90 degrees a second at the sensitivity of ten, and 800 pixels a second
        // stand for a stick pushed fully.
        var sensitivity = game.Courier.controls.pMenu.lookSensitivity / 10f;
        Assert.Equal(400f / 800f * 90f * sensitivity, rig.yAngle - before, 0.5f);
    }

    [Theory]
    [InlineData(1f, 0.3f)]
    [InlineData(0.2f, 1f / 30f)]
    public void A_stall_or_slow_motion_leaves_the_turn_of_the_mouse_as_it_was(float scale, float stall)
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        var rig = game.Courier.cam;
        var before = rig.yAngle;

        Time.Scale = scale;
        for (var i = 0; i < 10; i++)
        {
            game.Device.Input.Mouse.ReportMovement(new(40f, 0f));
            // The fifth of the ten frames is the odd one, lasting 0.3 seconds in the first case.
            // In the second all frames are alike and only the time scale differs. Ten reports of
            // 40 pixels again make 400, so the same turn is expected.
            game.Device.RunFrame(i == 4 ? stall : 1f / 30f);
        }
        Time.Scale = 1f;
        game.RunFrames(3);

        var sensitivity = game.Courier.controls.pMenu.lookSensitivity / 10f;
        Assert.Equal(400f / 800f * 90f * sensitivity, rig.yAngle - before, 0.5f);
    }

    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.25f)]
    public void A_short_press_of_a_key_steps_the_courier_forward(float press)
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        // Lets the courier come to rest first, so that settling after the start is not counted as
        // part of the step.
        game.Run(2f);
        var start = game.Courier.ragdoll.Position;

        game.Keyboard.Hold(Key.W);
        game.Run(press);
        game.Keyboard.Release(Key.W);
        game.Run(2f);

        var step = game.Courier.ragdoll.Position - start;
        Assert.InRange(step.Flat.Length(), 0.3f, 1.5f);
        Assert.InRange(Angle.Between(step.Flat, game.Courier.cam.cam.Node.Forward.Flat), 0f, 30f);
    }
}
