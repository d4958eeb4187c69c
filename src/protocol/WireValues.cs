/*
 * Writes and reads a list of mixed values as a count, then a kind byte and the content for each.
 * For example, true and 5 become the bytes 2, 0, 1, 2, 10, the last being 5 in zigzag form. Write
 * and Read mirror each other, so a new kind needs a case in both.
 */
using System.Numerics;

namespace Quollvane.Protocol;

/// <summary>The arguments of a remote call or the content of a room event: a short list of plain values.</summary>
public static class WireValues
{
    /// <summary>
    /// Enforced on reading, as are the two limits below: a sender that exceeds them gets its
    /// message refused at the other end.
    /// </summary>
    public const int LongestText = 1000;

    private const int MostValues = 32;
    private const int LongestArray = 256;

    /// <summary>
    /// The numbers travel on the wire, so moving or inserting an entry changes what the bytes mean
    /// to the other side.
    /// </summary>
    private enum Kind : byte
    {
        Bool,
        Byte,
        Int,
        Float,
        Double,
        Text,
        Vector3,
        Ints,
    }

    public static PacketWriter Values(this PacketWriter writer, ReadOnlySpan<object> values)
    {
        writer.Count(values.Length);
        foreach (var value in values)
            Write(writer, value);
        return writer;
    }

    public static object[] Values(this ref PacketReader reader)
    {
        // The count is checked before the array is made, so a message cannot ask for more than 32
        // places.
        var values = new object[reader.Count(MostValues)];
        for (var i = 0; i < values.Length; i++)
            values[i] = Read(ref reader);
        return values;
    }

    /// <summary>
    /// Matches the exact boxed type, without conversion: a short or an enum value is not an int
    /// here and throws. The bytes written before the throw stay in the writer, so that message has
    /// to be begun again.
    /// </summary>
    private static PacketWriter Write(PacketWriter writer, object value) =>
        value switch
        {
            bool flag => writer.Byte((byte)Kind.Bool).Bool(flag),
            byte small => writer.Byte((byte)Kind.Byte).Byte(small),
            int whole => writer.Byte((byte)Kind.Int).Int(whole),
            float number => writer.Byte((byte)Kind.Float).Float(number),
            double precise => writer.Byte((byte)Kind.Double).Double(precise),
            string text => writer.Byte((byte)Kind.Text).Text(text),
            Vector3 vector => writer.Byte((byte)Kind.Vector3).Vector3(vector),
            int[] list => list.Aggregate(
                writer.Byte((byte)Kind.Ints).Count(list.Length),
                static (writer, item) => writer.Int(item)
            ),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent to another device."),
        };

    /// <summary>
    /// An unknown kind ends the whole read, since nothing tells how many bytes to skip.
    /// </summary>
    private static object Read(ref PacketReader reader) =>
        (Kind)reader.Byte() switch
        {
            Kind.Bool => reader.Bool(),
            Kind.Byte => reader.Byte(),
            Kind.Int => reader.Int(),
            Kind.Float => reader.Float(),
            Kind.Double => reader.Double(),
            Kind.Text => reader.Text(LongestText),
            Kind.Vector3 => reader.Vector3(),
            Kind.Ints => ReadInts(ref reader),
            _ => throw new InvalidDataException("The value is of no known kind."),
        };

    private static int[] ReadInts(ref PacketReader reader)
    {
        var list = new int[reader.Count(LongestArray)];
        for (var i = 0; i < list.Length; i++)
            list[i] = reader.Int();
        return list;
    }
}
