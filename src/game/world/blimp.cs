using Quollvane.Game.Vehicles;

namespace Quollvane.Game.World;

/// <summary>
/// The airship that tours the town. Its loop belongs to its <see cref="WaypointSystem"/>, which the master keeps
/// the same on every device; this only turns its propellers as it goes.
/// </summary>
public sealed class blimp : Component
{
    /// <summary>Propeller turns a second at cruising speed.</summary>
    private const float Revolutions = 3f;

    public required WaypointSystem waypointSystem;
    public Node[] propellers = [];

    protected override void OnFrame()
    {
        var turn = Quaternion.Euler(roll: 360f * Revolutions * Time.Frame);
        foreach (var propeller in propellers)
            propeller.LocalRotation *= turn;
    }
}
