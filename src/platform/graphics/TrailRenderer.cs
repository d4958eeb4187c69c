namespace Quollvane.Platform.Graphics;

/// <summary>A fading ribbon along the way that its node has come.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly Queue<float> times = [];
    private Vector3? last;

    public TrailRenderer() => Tapered = true;

    /// <summary>Seconds until a stretch of the trail is gone.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Slower than this, in m/s, the node leaves no trail.</summary>
    public float LeastSpeed { get; set; } = 0.1f;

    protected override void OnLateFrame()
    {
        while (times.TryPeek(out var oldest) && Time.Now - oldest > Duration)
        {
            times.Dequeue();
            Points.RemoveAt(0);
        }
        var moved = Vector3.Distance(last ?? Node.Position, Node.Position);
        last = Node.Position;
        if (moved <= LeastSpeed * Time.Frame)
            return;
        times.Enqueue(Time.Now);
        Points.Add(Node.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        times.Clear();
        last = null;
    }
}
