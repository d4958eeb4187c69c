namespace Quollvane.Game.Online;

/// <summary>The way to the platform's services. The one in the first scene starts them.</summary>
public sealed class MobileServicesManager : Component
{
    private static readonly PerDevice<IMobileServicesManager?> _instance = new();

    public static IMobileServicesManager Instance => _instance.Value ??= new AndroidManager();

    protected override void OnStart()
    {
        Node.OutliveScenes();
        Instance.Init();
    }
}
