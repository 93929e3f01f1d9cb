namespace Skate.Engine;

/// <summary>The languages by the numbers under which they are stored.</summary>
public enum LanguageCode
{
    EN, FR, DE, ES, IT, RU, PT, KO, ZH, JA,
}
