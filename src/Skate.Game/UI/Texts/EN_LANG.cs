/*
 * Gathers the titles and messages of the popups and the tips of the loading screen. Titles and
 * messages are separate constants with nothing here to pair them, so the code that opens a popup
 * picks both. The class is partial and its members share one set of names, so a new constant must
 * not reuse a name from the gear, skater or track texts. Most messages carry typed line breaks,
 * and a doubled \n leaves an empty line before a closing question or request.
 */
namespace Skate.Game;

/// <summary>The English texts that the code itself shows. Captions in layouts go through <see cref="Localization"/>.</summary>
public static partial class EN_LANG
{
    // Popup titles.
    public const string ERASE_TITLE = "ERASE PROFILE";
    /// <summary>
    /// ARE_YOU_SURE speaks only of lost progress, so the title has to tell the player whether data
    /// is reset or a profile erased.
    /// </summary>
    public const string RESET_TITLE = "RESET DATA";
    /// <summary>
    /// A caption for the player, unlike ACHIEVEMENT_INFO, whose entries are keys for analytics and
    /// should not be reworded with it.
    /// </summary>
    public const string ACHIEVEMENT_TEXT = "ACHIEVEMENTS";
    public const string LOCK_TEXT = "LOCKED";
    public const string WARNING_TEXT = "WARNING";
    public const string PROFILE_TITLE_TEXT = "SELECT A PROFILE";
    public const string PROFILE_DETAIL_TEXT = "PROFILE DETAILS";
    public const string HELP_TEXT = "HELP";
    public const string SUCCESSFUL_TEXT = "SUCCESSFUL";
    public const string FAILED_TEXT = "FAILED";
    public const string CONFIRM_TITLE = "CONFIRM";
    public const string BEST_COMBO_TEXT = "BEST COMBOS";
    public const string TOTAL_CAREER_TEXT = "CAREER TOTAL";
    /// <summary>
    /// The entries of TIPS_STRING already begin with "TIP: ", so they need no prefix from here.
    /// </summary>
    public const string TIPS_TITLE = "TIPS";
    public const string TUTORIAL_TITLE = "TUTORIAL";
    public const string OPTION_TITLE = "OPTIONS";
    public const string reward_popup_sessionresults_title = "WATCH & EARN";
    public const string reward_video_player_novideo = "NO VIDEO AVAILABLE";

    // Popup messages.
    public const string ARE_YOU_SURE = "You will lose all game\nprogress.\n\nAre you sure?";
    public const string NOT_VALID_NAME = "Not a valid name.\n\nPlease try again!";
    /// <summary>
    /// Ends in a question, so the popup has to offer a way to decline as well as to accept.
    /// </summary>
    public const string EMPTY_EXP = "You don't have enough\nexperience points available.\n\nWould you like to buy more?";
    public const string OPEN_URL = "Leave the game and\nlaunch browser?";
    public const string EMAIL_WARNING = "Go to your device settings to\nconfigure an email account.";
    public const string LOCKED_INFO = "This item is locked.\nplease change your selection.";
    public const string QUALITY_WARNING = "Quality settings are adjusted\nautomatically based on your\ndevice performance.";
    public const string TW_POST_DONE = "Results successfully\nposted on Twitter.";
    public const string EMAIL_SENT = "Email sent successfully!";
    public const string TW_POST_FAILED = "Twitter post failed!";
    public const string UPGRADING_INFO = "Please confirm or cancel\nyour upgrades applied before\ncontinuing";
    public const string ONPURCHASE_ITEM = "Are you sure you want\nto purchase this item?";
    public const string TUTORIAL_INFO = "Would you like to complete\nthe tutorial to learn the\nbasics?";
    public const string IN_APP_ERROR = "Unable to process.\nTry again later";
    public const string QUIT_APP = "Do you really want\nto quit the game?";
    public const string CONNECTION_ERROR = "Network connection error\nplease try later";
    /// <summary>
    /// Despite its name, this asks for consent to send scores to the leaderboard. Yes must go on
    /// meaning that they are sent, so a rewording must not turn the question round.
    /// </summary>
    public const string INTERNET_PERMISSION = "Submit my scores\nautomatically to the\nleaderboard?";
    /// <summary>
    /// A format string: pass it through string.Format with the number of points, or the player sees
    /// the braces. With 500 it reads "500 EXPERIENCE POINTS HAVE", then "BEEN ADDED TO YOUR
    /// PROFILE". A literal brace added to it would have to be doubled.
    /// </summary>
    public const string popup_experience_points_text = "{0} EXPERIENCE POINTS HAVE\nBEEN ADDED TO YOUR PROFILE";
    public const string text_enable_gc = "Enable Game Center";
    /// <summary>
    /// Has no typed line breaks, unlike the longer messages above, so any wrapping is left to
    /// whatever shows it.
    /// </summary>
    public const string text_enable_gc_body = "Please sign in to Game Center from your device home menu";

    /// <summary>Shown on the loading screen.</summary>
    public static readonly string[] TIPS_STRING =
    [
        "TIP: TRY TO EXECUTE COMBOS TO MULTIPLY YOUR POINTS",
        "TIP: ADJUST YOUR CONTROLS IN THE OPTION MENU",
        "TIP: CHECK OUT THE TRICK LIST TO LEARN NEW MOVES",
        "TIP: CHAIN TRICKS USING GRINDS OR MANUALS FOR COMBOS",
        "TIP: MIX UP YOUR TRICKS, REPEATS SCORE FEWER POINTS",
        "TIP: COMPLETE ACHIEVEMENTS TO UNLOCK NEW ITEMS",
        "TIP: SHARE YOUR HIGH SCORES ON TWITTER",
        "TIP: UPGRADE YOUR SKATER TO ACHIEVE HIGHER SCORES",
    ];
}
