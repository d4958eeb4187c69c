namespace Quollvane.Game.Deliveries;

/// <summary>Shrinks a client's copy of a delivered parcel, in time with the goal zone on the master.</summary>
public sealed class packageScale : Component
{
    /// <summary>Seconds from delivery until the parcel has vanished.</summary>
    internal const float ShrinkEnd = 1f;

    private const float ShrinkStart = 0.25f;

    private Vector3 origScale = Vector3.One;
    private bool clientScaleDown;
    private float elapsed;

    public void ScalePackageDown()
    {
        clientScaleDown = true;
        Get<Animator>()?.Enabled = false;
    }

    internal static float Shrinkage(float elapsed) => Blend.Fraction(ShrinkStart, ShrinkEnd, elapsed);

    protected override void OnStart() => origScale = Node.LocalScale;

    protected override void OnFrame()
    {
        if (!clientScaleDown)
            return;
        elapsed += Time.Frame;
        Node.LocalScale = Blend.Lerp(origScale, Vector3.Zero, Shrinkage(elapsed));
    }
}
