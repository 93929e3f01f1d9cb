/*
 * Gathers the keys under which the game saves profiles, progress and settings. Most take their
 * text from nameof, so the constant's name is itself the saved key. Keys of a profile are only
 * stems: a caller completes them with the slot, or with the skater and then the slot, before it
 * reads or writes.
 */
namespace Skate.Game;

// These texts are in players' stores: renaming a key loses what was saved under it.
public static partial class CONST
{
    // Stems of profile keys; the slot is appended.
    public const string KEY_PLAYER_PROFILE = "HP_Unique_Profile";
    /// <summary>
    /// The text here is written out, so the constant may be renamed but the text may not.
    /// </summary>
    public const string KEY_PLAYER_CHAR_ID = "HP_Player_Character_Id";
    /// <summary>
    /// With nameof the saved text is "KEY_PLAYER_EXP_POINT" itself, so renaming the constant in an
    /// editor changes the key without any error.
    /// </summary>
    public const string KEY_PLAYER_EXP_POINT = nameof(KEY_PLAYER_EXP_POINT);
    public const string KEY_PLAYER_CAREER_POINT = nameof(KEY_PLAYER_CAREER_POINT);
    /// <summary>
    /// Board, trucks and wheels take the slot alone, so the skaters of one profile share them,
    /// unlike the outfit and shoe further down.
    /// </summary>
    public const string KEY_CHARACTER_BOARD = nameof(KEY_CHARACTER_BOARD);
    public const string KEY_CHARACTER_TRUCKS = nameof(KEY_CHARACTER_TRUCKS);
    public const string KEY_CHARACTER_WHEELS = nameof(KEY_CHARACTER_WHEELS);
    public const string KEY_STANCE_STATE = nameof(KEY_STANCE_STATE);
    public const string KEY_LEVEL_INDEX = nameof(KEY_LEVEL_INDEX);
    public const string KEY_PICKED_ITEM = nameof(KEY_PICKED_ITEM);
    public const string KEY_PROFILE_CONGRATS = nameof(KEY_PROFILE_CONGRATS);
    public const string KEY_PROFILE_SESSION_INFO = nameof(KEY_PROFILE_SESSION_INFO);
    /// <summary>
    /// The bonus keys take the slot too, so a bonus is noted for one profile and not for the
    /// installation.
    /// </summary>
    public const string KEY_PROFILE_FB_BONUS = nameof(KEY_PROFILE_FB_BONUS);
    public const string KEY_PROFILE_TWITTER_BONUS = nameof(KEY_PROFILE_TWITTER_BONUS);
    public const string KEY_PROFILE_EMAIL_BONUS = nameof(KEY_PROFILE_EMAIL_BONUS);
    public const string KEY_PROFILE_TUTORIAL = nameof(KEY_PROFILE_TUTORIAL);
    public const string KEY_PROFILE_MM_TIPS = nameof(KEY_PROFILE_MM_TIPS);
    public const string KEY_TOURNAMENT_COMPLETE = nameof(KEY_TOURNAMENT_COMPLETE);

    // Stems of a profile's keys for one skater; the skater and then the slot are appended.
    public const string KEY_CHARACTER_OUTFIT = nameof(KEY_CHARACTER_OUTFIT);
    /// <summary>
    /// The order of the suffixes matters: skater 1 in slot 2 and skater 2 in slot 1 differ in
    /// nothing else, so swapping them would read the other's value.
    /// </summary>
    public const string KEY_CHARACTER_SHOE = nameof(KEY_CHARACTER_SHOE);
    public const string KEY_CHARACTER_SPEED_ADDON = nameof(KEY_CHARACTER_SPEED_ADDON);
    public const string KEY_CHARACTER_OLLIE_ADDON = nameof(KEY_CHARACTER_OLLIE_ADDON);
    public const string KEY_CHARACTER_BALANCE_ADDON = nameof(KEY_CHARACTER_BALANCE_ADDON);
    public const string KEY_CHARACTER_SPIN_ADDON = nameof(KEY_CHARACTER_SPIN_ADDON);

    // State of the whole installation.
    public const string KEY_DAILY_REWARDS_POPUP = nameof(KEY_DAILY_REWARDS_POPUP);
    /// <summary>
    /// Takes no slot, because the choice of the current profile can't itself depend on a profile.
    /// </summary>
    public const string KEY_PLAYER_CURRENT_PROFILE = nameof(KEY_PLAYER_CURRENT_PROFILE);
    public const string KEY_APP_RUN_COUNT = nameof(KEY_APP_RUN_COUNT);
    public const string KEY_PREV_SCENE = nameof(KEY_PREV_SCENE);
    public const string KEY_CURRENT_SCENE = nameof(KEY_CURRENT_SCENE);
    public const string KEY_LOADING_INDEX = nameof(KEY_LOADING_INDEX);
    public const string KEY_LOCAL_SCORE_COUNTER = nameof(KEY_LOCAL_SCORE_COUNTER);
    public const string KEY_GAME_STATE = nameof(KEY_GAME_STATE);

