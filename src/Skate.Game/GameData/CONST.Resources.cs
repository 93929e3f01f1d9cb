/*
 * Names the scenes and resource folders, and builds the paths that depend on track, screen layout
 * or input mode. GetCharLMPath joins the texture root with two arrays that share one index.
 * ShowTrickList and ShowTutorial pick a variant for the input mode, and ShowHelpPage turns it into
 * a path, spawns the page and sets its width.
 */
namespace Skate.Game;

public static partial class CONST
{
    // Scene names.
    public const string INTRO_SCENE = "KQ_Intro";
    public const string LEADER_BOARD = "leader_board";
    public const string MAIN_MENU = "main_menu";
    public const string CONGRATS = "congrats";
    public const string CHARA_MOD = "character_mod";
    public const string TUTORIAL = "tutorial";
    public const string SKATE_MOD = "skateboard_mod";
    public const string DUMMY_SCENE = "dummy_scene";
    /// <summary>
    /// The text says "track" where the constant says LEVEL, so a search for the scene needs the
    /// text.
    /// </summary>
    public const string LEVEL_SELECTION = "track_selection";
    public const string INTRO_LOADING = "IntroLoading";
    public const string OPTION_MENU = "option_menu";
    public const string SESSION_RESULT = "session_results";
    public const string SKATE_SHOP = "skate_shop";
    public const string MULTI_PLAYER = "multi_player";
    /// <summary>
    /// Scenes count from 1 but levelIndex from 0, so LEVEL_1 goes with LEVEL_DIR_NAME[0]. Folder
    /// names can't be derived from scene names: compare "level4_junk_yard" with "4_junkyard".
    /// </summary>
    public const string LEVEL_1 = "level1_community_center";
    public const string LEVEL_2 = "level2_sunset_road";
    public const string LEVEL_3 = "level3_downtown_plaza";
    public const string LEVEL_4 = "level4_junk_yard";
    public const string LEVEL_5 = "level5_indoor_skatepark";
    public const string LEVEL_6 = "level6_ocean_side";

    /// <summary>
    /// Both roots end in a slash, because paths are joined to them without one.
    /// </summary>
    public const string UI_PREFAB_BASE_PATH = "Prefabs/UI/";
    public const string LEVEL_TEX_ROOT = "Textures/levels/";

    // Texture-quality folders: the skater in a run, the skater in the character room, then each track. Every device gets "large".
    public const string
        CHARACTER_BODY = Large, CHARACTER_SHOE = Large, SKATE_BOARD = Large, TRUCKS_BOARD = Large, WHEELS_BOARD = Large;

    /// <summary>
    /// A separate set from the run's, so the character room can use another quality without
    /// touching the run.
    /// </summary>
    public const string
        LOCKER_CHARACTER_BODY = Large, LOCKER_CHARACTER_SHOE = Large, LOCKER_SKATE_BOARD = Large,
        LOCKER_TRUCKS_BOARD = Large, LOCKER_WHEELS_BOARD = Large;

    public const string
        L1_ALPHA_PATH = Large, L1_COURT_PATH = Large, L1_CHAR_LM_PATH = Large, L1_GROUND_PATH = Large,
        L1_COVER_GROUND = Large, L1_LM_ALPHA = Large, L1_LM_GROUND = Large, L1_PROPS_PATH = Large, L1_RAMPS_PATH = Large,
        L1_SKYBOX_PATH = Large;

    public const string
        L2_BUILDING_PATH = Large, L2_GROUND_PATH = Large, L2_CHAR_LM_PATH = Large, L2_LM_PATH = Large,
        L2_LIGHTBEAM_PATH = Large, L2_MOTEL_PATH = Large, L2_POOL_PATH = Large, L2_PROPS_PATH = Large,
        L2_RAMPS_PATH = Large, L2_SKYBOX_PATH = Large;

    public const string
        L3_ALPHA_PATH = Large, L3_BUILDING_PATH = Large, L3_GROUND_PATH = Large, L3_COVER_GROUND = Large,
        L3_CHAR_LM_PATH = Large, L3_LM1_PATH = Large, L3_LM2_PATH = Large, L3_PROPS_PATH = Large, L3_SIDEWALK_PATH = Large,
        L3_SKYBOX_PATH = Large;

