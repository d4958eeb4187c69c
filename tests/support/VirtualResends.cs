using System.Collections;
using System.Reflection;
using Quollvane.Server;

namespace Quollvane.Tests.Support;

/// <summary>
/// The UDP library sends lost packets again by the real clock, so a run on a lossy line would depend on the
/// machine's speed. It has no setting for that: this reaches in and allows resends on certain frames only.
/// </summary>
internal static class VirtualResends
{
    /// <summary>About as long as the library waits on a line of 150 ms.</summary>
    private const int FramesBetween = 12;
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Schedule(long frame, ServerHost? server, IEnumerable<Device> devices)
    {
        var delay = frame % FramesBetween == 0 ? -1f : 1e9f;
        var ends = devices.Select(device => Read(device.Network, "link")).Append(Read(server, "rooms"));
        foreach (var peer in ends.Select(end => Read(end, "socket")).OfType<object>().SelectMany(PeersOf))
        {
            Field(peer, "ResendRttMultiplier").SetValue(peer, 0f);
            Field(peer, "ResendFixedDelay").SetValue(peer, delay);
            Field(peer, "_resendDelay").SetValue(peer, delay);
        }
    }

    private static IEnumerable<object> PeersOf(object socket) => ((IEnumerable)socket).Cast<object>();

    private static object? Read(object? owner, string name) =>
        owner is null ? null : Field(owner, name).GetValue(owner);

    private static FieldInfo Field(object owner, string name) =>
        owner.GetType().GetField(name, Any) ?? throw new MissingFieldException(owner.GetType().Name, name);
}