    // Settings.
    public const string KEY_MUSIC_LEVEL = nameof(KEY_MUSIC_LEVEL);
    public const string KEY_SOUND_LEVEL = nameof(KEY_SOUND_LEVEL);
    public const string KEY_COMMENTARY = nameof(KEY_COMMENTARY);
    public const string KEY_STEERING_MODE = nameof(KEY_STEERING_MODE);
    public const string KEY_TRUCKS_TYPE = nameof(KEY_TRUCKS_TYPE);
    public const string KEY_LB_DEFAULT = nameof(KEY_LB_DEFAULT);
    public const string KEY_AUTO_SUBMIT = nameof(KEY_AUTO_SUBMIT);
    public const string KEY_INTERNET_PERMISSION = nameof(KEY_INTERNET_PERMISSION);
    public const string KEY_REMEMBER_TWITTER_INFO = nameof(KEY_REMEMBER_TWITTER_INFO);
    public const string KEY_TWITTER_NAME = nameof(KEY_TWITTER_NAME);
    public const string KEY_QUALITY_LEVEL = nameof(KEY_QUALITY_LEVEL);
    public const string KEY_SPARK_EFFECT = nameof(KEY_SPARK_EFFECT);
    public const string KEY_BLOOD_EFFECT = nameof(KEY_BLOOD_EFFECT);
    /// <summary>
    /// The spelling is part of the saved key: changing ADVANCE to ADVANCED in the name would lose
    /// the player's choice.
    /// </summary>
    public const string KEY_ADVANCE_SHADOW = nameof(KEY_ADVANCE_SHADOW);

    // The HUD's control layout; offsets and buttons hold positions.
    public const string KEY_UI_LAYOUT = nameof(KEY_UI_LAYOUT);
    public const string KEY_UI_OPACITY = nameof(KEY_UI_OPACITY);
    public const string KEY_UI_PLAYING_HAND = nameof(KEY_UI_PLAYING_HAND);
    /// <summary>
    /// Neither an offset nor a button, so unlike the keys that follow it this one holds no
    /// position.
    /// </summary>
    public const string KEY_STICK_LOCK = nameof(KEY_STICK_LOCK);
    public const string KEY_STICK_BASE_OFFSET = nameof(KEY_STICK_BASE_OFFSET);
    public const string KEY_STICK_OFFSET = nameof(KEY_STICK_OFFSET);
    public const string KEY_GRAB_BUTTON = nameof(KEY_GRAB_BUTTON);
    public const string KEY_GRIND_BUTTON = nameof(KEY_GRIND_BUTTON);
    public const string KEY_KICK_BUTTON = nameof(KEY_KICK_BUTTON);
    public const string KEY_OLLIE_BUTTON = nameof(KEY_OLLIE_BUTTON);

    // Reserved.
    public const string KEY_PLAY_COUNT = nameof(KEY_PLAY_COUNT);
    /// <summary>
    /// Reserved names stay taken: a new use of one could pick up a value that an installation
    /// already holds.
    /// </summary>
    public const string KEY_HOME_OR_AWAY = nameof(KEY_HOME_OR_AWAY);
    public const string KEY_MM_LEVEL = nameof(KEY_MM_LEVEL);
    public const string KEY_MM_LEVEL_INDEX = nameof(KEY_MM_LEVEL_INDEX);
    public const string KEY_TOURNAMENT_CHARACTER = nameof(KEY_TOURNAMENT_CHARACTER);
    /// <summary>
    /// Named like the skater's add-ons above, but this and the next stand outside that group, so
    /// its rule for suffixes is not stated for them.
    /// </summary>
    public const string KEY_CHARACTER_AIR_ADDON = nameof(KEY_CHARACTER_AIR_ADDON);
    public const string KEY_CHARACTER_LANDING_ADDON = nameof(KEY_CHARACTER_LANDING_ADDON);

    /// <summary>
    /// Private, so code outside CONST can't name it. The text has to stay exactly as it is, ending
    /// included.
    /// </summary>
    private const string LanguageKey = "LanguageCode_joryK";
    /// <summary>
    /// Also written out: replacing it with nameof would save under "OwnMusicKey" and lose the
    /// earlier value.
    /// </summary>
    private const string OwnMusicKey = "GAME_SETTINGS_OWN_MUSIC_PLAYING";
}
