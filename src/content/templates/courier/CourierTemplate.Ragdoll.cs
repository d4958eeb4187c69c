/*
 * Builds the physical body that the rest of the template hangs things on. BuildRagdoll first adds
 * an animated twin, then AddBone makes a node, body and collider for each bone, and below the hips
 * a hinge that is driven toward the matching twin bone. The results go into bones, courier and
 * strength, whose lists follow the order of Bones.
 */
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    /// <summary>Light limbs with their true inertia would not hold together under a hanging body.</summary>
    private const float LeastInertia = 0.05f;

    /// <summary>Low, so that a dive slides and a fallen friend can be dragged.</summary>
    private const float BodyFriction = 0.35f;

    /// <summary>Kilograms, the joint's limits in degrees, its spring in N·m a radian, and its damper.</summary>
    private static readonly Dictionary<
        string,
        (float Mass, float Min, float Max, float Spring, float Damper)
    > Parts = new()
    {
        [Hips] = (17f, 0f, 0f, 0f, 0f),
        [Chest] = (13f, -20f, 65f, 400f, 8f),
        [Head] = (2f, -35f, 35f, 14f, 0.5f),
        [Thigh] = (2f, -100f, 55f, 250f, 5f),
        [Shin] = (1.5f, -10f, 125f, 150f, 3f),
        [Foot] = (1.5f, -20f, 20f, 300f, 5f),
        [Shoulder] = (0.6f, -162f, 75f, 120f, 9f),
        [UpperArm] = (0.8f, -45f, 135f, 60f, 2.5f),
        [Forearm] = (0.8f, -125f, 5f, 60f, 2.5f),
        [Hand] = (0.8f, -50f, 50f, 60f, 2.5f),
    };

    private void BuildRagdoll()
    {
        // The twin must come first, since AddBone looks up each bone's counterpart in it.
        controls.animator = CourierAnimations.AddTwin(root);
        foreach (var bone in Bones)
            AddBone(bone);

        // Waits for the loop, because the colliders under the hips do not exist before it.
        Collider.IgnoreWithin(bones[Hips]);
        courier.ragdoll = bones[Hips];
        courier.headCollider = bones[Head].Require<SphereCollider>();
        courier.bellyCollider = bones[Hips].Require<SphereCollider>();
        // The figure is plumper than its skeleton.
        (courier.headCollider.Radius, courier.headCollider.Center) = (0.33f, Vector3.Up * 0.06f);
        courier.bellyCollider.Radius = 0.3f;
        courier.allRigidbodies = strength.rigidbodies = [.. Bones.Select(bone => BodyOf(bone.Name))];
        (strength.springMax, strength.dampen) = (1f, 1f);
        (strength.maxAngularVelocity, strength.maxAngularKnockedOut) = (40f, 25f);
        root.Add(new RagdollSkeleton { skeleton = [.. Bones.Select(bone => bones[bone.Name])] });
    }

    /// <summary>
    /// Bones must list a parent before its children: the parent's node is read from bones here, and
    /// a missing key throws.
    /// </summary>
    private void AddBone(CourierBone bone)
    {
        var parent = bone.Parent is null ? root : bones[bone.Parent];
        var node = bones[bone.Name] = parent.Child(bone.Name, parent.ToLocal(bone.Center));
        (node.Layer, node.Tag) = (Layers.PlayerBody, Tags.Player);

        // Both sides share one row of Parts, so the side is cut from the name before the lookup. A
        // bone without a row throws.
        var part = bone.Name.Replace(Left, "").Replace(Right, "");
        var (mass, min, max, spring, damper) = Parts[part];
        node.Add(
            new Body
            {
                Mass = mass,
                MinInertia = LeastInertia,
                CanSleep = false,
            }
        );
        // A bone of zero length becomes a sphere. The head and hips have to be such bones, as
        // BuildRagdoll asks both for a SphereCollider.
        var shape = node.Add<Collider>(
            bone.Length > 0f
                ? new CapsuleCollider { Radius = bone.Radius, Height = bone.Length }
                : new SphereCollider { Radius = bone.Radius }
        );
        (shape.Friction, shape.FrictionPrevails) = (BodyFriction, true);
        // The hips hang from nothing, so they get no joint, and strength.hinges ends up one
        // shorter than strength.rigidbodies.
        if (bone.Parent is null)
            return;

        // The shoulder swings the arm forward and the upper arm spreads it; all else hinges across the body.
        var joint = node.Add(
            new HingeJoint
            {
                ConnectedBody = parent.Require<Body>(),
                Anchor = bone.Pivot - bone.Center,
                Axis = part == UpperArm ? Vector3.Forward * MathF.Sign(bone.Center.X) : Vector3.Right,
                Limits = new(min, max),
            }
        );
        // The axis above flips with the sign of X, so one pair of limits spreads the left and
        // right upper arms alike.
        node.Add(
            new HingeJointTarget { animatedTarget = root.Find(CourierAnimations.Twin(bone.Name)), y = true }
        );
        strength.hinges =
        [
            .. strength.hinges,
            new()
            {
                joint = joint,
                springStrength = spring,
                dampenStrength = damper,
            },
        ];
    }
}
