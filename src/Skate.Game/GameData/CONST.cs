namespace Skate.Game;

/// <summary>Game-wide values, and the little state that travels between the screens and the run.</summary>
public static partial class CONST
{
    public enum eUIInputMode
    {
        TOUCH,
        GAMEPAD,
        KEYBOARD,
    }

    public const int TOTAL_LEVEL = 6;
    public const int MAX_PLAYER_NAME_LENGTH = 12;

    /// <summary>Seconds of a career run.</summary>
    public const int GAME_TIME = 180;

    /// <summary>Seconds of a multiplayer run.</summary>
    public const int MM_GAME_TIME = 60;

    /// <summary>Seconds between the frames that a run sends to its multiplayer peer.</summary>
    public const float MM_SYNC_RATE = 0.02f;

    /// <summary>The start count at which the main menu asks for a store review.</summary>
    public const int SHOW_POP_UP_AFTER = 12;

    /// <summary>Seconds before a request to the online score board is cancelled.</summary>
    public const float TIME_OUT = 30f;

    public const int CHAR_LM_UPDATE = 10;
    public const bool EDIT_MODE = false;
    public const bool NORMAL_MODE = true;

    /// <summary>EXP by the length of the streak; the last entry holds for longer ones.</summary>
    public static readonly int[] DAILY_REWARDS = [20, 30, 40];

    public static readonly Vector3 LEFT_HAND_POSITION_OFFSET = new(26f, 0f, 0f);
    public static readonly Vector2 CHAR_LM_PROJ = Vector2.One;
    public static readonly DIFFICULTY_MODE GAME_DIFFICULTY = DIFFICULTY_MODE.EASY;

    public static GameState GAME_STATE = GameState.UI;
    public static GameMode GAME_MODE = GameMode.UnDefine;
    public static MMMode MM_MODE = MMMode.NotDefine;
    public static SpecialTrickType TRICK_TYPE = SpecialTrickType.SingleArea;
    public static UIType GAME_UI = UIType.UIIphone;
    public static NetworkState NET_STATE = NetworkState.Available;
    public static DeviceClass DEVICE_CLASS = DeviceClass.MediumDevice;
    public static PlayingHand PLAYING_HAND = PlayingHand.RightHanded;
    public static SteeringSystem STERRING_TYPE = SteeringSystem.STICK;
    public static float STEERING_VALUE = 1f;
    public static int APP_RUN_COUNT;

    /// <summary>The cross-promotion popup has not been shown since the application started.</summary>
    public static bool CROSS_PROMO = true;

    /// <summary>The game service's achievement ids, at track × 5 + goal; none until the platform start-up has run.</summary>
    public static List<string>? achievementMetadata;

    /// <summary>Development switch: 1 unlocks everything in every profile that is opened.</summary>
    public static int CHEAT_VALUE;

    /// <summary>Development switch: 1 wipes the store at every start.</summary>
    public static int FRESH_INSTALL;

    public static bool HIDE_NETWORK_DEBUG = true;

    /// <summary>Development switch: draws the player's skater without the track's lightmap.</summary>
    public static bool PLAYER_DIFF_FAST;

    /// <summary>Development switch: the same for the multiplayer opponent.</summary>
    public static bool MM_DIFF_FAST;

    public static string REVIEW_TITLE => Settings.Current.Review.Title;
    public static string REVIEW_MSG => Settings.Current.Review.Message;
    public static string KQTermsURL => Settings.Current.Hosts.Maker + "/rw1/terms/";
    public static string KQTwitterURL => Settings.Current.Hosts.Maker + "/rw1/tt/gp";

    /// <summary>The game service's leaderboard ids: the six tracks, the best combo, the career total.</summary>
    public static string[] lbIdIndex => [.. Settings.Current.GameService.Leaderboards.Select(board => board.Id)];

    public static int GameLanguage
    {
        get => Store.GetInt(LanguageKey);
        set => Store.SetInt(LanguageKey, value);
    }

    /// <summary>Nonzero: the player's own music plays and the game's stays off.</summary>
    public static int IsOwnMusicPlaying
    {
        get => Store.GetInt(OwnMusicKey);
        set => Store.SetInt(OwnMusicKey, value);
    }

    /// <summary>Once, from the first scene, before any layout is loaded.</summary>
    public static void InitGlobal()
    {
        KQCore.Instance.Create();
        Display.WantedFrameRate = Clock.StepsPerSecond;
        MeasureScreen();
        (IN_WIDTH_RATIO, IN_HEIGHT_RATIO) = (WIDTH_RATIO, HEIGHT_RATIO);
        GAME_UI = UIType.UIRetina;
        UI_WIDTH_FACTOR = WIDTH_RATIO * UI_BASE_WIDTH_FACTOR;
        UI_HEIGHT_FACTOR = HEIGHT_RATIO * UI_BASE_HEIGHT_FACTOR;
        CharacterProfile.GenerateProfile();
    }

    /// <summary>Every device counts as fast, so each start puts the quality settings back to their best.</summary>
    public static void OptimizeBasedOnDevice()
    {
        Store.SetInt(KEY_QUALITY_LEVEL, (int)QLevel.HIGHEST);
        Store.SetInt(KEY_SPARK_EFFECT, 1);
        Store.SetInt(KEY_BLOOD_EFFECT, 1);
        Store.SetInt(KEY_ADVANCE_SHADOW, 1);
    }

    public static eUIInputMode GetInputMode() =>
        KQEtcetera.IsTVBox() || KQInput.AnyActiveController() ? eUIInputMode.GAMEPAD : eUIInputMode.TOUCH;
}
