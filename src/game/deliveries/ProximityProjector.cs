namespace Quollvane.Game.Deliveries;

/// <summary>
/// A soft dark blob on the ground below a carried or flying thing, which deepens as the thing comes down, so
/// that a player can judge where it will land.
/// </summary>
public sealed class ProximityProjector : Component
{
    /// <summary>How fast the blob follows its target strength.</summary>
    private const float FollowRate = 4f;

    /// <summary>Lifted off the ground, so as not to flicker in it.</summary>
    private const float Lift = 0.03f;

    /// <summary>The blob's strength at which it is as dark as it gets.</summary>
    private const float Darkest = 2f;

    private static readonly LayerMask Ground = LayerMask.All.Without(
        Layers.PlayerBody,
        Layers.Knockable,
        Layers.Grabbable
    );

    /// <summary>The blob's radius, in metres.</summary>
    public float radius = 0.6f;

    /// <summary>How far down the ground is looked for, in metres.</summary>
    public float clipRange = 30f;

    /// <summary>The blob's darkness when it is at its darkest.</summary>
    public float opacity = 0.45f;

    /// <summary>A flat disc in the ground's plane, one metre across.</summary>
    public required Mesh blob;

    private Node? projectorTransform;
    private MeshRenderer? projector;

    /// <summary>From 0, far above the ground, through 1 at half the reach, to 2 on the ground.</summary>
    public float targetColor { get; private set; }

    /// <summary>Whether the blob shows now.</summary>
    public bool Showing => projector is { IsRunning: true } && projector.Tint.A > 0f;

    protected override void OnEnable()
    {
        projectorTransform = Stage.Add(new Node("FxProjector") { LocalScale = new(radius * 2f) });
        projector = projectorTransform.Add(
            new MeshRenderer(blob)
            {
                Material = Material.Overlay,
                CastsShadow = false,
                Tint = Color.Clear,
                DrawDistance = 80f,
            }
        );
    }

    // A blob switched off with its thing goes with it, or it would stay on the ground where the thing last was.
    protected override void OnDisable()
    {
        projectorTransform?.Destroy();
        (projectorTransform, projector) = (null, null);
    }

    protected override void OnLateFrame()
    {
        if (projectorTransform is null || projector is null)
            return;
        if (
            !Space.Raycast(Node.Position, Vector3.Down, clipRange, Ground, out var hit)
            || hit.Distance >= clipRange
        )
        {
            projector.Tint = Color.Clear;
            return;
        }
        var strength = (clipRange - hit.Distance) / (clipRange * 0.5f);
        targetColor = Blend.Lerp(targetColor, strength, FollowRate * Time.Frame);
        projectorTransform.SetPose(hit.Point + hit.Normal * Lift, Quaternion.FromTo(Vector3.Up, hit.Normal));
        projector.Tint = Color.Black with { A = opacity * Blend.Clamp01(targetColor / Darkest) };
    }
}
