using System.Globalization;

namespace Quollvane.Tests.Support;

/// <summary>
/// Makes a <see cref="Sight"/> from what the first player's camera shows: things count only while some part of
/// them lies in the view with nothing in the way, and the screen is read from the markers, the hint and the
/// texts where the layout put them.
/// </summary>
public sealed class Eyes(TestGame game)
{
    /// <summary>Beyond this a thing is a few pixels and could be anything.</summary>
    private const float Recognised = 90f;

    /// <summary>A marker this near the edge of the view is pinned there.</summary>
    private const float EdgeMargin = 70f;

    /// <summary>The middle of the arcs above their source, and how far out they flicker.</summary>
    private const float SparksHeight = 1.6f,
        SparksReach = 1.4f;

    private static readonly LayerMask InTheWay = LayerMask.All.Without(Layers.IgnoreRays, Layers.CameraStop);

    /// <summary>
    /// Points of a box that a ray tries, as fractions of its half size: the middle, its top, its sides and its
    /// upper corners, which show past the courier's own body when it stands over a thing at its feet.
    /// </summary>
    private static readonly Vector3[] Probes =
    [
        Vector3.Zero,
        new(0f, 0.8f, 0f),
        new(0.8f, 0f, 0f),
        new(-0.8f, 0f, 0f),
        new(0f, 0f, 0.8f),
        new(0f, 0f, -0.8f),
        new(0.8f, 0.8f, 0.8f),
        new(-0.8f, 0.8f, 0.8f),
        new(0.8f, 0.8f, -0.8f),
        new(-0.8f, 0.8f, -0.8f),
    ];

    public Sight Look()
    {
        game.Device.MakeCurrent();
        var entries = game
            .Labels.Where(label => label.Node.GetAbove<MenuWidget>() is not null && label.Text != "")
            .Select(label => new Entry(
                label.Text,
                label.Rect.OnScreen.Center,
                label.Node.GetAbove<MenuWidget>()!.selected
            ))
            .ToArray();
        if (playerManager.manager?.players[0].Player is not { } courier)
            return new() { Time = Time.Now, Entries = entries };
        var camera = courier.playerCamera;
        var eye = camera.Node.Position;
        var forward = camera.Node.Forward;
        var deliveries = challengeManager.manager;
        var goalMarker = courier.m_markerManager.markers.First(each => each.isGoalMarker);
        var hint = courier.Node.GetBelow<ButtonTipManager>()?.buttonRect;
        return new()
        {
            Time = Time.Now,
            Eye = eye,
            Yaw = forward.Heading,
            Pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * Angle.ToDegrees,
            Courier = SeenPoint(camera, courier.ragdoll.Position, courier.Node),
            LeftHand = SeenPoint(camera, courier.controls.leftHand.Node.Position, courier.Node),
            RightHand = SeenPoint(camera, courier.controls.rightHand.Node.Position, courier.Node),
            Things = deliveries is null ? [] : [.. ThingsInView(camera, deliveries)],
            ParcelMarker = Marker(
                camera,
                courier.m_markerManager.markers.First(each => each.isPackageMarker).obj
            ),
            GoalMarker = Marker(camera, goalMarker.obj),
            PlaceMarker = courier
                .m_gestureManager.activeGestures.Where(each =>
                    each.gestureType == GestureManager.gestureTypes.challengeLocation
                )
                .Select(each => Marker(camera, each.markerObject))
                .FirstOrDefault(),
            Hint = hint is { Node.IsRunning: true } ? Marker(camera, hint.Node) : null,
            HintText = hint is { Node.IsRunning: true }
                ? string.Concat(
                    hint.Node.AllBelow<Label>().Where(label => label.IsRunning).Select(l => l.Text)
                )
                : "",
            GoalDistance = ReadMetres(goalMarker.obj),
            Timing = deliveries?.challengeTimerBox.IsRunning == true,
            Entries = entries,
        };
    }

