/*
 * Stores a number as its XOR with a key and undoes that on each read through Data. The setter
 * picks a random key when there is none, so the constructor assigns the key before the value. XML
 * carries the key and the masked value as a pair, and reading replaces both fields together.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Skate.Game;

/// <summary>A 64-bit integer kept masked, so that a memory scanner does not find its value.</summary>
public sealed class KQSecuredLong : IXmlSerializable
{
    private long _key;
    private long _data;

    /// <summary>For the XML reader.</summary>
    public KQSecuredLong() : this(0) { }

    /// <param name="initKey">0 picks a random one.</param>
    public KQSecuredLong(long initData = 0, long initKey = 0)
    {
        _key = initKey;
        Data = initData;
    }

    public long Data
    {
        get => _data ^ _key;
        set
        {
            if (_key == 0)
                _key = Dice.Range(1, int.MaxValue);
            // With key 5, the value 12 is stored as 9, and 9 ^ 5 gives 12 again.
            _data = value ^ _key;
        }
    }

    public static implicit operator long(KQSecuredLong secured) => secured.Data;

    /// <summary>
    /// The sum wraps on overflow and gets a random key of its own.
    /// </summary>
    public static KQSecuredLong operator +(KQSecuredLong a, KQSecuredLong b) => new(unchecked(a.Data + b.Data));

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer) => writer.WriteString(string.Create(CultureInfo.InvariantCulture, $"{_key},{_data}"));

    public void ReadXml(XmlReader reader)
    {
        if (reader.ReadElementContentAsString().Split(',') is not [string key, string data, ..])
            throw new FormatException("A secured number needs a key and its data.");
        (_key, _data) = (XmlConvert.ToInt64(key), XmlConvert.ToInt64(data));
    }
}
