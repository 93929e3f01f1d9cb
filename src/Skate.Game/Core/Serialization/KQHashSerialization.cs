using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Skate.Game;

/// <summary>An object as a table of its fields by name, private ones included. Errors reach the caller.</summary>
public static class KQHashSerialization
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Hashtable ToHash(object aObject)
    {
        Hashtable hash = [];
        foreach (FieldInfo field in aObject.GetType().GetFields(InstanceFields))
            hash[field.Name] = field.GetValue(aObject);
        return hash;
    }

    /// <summary>A field that the table does not name keeps what the constructor gave it.</summary>
    public static object? FromHash(Hashtable aHash, Type aType)
    {
        if (Activator.CreateInstance(aType) is not { } instance)
            return null;
        foreach (FieldInfo field in aType.GetFields(InstanceFields))
        {
            if (aHash.ContainsKey(field.Name))
                field.SetValue(instance, ConvertTo(field.FieldType, aHash[field.Name]));
        }
        return instance;
    }

    private static object? ConvertTo(Type type, object? value)
    {
        if (type.IsInstanceOfType(value))
            return value;
        return type.IsEnum
            ? Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture))
            : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