    private static IEnumerable<Seen> ThingsInView(Camera camera, challengeManager deliveries)
    {
        foreach (var terminal in deliveries.challenges.Select(each => each.trigger))
        {
            if (!terminal.Exists())
                continue;
            if (SeenBox(camera, terminal.Node, terminal.Node) is { } kiosk)
                yield return Seen(camera, Thing.Terminal, terminal.Node, kiosk);
            if (SeenBox(camera, terminal.joy.Node, terminal.Node) is { } lever)
                yield return Seen(camera, Thing.Lever, terminal.joy.Node, lever);
        }
        // A machine's lever, whose knob stands out as a terminal's does.
        foreach (var stick in Stage.FindAll<joystick>())
            if (stick.tipId is not ("" or null) && SeenBox(camera, stick.Node, stick.Node) is { } knob)
                yield return Seen(camera, Thing.Lever, stick.Node, knob);
        foreach (var parcel in deliveries.activePackages)
            if (parcel.Exists() && SeenBox(camera, parcel, parcel) is { } box)
                yield return Seen(camera, Thing.Parcel, parcel, box);
        if (deliveries.goalObject is { } goal && goal.Exists() && SeenBox(camera, goal, goal) is { } ring)
            yield return Seen(camera, Thing.Goal, goal, ring);
        foreach (var arcs in Stage.FindAll<ElectrocuteTrigger>())
            if (SeenSparks(camera, arcs.Node) is { } flash)
                yield return Seen(camera, Thing.Sparks, arcs.Node, flash);
    }

    /// <summary>Arcs crackle all round what they come from, so some of them show above or beside it.</summary>
    private static Bounds? SeenSparks(Camera camera, Node arcs)
    {
        var (middle, reach) = (arcs.Position + Vector3.Up * SparksHeight, SparksReach);
        if (Vector3.Distance(camera.Node.Position, middle) > Recognised)
            return null;
        Vector3[] edges =
        [
            Vector3.Up * reach,
            Vector3.Right * reach,
            Vector3.Left * reach,
            Vector3.Forward * reach,
            Vector3.Back * reach,
        ];
        return edges.Any(edge => Unhidden(camera, middle + edge, arcs))
            ? new Bounds(middle - new Vector3(reach), middle + new Vector3(reach))
            : null;
    }

    private static Seen Seen(Camera camera, Thing kind, Node node, Bounds box) =>
        new(kind, node, box.Center, box, camera.WorldToScreen(box.Center).AsVector2());

    /// <summary>
    /// The box around those models of a thing that show some part in the picture. Effects are left out, for a
    /// beacon's glow stands far above what it marks and says little about where that is.
    /// </summary>
    /// <param name="whole">What a ray may hit and still count the part as seen.</param>
    private static Bounds? SeenBox(Camera camera, Node thing, Node whole)
    {
        Bounds? seen = null;
        foreach (var renderer in thing.AllBelow<Renderer>())
        {
            if (
                renderer is not (MeshRenderer or SkinnedRenderer)
                || !renderer.IsRunning
                || !camera.Frames(renderer.Bounds)
            )
                continue;
            var box = renderer.Bounds;
            var reach = MathF.Min(MathF.Min(renderer.DrawDistance, camera.Far), Recognised);
            if (Vector3.Distance(camera.Node.Position, box.Center) > reach)
                continue;
            if (Probes.Any(probe => Unhidden(camera, box.Center + probe * box.Size / 2f, whole)))
                seen = seen?.Including(box) ?? box;
        }
        return seen;
    }

    private static Vector3? SeenPoint(Camera camera, Vector3 point, Node whole) =>
        Unhidden(camera, point, whole) ? point : null;

    /// <summary>Whether a point lies in the view, and a ray from the eye meets nothing else before it.</summary>
    private static bool Unhidden(Camera camera, Vector3 point, Node whole)
    {
        var onView = camera.WorldToViewport(point);
        if (onView.Z < camera.Near || !Rect.Unit.Contains(onView.AsVector2()))
            return false;
        var (eye, way) = (camera.Node.Position, point - camera.Node.Position);
        return !Space.Raycast(eye, way, way.Length() - 0.05f, InTheWay, out var hit)
            || hit.Node.IsWithin(whole);
    }

    private static OnScreen? Marker(Camera camera, Node marker)
    {
        if (!marker.IsRunning || marker.GetAbove<UiRect>() is not { } rect)
            return null;
        var pixel = rect.OnScreen.Center;
        var area = camera.PixelRect;
        if (!area.Contains(pixel))
            return null;
        var edge =
            pixel.X < area.Min.X + EdgeMargin
            || pixel.X > area.Max.X - EdgeMargin
            || pixel.Y < area.Min.Y + EdgeMargin
            || pixel.Y > area.Max.Y - EdgeMargin;
        return new(pixel, camera.ScreenRay(pixel).Direction.Heading, edge);
    }

    private static float? ReadMetres(Node marker) =>
        marker.IsRunning
        && marker.AllBelow<Label>().FirstOrDefault(label => label.IsRunning && label.Text.EndsWith('m'))
            is { } label
        && float.TryParse(label.Text[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var metres)
            ? metres
            : null;
}
