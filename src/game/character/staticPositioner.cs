namespace Quollvane.Game.Character;

/// <summary>Where the four players start in a scene.</summary>
public sealed class staticPositioner : Component
{
    public sealed record position(
        Node player1Position,
        Node player2Position,
        Node player3Position,
        Node player4Position
    );

    public position[] positions = [];

    public static staticPositioner? positioner
    {
        get => Singleton<staticPositioner>.Instance;
        private set => Singleton<staticPositioner>.Instance = value;
    }

    /// <summary>The set of starts at an index, or the nearest there is.</summary>
    public position? GetPosition(int index = 0) =>
        positions.Length == 0 ? null : positions[Math.Clamp(index, 0, positions.Length - 1)];

    protected override void OnCreate() => positioner = this;
}
