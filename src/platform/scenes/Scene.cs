namespace Quollvane.Platform.Scenes;

/// <summary>A recipe for all that is on the stage at one time.</summary>
/// <param name="Build">Fills a draft node. Its children become the roots of the scene.</param>
/// <param name="Prepare">
/// Slow work that touches no device, such as making meshes. A background load runs it on another thread.
/// </param>
public sealed record Scene(string Name, Action<Node> Build, Action? Prepare = null);
