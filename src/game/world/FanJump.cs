namespace Quollvane.Game.World;

/// <summary>A blast of air that throws everything in front of it along its forward axis.</summary>
public sealed class FanJump : Component
{
    /// <summary>The speed of the throw, in m/s.</summary>
    public float power = 30f;
    public float physicsRadius = 4f;
    public string soundId = "fan-jump";
    public LayerMask layerMask;

    /// <summary>The centre of the volume; its forward axis is the way of the throw.</summary>
    public required Node physicsPoint;
    public required Template gust;
    public int particleOnlineIndex;

    public void Launch()
    {
        if (!OnlineRole.Current.Simulates)
            return;
        var bodies = Blast.BodiesIn(physicsPoint.Position, physicsRadius, layerMask);
        if (bodies.Count == 0)
            return;
        Blast.Show(physicsPoint, gust, particleOnlineIndex);
        sfxManager.sfx?.playSoundAtPosition(soundId, Node);
        Run(Blast.Hold(bodies, () => physicsPoint.Forward * power));
    }
}
