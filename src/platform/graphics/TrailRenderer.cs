namespace Quollvane.Platform.Graphics;

/// <summary>A fading ribbon along the way that its node has come.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly Queue<float> times = [];

    public TrailRenderer() => Tapered = true;

    /// <summary>Seconds until a stretch of the trail is gone.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        while (times.TryPeek(out var oldest) && Time.Now - oldest > Duration)
        {
            times.Dequeue();
            Points.RemoveAt(0);
        }
        if (!Emitting || (Points is [.., var last] && last.Matches(Node.Position)))
            return;
        times.Enqueue(Time.Now);
        Points.Add(Node.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
