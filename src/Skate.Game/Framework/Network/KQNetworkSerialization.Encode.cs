/*
 * Writes an object into one shared memory stream and returns a copy of the bytes. BytesEncode
 * empties the stream and hands the object to WriteValue, which asks TagOf for its kind and calls
 * the matching writer; a table writes key, tag and value for each entry and comes back to
 * WriteValue for the value. The public writers append without emptying the stream. Order and
 * widths must stay as the decoding half reads them.
 */
using System.Collections;
using System.Globalization;
using static Skate.Game.Framework.eCustomSerializedTypes;

namespace Skate.Game.Framework;

public static partial class KQNetworkSerialization
{
    public const int BUILDER_CAPACITY = 2048;

    // One buffer for all encodings, which therefore must not overlap.
    private static readonly MemoryStream memoryStream = new(BUILDER_CAPACITY);
    private static readonly BinaryWriter Writer = new(memoryStream);

    /// <summary>A plain value gives its bytes alone, and any other object the table of its fields.</summary>
    /// <exception cref="ArgumentException">The object holds something that would not come back as it is.</exception>
    public static byte[] BytesEncode(object? obj)
    {
        // Also drops what an encoding that threw halfway left behind.
        memoryStream.SetLength(0);
        // A plain value gets no tag: the int 5 gives 05 00 00 00, and its reader must know the
        // type. Null writes nothing and gives an empty array.
        serializeValue(obj);
        return memoryStream.ToArray();
    }

    public static void serializeValue(object? value)
    {
        if (value is null)
            Log.Warning("Null serialized value!");
        else
            WriteValue(value, nesting: 0);
    }

    public static void serializeType(object? value)
    {
        if (value is null)
            Log.Warning("Null serialized type!");
        else
            WriteType(TagOf(value));
    }

    public static void WriteType(eCustomSerializedTypes aType) => Writer.Write((ushort)aType);

    public static byte[] GetTypeBytes(eCustomSerializedTypes aType) => [(byte)aType, (byte)((int)aType >> 8)];

    public static bool serializeHashtable(IDictionary anObject)
    {
        WriteTable(anObject, nesting: 1);
        return true;
    }

    public static void serializeString(string aString)
    {
        // The reader ends a text at its first zero, so one inside would cut it short and the rest
        // would be read as a tag or a key.
        if (aString.Contains('\0'))
            throw new ArgumentException("A key or a text holds the zero character.");
        // UTF-8 takes at most three bytes for a char, so no more than 2047 * 3 = 6141 bytes go on
        // the stack.
        Span<byte> bytes = aString.Length < BUILDER_CAPACITY
            ? stackalloc byte[StrictUtf8.GetByteCount(aString)]
            : new byte[StrictUtf8.GetByteCount(aString)];
        StrictUtf8.GetBytes(aString, bytes);
        Writer.Write(bytes);
        Writer.Write(Terminator);
    }

    public static void serializeBool(bool value) => Writer.Write(value);

    public static void serializeInt32(int value) => Writer.Write(value);

    /// <summary>
    /// BinaryWriter would write a char as UTF-8 of varying length, while the reader takes two
    /// bytes.
    /// </summary>
    public static void serializeChar(char value) => Writer.Write((ushort)value);

    public static void serializeLong(long value) => Writer.Write(value);

    public static void serializeFloat(float value) => Writer.Write(value);

    public static void serializeDouble(double value) => Writer.Write(value);

    public static void serializeEnum(Enum value)
    {
        // A decimal holds the values of long and ulong enums alike, so the check sees the true
        // number: 4294967295 of a uint enum is refused, not wrapped to -1.
        decimal number = Convert.ToDecimal(value, CultureInfo.InvariantCulture);
        if (number is < int.MinValue or > int.MaxValue)
            throw new ArgumentException($"{value} does not fit 32 bits.");
        serializeInt32((int)number);
    }

    public static void serializeVector2(Vector2 value) => WriteFloats(value.X, value.Y);

    public static void serializeVector3(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public static void serializeQuaternion(Quaternion value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Strings and dictionaries are enumerable too, so their arms must stand above the one that
    /// refuses collections. Numbers such as byte or short are refused, as they have no tag.
    /// </summary>
    private static eCustomSerializedTypes TagOf(object value) => value switch
    {
        bool => tBool,
        int => tInt,
        char => tChar,
        long => tLong,
        float => tFloat,
        double => tDouble,
        Enum => tEnum,
        Vector2 => tVector2,
        Vector3 => tVector3,
        Quaternion => tQuaternion,
        string => tString,
        IDictionary => tHashtable,

        // The fields of these say nothing of their contents, or lead back to the same kind.
        _ when value is IEnumerable or Delegate || value.GetType().IsPrimitive =>
            throw new ArgumentException($"A {value.GetType().Name} cannot be encoded."),
        _ => tHashtable,
    };

    /// <summary>
    /// Nesting counts the tables around the value, so a table at the top is number 1, as in
    /// ReadTable, and both sides stop at the same depth.
    /// </summary>
    private static void WriteValue(object value, int nesting)
    {
        switch (TagOf(value))
        {
            case tBool: serializeBool((bool)value); break;
            case tInt: serializeInt32((int)value); break;
            case tChar: serializeChar((char)value); break;
            case tLong: serializeLong((long)value); break;
            case tFloat: serializeFloat((float)value); break;
            case tDouble: serializeDouble((double)value); break;
            case tEnum: serializeEnum((Enum)value); break;
            case tVector2: serializeVector2((Vector2)value); break;
            case tVector3: serializeVector3((Vector3)value); break;
            case tQuaternion: serializeQuaternion((Quaternion)value); break;
            case tString: serializeString((string)value); break;
            default: WriteTable(value as IDictionary ?? KQHashSerialization.ToHash(value), nesting + 1); break;
        }
    }

    private static void WriteTable(IDictionary table, int nesting)
    {
        if (nesting > MaxNesting)
            throw new ArgumentException("The tables form a cycle or are nested too deeply.");
        foreach (DictionaryEntry entry in table)
        {
            // The entry is left out, as no tag stands for null; the receiver finds no such key.
            if (entry.Value is null)
            {
                Log.Warning($"Trying to serialize null value with key:{entry.Key}");
                continue;
            }
            // Keys come back as text: the int 7 is written as "7".
            if (Convert.ToString(entry.Key, CultureInfo.InvariantCulture) is not { Length: > 0 } key)
                throw new ArgumentException("An empty key would be read as the end of its table.");
            serializeString(key);
            serializeType(entry.Value);
            WriteValue(entry.Value, nesting);
        }
        Writer.Write(Terminator);
    }

    private static void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            Writer.Write(value);
    }
}
