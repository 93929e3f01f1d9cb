/*
 * Defines the base of the configuration records and the small records for social, analytics and
 * push services. Paired values are stored side by side, and a property without a suffix picks the
 * one to use, so readers do not choose for themselves.
 */
namespace Skate.Game;

/// <summary>A record of the plugin configuration. Of a Full and Lite pair, the game reads the Lite value.</summary>
public class BasePluginDefinition
{
    /// <summary>
    /// The copy is shallow but keeps the runtime type: strings and numbers become independent,
    /// while lists and nested records stay shared with the source.
    /// </summary>
    public virtual BasePluginDefinition Clone() => (BasePluginDefinition)MemberwiseClone();

    public bool EqualByProperties<T>(T other) => true;
}

public sealed class TwitterDefinition : BasePluginDefinition
{
    public string ConsumerKeyFull = "", ConsumerKeyLite = "", ConsumerSecretFull = "", ConsumerSecretLite = "";

    public string ConsumerKey => ConsumerKeyLite;
    public string ConsumerSecret => ConsumerSecretLite;
}

public sealed class FacebookDefinition : BasePluginDefinition
{
    public string AppIDFull = "", AppIDLite = "";

    public string AppID => AppIDLite;
}

public sealed class AnalyticsDefinition : BasePluginDefinition
{
    public string KeyFull = "", KeyLite = "";

    public string Key => KeyLite;
}

public class PushNotificationDefinition : BasePluginDefinition
{
    public string AppNameFull = "", AppNameLite = "";

    public string AppName => AppNameLite;
    /// <summary>
    /// Empty unless a platform has such an id; the Android record overrides it.
    /// </summary>
    public virtual string SenderID => "";
}

public sealed class PushNotificationAndroidDefinition : PushNotificationDefinition
{
    public string SenderIdFull = "", SenderIdLite = "";

    public override string SenderID => SenderIdLite;
}
