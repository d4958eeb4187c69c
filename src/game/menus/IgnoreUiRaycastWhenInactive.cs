namespace Quollvane.Game.Menus;

/// <summary>Lets the pointer hit its node only while that is running.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IPointerFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => Node.IsRunning;

    bool IPointerFilter.Admits(Vector2 pixel) => IsRaycastLocationValid(pixel, null);
}
