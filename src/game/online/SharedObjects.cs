namespace Quollvane.Game.Online;

/// <summary>Creates and removes world objects in the way that this device's role calls for.</summary>
public static class SharedObjects
{
    /// <summary>
    /// Online, a template with a view is the master's to create for everyone, and a guest gets nothing. Any
    /// other is created on this device alone.
    /// </summary>
    public static Node? Create(Template template, Vector3 position, Quaternion rotation)
    {
        if (!Room.IsJoined || !Room.IsShared(template))
            return Stage.Spawn(template, position, rotation);
        return Room.IsMaster ? Room.Spawn(template, position, rotation) : null;
    }

    /// <summary>Online, a shared object is the master's to remove for everyone. Any other goes here and now.</summary>
    public static void Remove(Node? node)
    {
        if (node.Exists() && (OnlineRole.Current.Simulates || node.Get<NetworkView>() is not { Id: not 0 }))
            Room.Destroy(node);
    }
}
