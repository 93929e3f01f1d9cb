using System.Collections;
using System.Text;

namespace Skate.Game.Framework;

/// <summary>What a value is on the wire, where the tag takes two bytes. The last two are never written.</summary>
public enum eCustomSerializedTypes
{
    tBool,
    tInt,
    tChar,
    tLong,
    tFloat,
    tDouble,
    tEnum,
    tVector2,
    tVector3,
    tQuaternion,
    tString,
    tHashtable,
    tHashtableEnd,
    qty,
}

/// <summary>
/// Tables as bytes: key, tag and value for each entry, then a zero. Numbers are little-endian; keys and texts are UTF-8 and end
/// with a zero.
/// </summary>
public static partial class KQNetworkSerialization
{
    /// <summary>The most tables within one another. It keeps a cycle or a hostile message from overflowing the stack.</summary>
    public const int MaxNesting = 64;

    private const byte Terminator = 0;

    /// <summary>Throws on what is not valid text instead of replacing it.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>In bytes; 0 for a text or a table, which end themselves.</summary>
    public static int GetCustomSerializedTypeSize(eCustomSerializedTypes type)
    {
        ReadOnlySpan<byte> sizeByTag = [1, 4, 2, 8, 4, 8, 4, 8, 12, 16, 0, 0, 0];
        if ((uint)type < sizeByTag.Length)
            return sizeByTag[(int)type];
        WarnOfInvalidTag(type);
        return 0;
    }

    private static void WarnOfInvalidTag(eCustomSerializedTypes type) => Log.Warning($"Invalid serialized type:{type}");
}

public static class KQNetworkSerializationExtensions
{
    public static byte[] toBytes(this Hashtable obj) => KQNetworkSerialization.BytesEncode(obj);

    public static Hashtable hashtableFromBytes(this byte[] bytes) => KQNetworkSerialization.BytesDecode(bytes);
}
