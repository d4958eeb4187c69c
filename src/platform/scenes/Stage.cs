namespace Quollvane.Platform.Scenes;

/// <summary>The scene of the device now running.</summary>
public static class Stage
{
    /// <summary>The name of the scene that loaded last.</summary>
    public static string SceneName => Graph.SceneName;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    /// <summary>A scene has been created and enabled; its first-frame callbacks are still to come.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    private static SceneGraph Graph => Device.Current.Scene;

    /// <summary>Replaces the scene before the next frame. A later request replaces an earlier one.</summary>
    public static void Load(string name) => Graph.Load(name, inBackground: false);

    /// <summary>Prepares a scene while the present one runs on. Null when no scene bears the name.</summary>
    public static SceneLoad? LoadInBackground(string name) => Graph.Load(name, inBackground: true);

    /// <summary>Puts a draft on the stage, which creates and enables its components.</summary>
    public static Node Add(Node draft)
    {
        draft.Enter(Graph);
        draft.RefreshActivity();
        return draft;
    }

    /// <summary>Builds a template at a pose in the world. Without a rotation it keeps the template's own.</summary>
    public static Node Spawn(Template template, Vector3 position = default, Quaternion? rotation = null)
    {
        var draft = template.Draft();
        draft.SetPose(position, rotation ?? draft.Rotation);
        return Add(draft);
    }

    public static Template? FindTemplate(string name) =>
        Device.Current.Content.Templates.GetValueOrDefault(name);

    /// <summary>The first running node of that name. This walks the whole scene: keep the answer.</summary>
    public static Node? Find(string name) =>
        Graph.Nodes.FirstOrDefault(node => node.IsRunning && node.Name == name);

    /// <summary>Every component of a type on a running node. This walks the whole scene: keep the answer.</summary>
    public static List<T> FindAll<T>()
        where T : class =>
        [.. Graph.Nodes.Where(node => node.IsRunning).SelectMany(node => node.Components).OfType<T>()];
}
