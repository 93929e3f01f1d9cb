namespace Skate.Platform;

/// <summary>What differs between installations. assets/settings.json holds every value and explains them.</summary>
public sealed record Settings(
    DeviceSettings Device,
    HostSettings Hosts,
    KeySettings Keys,
    ServiceSettings Services,
    AdSettings Ads,
    ReviewSettings Review,
    LinkSettings Links,
    GameServiceSettings GameService)
{
    public const string FileName = "settings.json";

    private static readonly PerRun<Settings> Loaded = new(Read);

    /// <summary>The settings of this run of the game, read on first use.</summary>
    public static Settings Current
    {
        get => Loaded.Value;
        set => Loaded.Value = value;
    }

    /// <summary>
    /// Reads the files now. A host does so once the engine has started, so that a faulty one stops it with one line.
    /// </summary>
    /// <exception cref="StartupException">A file cannot be read or understood.</exception>
    public static void Load() => Current = Read();

    private static Settings Read() => SettingsReader.Read(Path.Combine(Assets.Folder, FileName), DataFiles.PathOf(FileName));
}

public enum DeviceSystem
{
    Android,
    Desktop,
}

public sealed record DeviceSettings(
    bool Android, bool Editor, bool DevelopmentBuild, bool Online, bool TvBox, bool Tablet, bool LargeScreen,
    string Model, string Manufacturer, int ApiLevel, int DensityDpi, int MemoryClass, int RenderTargets,
    bool GrantStorage, bool GrantPhoneState, bool GrantContacts)
{
    public DeviceSystem System => Android ? DeviceSystem.Android : DeviceSystem.Desktop;
}

public sealed record HostSettings(string Maker, string Publisher, string ScoreBoard, string Push);

public sealed record KeySettings(
    string ProfileSalt, string CommonKey, string CommonIv, string PushIv, string ScoreBoardKey, string SealedStoreKey,
    string SocialKey, string SocialSecret)
{
    /// <summary>A record would list its members, and these must not reach a log.</summary>
    public override string ToString() => nameof(KeySettings);
}

public sealed record ServiceSettings(
    bool Analytics, bool Cloud, bool GameNetwork, bool Mail, bool Overscan, bool Push, bool ScreenResize, bool Social,
    string CrashReportProject, string PushAppName, string PushSenderId, int DefaultReward);

public sealed record AdSettings(bool InterstitialsFill);

public sealed record ReviewSettings(string Title, string Message);

public sealed record LinkSettings(
    string StorePage, string MakerPage, string MakerSearch, string SiblingGame, string MakerCode, string TestImage,
    string[] PartnerCodes, string[] BandPages, string[] IosGames, string[] GooglePlayGames, string[] AmazonGames);

public sealed record GameServiceSettings(
    bool SignInSucceeds, string Alias, LeaderboardInfo[] Leaderboards, AchievementInfo[] Achievements);

public sealed record LeaderboardInfo(string Id, string Title);

public sealed record AchievementInfo(string Id, string Group, string Title);