    public const string
        L4_ALPHA_PATH = Large, L4_BUILDING_PATH = Large, L4_CHAR_LM_PATH = Large, L4_GROUND_PATH = Large, L4_JUNK = Large,
        L4_LM_GROUND = Large, L4_LM_PROPS = Large, L4_PROPS_PATH = Large, L4_VEHICLE_PATH = Large, L4_SKYBOX_PATH = Large;

    /// <summary>
    /// This track has a ceiling folder and no skybox, so code can't expect the same set of folders
    /// on every track.
    /// </summary>
    public const string
        L5_ALPHA_PATH = Large, L5_BUILDING_PATH = Large, L5_CEILING_PATH = Large, L5_CHAR_LM_PATH = Large,
        L5_GROUND_PATH = Large, L5_LM_GROUND = Large, L5_LM_PROPS = Large, L5_PROPS2_PATH = Large, L5_PROPS_PATH = Large,
        L5_RAMPS_PATH = Large;

    public const string
        L6_ALPHA_PATH = Large, L6_CHAR_LM_PATH = Large, L6_GROUND_PATH = Large, L6_LM_ALL = Large, L6_PROPS_PATH = Large,
        L6_RAMPS_PATH = Large, L6_SKYBOX_PATH = Large, L6_TERRAIN_PATH = Large, L6_VARIOUS_PATH = Large;

    /// <summary>
    /// The one text behind all the quality folders. Constants are copied into the assemblies that
    /// use them, so those must be rebuilt after a change.
    /// </summary>
    private const string Large = "large";

    public static readonly string[] LEVEL_DIR_NAME =
    [
        "1_community_center", "2_sunset_road_motel", "3_downtown_plaza",
        "4_junkyard", "5_indoor_skatepark", "6_ocean_side_vert",
    ];

    /// <summary>
    /// Must keep the order and length of LEVEL_DIR_NAME. Index 0 gives
    /// "Textures/levels/1_community_center/large/Char_Lightmap"; a negative index or 6 throws.
    /// </summary>
    private static readonly string[] CharLightmapFolders =
        [L1_CHAR_LM_PATH, L2_CHAR_LM_PATH, L3_CHAR_LM_PATH, L4_CHAR_LM_PATH, L5_CHAR_LM_PATH, L6_CHAR_LM_PATH];

    /// <summary>Empty: every language uses the same layouts.</summary>
    public static string PrefabLanguageSuffix => "";

    /// <summary>The design width, as the folder and the suffix of every layout.</summary>
    public static string GetResolutionText() => "827";

    public static bool UseCompressedPrefabs() => false;

    /// <summary>The map of light and shade that falls on the skater on that track.</summary>
    public static string GetCharLMPath(int levelIndex) =>
        $"{LEVEL_TEX_ROOT}{LEVEL_DIR_NAME[levelIndex]}/{CharLightmapFolders[levelIndex]}/Char_Lightmap";

    /// <summary>
    /// Touch falls to the last case and gets the page without a suffix. The page is returned, so
    /// the caller can keep hold of it.
    /// </summary>
    public static Node ShowTrickList() => ShowHelpPage("TRICK_LIST", GetInputMode() switch
    {
        eUIInputMode.GAMEPAD => "_GAMEPAD",
        eUIInputMode.KEYBOARD => "_KEYBOARD",
        _ => "",
    });

    /// <summary>
    /// Only touch is singled out here, so the keyboard shares the gamepad's page, unlike in the
    /// trick list.
    /// </summary>
    public static void ShowTutorial() => ShowHelpPage("TUTORIAL", GetInputMode() == eUIInputMode.TOUCH ? "" : "_GAMEPAD");

    private static Node ShowHelpPage(string layout, string variant)
    {
        // Used twice, as folder and in the file name: the gamepad's trick list is
        // "Prefabs/UI/827/TRICK_LIST_827_GAMEPAD".
        string size = GetResolutionText();
        Node page = Assets.Spawn($"{UI_PREFAB_BASE_PATH}{size}/{layout}_{size}{variant}{PrefabLanguageSuffix}");
        // Replaces whatever scale the layout was saved with; only the width follows DELTA_RATIO.
        page.LocalScale = new Vector3(DELTA_RATIO, 1f, 1f);
        return page;
    }
}
