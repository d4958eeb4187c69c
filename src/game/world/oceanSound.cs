namespace Quollvane.Game.World;

/// <summary>Keeps the sound of the sea on the water's surface, straight below the first player.</summary>
public sealed class oceanSound : Component
{
    private const float Deepest = -1000f;

    public required Node ocean;

    private Node? target;

    protected override void OnFrame()
    {
        if (target.Exists())
            Node.Position = target.Position with
            {
                Y = Math.Clamp(target.Position.Y, Deepest, ocean.Position.Y),
            };
        else
            target = playerManager.manager?.players[0].playerTransform;
    }
}
