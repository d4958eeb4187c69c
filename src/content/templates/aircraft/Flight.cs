namespace Quollvane.Content.Templates.Aircraft;

/// <summary>
/// What the craft that fly have in common: a hull whose root collider speaks for it, a cockpit with a seat that
/// a jumping courier is lifted into and a stick for each hand, and their looks. Each stands on its origin with its
/// nose along +Z.
/// </summary>
public static class Flight
{
    /// <summary>How far from the hull a courier stands to jump aboard.</summary>
    private const float Doorstep = 0.8f;

    /// <summary>The height of a stick's pivot above the floor that the pilot stands on.</summary>
    private const float StickHeight = 0.72f;

    /// <summary>A craft is made within this distance of a courier, and taken back only from further away.</summary>
    public const float SpawnDistance = 140f;

    /// <summary>The same for the flyers that are held, which are seen from less far.</summary>
    public const float GadgetDistance = 70f;

    /// <summary>Gives the root its body and its solids, the first of which is the one that riders stand on.</summary>
    public static Body Hull(Node root, float mass, Mesh look, params Bounds[] solids)
    {
        (root.Layer, root.Tag) = (Layers.Knockable, Tags.Vehicle);
        root.Add(new MeshRenderer(look) { DrawDistance = 400f });
        var body = root.Add(
            new Body
            {
                Mass = mass,
                AngularDrag = 2f,
                Drag = 0.05f,
                MaxAngularVelocity = 4f,
                CanSleep = false,
            }
        );
        root.Add(new BoxCollider { Center = solids[0].Center, Size = solids[0].Size }).Friction = 1f;
        var hull = root.Child("Hull");
        foreach (var solid in solids.Skip(1))
            hull.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
        return body;
    }

    /// <summary>A seat at a standing place, and a stick on each side of the pilot, the left one first.</summary>
    /// <param name="ahead">The way that the pilot faces: +Z unless told.</param>
    public static (joystick Left, joystick Right) Cockpit(
        Node root,
        Body body,
        Vector3 stand,
        float width,
        float reach = 0.45f,
        float ahead = 1f
    )
    {
        var left = Seat(root, body, stand, width, reach, ahead);
        var right = Stick(
            root,
            stand + new Vector3(0.3f * ahead, StickHeight, reach * ahead),
            hand.handTypes.right
        );
        if (ahead < 0f)
            right.Node.LocalRotation = Quaternion.Euler(yaw: 180f);
        (right.cameraAssist, right.assistFollowDirection, right.assistTarget) = (true, false, root);
        return (left, right);
    }

    /// <summary>A seat with one stick before the pilot, for the left hand.</summary>
    public static joystick Seat(
        Node root,
        Body body,
        Vector3 stand,
        float width,
        float reach = 0.45f,
        float ahead = 1f,
        float across = -0.3f
    )
    {
        var left = Stick(
            root,
            stand + new Vector3(across * ahead, StickHeight, reach * ahead),
            hand.handTypes.left
        );
        if (ahead < 0f)
            left.Node.LocalRotation = Quaternion.Euler(yaw: 180f);
        var step = new Vector3(width / 2f + Doorstep, 0f, 0f);
        var ground = -stand.Y;
        var assist = root.Add(
            new PlayerEnterAssist
            {
                vehicleRigidbody = body,
                startPoints =
                [
                    root.Child("Doorstep", stand + new Vector3(-step.X, ground + 0.1f, 0f)),
                    root.Child("Doorstep", stand + new Vector3(step.X, ground + 0.1f, 0f)),
                ],
                targetDestination = root.Child(
                    "Seat",
                    stand + Vector3.Up * 0.9f,
                    Quaternion.Euler(yaw: ahead < 0f ? 180f : 0f)
                ),
                radius = 0.8f,
                jumpSpeed = MathF.Sqrt(2f * 9.81f * (stand.Y + 1.25f)),
                assistTime = 1.2f,
                centerDelay = 0.2f,
                centerStrength = 10500f,
            }
        );
        assist.targetDestination.Add(new VehicleSeat { assist = assist, driveStick = left });
        foreach (var doorstep in assist.startPoints)
            doorstep
                .Child("Jump Hint", Vector3.Up * 1.2f)
                .Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.a });
        (left.cameraAssist, left.assistFollowDirection, left.assistTarget) = (true, false, root);
        return left;
    }

    public static AudioSource3d Engine(Node at, SoundClip clip, float reach = 90f) =>
        at.Add(
            new AudioSource3d
            {
                audioClip = clip,
                loop = true,
                playOnAwake = true,
                volume = 0f,
                volumeMultiplier = 0.4f,
                dopplerLevel = 0.3f,
                minDistance = 10f,
                maxDistance = reach,
            }
        );

    /// <summary>Lets the craft be seen alike everywhere, and taken back by its spawner when left far away.</summary>
    public static void Finish(Node root, params Node[] moving)
    {
        Collider.IgnoreWithin(root);
        root.Add(new waterDestroy());
        root.Add(
            new spawnReceiver
            {
                respawnDistance = SpawnDistance + 60f,
                originRespawnDistance = SpawnDistance + 30f,
                usedRespawnDistance = SpawnDistance + 80f,
            }
        );
        root.Mirrored(moving);
    }

    private static joystick Stick(Node root, Vector3 at, hand.handTypes preferred)
    {
        var stick = root.Child(preferred == hand.handTypes.left ? "Left Stick" : "Right Stick", at)
            .AddDriveStick(0.3f);
        stick.preferredHand = preferred;
        stick.Node.Require<ButtonTipNode>().buttonType = ButtonTipManager.buttons.lt + (int)preferred;
        if (preferred == hand.handTypes.right)
            stick.tipId = "";
        return stick;
    }
}
