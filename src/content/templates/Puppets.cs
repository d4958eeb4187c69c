using Quollvane.Content.Wardrobe;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates;

/// <summary>Bodies dressed from the couriers' wardrobe that are moved by their clips alone, with no ragdoll.</summary>
public static class Puppets
{
    /// <summary>Gives a node a body whose joints bear the names of the bones that hang from them.</summary>
    public static (customizeCharacter Looks, IReadOnlyDictionary<string, Node> Joints) Build(Node root)
    {
        Dictionary<string, Node> bones = [];
        foreach (var bone in Bones)
        {
            var (above, origin) = bone.Parent is { } name
                ? (bones[name], Bone(name).Center)
                : (root, Vector3.Zero);
            bones[bone.Name] = above
                .Child(bone.Name, bone.Pivot - origin)
                .Child("Bone", bone.Center - bone.Pivot);
        }
        var head = bones[Head].Child("Head Accessories", Skull.Center - Bone(Head).Center);
        head.LocalScale = Skull.Squash;
        var skeleton = new Skeleton(root, [.. Bones.Select(bone => bones[bone.Name])]);
        var looks = root.Add(Outfitter.Appearance(bones[Hips].Child("Body Accessories"), head, skeleton));
        looks.isAiCharacter = true;
        return (looks, bones);
    }
}
