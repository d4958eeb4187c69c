/*
 * Moves creditsRect up at a steady speed and returns it to startingPos after it passes endingPos.
 * Enabling and disabling also reset it.
 */
namespace Quollvane.Game.Menus;

/// <summary>Rolls the credits upward, over and over.</summary>
public sealed class ScrollingCredits : Component
{
    public float startingPos;
    public float endingPos;

    /// <summary>Canvas units a second.</summary>
    public float speed = 10f;
    public required UiRect creditsRect;

    public void ResetPos() => creditsRect.Position = new(0f, startingPos);

    protected override void OnEnable() => ResetPos();

    protected override void OnDisable() => ResetPos();

    protected override void OnFrame()
    {
        creditsRect.Position += Vector2.UnitY * speed * Time.Frame;
        // endingPos must lie above startingPos, or the text would jump back every frame.
        if (creditsRect.Position.Y > endingPos)
            ResetPos();
    }
}
