/*
 * Holds one position and scale for each of three viewport classes, and Apply puts the pair for the
 * given class on a rectangle and its node.
 */
namespace Quollvane.Game.Menus;

/// <summary>A position and a scale for each class of viewport.</summary>
public class ViewportLayout
{
    public Vector2 largeLandscapePos,
        portraitPos,
        smallLandscapePos;
    public float largeLandscapeScale = 1f,
        portraitScale = 1f,
        smallLandscapeScale = 1f;

    internal void Apply(UiRect rect, cameraManager.cameraViewTypes view)
    {
        // A class without a pair of its own falls to the origin at scale 1, instead of keeping the
        // previous layout.
        var (position, scale) = view switch
        {
            cameraManager.cameraViewTypes.largeLandscape => (largeLandscapePos, largeLandscapeScale),
            cameraManager.cameraViewTypes.portrait => (portraitPos, portraitScale),
            cameraManager.cameraViewTypes.smallLandscape => (smallLandscapePos, smallLandscapeScale),
            _ => (Vector2.Zero, 1f),
        };
        (rect.Position, rect.Node.LocalScale) = (position, new(scale));
    }
}
