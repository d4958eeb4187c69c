/*
 * Fills a fixed set of labels from the roster on enabling, then repeats on a timer until disabled.
 */
namespace Quollvane.Game.Online;

/// <summary>Lists who is in the online game.</summary>
public sealed class OnlinePlayers : Component
{
    private const float RefreshInterval = 1.5f;

    public required Label[] names;

    protected override void OnEnable()
    {
        RefreshNames();
        CallEvery(RefreshInterval, RefreshNames, RefreshInterval);
    }

    protected override void OnDisable() => CancelCalls();

    private void RefreshNames()
    {
        var present = playerManager.manager?.onlineManager.GetAllPlayerNames() ?? [];
        // Runs over the labels: with four labels and two names, the last two go blank.
        for (var i = 0; i < names.Length; i++)
            names[i].Text = i < present.Length ? present[i] : "";
    }
}
