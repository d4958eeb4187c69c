namespace Quollvane.Game.Menus;

/// <summary>Fades its node out while a pause menu lies over it.</summary>
public sealed class MenuCurtain : Component
{
    private const float FadeRate = 8f;

    /// <summary>Whose menu. Without one, the node is shared, and goes once every view on this device has a menu.</summary>
    public player? owner;

    /// <summary>Switched off meanwhile, so that what it has to show waits to be seen.</summary>
    public Component? waiting;

    private OpacityGroup group = null!;

    protected override void OnCreate() => group = Node.Add(new OpacityGroup());

    protected override void OnLateFrame()
    {
        var covered = owner?.controls.pMenu.active ?? EveryViewHasMenu();
        group.Opacity = Blend.Toward(group.Opacity, covered ? 0f : 1f, FadeRate * Time.RealFrame);
        waiting?.Enabled = !covered;
    }

    private static bool EveryViewHasMenu()
    {
        var any = false;
        foreach (var slot in playerManager.manager?.players ?? [])
        {
            if (slot.Player is not { cam.camDisabled: false } courier)
                continue;
            if (!courier.controls.pMenu.active)
                return false;
            any = true;
        }
        return any;
    }
}
