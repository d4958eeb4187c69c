/*
 * Gives the ragdoll its footing, dive, posture and sense of danger by adding components to its
 * bones and root. The courier, controls, strength and bones must exist beforehand, with bodies and
 * joints already on the bones. AddGait makes the two feet through AddFoot and shares each one
 * between controls, strength and the balancing components. AddPosture works through the joints,
 * while AddHazardSense covers impacts, falls and the sound of wind.
 */
using Quollvane.Content.Sounds;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private void AddGait()
    {
        controls.jumpSpeed = 9.6f;
        (controls.idleDrag, controls.movingDrag) = (30f, 15f);
        controls.normalMask = Solid;
        controls.targetRigidbodies = [new(BodyOf(Hips)), new(BodyOf(Chest))];
        controls.rotateRigidbodies = BodiesOf(Hips, Chest);
        (controls.jumpRigidbody, controls.chest) = (BodyOf(Hips), BodyOf(Chest));
        (controls.leftFootRig, controls.rightFootRig) = (BodyOf(Left + Foot), BodyOf(Right + Foot));
        // The marker starts at the hips' rest centre, and matchSkeleton pairs it with the real
        // hips, so controls has a target that is not itself a part of the ragdoll.
        controls.target = root.Child("Courier Marker", Bone(Hips).Center);
        root.Add(new matchSkeleton { bones = [new(controls.target, bones[Hips])] });

        var steps = Soundscape.AddFootsteps(bones[Hips]);
        // One footGrounded serves both controls and strength, so they cannot disagree about
        // whether this foot is down. It must exist before the forces below, which also use its
        // node.
        var left = controls.leftFoot = strength.leftFootGrounded = AddFoot(Left, steps);
        var right = controls.rightFoot = strength.rightFootGrounded = AddFoot(Right, steps);
        strength.forces = root.Add(
            new bodyForce
            {
                strength = 680f,
                chest = bones[Chest].Add(new ConstantForce()),
                leftFoot = left.Node.Add(new ConstantForce()),
                rightFoot = right.Node.Add(new ConstantForce()),
                leftFootGrounded = left,
                rightFootGrounded = right,
            }
        );
        bones[Head]
            .Add(
                new stabilizeGravity
                {
                    leftFoot = left,
                    rightFoot = right,
                    cStrength = strength,
                }
            );
        // The four pushes share this aim. As a child of the hips it turns with them, keeping its
        // pitch of -32 degrees relative to them.
        var lunge = bones[Hips].Child("Dive Aim", rotation: Quaternion.Euler(pitch: -32f));
        diveForce Push(string bone, float force) =>
            bones[bone]
                .Add(
                    new diveForce
                    {
                        forwardTarget = lunge,
                        strength = force,
                        diveTime = 0.15f,
                    }
                );
        // The chest takes 54000 of the 78000 in total, about 69 percent, so the torso leads and
        // the head and hands get smaller shares.
        strength.diveForces =
        [
            Push(Chest, 54000f),
            Push(Head, 6000f),
            Push(Left + Hand, 9000f),
            Push(Right + Hand, 9000f),
        ];
        // The list is read at this moment, so courier.allRigidbodies must be assigned before
        // AddGait runs.
        root.Add(new playerBounce { rigs = courier.allRigidbodies });
    }

    private void AddPosture()
    {
        // The signs follow the animated twin: thighs swing forward with negative angles and knees
        // bend with positive ones. At full bend -85 and 80 nearly cancel, leaving the shin about 5
        // degrees off the line of the hips. Only the chest passes true.
        Stoop.Bend Bend(string bone, float angle) =>
            new(bones[bone].Require<HingeJointTarget>(), angle, bone == Chest);

        root.Add(
            new Footwork
            {
                controls = controls,
                leftKnee = bones[Left + Shin].Require<HingeJoint>(),
                rightKnee = bones[Right + Shin].Require<HingeJoint>(),
            }
        );
        root.Add(new HeadRoom { controls = controls, neck = bones[Head].Require<HingeJointTarget>() });
        var stoop = root.Add(
            new Stoop
            {
                controls = controls,
                bends =
                [
                    Bend(Chest, 45f),
                    Bend(Left + Thigh, -85f),
                    Bend(Right + Thigh, -85f),
                    Bend(Left + Shin, 80f),
                    Bend(Right + Shin, 80f),
                ],
            }
        );
        // It takes the Stoop made above, so that must come first. Grabbable things are left out of
        // its ground, whereas the feet test the whole of Solid.
        bones[Hips]
            .Add(
                new StrideSupport
                {
                    controls = controls,
                    stoop = stoop,
                    groundMask = Solid.Without(Layers.Grabbable),
                }
            );
    }

    /// <summary>
    /// The radius of 0.28 is twice the foot bone's own 0.14, which leaves a margin around the foot
    /// when the ground is uneven or the foot slightly raised.
    /// </summary>
    private footGrounded AddFoot(string side, footstepManager steps)
    {
        var foot = bones[side + Foot];
        return foot.Add(
            new footGrounded
            {
                layerMask = Solid,
                groundedRadius = 0.28f,
                controls = controls,
                footstep = steps,
            }
        );
    }

    private void AddHazardSense()
    {
        (strength.head, strength.stars) = (bones[Head], Effects.Stars);
        strength.groundCheck = bones[Hips].Add(new groundedCheck { cStrength = strength, layerMask = Solid });
        foreach (var (name, bone) in bones)
        {
            var knockoutSpeed = name switch
            {
                Head => 14f,
                Chest or Hips => 14f,
                _ => 0f,
            };
            // The limit is a squared speed: 14 gives 196 for the head, chest and hips, while the
            // limbs get 0.
            bone.Add(
                new impactCheck
                {
                    cStrength = strength,
                    player = courier,
                    impactLimit = knockoutSpeed * knockoutSpeed,
                }
            );
        }
        root.Add(
            new fallingVelocity
            {
                rootRigidbody = BodyOf(Hips),
                forceRigs = BodiesOf(Left + Hand, Right + Hand, Left + Foot, Right + Foot),
            }
        );
        var wind = bones[Hips].Child("Wind");
        wind.Add(
            new AudioSource3d
            {
                audioClip = Noises.Wind,
                loop = true,
                playOnAwake = true,
                dopplerLevel = 0f,
            }
        );
        // This is given no reference to the audio source, so keep both on the same node.
        wind.Add(
            new velocityWind
            {
                player = courier,
                targetRigidbody = BodyOf(Hips),
                magnitudeMinimum = 15f,
                magnitudeRange = 45f,
            }
        );
    }
}
