/*
 * Notes its life-cycle callbacks in a diary shared with the test, each entry led by a prefix that
 * tells probes apart. The step and frame callbacks write nothing themselves but call whatever
 * action the test has set.
 */
namespace Quollvane.Tests.Platform.Scenes;

/// <summary>Writes its callbacks into a diary.</summary>
internal sealed class Probe(List<string> diary, string prefix = "") : Component
{
    public Action? EachFrame { get; set; }
    public Action? EachLateFrame { get; set; }
    public Action? EachStep { get; set; }

    public void Knock() => Note("knock");

    /// <summary>
    /// Nothing here runs until the routine is started; the entry is written when the wait is over.
    /// </summary>
    public IEnumerable<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }

    public void Note(string entry) => diary.Add(prefix + entry);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => EachStep?.Invoke();

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnLateFrame() => EachLateFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
