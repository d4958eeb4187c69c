namespace Quollvane.Platform.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    private const float Prepared = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(Scene scene, bool inBackground)
    {
        Scene = scene;
        preparation = scene.Prepare is null ? Task.CompletedTask : new Task(scene.Prepare);
        if (preparation.IsCompleted)
            return;
        if (inBackground)
            preparation.Start(TaskScheduler.Default);
        else
            preparation.RunSynchronously(TaskScheduler.Default);
    }

    /// <summary>From 0 to 1. It stops at 0.9 while activation is held.</summary>
    public float Progress { get; internal set; }

    /// <summary>Clear this to keep the present scene until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Scene Scene { get; }

    /// <summary>Moves the progress on, and tells whether the scene should now replace the present one.</summary>
    internal bool Advance(float seconds)
    {
        if (!preparation.IsCompleted)
        {
            Progress = Blend.Lerp(Progress, Prepared - 0.05f, 1.5f * seconds);
            return false;
        }
        Progress = Prepared;
        return AllowActivation;
    }

    /// <summary>Throws what the preparation threw, if anything.</summary>
    internal void CheckPreparation() => preparation.GetAwaiter().GetResult();
}
