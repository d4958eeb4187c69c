namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    // PENDING(graphics): the skinned body, customizer, portrait, gasParticle, luchadorMask and the worn models of
    // courier.rampworkItems.stuntItems; and the two effects below.

    private void AddLooks()
    {
        courier.customizer = root.Add(new customizeCharacter());
        var skeleton = new Skeleton(root, [.. CourierSkeleton.Bones.Select(bone => bones[bone.Name])]);
        var parts = CourierSkeleton.Bones.Select(
            (bone, index) =>
                Capsule(bone.Radius, MathF.Max(bone.Length, 2.01f * bone.Radius), Color.Hex(0x4E8AD8))
                    .At(bone.Center)
                    .OnBone(index)
        );
        courier.renderer = root.Add(new SkinnedRenderer(skeleton, Shape.Merge([.. parts]).ToMesh()));
    }
}
