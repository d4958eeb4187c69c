namespace Quollvane.Game.Core;

/// <summary>What the progress file keeps of one delivery, in the order in which it keeps it.</summary>
public interface IDeliveryRecord
{
    /// <summary>The best medal ever earned: 0 none, 1 bronze, 2 silver, 3 gold.</summary>
    int award { get; set; }

    float bestTime { get; set; }

    float bestPackageHealth { get; set; }
}
