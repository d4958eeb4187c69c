namespace Quollvane.Platform.Graphics;

/// <summary>Casts a soft round patch along its node's forward axis onto the rigid surfaces that face it.</summary>
public sealed class BlobProjector : Renderer
{
    public BlobProjector() => Tint = new(0.1f, 0.14f, 0.28f, 0.35f);

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far the patch carries, in metres.</summary>
    public float Far { get; set; } = 10f;

    /// <summary>Shows only in pictures that have no true shadows.</summary>
    public bool StandsInForShadow { get; init; }

    public override Bounds Bounds =>
        Bounds
            .Around(Node.Position, new(2f * Radius))
            .Including(Bounds.Around(Node.Position + Node.Forward * Far, new(2f * Radius)));

    internal override void Record(View view, float distance)
    {
        if (!StandsInForShadow || !view.HasShadows)
            view.Blobs.Add(new(Node.Position, Node.Forward, Radius, Far, Tint, Bounds, distance));
    }
}
