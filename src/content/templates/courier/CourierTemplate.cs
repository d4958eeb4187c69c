/*
 * Holds the state that the other steps of the build share, and the order in which they run. The
 * constructor puts the player, controller and strength components on root and links them; Build
 * then adds the body and everything that hangs on it. A builder serves a single root and is not
 * needed once Build returns.
 */
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

/// <summary>
/// Builds one courier. Its root stays where it was spawned and carries what need not move, such as screens;
/// the body is the tree under the hips.
/// </summary>
public sealed partial class CourierTemplate
{
    public static readonly Template Courier = new("Courier", root => new CourierTemplate(root).Build());

    /// <summary>What a courier can stand on, lie on and bump into.</summary>
    private static readonly LayerMask Solid = LayerMask.Of(
        Layers.Default,
        Layers.Ground,
        Layers.Knockable,
        Layers.Grabbable,
        Layers.Harmless,
        Layers.Forks,
        Layers.Traffic,
        Layers.GrabbableByContact
    );

    private readonly Node root;
    private readonly player courier;
    private readonly controller controls;
    private readonly characterStrength strength;
    /// <summary>
    /// Filled by AddBone and keyed by bone name; empty until BuildRagdoll has run.
    /// </summary>
    private readonly Dictionary<string, Node> bones = [];

    private CourierTemplate(Node root)
    {
        this.root = root;
        root.Tag = Tags.Player;
        courier = root.Add(new player());
        controls = courier.controls = root.Add(new controller());
        strength = controls.cStrength = root.Add(new characterStrength { player = courier });
    }

    /// <summary>
    /// The order matters. BuildRagdoll fills bones for the later steps, AddStuntItems sets the
    /// rampworkItems that AddLooks reads, and the camera fields of courier must be set before
    /// AddHud and AddMenus use them.
    /// </summary>
    private void Build()
    {
        BuildRagdoll();
        AddGait();
        AddPosture();
        AddHazardSense();
        AddStuntItems();
        AddCameraRig();
        AddHands();
        AddLooks();
        AddBreath();
        AddHud();
        AddMenus();
        AddGuidance();
        AddNetworking();
    }

    private Body BodyOf(string bone) => bones[bone].Require<Body>();

    private Body[] BodiesOf(params string[] names) => [.. names.Select(BodyOf)];

    private void AddStuntItems()
    {
        // Player and controller hold the same instance, so a change made through one is seen by
        // the other.
        courier.rampworkItems = controls.rampworkItems = bones[Hips]
            .Add(
                new RampworkItems
                {
                    player = courier,
                    layerMask = LayerMask.Of(Layers.PickUp),
                    rigidbodies = BodiesOf(Chest),
                    moonStrength = 12f,
                }
            );
        bones[Hips].Add(new dadScale { cheatScale = new(0.6f) });
        bones[Head].Add(new bigHead { headItems = [new(bones[Head])] });
    }
}
