namespace Quollvane.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in one frame, in pixels from the bottom left of the picture.</summary>
/// <param name="Delta">How far it moved since the frame before.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>This is the finger's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The fingers on the screen. Every touch has a frame in which it begins and a later one in which it ends.</summary>
public sealed class TouchScreen
{
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];

    /// <summary>In the order in which they landed. Walk it by index, which allocates nothing.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <param name="contact">The host's own number for the finger.</param>
    public void ReportDown(long contact, Vector2 position)
    {
        ReportUp(contact, cancelled: true);
        var id = 0;
        while (fingers.Exists(finger => finger.Id == id))
            id++;
        fingers.Add(new(contact, id) { Seen = position, Latest = position });
    }

    public void ReportMove(long contact, Vector2 position) => Find(contact)?.Latest = position;

    public void ReportUp(long contact, bool cancelled = false) =>
        Find(contact)?.Ending = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;

    /// <summary>Tells whether any finger landed.</summary>
    internal bool BeginFrame()
    {
        fingers.RemoveAll(static finger => finger.IsGone);
        touches.Clear();
        var landed = false;
        foreach (var finger in fingers)
        {
            touches.Add(finger.Advance());
            landed |= touches[^1].Phase == TouchPhase.Began;
        }
        return landed;
    }

    private Finger? Find(long contact)
    {
        foreach (var finger in fingers)
            if (finger.Contact == contact && finger.Ending is null)
                return finger;
        return null;
    }

    private sealed class Finger(long contact, int id)
    {
        private bool begun;

        public long Contact => contact;
        public int Id => id;
        public Vector2 Seen { get; set; }
        public Vector2 Latest { get; set; }
        public TouchPhase? Ending { get; set; }
        public bool IsGone { get; private set; }

        public Touch Advance()
        {
            if (!begun)
            {
                begun = true;
                return new(id, Seen, default, TouchPhase.Began);
            }
            var delta = Latest - Seen;
            Seen = Latest;
            IsGone = Ending is not null;
            return new(
                id,
                Seen,
                delta,
                Ending ?? (delta == default ? TouchPhase.Stationary : TouchPhase.Moved)
            );
        }
    }
}
