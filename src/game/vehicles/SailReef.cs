namespace Quollvane.Game.Vehicles;

/// <summary>Stretches a sail from this node, its lower edge, up to the top of the mast.</summary>
public sealed class SailReef : Component
{
    /// <summary>The least sail that shows, furled.</summary>
    private const float Furled = 0.05f;

    public required Node sail;

    /// <summary>The height of the mast top in the same frame as this node.</summary>
    public float top = 10f;

    protected override void OnLateFrame()
    {
        var bottom = Node.LocalPosition.Y;
        sail.LocalPosition = Node.LocalPosition;
        sail.LocalScale = new(1f, MathF.Max(Furled, top - bottom), 1f);
    }
}
