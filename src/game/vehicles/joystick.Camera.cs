namespace Quollvane.Game.Vehicles;

public sealed partial class joystick
{
    private const float FollowRate = 7f;

    /// <summary>The holder's camera swings round to look along <see cref="assistTarget"/>.</summary>
    public bool cameraAssist;

    /// <summary>The assist target turns the way that the stick travels.</summary>
    public bool assistFollowDirection = true;

    /// <summary>Metres that the stick must travel before its direction counts.</summary>
    public float followDeadzone = 0.1f;

    /// <summary>The step of camera distance while held; negative keeps the player's.</summary>
    public int cameraDistance = -1;

    /// <summary>The camera's pitch while held.</summary>
    public float cameraVertical;
    public Node? assistTarget;

    private Quaternion origAssistRotation;
    private Vector3 lastPos;
    private Vector3 direction;

    public float origCameraVertical { get; private set; }

    protected override void OnStep()
    {
        if (!usingJoystick || !assistFollowDirection || !assistTarget.Exists())
            return;
        var wanted = Vector3.Zero;
        if (Vector3.Distance(Node.Position, lastPos) > followDeadzone)
            (wanted, lastPos) = ((Node.Position - lastPos).Normalized, Node.Position);
        direction = Blend.Lerp(direction, wanted, FollowRate * Time.Step);
        if (!direction.Matches(Vector3.Zero))
            assistTarget.Rotation = Quaternion.Facing(direction);
    }

    private void ResetAssist()
    {
        lastPos = Node.Position;
        if (!assistTarget.Exists())
            return;
        assistTarget.LocalRotation = origAssistRotation;
        direction = assistTarget.Forward;
    }
}
