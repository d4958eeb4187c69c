namespace Quollvane.Game.World;

/// <summary>Something that a player who stands near it sets off with the action button.</summary>
public sealed class PhysicsAction : Component
{
    public float physicsRadius = 0.5f;
    public LayerMask physicsLayerMask;

    /// <summary>Seconds after a press before the next is taken.</summary>
    public float resetDelay = 2f;

    /// <summary>Shown to each player who comes near; empty for none.</summary>
    public string tipId = "";
    public float tipDelay = 0.25f;
    public float tipScreenTime = 4.5f;

    /// <summary>The owner does not offer the action at present.</summary>
    public bool disabled;

    public required Node physicsPoint;
    public Action? OnActionPressed;

    /// <summary>Room for every body part of four couriers, so that none crowds another out.</summary>
    private readonly Collider[] cols = new Collider[80];
    private readonly List<player> players = [];
    private readonly List<player> here = [];
    private bool canAccept = true;

    /// <summary>Somebody near has let go of the button, so the next press is a fresh one.</summary>
    private bool canUse;

    protected override void OnFrame()
    {
        here.Clear();
        if (!disabled && canAccept && FindPress())
        {
            canAccept = false;
            CallAfter(resetDelay, () => canAccept = true);
            OnActionPressed?.Invoke();
        }
        else
            DismissAbsent();
    }

    protected override void OnDisable()
    {
        here.Clear();
        DismissAbsent();
    }

    private bool FindPress()
    {
        var count = Space.OverlapSphere(physicsPoint.Position, physicsRadius, physicsLayerMask, cols);
        canUse &= count > 0;
        foreach (var collider in cols.AsSpan(0, count))
        {
            if (collider.Get<impactCheck>() is not { player: var courier })
                continue;
            Welcome(courier);
            if (!courier.controls.XButton)
                canUse = true;
            else if (canUse)
                return true;
        }
        return false;
    }

    private void Welcome(player courier)
    {
        here.Add(courier);
        if (players.Contains(courier))
            return;
        players.Add(courier);
        if (tipId != "")
            courier.ShowTipOrButton(tipId, tipDelay, tipScreenTime);
    }

    private void DismissAbsent()
    {
        for (var i = players.Count - 1; i >= 0; i--)
        {
            if (here.Contains(players[i]))
                continue;
            if (players[i].Exists())
                players[i].HideTipOrButton();
            players.RemoveAt(i);
        }
    }
}
