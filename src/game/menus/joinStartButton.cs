/*
 * Counts how long the jump action is held by ready players and loads the game scene at
 * JoinHold.Complete. SetStartState resets the count and disarms the hold, so a press already down
 * must be let go first.
 */
namespace Quollvane.Game.Menus;

/// <summary>The hold with which any ready player starts the game.</summary>
public sealed class joinStartButton : Component
{
    public JoinScreen localJoinManager = null!;
    public required Image aHoldButton;

    private float aCounter;
    private bool canUpdate = true;

    public void SetStartState(bool state) => (aCounter, Node.Active, canUpdate) = (0f, state, false);

    public void StartGame() => playerManager.manager?.LoadGameScene();

    protected override void OnFrame()
    {
        var held = Array.Exists(
            localJoinManager.Panels,
            panel => panel.ready && panel.controller?.Held(Actions.Jump) == true
        );
        canUpdate |= !held;
        aHoldButton.Fill = aCounter = held && canUpdate ? aCounter + Time.Frame : 0f;
        if (aCounter >= JoinHold.Complete)
            StartGame();
    }
}
