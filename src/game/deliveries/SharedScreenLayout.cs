namespace Quollvane.Game.Deliveries;

/// <summary>Keeps the panels that all players share out of the way of a split screen and of the touch controls.</summary>
public sealed class SharedScreenLayout : Component
{
    /// <summary>The canvases' size in units for one player, and for several, which makes the panels smaller.</summary>
    public Vector2 soloSize = new(1280f, 720f);
    public Vector2 splitSize = new(1600f, 900f);

    /// <summary>How far the timer and the objective move down to clear the touch buttons.</summary>
    public float touchClearance = 76f;

    public required Canvas[] canvases;

    /// <summary>Holds the timer and the objective.</summary>
    public required UiRect corner;

    public required ChallengeTimer timer;
    public required UiRect objective;

    /// <summary>Where the objective goes in a split screen, in which a corner would be one player's alone.</summary>
    public required Pin objectiveInSplit;

    private Pin objectiveSolo;
    private (bool Split, bool Touch) arrangedFor;

    protected override void OnCreate() => objectiveSolo = objective.Pin;

    protected override void OnLateFrame()
    {
        var split = playerManager.manager is { IsSplitScreen: true };
        var now = (split, touch: controllerTypeManager.usingTouch);
        if (now == arrangedFor)
            return;
        arrangedFor = now;
        foreach (var canvas in canvases)
            canvas.ReferenceSize = split ? splitSize : soloSize;
        corner.Pin = Pin.Fill(0f, now.touch ? touchClearance : 0f, 0f, 0f);
        objective.Pin = split ? objectiveInSplit : objectiveSolo;
        timer.MoveIntoPosition();
    }
}
