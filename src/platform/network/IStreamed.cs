using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>
/// A component whose state the <see cref="NetworkView"/> on its node streams from the owner to the others. A
/// state may be lost on the way, but the last one always arrives and none arrives after a newer one.
/// </summary>
public interface IStreamed
{
    void Write(PacketWriter stream);

    void Read(ref PacketReader stream);
}
