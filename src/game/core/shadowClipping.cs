namespace Quollvane.Game.Core;

/// <summary>Lets a blob shadow reach the first surface below and no further.</summary>
public sealed class shadowClipping : Component
{
    private const float Overreach = 0.5f;

    public float maxDistance = 100f;
    public LayerMask mask;
    public required BlobProjector projector;

    protected override void OnFrame() =>
        projector.Far = Space.Raycast(Node.Position, Vector3.Down, maxDistance, mask, out var hit)
            ? hit.Distance + Overreach
            : maxDistance;
}
