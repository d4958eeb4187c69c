namespace Quollvane.Platform.Input;

/// <summary>A device's controllers, to which its host reports between frames, and the players that they drive.</summary>
public sealed class InputSystem
{
    /// <summary>Whom a finger on the screen stands for.</summary>
    private readonly Clock clock;
    private readonly Dictionary<string, int> actionIndices;
    private readonly InputPlayer[] players;

    internal InputSystem(Device device)
    {
        clock = device.Clock;
        actionIndices = device
            .Content.Input.Actions.Index()
            .ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        players =
        [
            .. Enumerable
                .Range(0, Controls.KeyboardPlayer + 1)
                .Select(id => new InputPlayer(id, this, device)),
        ];
        LastActive = players[device.Options.TouchScreen ? Controls.TouchPlayer : Controls.KeyboardPlayer];
    }

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public TouchScreen TouchScreen { get; } = new();

    internal ReadOnlySpan<InputPlayer> Players => players;
    internal InputPlayer LastActive { get; private set; }

    /// <summary>
    /// Gives a pad the place that it had before, or else the first free one. Null when all four are taken.
    /// </summary>
    /// <param name="identity">Tells this pad from others, as far as the hardware allows.</param>
    public Pad? PlugPad(string identity)
    {
        var free = players.Select(player => player.Pad).Where(pad => pad is { IsPlugged: false }).ToList();
        var place = free.Find(pad => pad!.Identity == identity) ?? free.FirstOrDefault();
        place?.Plug(identity);
        return place;
    }

    /// <summary>Lets go of all that the pad held, and frees its place.</summary>
    public void UnplugPad(Pad pad) => pad.Unplug();

    internal int IndexOf(string action) =>
        actionIndices.TryGetValue(action, out var index)
            ? index
            : throw new ArgumentException($"There is no input action named \"{action}\".", nameof(action));

    internal void BeginFrame()
    {
        var seconds = clock.RealFrame;
        if (Keyboard.BeginFrame() | Mouse.BeginFrame(seconds))
            LastActive = players[Controls.KeyboardPlayer];
        if (TouchScreen.BeginFrame())
            LastActive = players[Controls.TouchPlayer];
        foreach (var player in players)
        {
            if (player.Pad?.BeginFrame(seconds) == true)
                LastActive = player;
            player.BeginFrame(seconds);
        }
    }
}
