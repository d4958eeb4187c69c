namespace Quollvane.Game.World;

/// <summary>Takes an object away, or switches it off, a while after it appeared or was let go of by its parent.</summary>
public sealed class objectLife : Component
{
    public float lifeTime = 1f;

    /// <summary>Removes the object; otherwise it is only switched off, and counts down again when switched on.</summary>
    public bool fullDestroy = true;

    /// <summary>The clock runs only while the object has no parent.</summary>
    public bool onUnparentOnly;

    public float life { get; private set; }

    public void doDestroy()
    {
        if (fullDestroy)
            SharedObjects.Remove(Node);
        else
            Node.Active = false;
    }

    protected override void OnEnable() => life = lifeTime;

    protected override void OnStep()
    {
        if (onUnparentOnly && Node.Parent is not null)
            return;
        life -= Time.Step;
        if (life <= 0f)
            doDestroy();
    }
}
