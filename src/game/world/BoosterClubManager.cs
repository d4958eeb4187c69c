using System.Globalization;

namespace Quollvane.Game.World;

/// <summary>
/// The stadium's car-ball match, blue against orange: two levers start and call it off, four boards show the
/// score, and after each goal the couriers and the four cars are put back on their marks. Offline or on the master
/// it runs the match; every device shows it through the remote calls.
/// </summary>
public sealed partial class BoosterClubManager : Component
{
    public enum Team
    {
        blue = 0,
        orange = 1,
    }

    /// <summary>A lever counts as pulled beyond this.</summary>
    private const float PulledBeyond = 0.5f;

    public required joystick joystick1;
    public required joystick joystick2;
    public required Node orangeGoal;
    public required Node blueGoal;
    public required Label3D orangeScore1;
    public required Label3D orangeScore2;
    public required Label3D blueScore1;
    public required Label3D blueScore2;

    /// <summary>Where couriers come back while a match runs.</summary>
    public required Node respawnPoint;

    /// <summary>The ball's spawner, whose mark is the centre spot.</summary>
    public required objectSpawner stadiumBall;

    public required objectSpawner orangeBoosterCarLeft;
    public required objectSpawner orangeBoosterCarRight;
    public required objectSpawner blueBoosterCarLeft;
    public required objectSpawner blueBoosterCarRight;
    public int winningScore = 5;
    public ParticleEmitter[] fireworks = [];

    /// <summary>Added to a car's mark when a courier is put back there, so that they drop in from above.</summary>
    public Vector3 spawningAdditionalUpPosition = new(0f, 14f, 0f);

    private OnlineRole role;
    private NetworkView? view;
    private bool used;

    public static BoosterClubManager? manager => Singleton<BoosterClubManager>.Instance;

    public bool gameInProgress { get; private set; }
    public int blueScore { get; private set; }
    public int orangeScore { get; private set; }

    /// <summary>The starting mark of each roster slot: the first and last at the orange cars, the others at the blue.</summary>
    public Node[] spawnTransforms { get; private set; } = [];

    public void CallGameEvent()
    {
        var call = gameInProgress ? nameof(CancelGame) : nameof(StartGame);
        if (!role.IsOnline)
        {
            if (gameInProgress)
                CancelGame();
            else
                StartGame();
        }
        else
            view?.Call(call, To.All);
    }

    [Remote]
    public void StartGame()
    {
        playerManager.manager?.HideChallengeIcons();
        stadiumBall.Node.Active = true;
        SetGoalsActive(true);
        Play("buzzerGameStart");
        if (role.IsGuest)
            return;
        (blueScore, orangeScore, gameInProgress) = (0, 0, true);
        if (role.IsOnline)
            view?.Call(nameof(SetScores), To.All, 0, 0, false);
        else
            SetScores(0, 0, false);
        if (challengeManager.manager is { IsRunningDelivery: true } deliveries)
            deliveries.stopChallenge(false, true, false);
        StartReset(0f);
        if (stadiumBall.currentSpawn.Exists() && stadiumBall.currentSpawn.Get<spawnReceiver>() is { } ball)
            ball.doRespawn(true, 0f, true);
    }

    [Remote]
    public void CancelGame()
    {
        gameInProgress = false;
        StopReset();
        SetGoalsActive(false);
        Play("booster-club-buzzer");
        SetPLOVText();
    }

    /// <summary>Only the master's totals are taken, and those of this device when it runs the match itself.</summary>
    [Remote]
    public void SetScores(int blue, int orange, bool isGoal)
    {
        (blueScore, orangeScore) = (blue, orange);
        SetBlueScore(blue);
        SetOrangeScore(orange);
        if (!isGoal)
            return;
        var won = false;
        if (blueScore >= winningScore)
            (won, _) = (true, WinGame(Team.blue));
        if (orangeScore >= winningScore)
            (won, _) = (true, WinGame(Team.orange));
        if (role.IsGuest || won)
            return;
        Play("cheering");
        StartReset(ResetDelay);
    }

    public void IncrementBlueScore() => SendScores(blueScore + 1, orangeScore);

    public void IncrementOrangeScore() => SendScores(blueScore, orangeScore + 1);

    /// <summary>Brings the boards of a device that has just arrived up to date, without a goal.</summary>
    public void RefreshScores()
    {
        if (role.IsOnline)
            view?.Call(nameof(SetScores), To.All, blueScore, orangeScore, false);
    }

    public void SetBlueScore(int score)
    {
        blueScore1.Text = blueScore2.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetOrangeScore(int score)
    {
        orangeScore1.Text = orangeScore2.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The idle boards spell out the game's name, two letters a team.</summary>
    public void SetPLOVText()
    {
        (blueScore1.Text, orangeScore1.Text, orangeScore2.Text, blueScore2.Text) = ("P", "L", "O", "V");
    }

    public void SetGoalsActive(bool active) => orangeGoal.Active = blueGoal.Active = active;

    public bool WinGame(Team winner)
    {
        gameInProgress = false;
        SetGoalsActive(false);
        Play("fireworks");
        foreach (var rocket in fireworks)
            rocket.Play();
        var (winning, losing) = winner == Team.blue ? (blueScore1, orangeScore1) : (orangeScore1, blueScore1);
        (winning.Text, losing.Text) = ("W", "L");
        return true;
    }

    public void EndGame()
    {
        gameInProgress = false;
        SetGoalsActive(false);
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        view = Get<NetworkView>();
        SetPLOVText();
        SetGoalsActive(false);
        stadiumBall.Node.Active = false;
        spawnTransforms =
        [
            orangeBoosterCarLeft.Node,
            blueBoosterCarLeft.Node,
            blueBoosterCarRight.Node,
            orangeBoosterCarRight.Node,
        ];
        if (role.IsGuest)
            return;
        if (Singleton<BoosterClubManager>.Instance.Exists())
            Node.Destroy();
        else
            Singleton<BoosterClubManager>.Instance = this;
    }

    protected override void OnFrame()
    {
        if (role.IsGuest)
            return;
        if (joystick1.vertical > PulledBeyond || joystick2.vertical > PulledBeyond)
        {
            if (!used)
            {
                used = true;
                CallGameEvent();
            }
        }
        else
            used = false;
    }

    private void SendScores(int blue, int orange)
    {
        (blueScore, orangeScore) = (blue, orange);
        if (role.IsOnline)
            view?.Call(nameof(SetScores), To.All, blue, orange, true);
        else
            SetScores(blue, orange, true);
    }

    private void Play(string sound) => sfxManager.sfx?.playSoundAtPosition(sound, stadiumBall.Node, 1f);
}
