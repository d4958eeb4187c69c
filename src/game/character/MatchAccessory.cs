/*
 * Copies position and rotation from the target skeleton to same-named nodes under this one on each
 * late frame, using pairs looked up once per enabling.
 */
namespace Quollvane.Game.Character;

/// <summary>Keeps each of an accessory's bones on the ragdoll's bone of the same name.</summary>
public sealed class MatchAccessory : Component
{
    public required RagdollSkeleton targetSkeleton;

    private Node?[] bones = [];

    public void ClearBones() => bones = [];

    protected override void OnEnable()
    {
        var own = Node.Tree();
        // Index i here matches skeleton[i]; a bone without a running namesake leaves a null, which
        // the copying skips.
        bones =
        [
            .. targetSkeleton.skeleton.Select(bone =>
                own.FindLast(node => node.IsRunning && node.Name == bone.Name)
            ),
        ];
        OnLateFrame();
    }

    protected override void OnDisable() => ClearBones();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i]?.SetPose(targetSkeleton.skeleton[i].Position, targetSkeleton.skeleton[i].Rotation);
    }
}
