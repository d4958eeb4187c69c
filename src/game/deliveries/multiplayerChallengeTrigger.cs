namespace Quollvane.Game.Deliveries;

/// <summary>A terminal of several levers, which notices when all are pushed together. It starts no delivery.</summary>
public sealed class multiplayerChallengeTrigger : Component
{
    private const float Pushed = 0.5f;

    public required joystick[] joysticks;

    /// <summary>The trim that takes the colour of the medal.</summary>
    public required MeshRenderer[] arcadeMesh;

    public bool usingStick { get; private set; }

    public void SetAward(int award, Material bronze, Material silver, Material gold)
    {
        if (award is < (int)Medal.Bronze or > (int)Medal.Gold)
            return;
        Material[] byAward = [bronze, silver, gold];
        foreach (var trim in arcadeMesh)
            trim.Material = byAward[award - 1];
    }

    protected override void OnFrame()
    {
        if (Array.TrueForAll(joysticks, static lever => lever.vertical <= Pushed))
            usingStick = false;
        else if (Array.TrueForAll(joysticks, static lever => lever.vertical >= Pushed))
            usingStick = true;
    }
}
