/*
 * Reads the bytes of a table back into a Hashtable. One index, passed by reference, runs through
 * the private readers: a table reads key, tag and value in turn, and a value that is itself a
 * table leads back to the table reader one level deeper. The index moves on only in Take, which
 * first checks that enough bytes are left. Order and widths must match what the encoding half
 * writes.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Unicode;
using static System.Buffers.Binary.BinaryPrimitives;
using static Skate.Game.Framework.eCustomSerializedTypes;

namespace Skate.Game.Framework;

public static partial class KQNetworkSerialization
{
    private const string Truncated = "The data ends too early.";

    /// <summary>Enums come back as integers and objects as tables. Whatever follows the table's end is ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are truncated or malformed.</exception>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static Hashtable? BytesDecode(byte[]? bytes)
    {
        int index = 0;
        // An empty array is what BytesEncode gives for null, and it comes back as an empty table.
        return bytes switch
        {
            null => null,
            [] => [],
            _ => parseHashtable(bytes, ref index),
        };
    }

    public static Hashtable parseHashtable(byte[] bytes, ref int index) => ReadTable(bytes, ref index, nesting: 1);

    public static string DecodeString(byte[] bytes, int index) => ReadText(bytes, ref index);

    public static eCustomSerializedTypes GetNameType(byte[] bytes, int index) => ReadTag(bytes, ref index);

    private static Hashtable ReadTable(byte[] bytes, ref int index, int nesting)
    {
        if (nesting > MaxNesting)
            throw new InvalidDataException("The tables are nested too deeply.");

        // The zero that ends a table reads as an empty key.
        Hashtable table = [];
        // The bytes 61 00 00 00 01 00 give the key "a", the tag 0 for tBool, the value true and
        // then the ending zero. A repeated key keeps its last value.
        while (ReadText(bytes, ref index) is { Length: > 0 } key)
            table[key] = ReadValue(bytes, ref index, nesting);
        return table;
    }

    private static object ReadValue(byte[] bytes, ref int index, int nesting)
    {
        eCustomSerializedTypes tag = ReadTag(bytes, ref index);
        // The tag comes from a ushort and cannot be negative, so this one comparison refuses
        // everything from tHashtableEnd up.
        if (tag > tHashtable)
        {
            WarnOfInvalidTag(tag);
            throw new InvalidDataException($"No value has the tag {tag}.");
        }
        // Takes nothing for a text or a table, whose size is 0; their readers go on from the same
        // index.
        ReadOnlySpan<byte> value = Take(bytes, ref index, GetCustomSerializedTypeSize(tag));
        return tag switch
        {
            tBool => value[0] != 0,
            tInt or tEnum => ReadInt32LittleEndian(value),
            tChar => (char)ReadUInt16LittleEndian(value),
            tLong => ReadInt64LittleEndian(value),
            tFloat => FloatAt(value, 0),
            tDouble => ReadDoubleLittleEndian(value),
            tVector2 => new Vector2(FloatAt(value, 0), FloatAt(value, 1)),
            tVector3 => new Vector3(FloatAt(value, 0), FloatAt(value, 1), FloatAt(value, 2)),
            tQuaternion => new Quaternion(FloatAt(value, 0), FloatAt(value, 1), FloatAt(value, 2), FloatAt(value, 3)),
            tString => ReadText(bytes, ref index),
            _ => ReadTable(bytes, ref index, nesting + 1),
        };
    }

    private static float FloatAt(ReadOnlySpan<byte> floats, int place) =>
        ReadSingleLittleEndian(floats[(place * sizeof(float))..]);

    private static eCustomSerializedTypes ReadTag(byte[] bytes, ref int index) =>
        (eCustomSerializedTypes)ReadUInt16LittleEndian(Take(bytes, ref index, sizeof(ushort)));

    private static string ReadText(byte[] bytes, ref int index)
    {
        // For the bytes 41 62 00 the length is 2, but three bytes are taken, so the index ends up
        // after the zero.
        int length = bytes.AsSpan(index).IndexOf(Terminator);
        if (length < 0)
            throw new InvalidDataException(Truncated);
        ReadOnlySpan<byte> text = Take(bytes, ref index, length + 1)[..length];
        // Checked first so that bad bytes give the promised InvalidDataException and not the
        // decoder's own.
        return Utf8.IsValid(text) ? StrictUtf8.GetString(text) : throw new InvalidDataException("A text is not UTF-8.");
    }

    private static ReadOnlySpan<byte> Take(byte[] bytes, ref int index, int count)
    {
        // Compared by subtraction, since index + count could overflow.
        if (count > bytes.Length - index)
            throw new InvalidDataException(Truncated);
        index += count;
        return bytes.AsSpan(index - count, count);
    }
}
