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

    static CONST()
    {
        SetStartValues();
        Runtime.Stopped += SetStartValues;
    }

    public static GameState GAME_STATE;
    public static GameMode GAME_MODE;
    public static MMMode MM_MODE;
    public static SpecialTrickType TRICK_TYPE;
    public static UIType GAME_UI;
    public static NetworkState NET_STATE;
    public static DeviceClass DEVICE_CLASS;
    public static PlayingHand PLAYING_HAND;
    public static SteeringSystem STERRING_TYPE;
    public static float STEERING_VALUE;
    public static int APP_RUN_COUNT;

    /// <summary>The cross-promotion popup has not been shown since the application started.</summary>
    public static bool CROSS_PROMO;

    /// <summary>The game service's achievement ids, at track × 5 + goal; none until the platform start-up has run.</summary>
    public static List<string>? achievementMetadata;

    /// <summary>Development switch: 1 unlocks everything in every profile that is opened.</summary>
    public static int CHEAT_VALUE;

    /// <summary>Development switch: 1 wipes the store at every start.</summary>
    public static int FRESH_INSTALL;

    public static bool HIDE_NETWORK_DEBUG;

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

    /// <summary>What a process starts with; these come back whenever the game stops, as a process may start it again.</summary>
    private static void SetStartValues()
    {
        (GAME_STATE, GAME_MODE, MM_MODE) = (GameState.UI, GameMode.UnDefine, MMMode.NotDefine);
        (TRICK_TYPE, GAME_UI, NET_STATE, DEVICE_CLASS) =
            (SpecialTrickType.SingleArea, UIType.UIIphone, NetworkState.Available, DeviceClass.MediumDevice);
        (PLAYING_HAND, STERRING_TYPE, STEERING_VALUE) = (PlayingHand.RightHanded, SteeringSystem.STICK, 1f);
        (APP_RUN_COUNT, CROSS_PROMO, achievementMetadata) = (0, true, null);
        (CHEAT_VALUE, FRESH_INSTALL, HIDE_NETWORK_DEBUG, PLAYER_DIFF_FAST, MM_DIFF_FAST) = (0, 0, true, false, false);
        SetStartRatios();
    }
}
