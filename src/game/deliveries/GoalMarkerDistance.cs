/*
 * Enabling the marker writes the distance at once and then repeats the reading on a timer, which
 * disabling cancels.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>Shows how many metres a courier is from the goal.</summary>
public sealed class GoalMarkerDistance : Component
{
    /// <summary>Seconds between readings.</summary>
    public float updateFrequency = 0.6f;

    public string meters = "m";

    public required Node player;
    public required Label text;

    public void UpdateDistance()
    {
        // Without a goal the label keeps its last text; with one, 12.4 m reads "12m".
        if (challengeManager.manager?.goalObject is var goal && goal.Exists())
            text.Text = $"{MathF.Round(Vector3.Distance(player.Position, goal.Position))}{meters}";
    }

    protected override void OnEnable()
    {
        UpdateDistance();
        CallEvery(updateFrequency, UpdateDistance);
    }

    protected override void OnDisable() => CancelCalls();
}
