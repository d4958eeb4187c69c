namespace Quollvane.Game.Online;

/// <summary>Points from a part of a vehicle to the view of the whole, for riders to find.</summary>
public sealed class GetTesselView : Component
{
    public required NetworkView tesselView;
}
