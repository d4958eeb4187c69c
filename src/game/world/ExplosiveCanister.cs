namespace Quollvane.Game.World;

/// <summary>
/// A valve on an explosive: once open it hisses, drives the canister like a small rocket and sets it off a few
/// seconds later, whatever happens in between.
/// </summary>
public sealed class ExplosiveCanister : Component
{
    /// <summary>Seconds from the opening of the valve to the blast.</summary>
    private const float FuseTime = 5f;

    /// <summary>The thrust for each metre between the nozzle and the canister's middle.</summary>
    public float force = 60f;

    public required ParticleEmitter hydrantSpray;

    /// <summary>Hidden when the valve opens.</summary>
    public Node? cap;

    /// <summary>The nozzle: the thrust points from it through the canister.</summary>
    public required Node upwardPos;

    /// <summary>Whether it sprays, as the other devices hear of it.</summary>
    public required RpcBoolEvent2 boolEvent;

    public required AudioSource3d audioSrc;
    public required explosive explody;

    private Body? body;
    private OnlineRole role;
    private bool opened;

    /// <summary>Opens the valve, or closes it. Only where the physics runs does it light the fuse.</summary>
    public void SetSprayState(bool state)
    {
        boolEvent.state = state;
        ShowSpray(state);
        if (!state || opened || role.IsGuest)
            return;
        opened = true;
        CallAfter(
            FuseTime,
            () =>
            {
                SetSprayState(false);
                explody.triggerExplosion();
            }
        );
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        if (role.Simulates)
            body = Get<Body>();
        boolEvent.onSetTrue += () => ShowSpray(true);
        boolEvent.onSetFalse += () => ShowSpray(false);
    }

    protected override void OnStep()
    {
        if (body is not null && boolEvent.state && !explody.used)
            body.AddForce((Node.Position - upwardPos.Position) * force);
    }

    private void ShowSpray(bool on)
    {
        audioSrc.volume = on ? 1f : 0f;
        if (!on)
        {
            hydrantSpray.Stop();
            return;
        }
        cap?.Active = false;
        hydrantSpray.Play();
    }
}
