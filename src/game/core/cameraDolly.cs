namespace Quollvane.Game.Core;

/// <summary>Moves a shot's camera from one point of the world to another, facing a target if it has one.</summary>
public sealed class cameraDolly : Component
{
    public transitionTypes transitionType;
    public float transitionTime = 3f;
    public float startDelay;

    /// <summary>Left at zero, it becomes the place where the camera stands.</summary>
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Node? lookAtTarget;

    private float counter;
    private bool canUse;

    public enum transitionTypes
    {
        linear,

        /// <summary>Slows as it nears the end, and never quite arrives.</summary>
        lerp,
        smoothLerp,
    }

    protected override void OnEnable()
    {
        if (startPosition.Matches(Vector3.Zero))
            startPosition = Node.Position;
        canUse = startDelay <= 0f;
        if (!canUse)
            Run(BeginLater());
    }

    protected override void OnFrame()
    {
        if (!canUse)
            return;
        var progress = Time.Frame / transitionTime;
        counter += progress;
        Node.Position = transitionType switch
        {
            transitionTypes.linear => Blend.Lerp(startPosition, endPosition, counter),
            transitionTypes.lerp => Blend.Lerp(Node.Position, endPosition, progress),
            _ => Blend.Lerp(startPosition, endPosition, Blend.SmoothStep(counter)),
        };
        if (lookAtTarget.Exists())
            Node.LookAt(lookAtTarget.Position);
    }

    private IEnumerable<Wait> BeginLater()
    {
        yield return Wait.Seconds(startDelay);
        canUse = true;
    }
}
