namespace Quollvane.Game.Deliveries;

/// <summary>A parcel's wear from hard knocks, and its breaking, which fails the running delivery.</summary>
public sealed class PackageHealth : Component
{
    private const float ScuffedFrom = 0.33f;
    private const float BatteredFrom = 0.667f;

    /// <summary>The parcel breaks above this much damage.</summary>
    public float damageLimit = 10f;

    /// <summary>Each point of a contact adds the square of the parcel's speed, divided by this.</summary>
    public float hardness = 100f;

    /// <summary>The speed up to which a contact does no harm.</summary>
    public float requiredVelocity = 10f;

    /// <summary>The layers that never do harm.</summary>
    public LayerMask layers;

    /// <summary>The parcel's look at low, middle and high wear.</summary>
    public Texture? goodTexture;
    public Texture? okTexture;
    public Texture? badTexture;

    public Template? destroyParticle;

    /// <summary>The same effect's place in the event hub's table of particles.</summary>
    public int onlineParticleIndex = 4;

    /// <summary>What spills is the template "spc-" or "lpc-" with a number in this range, less its upper end.</summary>
    public packageContentsTypes packageContentsType;
    public int minContentsRange;
    public int maxContentsRange = 3;

    /// <summary>A parcel of the title scene fails nothing, and removes itself.</summary>
    public bool inMenuScene;

    /// <summary>Broken or delivered: nothing more happens to it.</summary>
    private bool finished;

    public enum packageContentsTypes
    {
        smallContents,
        largeContents,
    }

    public float damage
    {
        get;
        set
        {
            if (finished || value == field)
                return;
            field = value;
            CheckForDestroy();
        }
    }

    /// <summary>The damage as a fraction of the limit.</summary>
    public float GetPackageDamagePercentage() => damage / damageLimit;

    public void DoDestroy()
    {
        if (finished)
            return;
        finished = true;
        if (!inMenuScene)
            TesselEventSystem.manager?.CallEvent(
                TesselEventSystem.SpawnParticle,
                [Node.Position, Node.Angles, onlineParticleIndex]
            );
        if (destroyParticle is not null)
            Stage.Spawn(destroyParticle, Node.Position, Quaternion.Identity);
        sfxManager.sfx?.playSoundAtPosition("parcel-break", Node);
        Spill();
        if (inMenuScene)
            Node.Destroy();
        else
            challengeManager.manager?.FailChallenge();
    }

    /// <summary>Keeps the parcel in the condition in which it was delivered.</summary>
    internal void Seal() => finished = true;

    protected override void OnContactEnter(Collision collision)
    {
        var speedSquared = collision.OwnVelocity.LengthSquared();
        // A guest's copy is only carried along, and must not end the run on that device alone.
        if (OnlineRole.Current.IsGuest && !inMenuScene)
            return;
        if (speedSquared > requiredVelocity * requiredVelocity && !layers.Has(collision.Other.Node.Layer))
            damage += collision.PointCount * speedSquared / hardness;
    }

    private void CheckForDestroy()
    {
        if (damage > damageLimit)
            DoDestroy();
        else if (SetTexture(GetPackageDamagePercentage()) && Room.IsMaster)
            Get<NetworkView>()?.Call(nameof(SetTexture), To.AllAndLatecomers, GetPackageDamagePercentage());
    }

    /// <summary>Tells whether the look changed.</summary>
    [Remote]
    private bool SetTexture(float wear)
    {
        var texture =
            wear < ScuffedFrom ? goodTexture
            : wear < BatteredFrom ? okTexture
            : badTexture;
        if (texture is null || Get<Renderer>() is not { } renderer || renderer.Material.Texture == texture)
            return false;
        renderer.Material = renderer.Material with { Texture = texture };
        return true;
    }

    private void Spill()
    {
        var family = packageContentsType == packageContentsTypes.smallContents ? "spc" : "lpc";
        if (Stage.FindTemplate($"{family}-{Dice.Range(minContentsRange, maxContentsRange)}") is { } contents)
            SharedObjects.Create(contents, Node.Position, Node.Rotation);
    }
}
