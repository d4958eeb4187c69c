namespace Quollvane.Content.Templates;

/// <summary>
/// Builds control sticks. Each stands on a pivot node whose up axis is the stick at rest and whose forward axis
/// points away from the operator. It is fixed to the nearest body above, which must be there already, or else
/// to the scenery. To be seen online, the stick's node goes among its owner's mirrored parts.
/// </summary>
public static class Levers
{
    private const float KnobRadius = 0.11f;

    private static readonly HingeLimits Travel = new(-48f, 48f);
    private static readonly HingeSpring Centring = new(Stiffness: 600f, Damper: 30f);

    private static readonly Lazy<Mesh> Boot = new(() => Dome(0.14f, Palette.Rubber).Smooth().ToMesh());
    private static readonly Lazy<Mesh> Knob = new(() =>
        Sphere(KnobRadius, Palette.Grab, 12).Smooth().ToMesh()
    );
    private static readonly Lazy<Mesh> Shaft = new(() =>
        Cylinder(0.03f, 1f, Palette.Steel, 6).At(0f, -0.5f, 0f).ToMesh()
    );

    /// <summary>A lever whose <c>vertical</c> output runs from -1, pulled back, to 1, pushed away.</summary>
    public static joystick AddLever(
        this Node pivot,
        float length = 0.45f,
        hand.handTypes hand = hand.handTypes.left
    )
    {
        var knob = AddKnob(pivot, length);
        var hinge = Hinge(knob, Mount(pivot), Vector3.Right);
        var lever = Finish(
            knob,
            new()
            {
                xJoint = hinge,
                zJoint = hinge,
                zType = joystick.axisTypes.vertical,
                preferredHand = hand,
                tipId = "",
            }
        );
        // The left hand pulls a lever back; one for the right hand is worked like the camera.
        knob.Require<ButtonTipNode>().action =
            hand == Game.Character.hand.handTypes.left ? "hint_lever_pull" : "hint_lever_work";
        return lever;
    }

    /// <summary>A stick whose <c>horizontal</c> output is 1 when pushed away and whose <c>vertical</c> is 1 to the left.</summary>
    public static joystick AddDriveStick(this Node pivot, float length = 0.28f)
    {
        var mount = Mount(pivot);
        var gimbal = pivot.Child("Gimbal");
        var inner = gimbal.Add(
            new Body
            {
                Mass = 8f,
                MinInertia = 0.5f,
                UseGravity = false,
            }
        );
        var knob = AddKnob(pivot, length);
        return Finish(
            knob,
            new()
            {
                xJoint = Hinge(gimbal, mount, Vector3.Right),
                xType = joystick.axisTypes.vertical,
                zJoint = Hinge(knob, inner, Vector3.Forward),
                zType = joystick.axisTypes.horizontal,
                invertZ = true,
            }
        );
    }

    private static Body Mount(Node pivot) =>
        pivot.GetAbove<Body>() ?? pivot.Add(new Body { IsKinematic = true });

    private static Node AddKnob(Node pivot, float length)
    {
        pivot.Add(new MeshRenderer(Boot.Value));
        var knob = pivot.Child("Stick", Vector3.Up * length);
        knob.Layer = Layers.Grabbable;
        knob.Add(
            new Body
            {
                Mass = 1.9f,
                MinInertia = 0.2f,
                UseGravity = false,
            }
        );
        // No foot finds a hold on it.
        knob.Add(
            new SphereCollider
            {
                Radius = KnobRadius,
                Friction = 0f,
                FrictionPrevails = true,
            }
        );
        knob.Add(new MeshRenderer(Knob.Value));
        var shaft = knob.Child("Shaft");
        shaft.LocalScale = new(1f, length, 1f);
        shaft.Add(new MeshRenderer(Shaft.Value));
        return knob;
    }

    private static HingeJoint Hinge(Node part, Body to, Vector3 axis) =>
        part.Add(
            new HingeJoint
            {
                ConnectedBody = to,
                Anchor = -part.LocalPosition,
                Axis = axis,
                Limits = Travel,
                Spring = Centring,
            }
        );

    private static joystick Finish(Node knob, joystick stick)
    {
        stick.joystickType = joystick.joystickTypes.twoWay;
        knob.Add(stick).AddButtonTipNode();
        return stick;
    }
}
