/*
 * Starts a background load, holds back its activation while the bar fills, and releases it after
 * short pauses. If no load can be started, the routine simply ends.
 */
namespace Quollvane.Game.Core;

/// <summary>Loads the town behind the loading screen and draws its progress.</summary>
public sealed class loadGame : Component
{
    public static readonly Vector2 FullBar = new(400f, 10f);

    public string sceneName = SceneNames.Game;

    public required UiRect progressBar;

    protected override void OnStart() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        const float Held = 0.9f;

        yield return Wait.Seconds(0.25f);
        if (SceneController.Instance?.LoadSceneAsync(sceneName) is not { } load)
            yield break;
        load.AllowActivation = false;
        for (var loaded = false; !loaded; )
        {
            // Tested before the bar is drawn, so the last pass still draws. A progress of 0.5
            // gives a bar 200 wide.
            loaded = load.Progress >= Held;
            progressBar.Size = FullBar with { X = load.Progress * FullBar.X };
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.1f);
        progressBar.Size = FullBar;
        yield return Wait.Seconds(0.25f);
        load.AllowActivation = true;
    }
}
