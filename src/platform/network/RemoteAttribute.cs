namespace Quollvane.Platform.Network;

/// <summary>Who may make a remote call.</summary>
public enum From
{
    Master,

    /// <summary>The owner of the view that carries the call.</summary>
    Owner,

    /// <summary>Any member. The handler must check what it is told against its sender.</summary>
    Anyone,
}

/// <summary>Where a remote call runs.</summary>
public enum To
{
    /// <summary>On every device, and at once on the sender.</summary>
    All,
    Others,
    Master,

    /// <summary>Like <see cref="All"/>, and on each device that joins later. Only the master may.</summary>
    AllAndLatecomers,
}

/// <summary>
/// Makes a method reachable through the <see cref="NetworkView"/> on its node; no other method is. It may take
/// bools, bytes, ints, floats, doubles, strings, vectors and int arrays and, last, a <see cref="RoomMember"/>,
/// which receives the true sender. Floats arrive finite, but an index is the handler's to check.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(From senders = From.Master) : Attribute
{
    public From Senders => senders;
}
