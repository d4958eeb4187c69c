namespace Quollvane.Game.Online;

// PENDING(net): the mirroring.
/// <summary>Mirrors the bodies that the master simulates on every other device.</summary>
public sealed partial class NetworkSync : Component
{
    public Node[] SyncedPositions = [];
    public Node[] SyncedRotations = [];
    public Node[] SyncedScales = [];

    /// <summary>Held where they started, on guests.</summary>
    public Node[] RetainPositions = [];

    /// <summary>The root of a character, which rides in the frame of a vehicle that it is near.</summary>
    public Node? parentObject;

    /// <summary>The object went under water, so nothing rides with it any more.</summary>
    public bool waterDestroyed;
}
