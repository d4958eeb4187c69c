namespace Quollvane.Tools.Views;

internal static class AccountViews
{
    [View("pause-players")]
    public static HeadlessDevice Players()
    {
        var host = new OnlineGame(guests: 2, null, TestScenes.Island(name: SceneNames.Game)).Host;
        host.Pilot.Pad.Tap(PadButton.Start);
        host.Run(0.5f);
        host.Choose("Players", Means.Pad, host.Pilot.Pad);
        host.Step("Remove", 2, Means.Pad, host.Pilot.Pad);
        host.Run(0.5f);
        return host;
    }
}
