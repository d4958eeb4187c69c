/*
 * Dresses the finished ragdoll. AddLooks binds the customizer's skins to the bones, hangs the mask
 * and stunt gear on them switched off, then has its helpers add a portrait camera and a blob
 * shadow. It needs the nodes in bones and also courier.rampworkItems, because it fills in the
 * objects of each stunt item.
 */
using Quollvane.Content.Wardrobe;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    /// <summary>
    /// Static and lazy, so one mesh of each kind serves every courier.
    /// </summary>
    private static readonly Lazy<Mesh> MoonBoots = Items.Rounded(Gear.MoonBoots);
    private static readonly Lazy<Mesh> StrengthGloves = Items.Rounded(Gear.StrengthGloves);
    private static readonly Lazy<Mesh> WrestlingMask = Items.Rounded(Headwear.WrestlingMask);

    private void AddLooks()
    {
        var skeleton = new Skeleton(root, [.. Bones.Select(bone => bones[bone.Name])]);
        var body = bones[Hips].Child("Body Accessories");
        // Moves from the head bone's centre to the skull's. The mask and the portrait camera hang
        // here too, so the squash set next reaches them as well.
        var head = bones[Head].Child("Head Accessories", Skull.Center - Bone(Head).Center);
        head.LocalScale = Skull.Squash;

        var looks = courier.customizer = root.Add(Outfitter.Appearance(body, head, skeleton));
        looks.player = courier;
        // The first skin must be a SkinnedRenderer, or the cast throws.
        courier.renderer = (SkinnedRenderer)looks.skins[0];
        courier.luchadorMask = Unworn(head, "Wrestling Mask", new MeshRenderer(WrestlingMask.Value));
        foreach (var item in courier.rampworkItems.stuntItems)
        {
            // Whatever is not moonBoots gets the gloves, so a third item type would need its own
            // case here.
            var mesh = (item.itemType == RampworkItems.ItemType.moonBoots ? MoonBoots : StrengthGloves).Value;
            item.maleObject = Unworn(body, $"His {item.itemType}", new SkinnedRenderer(skeleton, mesh));
            item.femaleObject = Unworn(body, $"Her {item.itemType}", new SkinnedRenderer(skeleton, mesh));
        }

        courier.gasParticle = bones[Hips].Child(Effects.Gas, Vector3.Back * 0.25f).Require<ParticleEmitter>();
        AddPortraitCamera(head);
        AddBlobShadow();
    }

    /// <summary>
    /// Leaves the gear inactive and returns its node, so that whoever keeps the node can switch it
    /// on later.
    /// </summary>
    private static Node Unworn(Node parent, string name, MeshRenderer renderer)
    {
        var node = parent.Child(name);
        node.Active = false;
        node.Add(renderer).Material = Outfitter.Material;
        return node;
    }

    /// <summary>
    /// Hangs from root rather than from the hips: followTarget brings the position over without the
    /// rotation, so the projector keeps pointing down while the body tumbles.
    /// </summary>
    private void AddBlobShadow()
    {
        var node = root.Child("Blob Shadow", Bone(Hips).Center, Quaternion.Euler(pitch: 90f));
        node.Add(
            new followTarget
            {
                target = bones[Hips],
                useRotation = false,
                useLateUpdate = true,
            }
        );
        var projector = node.Add(
            new BlobProjector
            {
                Radius = 0.55f,
                StandsInForShadow = true,
                DrawDistance = 60f,
            }
        );
        node.Add(
            new shadowClipping
            {
                projector = projector,
                mask = Solid,
                maxDistance = 20f,
            }
        );
    }

    /// <summary>
    /// Sits 1.5 in front of the face and is turned half round to look back at it. The node, the
    /// camera and the light each start switched off, so all three must be enabled before a portrait
    /// can be drawn.
    /// </summary>
    private void AddPortraitCamera(Node head)
    {
        var node = head.Child("Portrait Camera", new(0f, 0.06f, 1.5f), Quaternion.Euler(yaw: 180f));
        node.Active = false;
        var light = node.Child("Portrait Light", rotation: Quaternion.Euler(pitch: 25f, yaw: 20f))
            .Add(new StudioLight { Enabled = false });
        var camera = node.Add(
            new Camera
            {
                Enabled = false,
                FieldOfView = 37f,
                Near = 0.8f,
                Far = 6f,
                Mask = LayerMask.Of(Layers.PlayerBody, Layers.Customizing),
                Backdrop = Backdrop.Color,
                BackdropColor = Color.Clear,
                Light = light,
            }
        );
        courier.portrait = node.Add(new portraitCamera { camera = camera, light = light });
    }
}
