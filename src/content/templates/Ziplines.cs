/*
 * Builds a zipline as a root at its start, an End node, and a handle from which the bar hangs on a
 * hinge. Grasping the bar calls the ride, which is given the handle's body to work with, while
 * Cable redraws the line through the handle's position. Release watches the ride's canZipline and
 * makes the bar impossible to hold while that is false.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates;

/// <summary>Builds ziplines. Taking hold of the bar starts the ride, and the far end shakes the rider off.</summary>
public static class Ziplines
{
    /// <summary>How far the bar hangs below the cable.</summary>
    public const float BarDrop = 1.5f;

    private static readonly Lazy<Mesh> Trolley = new(() =>
        Shape
            .Merge(
                Cylinder(0.16f, 0.1f, Palette.Steel).Turned(roll: 90f).At(0f, 0.14f, 0.22f).MirroredZ(),
                BevelledBox(0.2f, 0.3f, 0.8f, 0.06f, Palette.Red)
            )
            .ToMesh()
    );
    /// <summary>
    /// Two slanting rods meet 0.6 above the bar and a single one goes on up to BarDrop, which is
    /// where the handle is, so the drawing always reaches the trolley.
    /// </summary>
    private static readonly Lazy<Mesh> Bar = new(() =>
        Shape
            .Merge(
                Capsule(0.07f, 1.3f, Palette.Grab).Turned(roll: 90f).Smooth(),
                Rod(new(0.55f, 0f, 0f), new(0f, 0.6f, 0f), 0.025f, Palette.Iron).Mirrored(),
                Rod(new(0f, 0.6f, 0f), new(0f, BarDrop, 0f), 0.035f, Palette.Iron)
            )
            .ToMesh()
    );

    /// <summary>Strings a cable between two points of the world. What holds it up is left to the scenery.</summary>
    public static zipline AddZipline(this Node scene, Vector3 from, Vector3 to)
    {
        // Only the level part of the direction is used, so the root stays upright on a sloping
        // cable and the points must not lie one straight above the other. A cable that drops 6
        // over 30 puts End 30 along and 6 down in the root's space.
        var root = scene.Child("Zipline", from, Quaternion.Facing((to - from).Flat));
        var end = root.Child("End", root.ToLocal(to));

        var handle = root.Child("Handle");
        var carriage = handle.Add(new Body { IsKinematic = true });
        handle.Add(new MeshRenderer(Trolley.Value));
        root.Add(
            new Cable
            {
                through = [root, handle, end],
                line = root.Add(new LineRenderer { Width = 0.06f, Tint = Palette.Iron }),
            }
        );

        var bar = AddBar(handle, carriage);
        var ride = root.Add(
            new zipline
            {
                start = root,
                end = end,
                ziplineHandle = carriage,
                ziplineHinge = bar,
                speedIncrease = 5f,
                speedLimit = 12f,
                dropAmount = 1.2f,
                pitchLimiter = 20f,
                audioSrc = handle.Add(
                    new AudioSource3d
                    {
                        audioClip = Noises.Pulley,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                    }
                ),
            }
        );
        // The player's state is set before the ride starts. Letting go only clears that state;
        // nothing here stops the ride or brings the handle back.
        bar.Node.Add(
            new grappleEvent
            {
                OnGrapple = () =>
                {
                    ride.SetPlayerState(true);
                    ride.StartZipline();
                },
                OnUnGrapple = () => ride.SetPlayerState(false),
            }
        );
        // It belongs on the bar's own node, since it requires the collider there and compares that
        // node with what each hand holds.
        bar.Node.Add(new Release { ride = ride });
        root.Mirrored(handle, bar.Node);
        return ride;
    }

    private static Body AddBar(Node handle, Body carriage)
    {
        var bar = handle.Child("Bar", Vector3.Down * BarDrop);
        bar.Layer = Layers.Grabbable;
        var body = bar.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 15f,
                MinInertia = 2f,
                Drag = 0.5f,
                AngularDrag = 2f,
            }
        );
        bar.Add(new BoxCollider { Size = new(1.3f, 0.16f, 0.16f) });
        // The anchor lies BarDrop above the bar, at the carriage, so the bar swings from the
        // trolley. With Stiffness 0 nothing pulls it to a set angle, and the damper only slows the
        // swing.
        bar.Add(
            new HingeJoint
            {
                ConnectedBody = carriage,
                Anchor = Vector3.Up * BarDrop,
                Spring = new(Stiffness: 0f, Damper: 150f),
            }
        );
        bar.Add(new MeshRenderer(Bar.Value));
        bar.Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.ltAndRt });
        return body;
    }

    /// <summary>Takes the bar out of every hand at the far end, so that nobody is carried back with it.</summary>
    private sealed class Release : Component
    {
        public required zipline ride;

        protected override void OnStep()
        {
            var grip = Require<Collider>();
            // True only in the step when canZipline has just gone false and the collider is still
            // on. The hands must be emptied before the collider is switched below, or this test
            // would fail and they would keep their hold.
            if (grip.Enabled && !ride.canZipline)
                foreach (var holding in Stage.FindAll<hand>())
                    if (holding.center == Node)
                        holding.ForceUngrapple();
            if (grip.Enabled != ride.canZipline)
                grip.Enabled = ride.canZipline;
        }
    }

    /// <summary>Draws the cable through the handle, so that it sags with it.</summary>
    private sealed class Cable : Component
    {
        public required Node[] through;
        public required LineRenderer line;

        protected override void OnLateFrame()
        {
            // The points are rebuilt each frame from where the nodes now are; without the Clear,
            // three more would pile up every time.
            line.Points.Clear();
            foreach (var point in through)
                line.Points.Add(point.Position);
        }
    }
}
