/*
 * Turns the two hand bones into working hands and gives the courier a collar by which others can
 * hold it. AddHand builds one side and AddHands stores both results in controls, which
 * ForceUngrapple then reads. Each hand needs courier.cam and its arm's joint targets, so the
 * camera rig and the ragdoll's joints come first.
 */
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private void AddHands()
    {
        controls.leftHand = AddHand(Left, hand.handTypes.left);
        controls.rightHand = AddHand(Right, hand.handTypes.right);
        var collar = bones[Chest].Child("Collar");
        collar.Layer = Layers.Grabbable;
        // The collider starts disabled and is handed to DownedGrabPoint along with strength. Its
        // node is on the Grabbable layer, the one layer the hands' detectors look for.
        collar.Add(
            new DownedGrabPoint
            {
                cStrength = strength,
                grabPoint = collar.Add(
                    new SphereCollider
                    {
                        Radius = 0.1f,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            }
        );
        root.Add(
            new ForceUngrapple
            {
                leftHand = controls.leftHand,
                rightHand = controls.rightHand,
                cStrength = strength,
            }
        );
    }

    private hand AddHand(string side, hand.handTypes type)
    {
        // Angles go held first, then raised. For the shoulder, -148 swings the arm further up than
        // -100, while the forearm straightens from -15 to -5.
        hand.armTarget Pose(string part, float held, float raised) =>
            new(held, raised, bones[side + part].Require<HingeJointTarget>());

        // Only Default and Ground are in the mask, so the courier's arms do not yield to things on
        // the Grabbable layer.
        ragdollProjection Yielding(string part) =>
            bones[side + part]
                .Add(
                    new ragdollProjection
                    {
                        direction = ragdollProjection.directions.up,
                        distance = 0.15f,
                        raycastMask = LayerMask.Of(Layers.Default, Layers.Ground),
                    }
                );

        var node = bones[side + Hand];
        node.Add(
            new RaiseArm
            {
                handRig = BodyOf(side + Hand),
                footRig = BodyOf(side + Foot),
                strength = 140f,
            }
        );
        node.Add(
            new ClientCameraAssist
            {
                handType = type,
                camManager = courier.cam,
                playerController = controls,
            }
        );
        var detector = node.Add(
            new grappleDetection { root = bones[Hips], grappleMask = LayerMask.Of(Layers.Grabbable) }
        );
        // Hand and detector refer to each other. The detector is made first so the hand can take
        // it, and this assignment closes the loop and returns the new hand.
        return detector.targetHand = node.Add(
            new hand
            {
                handType = type,
                torqueLimit = 1500f,
                detector = detector,
                root = bones[Hips],
                cStrength = strength,
                playerController = controls,
                player = courier,
                armTargets =
                [
                    Pose(Shoulder, -100f, -148f),
                    Pose(UpperArm, 3f, 20f),
                    Pose(Forearm, -15f, -5f),
                ],
                armColliders = [Yielding(UpperArm), Yielding(Forearm)],
                shoulderRig = BodyOf(Hips),
                explosionParticle = Effects.Explosion,
                rampworkItems = courier.rampworkItems,
            }
        );
    }
}
