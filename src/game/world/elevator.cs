namespace Quollvane.Game.World;

/// <summary>
/// A platform on a post that a rider raises and lowers with a lever, and that goes back to its resting height
/// by itself once the lever has been left alone for a while.
/// </summary>
public sealed class elevator : Component
{
    /// <summary>Lever outputs below this are taken for a lever at rest.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>A platform this near a height, in metres, is there.</summary>
    private const float Within = 0.005f;

    /// <summary>The replicated states, which guests turn into the motor's sound.</summary>
    public const float Unset = -1f,
        Resting = 0f,
        Returning = 1f,
        Arrived = 2f,
        AtLimit = 3f;

    /// <summary>Metres a second.</summary>
    public float speed = 2f;

    /// <summary>Until set up, heights above and below where the platform was made; then world heights.</summary>
    public float minHeight = -0.1f;
    public float maxHeight = 10f;

    /// <summary>Seconds without a hand on the lever before the platform goes back.</summary>
    public float resetDelay = 5f;

    /// <summary>The world height at which the platform waits.</summary>
    public float resetPos;

    public required joystick joystick;
    public Node? post;
    public required RpcFloatEvent rpcFloat;
    public AudioSource3d? audioSrc;

    private Body platform = null!;
    private OnlineRole role;
    private bool usingElevator;
    private bool returning;
    private float resetCounter;
    private bool isSetUp;

    /// <summary>Stretches a post, one metre tall as modelled, to the height of a lift.</summary>
    public static void Stretch(Node post, float height) =>
        post.LocalScale = post.LocalScale with { Y = height };

    /// <summary>Takes on a placement's settings. Every device does this, so that the posts agree.</summary>
    public void setupElevator(setupElevator s)
    {
        if (isSetUp)
            return;
        isSetUp = true;
        (speed, maxHeight, resetPos) = (s.speed, s.height, s.resetYPos);
        if (post is not null)
            Stretch(post, maxHeight);
        var here = Node.Position.Y;
        minHeight = MathF.Round((minHeight + here) * 100f) / 100f;
        maxHeight = MathF.Round((maxHeight + here) * 100f) / 100f;
        resetPos = Math.Clamp(resetPos, minHeight, maxHeight);
        if (OnlineRole.Current.Simulates)
            Node.Position = Node.Position with { Y = resetPos };
    }

    protected override void OnCreate() => platform = Require<Body>();

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        rpcFloat.floatState = Unset;
        if (role.IsGuest && World.setupElevator.At(Node.Root.Position) is { } placement)
            setupElevator(placement);
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
        {
            SetMotor(rpcFloat.floatState is Arrived or AtLimit or Unset ? 0f : rpcFloat.floatState);
            return;
        }
        var v = joystick.vertical;
        rpcFloat.floatState = MathF.Abs(v) < DeadZone ? Idle() : Drive(v);
    }

    private float Idle()
    {
        SetMotor(0f);
        if (usingElevator)
        {
            usingElevator = false;
            Clank();
            return Resting;
        }
        var height = Node.Position.Y;
        if (MathF.Abs(height - resetPos) < Within)
            return Resting;
        resetCounter += Time.Step;
        if (resetCounter < resetDelay)
            return Resting;
        // The direction is chosen afresh from where the platform stands, so that it never leaps to its rest.
        returning = true;
        SetMotor(1f);
        var next = Blend.Toward(height, resetPos, speed * Time.Step);
        MoveTo(next);
        if (next != resetPos)
            return Returning;
        (resetCounter, returning) = (0f, false);
        Clank();
        return Arrived;
    }

    private float Drive(float v)
    {
        if (!usingElevator)
        {
            usingElevator = true;
            return Resting;
        }
        (resetCounter, returning) = (0f, false);
        var height = Node.Position.Y;
        if ((v > 0f && height < maxHeight - Within) || (v < 0f && height > minHeight + Within))
        {
            var next = Math.Clamp(height + v * speed * Time.Step, minHeight, maxHeight);
            MoveTo(next);
            SetMotor(MathF.Abs(v));
            if (next != minHeight && next != maxHeight)
                return MathF.Abs(v);
            Clank();
            return AtLimit;
        }
        SetMotor(0f);
        return Resting;
    }

    /// <summary>Whether the platform is on its way back by itself.</summary>
    public bool IsReturning => returning;

    private void MoveTo(float height) => platform.MovePosition(Node.Position with { Y = height });

    private void Clank() => sfxManager.sfx?.playSoundAtPosition("metal7", Node);

    private void SetMotor(float volume)
    {
        if (audioSrc.Exists())
            audioSrc.volume = volume;
    }
}
