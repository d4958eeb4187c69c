namespace Quollvane.Game.Customization;

/// <summary>
/// The paint shop. A courier who holds its stick opens the door, pushes the stick to the side to change vehicle
/// and ahead or back to look through that vehicle's paints, and presses the buy button to buy the paint shown
/// with coins, or to paint the vehicles with it once it is owned. On the master, or offline, the shop follows the
/// stick and shows every step to the others; the buying runs on the buyer's own device.
/// </summary>
public sealed partial class SkinShopManager : Component
{
    private const float StickThreshold = 0.75f;
    private const float DoorOpenAngle = 55f;
    private const float TipSeconds = 300f;

    public required vehicle[] vehicles;
    public required LocalizedText[] ownedLocalized;
    public required LocalizedText[] purchasedLocalized;
    public required LocalizedText[] costLocalized;
    public required Node door;
    public required joystick shopStick;
    public required Label3D skinTitle;
    public required Label3D costText;
    public required Node checkmark;

    /// <summary>Degrees a second that the door swings.</summary>
    public float doorSpeed = 10f;

    /// <summary>Seconds that the door stays shut while the vehicle on show is changed.</summary>
    public float vehicleSwitchDelay = 0.25f;

    public bool doorOpen;
    public bool actionInProgress;

    /// <summary>The vehicle on show, -1 before the shop first opens.</summary>
    public int activeId = -1;

    /// <summary>The paint on show.</summary>
    public int activeMaterial;
    public bool canMoveJoystick = true;
    public bool pressedX;
    public player? targetPlayer;
    public int activeOnlinePlayerId = -1;

    private OnlineRole role;
    private NetworkView? view;

    /// <summary>What each vehicle wears in the town now: the player's own choice, or the room's.</summary>
    private int[] shown = [];

    public static SkinShopManager? manager => Singleton<SkinShopManager>.Instance;

    public string GetLocalizedOwned() => ownedLocalized.Current?.text ?? "Owned";

    public string GetLocalizedPurchased() => purchasedLocalized.Current?.text ?? "Purchased     ";

    public string GetLocalizedCost() => costLocalized.Current?.text ?? "Cost: $";

    public string GetMaterialName(int aId, int am) =>
        vehicles[aId].materialSets[am] is var set && set.localizedNames.Current?.text is { } name
            ? name
            : set.name;

    /// <summary>The paints of the first vehicle of that name, or none.</summary>
    public materialSet[]? GetVehicleMaterials(string vehicleName) =>
        IndexOf(vehicleName) is >= 0 and var index ? vehicles[index].materialSets : null;

    /// <summary>The paint that the vehicles of that name wear now, 0 when the shop does not know them.</summary>
    public int GetActiveSkinIndex(string vehicleName) =>
        IndexOf(vehicleName) is >= 0 and var index ? shown[index] : 0;

    // Asked by every vehicle every frame, so it looks without making a closure.
    private int IndexOf(string vehicleName)
    {
        for (var index = 0; index < vehicles.Length; index++)
            if (vehicles[index].name == vehicleName)
                return index;
        return -1;
    }

    /// <summary>Whether a paint is the player's own: bought, free or the factory's.</summary>
    public bool IsOwned(int v, int m) =>
        m == 0 || vehicles[v].materialSets[m] is { cost: 0 } or { unlocked: true };

    protected override void OnCreate()
    {
        // A second shop stays, switched off, rather than go.
        if (Singleton<SkinShopManager>.Instance is { } first && first != this)
        {
            Enabled = false;
            return;
        }
        Singleton<SkinShopManager>.Instance = this;
        role = OnlineRole.Current;
        view = Get<NetworkView>();
        Load();
    }

    protected override void OnFrame()
    {
        if (role.IsGuest || actionInProgress)
            return;
        if (!shopStick.active)
        {
            LetGo();
            return;
        }
        if (!targetPlayer.Exists() && shopStick.targetController is { } holder)
        {
            targetPlayer = holder.cStrength.player;
            UpdateShopDetails();
        }
        if (!targetPlayer.Exists())
            return;
        if (!doorOpen)
        {
            Tell(nameof(RpcOpenDoor), activeId, targetPlayer.localPlayerId);
            Run(Opening(targetPlayer.localPlayerId));
            return;
        }
        Browse();
        Buy();
    }

    private void LetGo()
    {
        if (doorOpen)
        {
            Tell(nameof(RpcCloseDoor));
            Run(Closing());
        }
        ReleaseUser();
    }

    private void ReleaseUser()
    {
        if (!targetPlayer.Exists())
            return;
        CurrencyManager.manager?.SetConstantState(false);
        targetPlayer.tipManager.HideTip();
        activeOnlinePlayerId = -1;
        targetPlayer = null;
    }

    /// <summary>Each push counts once, until the stick comes back within the band.</summary>
    private void Browse()
    {
        var (h, v) = (shopStick.horizontal, shopStick.vertical);
        if (!canMoveJoystick)
        {
            canMoveJoystick = MathF.Abs(h) < StickThreshold && MathF.Abs(v) < StickThreshold;
            return;
        }
        if (h > StickThreshold)
            UpdateIdAndActivate(-1);
        else if (h < -StickThreshold)
            UpdateIdAndActivate(1);
        if (v > StickThreshold)
            StepMaterial(-1);
        else if (v < -StickThreshold)
            StepMaterial(1);
        canMoveJoystick = MathF.Abs(h) <= StickThreshold && MathF.Abs(v) <= StickThreshold;
    }

    private void StepMaterial(int step)
    {
        if (activeId < 0 || vehicles[activeId].materialSets.Length == 0)
            return;
        SetMaterial(step);
        Tell(nameof(RpcSetMaterial), activeMaterial);
    }

    private void Buy()
    {
        if (pressedX)
        {
            pressedX = shopStick.XButton;
            return;
        }
        if (shopStick.targetController is not { buySkinButton: true })
            return;
        pressedX = true;
        if (role.IsOnline)
            view?.Call(nameof(RpcEquipOrPurchase), To.All, targetPlayer!.localPlayerId);
        else
            EquipOrPurchase();
    }

    /// <summary>Sends a step to the other devices, when there are any.</summary>
    private void Tell(string call, params object[] arguments)
    {
        if (role.IsOnline && role.IsMaster)
            view?.Call(call, To.Others, arguments);
    }
}
