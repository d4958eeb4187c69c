using Quollvane.Content.Sounds;
using static Quollvane.Content.Templates.CourierSkeleton;

namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    private void AddGait()
    {
        controls.jumpSpeed = 12f;
        controls.normalMask = Solid;
        controls.targetRigidbodies = [new(BodyOf(Hips), 1.1f), new(BodyOf(Chest), 1.1f)];
        controls.rotateRigidbodies = BodiesOf(Hips, Chest);
        (controls.jumpRigidbody, controls.chest) = (BodyOf(Hips), BodyOf(Chest));
        (controls.leftFootRig, controls.rightFootRig) = (BodyOf(Left + Foot), BodyOf(Right + Foot));
        controls.target = root.Child("Courier Marker", Bone(Hips).Center);
        root.Add(new matchSkeleton { bones = [new(controls.target, bones[Hips])] });

        var steps = Soundscape.AddFootsteps(bones[Hips]);
        var left = controls.leftFoot = strength.leftFootGrounded = AddFoot(Left, steps);
        var right = controls.rightFoot = strength.rightFootGrounded = AddFoot(Right, steps);
        strength.forces = root.Add(
            new bodyForce
            {
                strength = 640f,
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
        strength.diveForces =
        [
            bones[Chest]
                .Add(
                    new diveForce
                    {
                        forwardTarget = bones[Hips],
                        strength = 30000f,
                        diveTime = 0.3f,
                    }
                ),
        ];
        root.Add(new playerBounce { rigs = courier.allRigidbodies });
    }

    private footGrounded AddFoot(string side, footstepManager steps)
    {
        var foot = bones[side + Foot];
        foot.Require<Collider>().FrictionPrevails = true;
        foot.Add(new FootGrip { controls = controls });
        return foot.Add(
            new footGrounded
            {
                layerMask = Solid,
                groundedRadius = 0.26f,
                footstep = steps,
            }
        );
    }

    private void AddHazardSense()
    {
        (strength.head, strength.stars) = (bones[Head], Effects.Stars);
        strength.groundCheck = bones[Hips].Add(new groundedCheck { layerMask = Solid });
        foreach (var (name, bone) in bones)
        {
            var knockoutSpeed = name switch
            {
                Head => 13f,
                Chest or Hips => 14f,
                _ => 0f,
            };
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
