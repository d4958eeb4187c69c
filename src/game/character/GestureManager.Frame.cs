/*
 * Advances the ping clock, offers the emote tip once, then updates the markers. Each marker
 * follows its target, is placed on the screen, loses time and may be removed through RemoveMarker,
 * which also clears the busy flag if the marker belongs to this layer's player.
 */
namespace Quollvane.Game.Character;

// Keeping each marker over its point until it has served its purpose.
public sealed partial class GestureManager
{
    private const float EmoteTipAfter = 30f;
    private const float EmoteTipTime = 4f;
    private const float LeastLift = 80f;
    private const float LiftPerMetre = 25f;

    /// <summary>Closer to the camera than this, a marker rises to stay clear of what it marks.</summary>
    private const float LiftWithin = 9f;

    /// <summary>
    /// Also set when an emote or ping is added, so the tip is skipped from then on.
    /// </summary>
    private bool emoteTipDone;
    private float emoteTipCounter;

    protected override void OnLateFrame()
    {
        // Comes before the early return, so that the interval between pings also passes while no
        // marker is shown.
        pingTime += Time.Frame;
        if (markers.Count == 0)
            return;
        // Counts only frames with at least one marker on the layer.
        if (!emoteTipDone && (emoteTipCounter += Time.Frame) > EmoteTipAfter)
        {
            emoteTipDone = true;
            thisPlayer.tipManager.ShowTip("emote", 0f, EmoteTipTime);
        }
        // Runs backwards because RemoveMarker shortens the list during the loop.
        for (var i = markers.Count - 1; i >= 0; i--)
        {
            var marker = markers[i];
            // Once the target is gone, the marker stays at its last known position.
            if (marker.targetTransform.Exists())
                marker.targetPosition = marker.targetTransform.Position;
            var inFront = Overlay.Ahead(uiCamera, marker.targetPosition) >= 0f;
            marker.markerObject.Rect.Position = inFront
                ? Overlay.Project(uiCamera, marker.targetPosition, Node.Rect.Extent)
                    + Vector2.UnitY * Lift(marker)
                : Overlay.Parked;
            marker.timeAlive -= Time.Frame;
            if (
                marker.destroyType != destroyTypes.rangeOnly && marker.timeAlive <= 0f
                || inFront && IsReached(marker)
            )
                RemoveMarker(marker);
        }
    }

    /// <summary>
    /// For most kinds, the lift is 80 from 9 metres on, 180 at 5 metres and 280 at 1 metre or less.
    /// </summary>
    private float Lift(gestureInstance marker)
    {
        var distance = Math.Clamp(
            Vector3.Distance(uiCamera.Node.Position, marker.targetPosition),
            1f,
            LiftWithin
        );
        return marker.gestureType switch
        {
            gestureTypes.ping => 0f,
            gestureTypes.aiChatBubble => LeastLift,
            _ => (LiftWithin - distance) * LiftPerMetre + LeastLift,
        };
    }

    /// <summary>
    /// A ping cannot be reached until the interval has passed since the layer's latest one. With a
    /// range of 0 no distance is short enough.
    /// </summary>
    private bool IsReached(gestureInstance marker) =>
        marker.destroyType != destroyTypes.timeOnly
        && (marker.gestureType != gestureTypes.ping || pingTime > PingInterval)
        && Vector3.Distance(thisPlayer.ragdoll.Position, marker.targetPosition) < marker.rangeLimit;
}
