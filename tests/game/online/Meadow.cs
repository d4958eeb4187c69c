namespace Quollvane.Tests.Game.Online;

/// <summary>A small island that stands in for the town.</summary>
internal static class Meadow
{
    /// <summary>An empty disconnect screen leaves the reason in place for a test to read.</summary>
    private static readonly Scene Afterwards = new(SceneNames.Disconnect, _ => { });

    public static OnlineGame Game(
        int guests = 1,
        LineQuality? line = null,
        Action<Node, challengeManager>? furnish = null
    ) => new(guests, line, TestScenes.Island(furnish, name: SceneNames.Game), Afterwards);
}
