namespace Quollvane.Game.World;

/// <summary>
/// The settings of one lift's placement, kept on its spawner's marker and handed to each lift made there.
/// </summary>
public sealed class setupElevator : Component
{
    /// <summary>How far the platform rises above where it was made, in metres.</summary>
    public float height = 8f;

    /// <summary>Metres a second.</summary>
    public float speed = 2f;

    /// <summary>The world height at which the platform waits.</summary>
    public float resetYPos;

    /// <summary>The post of the marker, which shows the lift from afar.</summary>
    public Node? elevatorPost;

    protected override void OnStart()
    {
        if (elevatorPost is not null)
            elevator.Stretch(elevatorPost, height);
    }

    /// <summary>The placement where a lift was made, for a device that did not make it.</summary>
    public static setupElevator? At(Vector3 position)
    {
        foreach (var placement in Stage.FindAll<setupElevator>())
            if ((placement.Node.Position - position).Flat.Length() < 0.5f)
                return placement;
        return null;
    }
}
