using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    /// <summary>Only the hips' position is sent: the joints and the rotations say where the rest is.</summary>
    private void AddNetworking()
    {
        Node[] parts = [.. Bones.Select(bone => bones[bone.Name])];
        root.Networked();
        root.Add(
            new NetworkSync
            {
                parentObject = bones[Hips],
                SyncedPositions = [bones[Hips]],
                SyncedRotations = parts,
                RetainPositions = parts[1..],
                interpolationStrength = Networking.Glide,
            }
        );
        root.Add(new UISync());
    }
}
