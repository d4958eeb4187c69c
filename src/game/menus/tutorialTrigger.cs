/*
 * Hands its caption number to the caption bar when a collider on the player-body layer enters;
 * with useOnce set, only the first such entry counts.
 */
namespace Quollvane.Game.Menus;

/// <summary>Starts a caption when a courier walks in.</summary>
public sealed class tutorialTrigger : Component
{
    public int tutorialId;
    public bool useOnce = true;

    public required tutorialText tutorial;

    private bool used;

    protected override void OnTriggerEnter(Collider other)
    {
        if (used || other.Node.Layer != Layers.PlayerBody)
            return;
        used = useOnce;
        tutorial.showTutorial(tutorialId);
    }
}
