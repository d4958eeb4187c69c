/*
 * Each late frame queues the target's X when it has changed, then moves the node by the chosen
 * method. The queue and lerpStep advance in both modes, though only the linear one reads lerpStep,
 * lastPos and endPos.
 */
namespace Quollvane.Game.Core;

/// <summary>Follows a node along X in one of two ways, to compare them.</summary>
public sealed class InterpolateTest : Component
{
    public float bufferBaseRate = 0.95f;
    public interpolationTypes interpolationType;

    public required Node targetMatch;

    private readonly Queue<Vector3> buffer = [];
    private Vector3 targetPos = Vector3.Down;
    private Vector3 lastPos = Vector3.Down;
    private Vector3 endPos = Vector3.Down;
    private float lerpStep;
    private float distance;
    private float bufferSpeed = 1f;

    public enum interpolationTypes
    {
        linearUnclamped,
        ourCurrentSolution,
    }

    protected override void OnLateFrame()
    {
        // Eases toward a faster pace as targets pile up: with a base of 0.95 and three queued, it
        // heads for 1.25.
        bufferSpeed = Blend.Lerp(bufferSpeed, bufferBaseRate + 0.1f * buffer.Count, Time.Frame * 0.25f);
        lerpStep += Time.Frame * MoveCube.sendRate * bufferSpeed;
        if (Node.Position with { X = targetMatch.Position.X } is var target && !target.Matches(targetPos))
        {
            distance = Vector3.Distance(Node.Position, target);
            buffer.Enqueue(targetPos = target);
        }

        Node.Position =
            interpolationType == interpolationTypes.linearUnclamped
                ? Vector3.Lerp(lastPos, endPos, lerpStep)
                : Blend.Toward(Node.Position, targetPos, distance / MoveCube.sendRate);
        // The next stretch starts from where the node is now, so it does not jump. With an empty
        // queue, lerpStep keeps growing and the next target is taken at once.
        if (lerpStep >= 1f && buffer.TryDequeue(out var next))
            (lastPos, endPos, lerpStep) = (Node.Position, next, 0f);
    }
}
