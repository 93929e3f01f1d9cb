using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Skate.Game;

/// <summary>Objects to XML text and back. Errors reach the caller.</summary>
public static class KQXMLSerialization
{
    /// <summary>Saves come from outside, and a DTD could pull in files or expand without end.</summary>
    private const char ByteOrderMark = '\uFEFF';

    private static readonly XmlReaderSettings WithoutDtd = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static string ToXML(object aObject)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        new XmlSerializer(aObject.GetType()).Serialize(text, aObject);
        return text.ToString();
    }

    /// <param name="aXMLString">May begin with the byte-order mark of the bytes it was decoded from.</param>
    public static T? FromXML<T>(string aXMLString) where T : class
    {
        using var reader = XmlReader.Create(new StringReader(aXMLString.TrimStart(ByteOrderMark)), WithoutDtd);
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    }
}
