/*
 * Describes the six tracks through parallel arrays for title, description and unlock hint, plus
 * one list of goals for each track. The arrays count from 0 but the goal lists from 1, so
 * LEVEL_TITLE[3], the Junkyard, goes with LEVEL4_TODO. Within a goal list the position carries the
 * meaning: it matches the kind at the same index of ACHIEVEMENT_INFO. Goals may be reworded
 * freely, but not reordered.
 */
namespace Skate.Game;

public static partial class EN_LANG
{
    public static readonly string[] LEVEL_TITLE =
    [
        "Community Center", "Sunset Road Motel", "Downtown Plaza", "Junkyard", "Indoor Skatepark", "Oceanside Vert Ramp",
    ];

    /// <summary>
    /// A comma ends an entry and a + continues it. A comma typed in place of a + would still
    /// compile, but would make seven entries and shift the later descriptions off their tracks.
    /// </summary>
    public static readonly string[] LEVEL_INFO =
    [
        "This spot was created by\nthe city in the 90'S and has\nbeen neglected recently.\n"
            + "It was customized by local\nskaters and features a\nplaza, playground area\nand Olympic pool. ",
        "This legendary motel has\nbeen a hotspot for skaters\nfor decades. The pool dried\n"
            + "out a few years ago due to\na city water ban and has\nbeen ridden ever since.",
        "This modern urban park\nwas recently built in the\ndowntown district. It\nfeatures different plazas,\n"
            + "an underground parking\nlot and a small pool area. ",
        "This hazardous location\nis located on a private\nproperty and has many\nwild and insane areas to\n"
            + "ride. Avoid obstacles while\nshredding on those piles\nof junk.",
        "This large indoor skating\nfacility features many\nramps and rails to ride on.\nIt's the perfect place to\n"
            + "practice your skills on a\nrainy day.",
        "Along the Pacific Coast,\nthis massive super ramp is\npopular for hosting skate\ncompetition. Enjoy the\n"
            + "gorgeous view while\ncatching some big air.",
    ];

    /// <summary>
    /// Each entry names the track it unlocks and the one before it: index 2 asks for the Sunset
    /// Road Motel's goals to open the Downtown Plaza. The names, the 4 and the 5 are plain text, so
    /// they follow neither a renamed track nor a goal list of another length.
    /// </summary>
    public static readonly string[] LEVEL_HOWTO =
    [
        "Unlocked by default",
        "Complete 4 of 5 achievements\nfrom the Community Center\nlocation to unlock the\nSunset Road Motel.",
        "Complete 4 of 5 achievements\nfrom the Sunset Road Motel\nlocation to unlock the\nDowntown Plaza.",
        "Complete 4 of 5 achievements\nfrom the Downtown Plaza\nlocation to unlock the\nJunkyard.",
        "Unlocked by default",
        "Unlocked by default",
    ];

    // The goals of each track. Their numbers must match the score and combo goals that track selection sets.
    public static readonly string[] LEVEL1_TODO =
    [
        "REACH OVER 2000 PTS", "FIND THE OLYMPIC POOL", "GRIND ON THE SWING SET", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 500 PTS COMBO",
    ];

    /// <summary>
    /// Scores rise along the chain of unlocks, 2000, 3000, 4500 and 5000 points, and combos from
    /// 500 to 2000 in steps of 500.
    /// </summary>
    public static readonly string[] LEVEL2_TODO =
    [
        "REACH OVER 3000 PTS", "FIND THE WAREHOUSE", "GRIND ON THE POOL SLIDE", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 1000 PTS COMBO",
    ];

    public static readonly string[] LEVEL3_TODO =
    [
        "REACH OVER 4500 PTS", "FIND THE HIDDEN RAMP", "GRIND ON THE POWER LINE", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 1500 PTS COMBO",
    ];

    public static readonly string[] LEVEL4_TODO =
    [
        "REACH OVER 5000 PTS", "FIND THE WAREHOUSE RAMP", "GRIND ON THE SEMI TRUCK", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 2000 PTS COMBO",
    ];

    /// <summary>
    /// This track is open from the start, outside the chain, and asks for the same 3000 and 1000
    /// points as LEVEL2_TODO. Its special trick at index 2 is a jump, not a grind.
    /// </summary>
    public static readonly string[] LEVEL5_TODO =
    [
        "REACH OVER 3000 PTS", "LAND IN THE DUMPSTER", "JUMP OVER THE MAILBOX", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 1000 PTS COMBO",
    ];

    public static readonly string[] LEVEL6_TODO =
    [
        "REACH OVER 3000 PTS", "PASS THROUGH THE RAMP", "GRIND OVER A RAMP GAP", "FIND ALL HIDDEN ITEMS",
        "EXECUTE A 1000 PTS COMBO",
    ];

    /// <summary>The five kinds of goal, as analytics knows them.</summary>
    public static readonly string[] ACHIEVEMENT_INFO =
    [
        "Minimum_Score", "Secret_Area", "Special_Trick", "Find_All_HiddenItems", "Minimum_ComboScore",
    ];
}
