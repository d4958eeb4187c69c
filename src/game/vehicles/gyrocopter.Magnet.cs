namespace Quollvane.Game.Vehicles;

// The cargo craft's magnet: a switch shared by every device, and a pull on what it holds.
public sealed partial class gyrocopter
{
    /// <summary>The magnet, which has a body of its own.</summary>
    public Node? magnetAttractionPoint;
    public float magnetPowerModifier;
    public AudioSource3d? magnetAudioSrc;
    public MagnetTrigger? magnetTrigger;
    public Node? magneticEffect;
    public RpcBoolEvent? boolEvent;

    private Body? magnetBody;

    /// <summary>What the magnet holds: its volume's own list.</summary>
    public IReadOnlyList<Body> magnetizedObjects => magnetTrigger?.magnetizedObjects ?? [];

    public bool MagnetOn => boolEvent?.state == true;

    /// <summary>Switches the magnet, where the craft is flown.</summary>
    public void TriggerMagnet()
    {
        if (role.Simulates && boolEvent is not null)
            ActivateMagnet(!boolEvent.state);
    }

    public void ActivateMagnet(bool state)
    {
        if (role.Simulates)
            boolEvent?.state = state;
        magneticEffect?.Active = state;
        if (state)
            magnetAudioSrc?.Play();
        else
        {
            magnetTrigger?.magnetizedObjects.Clear();
            magnetAudioSrc?.Stop();
        }
    }

    private void CreateMagnet()
    {
        magnetBody = magnetAttractionPoint?.Get<Body>();
        if (boolEvent is null)
            return;
        boolEvent.onSetTrue += () => ActivateMagnet(true);
        boolEvent.onSetFalse += () => ActivateMagnet(false);
    }

    private float CarriedMass()
    {
        var mass = 0f;
        foreach (var body in magnetizedObjects)
            if (body.Exists())
                mass += body.Mass;
        return mass;
    }

    private void PullMagnet()
    {
        if (boolEvent is not { state: true } || magnetBody is null)
            return;
        var at = magnetBody.Node.Position;
        foreach (var body in magnetizedObjects)
        {
            if (!body.Exists())
                continue;
            var k = MathF.Max(body.Mass * 0.15f, 1f);
            body.AddForce((at - body.Node.Position).Normalized * magnetPowerModifier * k);
            magnetBody.AddForce((body.Node.Position - at).Normalized * magnetPowerModifier * k);
        }
    }
}
