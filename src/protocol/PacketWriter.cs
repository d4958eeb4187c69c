/*
 * Appends values to one growing buffer, in the layout that PacketReader expects. Methods return
 * the writer so that calls can be chained, and nearly all bytes pass through Take. A writer can be
 * used again: Begin drops the last message and puts the kind of the next one first.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Quollvane.Protocol;

/// <summary>Builds a message. Whole numbers take as few bytes as their size needs.</summary>
public sealed class PacketWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;
    public int Length => buffer.WrittenCount;

    /// <summary>
    /// Keeps the memory and only resets the count, so a span got earlier from Written will be
    /// overwritten by the next message.
    /// </summary>
    public PacketWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public PacketWriter Begin(Message kind) => Clear().Byte((byte)kind);

    public PacketWriter Byte(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public PacketWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public PacketWriter UInt16(ushort value)
    {
        BinaryPrimitives.WriteUInt16BigEndian(Take(2), value);
        return this;
    }

    /// <summary>A number that is never negative: a length, an index or an id.</summary>
    public PacketWriter Count(int value) => Varying((uint)value);

    /// <summary>
    /// Zigzag puts the sign in the lowest bit, so that small negative numbers stay short: -2 gives
    /// -4 ^ -1 = 3, one byte instead of five.
    /// </summary>
    public PacketWriter Int(int value) => Varying((uint)((value << 1) ^ (value >> 31)));

    public PacketWriter Float(float value)
    {
        BinaryPrimitives.WriteSingleBigEndian(Take(4), value);
        return this;
    }

    public PacketWriter Double(double value)
    {
        BinaryPrimitives.WriteDoubleBigEndian(Take(8), value);
        return this;
    }

    public PacketWriter Vector2(Vector2 value) => Float(value.X).Float(value.Y);

    public PacketWriter Vector3(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public PacketWriter Rotation(Quaternion value) => Vector3(new(value.X, value.Y, value.Z)).Float(value.W);

    public PacketWriter Text(string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        // The argument is evaluated first, so the length, in bytes rather than characters, stands
        // before the text.
        Encoding.UTF8.GetBytes(value, Count(length).Take(length));
        return this;
    }

    /// <summary>Bytes preceded by their number.</summary>
    public PacketWriter Block(ReadOnlySpan<byte> bytes) => Count(bytes.Length).Raw(bytes);

    public PacketWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    private PacketWriter Varying(uint value)
    {
        // Seven bits at a time, lowest first, with the top bit set while more follow: 300 becomes
        // 0xAC, 0x02.
        for (; value >= 0x80; value >>= 7)
            Byte((byte)(value | 0x80));
        return Byte((byte)value);
    }

    private Span<byte> Take(int length)
    {
        // GetSpan may give more than was asked for, hence the slice. Fill it before the next Take,
        // which may move the buffer.
        var span = buffer.GetSpan(length)[..length];
        buffer.Advance(length);
        return span;
    }
}
