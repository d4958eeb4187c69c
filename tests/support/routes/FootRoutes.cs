namespace Quollvane.Tests.Support.Routes;

/// <summary>How the village's deliveries are played on foot.</summary>
internal static class FootRoutes
{
    [Route("first")]
    private static void First(Autopilot pilot) => pilot.DeliverParcel();
}
