/*
 * Holds the clip names, without their folder, from which the commentator's methods choose. Bails,
 * landings, idling and repeated tricks are drawn at random; combos, accomplishments and board
 * choices are taken in turn, so there the order of the table is the order of speech. For the
 * confirmations and the unlock line only the first entry is spoken. No table may be empty, as both
 * the index 0 and the step to the next line would throw.
 */
namespace Skate.Game;

// The commentator's lines by occasion. One that stands in a table several times is picked that much more often.
public sealed partial class SkatingVoiceOverHandler
{
    /// <summary>
    /// One line stands here three times among 22 entries, so a draw lands on it 3 times in 22.
    /// </summary>
    public static readonly string[] BAILLING_SFX =
    [
        "skating_bailing_ahmannnn", "skating_bailing_arwwwgh", "skating_bailing_atleastyourarehavingfun",
        "skating_bailing_awwww", "skating_bailing_awwww_low", "skating_bailing_comeon", "skating_bailing_errrrr",
        "skating_bailing_feelitdontthink", "skating_bailing_ifeelbadforyou", "skating_bailing_keepongoing",
        "skating_bailing_atleastyourarehavingfun", "skating_bailing_laughing", "skating_bailing_laughing_loud",
        "skating_bailing_nevergiveup", "skating_bailing_atleastyourarehavingfun",
        "skating_bailing_obstaclearetheretobeconquered", "skating_bailing_sonofa", "skating_bailing_whatthef",
        "skating_bailing_whatwasthat", "skating_bailing_youcandobetter", "skating_bailing_youneedtopracticethatone",
        "skating_bailing_youvegottobekiddingme",
    ];

    /// <summary>
    /// The turn starts at index -1, so the requests that get to speak use entries 0, 1, 2 and then
    /// 0 again.
    /// </summary>
    public static readonly string[] COMBO_SFX =
    [
        "skating_combo_youareonaroll", "general_goodjob", "general_thatswhatiamtalkingabout",
    ];

    /// <summary>
    /// With two entries, about half the draws hit the previous index and stay silent; the skip
    /// counter is then left full, so the next request with the lock free draws again.
    /// </summary>
    public static readonly string[] NO_ACTIVITY_SFX =
    [
        "skating_notrick_dontactlikearobotdosomething", "skating_random_keepyourfocus",
    ];

    public static readonly string[] LANDING_SFX =
    [
        "skating_trick_canyoudothatagain", "skating_trick_damnnn", "skating_trick_goodone", "skating_trick_howdidyoudothat",
        "skating_trick_howthehelldidyoulandedthatone", "skating_trick_icallthatluck", "skating_trick_incredible",
        "skating_trick_leavemesomebones", "skating_trick_narly", "skating_trick_nice", "skating_trick_rideon",
        "skating_trick_sick", "skating_trick_sweet", "skating_trick_thatshowiroll", "skating_trick_thatwasafluke",
        "skating_trick_thatwasrad", "skating_trick_thisistherealdeal", "skating_trick_unbelievable",
        "skating_trick_waytogoman", "skating_trick_wow", "skating_trick_yeahmanyourockedit",
        "skating_trick_yeahthatshowidoit", "skating_trick_youaremakingyourway",
    ];

    /// <summary>
    /// A request made while another line holds the lock is dropped, not queued.
    /// </summary>
    public static readonly string[] SAME_TRICK_SFX =
    [
        "skating_trickrepeating_comeonbecreative", "skating_trickrepeating_expressyourself",
    ];

    /// <summary>
    /// Shares two names with COMBO_SFX, which ClipPaths lists only once. A request made under the
    /// lock waits in the queue.
    /// </summary>
    public static readonly string[] ACCOMPLISHMENT_SFX =
    [
        "general_goodjob", "general_thatswhatiamtalkingabout", "general_youcandothis",
    ];

    public static readonly string[] CHAR_SELECTION_CONFIRM = ["skateshop_pressingplay_enoughtalkingshowmewhatyougot"];

    /// <summary>
    /// Spoken without taking or checking the lock, like both confirmations, so browsing boards
    /// never waits for a line to end.
    /// </summary>
    public static readonly string[] BOARD_SELECTION_SFX = ["selection_ohyeahgottalovethestyle", "selection_thatsaniceone"];

    public static readonly string[] BOARD_SELECTION_CONFIRM = ["selection_rockinandrollin"];

    public static readonly string[] UNLOCKABLE_SFX = ["unlock_congratsyouhaveunlockedanewitem"];

    /// <summary>Every clip that the commentator may play.</summary>
    public static IEnumerable<string> ClipPaths =>
        new[]
        {
            BAILLING_SFX, COMBO_SFX, NO_ACTIVITY_SFX, LANDING_SFX, SAME_TRICK_SFX, ACCOMPLISHMENT_SFX,
            CHAR_SELECTION_CONFIRM, BOARD_SELECTION_SFX, BOARD_SELECTION_CONFIRM, UNLOCKABLE_SFX,
        }.SelectMany(table => table).Distinct().Select(name => Folder + name);
}
