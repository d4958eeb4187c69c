namespace Quollvane.Game.Menus;

/// <summary>Keeps the ambient occlusion of the camera on its node as the options have it.</summary>
public sealed class AmbientOcclusionSetting : Component
{
    protected override void OnFrame() => Get<PostEffects>()?.AmbientOcclusion = optionsManager.useAO;
}
