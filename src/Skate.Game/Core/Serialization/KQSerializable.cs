namespace Skate.Game;

public abstract class KQSerializableBase
{
    public static void DumpException(Exception ex) => KQUtils.DumpException(ex);

    public static void WriteExceptionInfo(Exception ex) => KQUtils.WriteExceptionInfo(ex);
}

/// <summary>A record that is saved as XML. Errors are logged, never thrown.</summary>
public abstract class KQSerializable : KQSerializableBase
{
    /// <returns>None when the text cannot be read.</returns>
    public static T? FromXML<T>(string aXMLString) where T : class
    {
        try
        {
            return KQXMLSerialization.FromXML<T>(aXMLString);
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot deserialize save:{exception.Message}\nXML:{aXMLString}");
            DumpException(exception);
            return null;
        }
    }

    /// <returns>An empty text when the record cannot be written.</returns>
    public string ToXML()
    {
        try
        {
            return KQXMLSerialization.ToXML(this);
        }
        catch (Exception exception)
        {
            DumpException(exception);
            return "";
        }
    }
}

/// <summary>No binary form is defined: both directions give none.</summary>
public class KQSerializableBinary : KQSerializableBase
{
    public static byte[]? Serialize<T>(T aValue) => null;

    public static T? FromSerialization<T>(byte[]? aSerialization) where T : class => null;
}
