namespace Quollvane.Game.Character;

/// <summary>Turns one player's input into the courier's state each frame, and moves the ragdoll each step.</summary>
public sealed partial class controller : Component
{
    /// <summary>A body part that walking and jumping drive, with its share of the speed.</summary>
    public sealed record targetRigidbody(Body rig, float strength = 1f);

    private const float AirborneSeconds = 10f;

    public float walkSpeed = 6f;
    public float runSpeed = 10f;

    /// <summary>The vertical speed that a jump gives the driven bodies.</summary>
    public float jumpSpeed = 40f;

    /// <summary>Angular drag of the trunk while standing.</summary>
    public float idleDrag = 80f;

    /// <summary>Angular drag of the trunk while walking.</summary>
    public float movingDrag = 30f;

    /// <summary>The idle animation to play every time; negative picks at random.</summary>
    public int debugIdle = -1;

    /// <summary>What the slope probe can hit.</summary>
    public LayerMask normalMask;

    public cameraManager cam = null!;
    public targetRigidbody[] targetRigidbodies = [];

    /// <summary>The parts that turning spins. The first is held still while both feet stand.</summary>
    public Body[] rotateRigidbodies = [];
    public Body jumpRigidbody = null!;
    public Body chest = null!;

    /// <summary>A free marker that keeps with the body: the origin of voices and of the slope probe.</summary>
    public Node target = null!;
    public Animator animator = null!;
    public characterStrength cStrength = null!;
    public footGrounded leftFoot = null!;
    public footGrounded rightFoot = null!;
    public Body leftFootRig = null!;
    public Body rightFootRig = null!;
    public hand leftHand = null!;
    public hand rightHand = null!;
    public pauseMenu pMenu = null!;
    public RampworkItems rampworkItems = null!;
    public GestureManager? gestureManager;
    public OnlineController? onlineController;
    public UISync? uISync;

    public bool isOnline = true;
    public bool isMasterClient;

    /// <summary>Online: this device owns the player.</summary>
    public bool isMine;

    private readonly List<Collider> colliders = [];
    private TouchCanvasController? _touchCanvasController;
    private bool searchedForTouchCanvas;
    private float airborneCounter;
    private bool checkedAirborne;

    public int playerNum { get; private set; }

    /// <summary>The input player that drives this courier.</summary>
    public InputPlayer? player { get; private set; }

    public TouchCanvasController? touchCanvasController
    {
        get
        {
            // The search walks the whole town, and the canvas comes with the scene or not at all.
            if (!searchedForTouchCanvas)
                _touchCanvasController = Stage.Find("Touch UI")?.Get<TouchCanvasController>();
            searchedForTouchCanvas = true;
            return _touchCanvasController.Exists() ? _touchCanvasController : null;
        }
    }

    private player Owner => cStrength.player;
    private bool Simulates => !isOnline || isMasterClient;
    private bool HasStrength => cStrength.strength > 0f;
    private bool HasFooting => leftFoot.grounded || rightFoot.grounded;
    private bool HoldsStick => usingLeftJoystick || usingRightJoystick;

    public void ConnectTouchCanvasController() => touchCanvasController?.SetController(this);

    public void setPlayerNumber(int num)
    {
        playerNum = num;
        player = Controls.Player(num);
    }

    protected override void OnCreate() => target.SetParent(null);

    protected override void OnStart()
    {
        isMasterClient = OnlineRole.Current.IsMaster;
        foreach (var body in rotateRigidbodies)
            colliders.Add(body.Require<Collider>());
        if (isOnline)
            return;
        GameLoadCanvasDisabler.Instance?.Hide();
        ConnectTouchCanvasController();
    }

    protected override void OnDisable() => target.Destroy();

    protected override void OnFrame()
    {
        CountAirborneTime();
        if ((player ??= Controls.Player(playerNum)) is not { } input)
            return;
        var own = Owner.IsMine();
        if (input.Pressed(Actions.Pause) && own)
            pMenu.Toggle(input);
        var heard =
            own ? IntentReader.Read(input, this, intent)
            : Simulates ? onlineController?.NextIntent()
            : null;
        if (own)
            onlineController?.Send(heard!.Value);
        if (!Hear(heard ?? default))
            return;

        setAnimationState(running);
        (cam.moveY, cam.moveX) = (lh, lv);
        Obey();
        DropRunWhenStill();
        VeerWhenReversing();
        DecideMovement();
        SetDrag();
        SteerCamera();
        ProbeSlope();
    }

    private void HoldInput()
    {
        canJump = isMoving = walkingAndRunning = false;
        paused = true;
        cam.moveY = cam.moveX = cam.x = cam.y = 0f;
    }

    private void CountAirborneTime()
    {
        if (checkedAirborne || !Simulates)
            return;
        airborneCounter = HasFooting ? 0f : airborneCounter + Time.Frame;
        if (airborneCounter < AirborneSeconds)
            return;
        checkedAirborne = true;
        Owner.Achieve(AchievementIds.LongFlight);
    }
}
