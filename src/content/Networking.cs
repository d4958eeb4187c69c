namespace Quollvane.Content;

/// <summary>Makes a template or an object of a scene the same on every device. Offline this costs nothing.</summary>
public static class Networking
{
    /// <summary>
    /// Below 1 an object is still on its way when the next pose is late, so it glides instead of stopping and
    /// starting. All share one value, or a parcel would drift from the hands that hold it.
    /// </summary>
    public const float Glide = 0.75f;

    /// <summary>Gives a node a view, for the remote calls and replicated values of the components on it.</summary>
    public static NetworkView Networked(this Node node) =>
        node.Get<NetworkView>() ?? node.Add(new NetworkView());

    /// <summary>
    /// Gives a node a view and has guests follow the master's pose of it, and of the given parts below it. On
    /// guests every body at or below the node is passive.
    /// </summary>
    public static NetworkSync Mirrored(this Node node, params Node[] movingParts)
    {
        node.Networked();
        Node[] all = [node, .. movingParts];
        return node.Add(
            new NetworkSync
            {
                SyncedPositions = all,
                SyncedRotations = all,
                interpolationStrength = Glide,
            }
        );
    }
}
