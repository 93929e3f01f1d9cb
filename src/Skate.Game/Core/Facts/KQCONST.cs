namespace Skate.Game;

/// <summary>The store links of the maker and its games, from the settings.</summary>
public static class KQCONST
{
    /// <summary>In the order of the settings' lists of store pages.</summary>
    public enum eKQGame
    {
        Skate,
        Snowboard,
        Surf,
        Bmx,
        Scooter,
        Rally,
        Kart,
        Boxing,
        Hockey,
        Bowling,
        Pinball,
        UNKNOWN,
    }

    public static string[] m_arIOSURLs => Settings.Current.Links.IosGames;
    public static string[] m_arGooglePlayURLs => Settings.Current.Links.GooglePlayGames;
    public static string[] m_arAmazonURLs => Settings.Current.Links.AmazonGames;

    /// <summary>The maker's store page; a TV box's store has none, and searches for the maker.</summary>
    public static string KQPanelURL =>
        KQEtcetera.IsGoogleTV() ? Settings.Current.Links.MakerSearch : Settings.Current.Links.MakerPage;

    public static string[] GetCurrentPromoURLArray() => m_arGooglePlayURLs;

    public static string GetPromoURL(eKQGame aKQGame) => GetCurrentPromoURLArray().ElementAtOrDefault((int)aKQGame) ?? "";
}
