namespace Quollvane.Game.World;

/// <summary>
/// Throws a courier back up, the higher the faster it fell, and wobbles its fabric. Where the physics runs it
/// judges the bounce and sounds it; the other devices see the courier fly from the master's poses.
/// </summary>
public sealed class trampoline : Component
{
    public enum blenderTypes
    {
        /// <summary>The fabric dips along its local z.</summary>
        oldBlender,

        /// <summary>Along its local y.</summary>
        newBlender,
    }

    private const float WobbleRate = 4f;
    private const float WobbleTurns = 6f;

    /// <summary>How far the fabric dips after a bounce, in metres.</summary>
    private const float WobbleDepth = 0.25f;

    public Rebound rebound = new();
    public blenderTypes blenderType = blenderTypes.newBlender;
    public Node? canvas;

    /// <summary>Its up axis is the way of the throw.</summary>
    public required Node up;

    private OnlineRole role;

    /// <summary>The wobble, from 1 just after a bounce to 0.</summary>
    public float bounceAmount { get; private set; }

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnTriggerEnter(Collider other)
    {
        if (role.IsGuest || rebound.Ready(other) is not { } courier)
            return;
        bounceAmount = 1f;
        courier.do3dBounce(up.Up * rebound.Speed(courier));
        sfxManager.sfx?.playSoundAtPosition("bounce", Node);
    }

    protected override void OnFrame()
    {
        if (bounceAmount <= 0f || canvas is null)
            return;
        bounceAmount = MathF.Max(0f, bounceAmount - WobbleRate * Time.Frame);
        var sag = -MathF.Sin((1f - bounceAmount) * WobbleTurns) * bounceAmount * WobbleDepth;
        canvas.LocalPosition = blenderType == blenderTypes.oldBlender ? new(0f, 0f, sag) : new(0f, sag, 0f);
    }
}
