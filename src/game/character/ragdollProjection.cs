namespace Quollvane.Game.Character;

/// <summary>Switches a limb's collider off while the limb is about to poke into something.</summary>
public sealed class ragdollProjection : RagdollPart
{
    public enum directions
    {
        right,
        forward,
        up,
    }

    /// <summary>How long the way must be clear before the collider returns.</summary>
    private const float ClearSeconds = 0.15f;

    public float distance = 0.4f;

    /// <summary>The limb's own axis against which it probes; along it when inverted.</summary>
    public directions direction = directions.right;
    public bool invert;
    public bool debug;
    public Vector3 offset;
    public LayerMask raycastMask;

    private Collider? col;
    private float counter;
    private bool overridden;

    /// <summary>A hand keeps the collider off while it holds a control stick.</summary>
    public void setOverrideState(bool state)
    {
        overridden = state;
        setColliderState(!state);
    }

    protected override void OnCreate()
    {
        col = Get<Collider>();
        Enabled &= col.Exists();
    }

    protected override void OnFrame()
    {
        if (overridden)
            return;
        counter += Time.Frame;
        var axis = direction switch
        {
            directions.right => Node.Right,
            directions.forward => Node.Forward,
            _ => Node.Up,
        };
        if (Space.Raycast(Node.Position + offset, invert ? axis : -axis, distance, raycastMask, out var hit))
        {
            counter = 0f;
            setColliderState(false);
            if (debug)
                Log.Info($"Distance: {hit.Distance} | Hitting: {hit.Collider.Node.Name}");
        }
        else if (counter > ClearSeconds)
            setColliderState(true);
    }

    private void setColliderState(bool state)
    {
        if (col.Exists())
            col.Enabled = state;
    }
}
