using Quollvane.Content;

namespace Quollvane.Tests.Support;

/// <summary>The real game on a headless device, started as a player starts it.</summary>
public class TestGame : HeadlessDevice
{
    private readonly List<VirtualPad> pads = [];
    private readonly Autopilot?[] pilots = new Autopilot?[playerManager.MaxPlayers];

    /// <summary>Boots the game as far as the title scene.</summary>
    /// <param name="dataFolder">A folder that outlasts the game; see also <see cref="Restart"/>.</param>
    /// <param name="scenes">Scenes of the test's own, which add to the game's or replace them by name.</param>
    public TestGame(
        int seed = 1,
        string? dataFolder = null,
        Func<DeviceOptions, DeviceOptions>? configure = null,
        params Scene[] scenes
    )
        : base(With(scenes), seed, dataFolder, configure) => AwaitScene(SceneNames.Menu);

    /// <summary>The pads of the players who have joined with one, in the order in which they did.</summary>
    public IReadOnlyList<VirtualPad> Pads => pads;

    public virtual VirtualPad Pad => pads[0];

    /// <summary>The autopilot of the first player.</summary>
    public virtual Autopilot Pilot => PilotIn(0);

    public playerManager Roster
    {
        get
        {
            Device.MakeCurrent();
            return playerManager.manager ?? throw new InvalidOperationException("There is no roster.");
        }
    }

    /// <summary>The first player's courier. A respawn replaces it, so do not keep it.</summary>
    public virtual player Courier => CourierIn(0);

    /// <summary>A game with one courier standing in one of its scenes, played with <see cref="Pad"/> or the keyboard.</summary>
    public static TestGame In(
        string scene = SceneNames.Game,
        bool keyboard = false,
        int seed = 1,
        string? dataFolder = null
    ) => new TestGame(seed, dataFolder).Enter(scene, keyboard);

    /// <summary>The same in a scene of the test's own, which calls <c>Playable.AddManagers</c>.</summary>
    public static TestGame In(Scene scene, bool keyboard = false, int seed = 1, string? dataFolder = null) =>
        new TestGame(seed, dataFolder, scenes: scene).Enter(scene.Name, keyboard);

    /// <summary>The autopilot on the pad of one of the players, who all joined with pads.</summary>
    public Autopilot PilotIn(int slot) =>
        pilots[slot] ??= new(this, pads[slot], () => Roster.players[slot].Player);

    public player CourierIn(int slot) =>
        Roster.players[slot].Player ?? throw new InvalidOperationException($"Slot {slot} has no courier.");

    /// <summary>Goes from the title straight to a playable scene, without its menus or the loading screen.</summary>
    public TestGame Enter(string scene, bool keyboard = false)
    {
        if (!keyboard)
            pads.Add(PlugPad());
        // Touch something that does nothing, so that the game knows who is playing and with what.
        if (keyboard)
            Keyboard.Tap(Key.R);
        else
            pads[^1].Tap(PadButton.North);
        Roster.AddStartingPlayer();
        SceneController.Instance!.LoadScene(scene);
        AwaitScene(scene);
        Run(0.5f);
        return this;
    }

    /// <summary>Plugs in another pad and joins with it.</summary>
    public VirtualPad AddPlayer()
    {
        pads.Add(PlugPad());
        pads[^1].Tap(PadButton.South);
        return pads[^1];
    }

    /// <summary>Stands a courier on a point of the ground, for a test or a view that begins there.</summary>
    public void Place(Vector3 ground, float heading = 0f, int slot = 0)
    {
        PutDown(Roster, slot, ground, heading);
        Run(0.5f);
    }

    /// <summary>Gives a slot of the roster a fresh courier on a point of the ground, on the device now running.</summary>
    public static void PutDown(playerManager roster, int slot, Vector3 ground, float heading)
    {
        var info = roster.players[slot];
        var (own, spot) = (
            info.startingPos,
            Stage.Add(new Node("Test Start") { Position = ground, Angles = Vector3.Up * heading })
        );
        info.startingPos = spot;
        roster.SpawnPlayer(slot, playerManager.respawnTypes.newPlayer);
        info.startingPos = own;
        spot.Destroy();
    }

    /// <summary>Runs until a scene has loaded and has had its first frame.</summary>
    public void AwaitScene(string scene, float seconds = 10f)
    {
        if (
            !RunUntil(
                () => Stage.SceneName == scene && SceneController.Instance?.IsSceneLoading != true,
                seconds
            )
        )
            throw new TimeoutException($"The game is in \"{Stage.SceneName}\" instead of \"{scene}\".");
        RunFrames();
    }

    /// <summary>Quits, and gives a new game at the title on the same data folder. Dispose of both.</summary>
    public TestGame Restart()
    {
        Quit();
        return new(dataFolder: Device.Options.DataFolder, scenes: [.. Device.Content.Scenes.Values]);
    }

    private static ContentSet With(Scene[] scenes)
    {
        var all = GameContent.Set.Scenes.ToDictionary();
        foreach (var scene in scenes)
            all[scene.Name] = scene;
        return GameContent.Set with { Scenes = all };
    }
}
