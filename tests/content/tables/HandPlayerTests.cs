/*
 * Plays delivery 0 through DeliveryRun.PlayByHand and accepts silver as well as gold.
 */
namespace Quollvane.Tests.Content.Tables;

public class HandPlayerTests
{
    [Fact]
    public void A_person_at_the_keys_starts_from_the_title_and_delivers_the_first_parcel_within_silver()
    {
        var run = DeliveryRun.PlayByHand(0);

        Assert.True(run.Medal is Medal.Gold or Medal.Silver, $"{run}");
    }
}
