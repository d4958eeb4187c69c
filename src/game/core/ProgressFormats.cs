/*
 * Writes delivery records as NRBF bytes or as JSON, and reads either form back. The binary writer
 * lays out a header, a library, an array of references and then the records, tied together by
 * object ids that count up from one. Both readers end in the same check, which refuses the whole
 * set when one record is missing or out of range. The writers make no such check, so a bad value
 * shows only on the next read.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Quollvane.Game.Core;

/// <summary>The two forms of the delivery records: MS-NRBF in the file, JSON in the backend. Readers throw on damage.</summary>
public static class ProgressFormats
{
    private const string LibraryName = "Quollvane";
    private const string RecordTypeName = "challengeManager+progressClass";
    private const int BestAward = 3;

    /// <summary>
    /// Record i takes the id FirstRecordId + i, so three records get 3, 4 and 5. Ids must be unique
    /// within the file, so these two stay below the first record's.
    /// </summary>
    private const int ArrayId = 1;
    private const int LibraryId = 2;
    private const int FirstRecordId = 3;

    /// <summary>
    /// Type codes fixed by MS-NRBF: the first two tell the kind of a member or element, the last
    /// two which primitive it is.
    /// </summary>
    private const byte PrimitiveMember = 0;
    private const byte ClassMember = 4;
    private const byte Int32Primitive = 8;
    private const byte SinglePrimitive = 11;

    /// <summary>Written through the record's interface, so that nothing else of the record reaches the backend.</summary>
    public static string WriteJson(IDeliveryRecord[] records) =>
        JsonSerializer.Serialize(new ChallegneData<IDeliveryRecord>(records));

    /// <summary>
    /// Malformed text throws JsonException, while a JSON null or an absent data array reaches
    /// Checked as null and throws InvalidDataException. SaveManager catches both.
    /// </summary>
    public static T[] ReadJson<T>(string json)
        where T : class, IDeliveryRecord, new() =>
        Checked(JsonSerializer.Deserialize<ChallegneData<T>>(json)?.data);

    public static byte[] WriteFile(IDeliveryRecord[] records)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        // The numbers are the root object's id, the header id and the format version 1.0. The root
        // must be the array, since ReadFile expects one there.
        file.Begin(SerializationRecordType.SerializedStreamHeader, ArrayId, -1, 1, 0);
        file.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        file.Write(LibraryName);
        WriteArray(file, records.Length);
        foreach (var (index, record) in records.Index())
        {
            // Only the first record spells out the class. Later ones point back to it: index 2 is
            // written as object 5 with the layout of object 3.
            if (index == 0)
                DescribeRecordType(file);
            else
                file.Begin(SerializationRecordType.ClassWithId, FirstRecordId + index, FirstRecordId);
            // The values carry no names or type marks, so their order and widths must match what
            // DescribeRecordType lists.
            file.Write(record.award);
            file.Write(record.bestTime);
            file.Write(record.bestPackageHealth);
        }
        file.Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Takes the three members of each record by name. No type that the file names is ever created.</summary>
    public static T[] ReadFile<T>(byte[] bytes)
        where T : class, IDeliveryRecord, new()
    {
        // A few bytes can claim billions of empty elements, so the length is checked before the array is made.
        if (
            NrbfDecoder.Decode(new MemoryStream(bytes)) is not SZArrayRecord<SerializationRecord> array
            || array.Length > bytes.Length
        )
            throw new InvalidDataException("It holds no array of records.");
        // An element that is null or no class record becomes null, so that Checked refuses the
        // file instead of a gap shifting later deliveries.
        return Checked([
            .. array
                .GetArray()
                .Select(element => element is ClassRecord record ? ToProgress<T>(record) : null),
        ]);
    }

    private static T ToProgress<T>(ClassRecord record)
        where T : IDeliveryRecord, new() =>
        new()
        {
            // The getters throw when the member is absent or holds another type.
            award = record.GetInt32(nameof(IDeliveryRecord.award)),
            bestTime = record.GetSingle(nameof(IDeliveryRecord.bestTime)),
            bestPackageHealth = record.GetSingle(nameof(IDeliveryRecord.bestPackageHealth)),
        };

    /// <summary>
    /// OfType only narrows the type here, as All has already refused nulls. Length and order
    /// therefore survive, and an empty array passes.
    /// </summary>
    private static T[] Checked<T>(T?[]? records)
        where T : class, IDeliveryRecord =>
        records is not null && records.All(IsSound)
            ? [.. records.OfType<T>()]
            : throw new InvalidDataException("A record is missing or out of range.");

    /// <summary>
    /// A null record fails the pattern first, so the later reads are reached only with a record.
    /// IsFinite turns away NaN and both infinities.
    /// </summary>
    private static bool IsSound(IDeliveryRecord? record) =>
        record is { award: >= 0 and <= BestAward }
        && float.IsFinite(record.bestTime)
        && float.IsFinite(record.bestPackageHealth);

    private static void WriteArray(BinaryWriter file, int length)
    {
        const byte oneDimension = 0;
        const int rank = 1;
        file.Begin(SerializationRecordType.BinaryArray, ArrayId);
        file.Write(oneDimension);
        file.Write(rank);
        file.Write(length);
        file.Write(ClassMember);
        file.Write(RecordTypeName);
        file.Write(LibraryId);
        // The references precede the records they name, which the format allows. A length of 2
        // refers to ids 3 and 4, which WriteFile must then write.
        for (var index = 0; index < length; index++)
            file.Begin(SerializationRecordType.MemberReference, FirstRecordId + index);
    }

    private static void DescribeRecordType(BinaryWriter file)
    {
        string[] members =
        [
            nameof(IDeliveryRecord.award),
            nameof(IDeliveryRecord.bestTime),
            nameof(IDeliveryRecord.bestPackageHealth),
        ];
        file.Begin(SerializationRecordType.ClassWithMembersAndTypes, FirstRecordId);
        file.Write(RecordTypeName);
        file.Write(members.Length);
        Array.ForEach(members, file.Write);
        // All the member kinds come first, then the primitive type of each, in the order of the
        // names above. The bytes go out raw, without a length.
        file.Write([
            PrimitiveMember,
            PrimitiveMember,
            PrimitiveMember,
            Int32Primitive,
            SinglePrimitive,
            SinglePrimitive,
        ]);
        file.Write(LibraryId);
    }

    private static void Begin(
        this BinaryWriter file,
        SerializationRecordType type,
        params ReadOnlySpan<int> numbers
    )
    {
        file.Write((byte)type);
        foreach (var number in numbers)
            file.Write(number);
    }

    /// <summary>
    /// The property name data is the JSON key, so renaming it would make stored copies unreadable.
    /// The record's own name is not written.
    /// </summary>
    private sealed record ChallegneData<T>(T?[]? data)
        where T : class;
}
