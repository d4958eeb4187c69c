namespace Quollvane.Game.Menus;

/// <summary>Gives the camera on its node the draw distance of the options.</summary>
public sealed class DrawDistanceSetting : Component
{
    protected override void OnStart() => Require<Camera>().Far = optionsManager.drawDistance;
}
