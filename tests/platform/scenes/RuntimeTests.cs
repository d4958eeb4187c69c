/*
 * Checks the order in which a device runs steps, updates, routines, delayed calls and the life
 * cycle of components. Place puts a Probe on the stage, the test hooks actions into it, and
 * running the device fills the diary, which is compared as one string. The test framework creates
 * the class anew for each test case, so device and diary start fresh.
 */
namespace Quollvane.Tests.Platform.Scenes;

public sealed class RuntimeTests : IDisposable
{
    private readonly HeadlessDevice device = new();
    private readonly List<string> diary = [];

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_frame_runs_in_its_order()
    {
        var probe = Place();
        // Gets create, enable and start out of the way, so that the next frame shows the regular
        // order.
        device.RunFrames();
        probe.EachStep = () => probe.Note("step");
        probe.EachFrame = () => probe.Note("frame");
        probe.EachLateFrame = () => probe.Note("late");
        device.Device.Drawing += () => probe.Note("draw");
        // The routines are started in the opposite order to the one expected, so the kind of wait
        // must decide, not the order of starting.
        probe.Run(probe.NoteAfter(Wait.EndOfFrame, "end"));
        probe.Run(probe.NoteAfter(Wait.Frame, "routine"));
        probe.Run(probe.NoteAfter(Wait.Step, "stepped"));
        probe.CallAfter(0f, () => probe.Note("call"));
        probe.Node.Destroy();
        // Destroying is put off until the end of the frame, which is why the probe still takes
        // part in all of it.
        Assert.True(probe.Exists());
        diary.Clear();

        device.RunFrames();

        // This frame holds two steps, and the routine waiting for a step resumes right after the
        // first.
        Assert.Equal("step stepped step frame call routine late draw end disable destroy", Diary);
        Assert.False(probe.Exists() || probe.Node.Exists());
    }

    [Fact]
    public void Animation_comes_after_the_frame_update_and_before_the_late_one()
    {
        var lift = new Node("lift");
        lift.Add(new Animator(new AnimationClip(1f).Move("lift", (0f, Vector3.Zero), (1f, Vector3.Up))));
        var probe = Stage.Add(lift).Add(new Probe(diary));
        List<float> heights = [];
        // Both callbacks add to one list, so a single frame gives two heights: the untouched 0,
        // then what the animator has set.
        probe.EachFrame = probe.EachLateFrame = () => heights.Add(lift.Position.Y);

        device.RunFrames();

        Assert.True(heights is [0f, > 0f]);
    }

    [Fact]
    public void A_template_is_wired_before_it_runs_and_a_part_that_is_off_waits_its_turn()
    {
        var root = Stage.Spawn(
            new Template(
                "lamp",
                lamp =>
                {
                    lamp.Add(new Probe(diary, "a:"));
                    lamp.Child("shade").Add(new Probe(diary, "b:"));
                    // Being off when the template is finished, the bulb gets no create, and it
                    // misses the knock as well.
                    lamp.Child("bulb").Add(new Probe(diary, "c:")).Node.Active = false;
                    diary.Add("built");
                }
            )
        );
        // All active parts are created before the first is enabled, so enabling can rely on the
        // whole lamp.
        Assert.Equal("built a:create b:create a:enable b:enable", Diary);

        diary.Clear();
        root.Broadcast("Knock");
        device.RunFrames();
        root.Find("bulb")!.Active = true;
        device.RunFrames();
        Assert.Equal("a:knock b:knock a:start b:start c:create c:enable c:start", Diary);
    }

    /// <summary>
    /// The count is one second * scale / step: 1 / 0.02 = 50, 0.5 / 0.02 = 25 and 0.1 / 0.002 = 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.5f, 0.02f, 25)]
    [InlineData(0.1f, 0.002f, 50)]
    public void Steps_follow_the_time_scale_and_see_the_step_as_their_frame_time(
        float scale,
        float step,
        int steps
    )
    {
        (Time.Scale, Time.Step) = (scale, step);
        List<float> seen = [];
        Place().EachStep = () => seen.Add(Time.Frame);

        device.Run(1f);

        Assert.Equal(Enumerable.Repeat(step, steps), seen);
    }

    [Fact]
    public void A_stall_is_not_caught_up()
    {
        var steps = 0;
        Place().EachStep = () => steps++;

        device.Device.RunFrame(seconds: 20f);

        // A frame of 20 s may run a handful of steps at most; the rest of the time is dropped.
        Assert.InRange(steps, 1, 10);
    }

    /// <summary>
    /// Disabling the component stops neither. Switching the node off ends the routine for good,
    /// even if it comes back on, while calls go on. Destroying the node or stopping by hand ends
    /// both.
    /// </summary>
    [Theory]
    [InlineData("disable the component", true, true)]
    [InlineData("switch the node off and on", false, true)]
    [InlineData("switch the node off", false, true)]
    [InlineData("destroy the node", false, false)]
    [InlineData("stop and cancel", false, false)]
    public void Routines_and_repeating_calls_end_by_their_own_rules(
        string change,
        bool routineEnds,
        bool callsGoOn
    )
    {
        var probe = Place();
        var routine = probe.Run(probe.NoteAfter(Wait.Seconds(0.5f), "woke"));
        var calls = 0;
        var call = probe.CallEvery(0.1f, () => calls++, delay: 0.1f);

        switch (change)
        {
            case "disable the component":
                probe.Enabled = false;
                break;
            case "destroy the node":
                probe.Node.Destroy();
                break;
            case "stop and cancel":
                routine.Stop();
                call.Cancel();
                break;
            default:
                probe.Node.Active = false;
                // Becomes true just for the case whose name ends in "and on", which switches the
                // node back at once.
                probe.Node.Active = change.EndsWith("and on");
                break;
        }
        device.Run(1f);

        Assert.Equal(routineEnds, diary.Contains("woke"));
        // Calls at 0.1, 0.2 and so on up to 1.0 make ten.
        Assert.Equal(callsGoOn ? 10 : 0, calls);
    }

    [Fact]
    public void A_routine_begins_at_once_and_waits_for_one_end_of_frame_at_a_time()
    {
        List<long> frames = [];
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                frames.Add(Time.FrameCount);
                yield return Wait.EndOfFrame;
            }
        }

        Place().Run(Count());
        device.RunFrames(3);

        // The 0 is noted inside Run, before any frame; each of the three frames then resumes the
        // loop once.
        Assert.Equal([0, 1, 2, 3], frames);
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        // This probe is placed first, so its exception comes before the other's update, which must
        // still run.
        Stage.Add(new Node("shed")).Child("door").Add(new Probe(diary)).EachFrame = () =>
            throw new FormatException();
        Place().EachFrame = () => diary.Add("went on");

        // The harness throws the logged error after the frame, with the node's path in the
        // message.
        var failure = Assert.Throws<InvalidOperationException>(() => device.RunFrames());

        Assert.Contains("shed/door", failure.Message);
        Assert.Contains("went on", diary);
    }

    private string Diary => string.Join(' ', diary);

    private Probe Place() => Stage.Add(new Node("probe")).Add(new Probe(diary));
}
