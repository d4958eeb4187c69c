/*
 * Cuts typed values off the front of a byte span. Each read goes through Raw, which checks the
 * length and moves Rest on, so values must be read in the order and types in which they were
 * written. The position lives in the struct itself: pass it by ref, since a copy would advance on
 * its own.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Quollvane.Protocol;

/// <summary>
/// Reads what a <see cref="PacketWriter"/> wrote, and trusts none of it: whatever is missing, too long, too
/// large or not a number throws an <see cref="InvalidDataException"/>.
/// </summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    /// <summary>No float is larger, so that sums and squares of what arrives stay finite.</summary>
    private const float LargestFloat = 1e6f;
    private const double LargestDouble = 1e12;

    /// <summary>What has not been read yet.</summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public readonly bool AtEnd => Rest.IsEmpty;

    public static void Require(bool condition)
    {
        if (!condition)
            throw new InvalidDataException("The message is malformed.");
    }

    public byte Byte() => Raw(1)[0];

    public bool Bool() => Byte() != 0;

    public ushort UInt16() => BinaryPrimitives.ReadUInt16BigEndian(Raw(2));

    public int Count(int largest = int.MaxValue)
    {
        var value = Varying();
        // The comparison is made as long, so a value above int.MaxValue fails here and the cast
        // cannot turn negative.
        Require(value <= largest);
        return (int)value;
    }

    public int Int()
    {
        var value = Varying();
        // Undoes the writer's zigzag, where the lowest bit holds the sign: 3 gives 1 ^ -1 = -2,
        // and 4 gives 2 ^ 0 = 2.
        return (int)(value >> 1) ^ -(int)(value & 1);
    }

    public float Float()
    {
        var value = BinaryPrimitives.ReadSingleBigEndian(Raw(4));
        // NaN fails as well, because a comparison with it is false.
        Require(MathF.Abs(value) <= LargestFloat);
        return value;
    }

    public double Double()
    {
        var value = BinaryPrimitives.ReadDoubleBigEndian(Raw(8));
        Require(Math.Abs(value) <= LargestDouble);
        return value;
    }

    public Vector2 Vector2() => new(Float(), Float());

    public Vector3 Vector3() => new(Float(), Float(), Float());

    public Quaternion Rotation()
    {
        var value = new Quaternion(Vector3(), Float());
        // Leaves room for rounding, but keeps out a zero quaternion, which cannot be normalized.
        Require(value.LengthSquared() is > 0.5f and < 2f);
        return Quaternion.Normalize(value);
    }

    public string Text(int longest)
    {
        var text = Encoding.UTF8.GetString(Block());
        // Counts UTF-16 units after decoding, not the bytes on the wire.
        Require(text.Length <= longest);
        return text;
    }

    public ReadOnlySpan<byte> Block() => Raw(Count());

    public ReadOnlySpan<byte> Raw(int length)
    {
        Require(length <= Rest.Length);
        var taken = Rest[..length];
        Rest = Rest[length..];
        return taken;
    }

    private uint Varying()
    {
        uint value = 0;
        for (var shift = 0; ; shift += 7)
        {
            // The shifts are 0, 7, 14, 21 and 28, so a sixth byte is refused.
            Require(shift < 32);
            var next = Byte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
    }
}
