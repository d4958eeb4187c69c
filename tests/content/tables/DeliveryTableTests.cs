/*
 * Plays each delivery once with the autopilot, using its index in the table as id, and accepts
 * nothing below gold.
 */
using Quollvane.Content.Tables;

namespace Quollvane.Tests.Content.Tables;

public class DeliveryTableTests
{
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, DeliveryTable.All.Count)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_autopilot_earns_gold_on_every_delivery(int id)
    {
        var run = DeliveryRun.Play(id);

        Assert.True(run.Medal == Medal.Gold, $"{run}");
    }
}
