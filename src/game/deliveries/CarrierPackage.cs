namespace Quollvane.Game.Deliveries;

/// <summary>A parcel with something alive in it, which now and then opens its eyes and tries to shake free.</summary>
public sealed class CarrierPackage : Component
{
    /// <summary>The force and the torque of one push.</summary>
    public float shakingPower = 1500f;

    public float timeBetweenMicroShakes = 0.35f;

    /// <summary>Seconds until the next shake. It is drawn anew after each, and also picks the pattern.</summary>
    public float shakeTriggerTime = 10f;

    /// <summary>The eyelids.</summary>
    public required Node blinker;

    /// <summary>Tells the other devices that the eyes are open.</summary>
    public required RpcBoolEvent2 boolEvent;

    private Body body = null!;
    private float shakeTimer;

    public bool shaking { get; private set; }

    public void TriggerEyes(bool open)
    {
        boolEvent.state = open;
        blinker.Active = !open;
        if (open)
            sfxManager.sfx?.playSoundAtPosition("packageCreature", Node, 1f);
    }

    protected override void OnStart()
    {
        body = Require<Body>();
        Enabled = OnlineRole.Current.Simulates;
    }

    protected override void OnStep()
    {
        if (shaking)
            return;
        if (shakeTimer < shakeTriggerTime)
        {
            shakeTimer += Time.Step;
            return;
        }
        shakeTimer = 0f;
        TriggerEyes(true);
        Run(Shake());
    }

    private IEnumerable<Wait> Shake()
    {
        shaking = true;
        var waited = shakeTriggerTime;
        if (waited is >= 9f or < 3f)
            yield return Push(Vector3.Right, Vector3.Right);
        if (waited is >= 8f or < 4f)
            yield return Push(Vector3.Left, Vector3.Down);
        yield return Push(Vector3.Right);
        yield return Push(Vector3.Left);
        if (waited is >= 9f or < 5f)
            yield return Push(Vector3.Right, Vector3.Up);
        if (waited < 4f)
            yield return Push(Vector3.Left, Vector3.Left);
        TriggerEyes(false);
        shakeTriggerTime = Dice.Range(2f, 10f);
        shaking = false;
    }

    /// <summary>Pushes and twists along the parcel's own axes, and gives the pause that follows.</summary>
    private Wait Push(Vector3 direction, Vector3 twist = default)
    {
        body.AddForce(Node.Rotation * direction * shakingPower);
        body.AddTorque(Node.Rotation * twist * shakingPower);
        return Wait.Seconds(timeBetweenMicroShakes);
    }
}
