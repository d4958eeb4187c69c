namespace Quollvane.Game.Menus;

/// <summary>A button of a join panel that acts once it has been held long enough.</summary>
public abstract class JoinHold : Component
{
    internal const float Complete = 1.05f;

    public float holdSpeed = 1.5f;
    public InputPlayer? targetPlayer;
    public JoinScreen? localJoinManager;

    protected static bool HoldsBack(InputPlayer player) =>
        player.Held(Actions.UIBack) || player.Held(Actions.Pause);

    /// <summary>Counts a hold and shows it. True, and starting over, when it is complete.</summary>
    protected bool Count(ref float counter, bool held, Image image)
    {
        counter = held ? counter + Time.Frame * holdSpeed : 0f;
        var complete = counter >= Complete;
        image.Fill = counter = complete ? 0f : counter;
        return complete;
    }
}
