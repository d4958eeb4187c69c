using Quollvane.Protocol;

namespace Quollvane.Game.Online;

/// <summary>
/// Mirrors the bodies that the master simulates. On a guest every body at or below this node is passive, and the
/// listed nodes glide to each local pose that arrives.
/// </summary>
public sealed partial class NetworkSync : Component, IStreamed
{
    /// <summary>Steps a metre on the wire.</summary>
    private const float posAccuracy = 200f;

    /// <summary>Steps a degree on the wire.</summary>
    private const float rotAccuracy = 50f;

    /// <summary>An object further than this from where it should be jumps there.</summary>
    private const float SnapDistance = 20f;

    /// <summary>How much of the way to a pose is covered in the time between two.</summary>
    public float interpolationStrength = 1.075f;

    public Node[] SyncedPositions = [];
    public Node[] SyncedRotations = [];
    public Node[] SyncedScales = [];

    /// <summary>Parts whose position is not sent. Each stays where it started, or swings about its joint.</summary>
    public Node[] RetainPositions = [];

    /// <summary>The root of a character, first in both lists. Near a vehicle its pose is sent in the vehicle's frame.</summary>
    public Node? parentObject;

    /// <summary>The object went under water, so it rides with nothing.</summary>
    public bool waterDestroyed;

    private Vector3[] lastPos = [],
        targetPos = [];
    private Quaternion[] lastRot = [],
        targetRot = [];
    private (Vector3 InParent, Vector3 InPart)[] pins = [];
    private float lerpStep;
    private long interpolatedFrame;
    private bool hasTarget;

    public void Write(PacketWriter stream)
    {
        if (parentObject is not null)
        {
            carrier = CheckForParent(parentObject);
            stream.Int(parentViewId);
        }
        foreach (var node in SyncedPositions)
        {
            var steps = Vector3.Round(PositionOf(node) * posAccuracy);
            stream.Int((int)steps.X).Int((int)steps.Y).Int((int)steps.Z);
        }
        foreach (var node in SyncedRotations)
        {
            var steps = Vector3.Round(RotationOf(node).Angles * rotAccuracy);
            stream.UInt16((ushort)steps.X).UInt16((ushort)steps.Y).UInt16((ushort)steps.Z);
        }
        foreach (var node in SyncedScales)
            stream.Vector3(node.LocalScale);
    }

    public void Read(ref PacketReader stream)
    {
        var carrierId = parentObject is null ? -1 : stream.Int();
        Span<Vector3> positions = stackalloc Vector3[SyncedPositions.Length];
        Span<Quaternion> rotations = stackalloc Quaternion[SyncedRotations.Length];
        foreach (ref var position in positions)
            position = new Vector3(stream.Int(), stream.Int(), stream.Int()) / posAccuracy;
        foreach (ref var rotation in rotations)
            rotation = Quaternion.Euler(
                new Vector3(stream.UInt16(), stream.UInt16(), stream.UInt16()) / rotAccuracy
            );
        foreach (var node in SyncedScales)
            node.LocalScale = stream.Vector3();

        // A pose in the frame of a vehicle that has not arrived here yet says nothing.
        if (Enabled && Board(carrierId))
            Aim(positions, rotations);
    }

    protected override void OnCreate()
    {
        Enabled = Get<NetworkView>() is { IsMine: false };
        if (!Enabled)
            return;
        foreach (var body in Node.AllBelow<Body>())
            (body.IsKinematic, body.UseGravity) = (true, false);
        (lastPos, targetPos) = (new Vector3[SyncedPositions.Length], new Vector3[SyncedPositions.Length]);
        (lastRot, targetRot) = (
            new Quaternion[SyncedRotations.Length],
            new Quaternion[SyncedRotations.Length]
        );
        pins = Array.ConvertAll(RetainPositions, PinOf);
    }

    protected override void OnFrame() => Interpolate();

    private static (Vector3, Vector3) PinOf(Node part)
    {
        var anchor = part.Get<Joint>()?.Anchor ?? Vector3.Zero;
        return (part.LocalPosition + part.LocalRotation * anchor, anchor);
    }

    private void Aim(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Quaternion> rotations)
    {
        positions.CopyTo(targetPos);
        rotations.CopyTo(targetRot);
        for (var i = 0; i < lastPos.Length; i++)
            lastPos[i] = PositionOf(SyncedPositions[i]);
        for (var i = 0; i < lastRot.Length; i++)
            lastRot[i] = RotationOf(SyncedRotations[i]);
        if (lastPos.Length > 0 && Vector3.Distance(lastPos[0], targetPos[0]) > SnapDistance)
            positions.CopyTo(lastPos);
        (lerpStep, hasTarget) = (0f, true);
    }

    private void Interpolate()
    {
        if (
            !hasTarget
            || interpolatedFrame == Time.FrameCount
            || (lerpStep >= 1f && carrier is null)
            || !FollowCarrier()
        )
            return;
        interpolatedFrame = Time.FrameCount;
        lerpStep = Math.Min(1f, lerpStep + interpolationStrength * Time.RealFrame * Room.StreamRate);
        for (var i = 0; i < lastPos.Length; i++)
            SetPosition(SyncedPositions[i], Vector3.Lerp(lastPos[i], targetPos[i], lerpStep));
        for (var i = 0; i < lastRot.Length; i++)
            SetRotation(SyncedRotations[i], Quaternion.Lerp(lastRot[i], targetRot[i], lerpStep));
        for (var i = 0; i < pins.Length; i++)
            RetainPositions[i].LocalPosition =
                pins[i].InParent - RetainPositions[i].LocalRotation * pins[i].InPart;
    }
}
