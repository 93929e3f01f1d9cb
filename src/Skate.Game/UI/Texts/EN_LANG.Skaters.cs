/*
 * Supplies the skaters' names and biographies and the titles of outfits and shoes, all as
 * compile-time constants. The compiler copies a constant into the code that uses it, so another
 * assembly shows a changed text only once it is rebuilt. Line breaks are typed into the
 * biographies by hand; each now has six lines of at most 28 characters, a useful measure when
 * rewording one.
 */
namespace Skate.Game;

public static partial class EN_LANG
{
    public const string JORY_K_CURRENT_TITLE = "JORY K CURRENT";
    /// <summary>
    /// The + is resolved by the compiler, so the value is still a constant and the other two Jory K
    /// biographies can be defined from it. The \n before the + has to stay: without it "never" and
    /// "slowed" would run together.
    /// </summary>
    public const string JORY_K_CURRENT_BIO =
        "Raised on cracked curbs and\nbackyard ramps, Jory K went\npro at sixteen and never\n"
        + "slowed down. He still hits\nevery spot as if it closes\ntomorrow.";

    /// <summary>
    /// The shown word differs from the constant's name: LONGHAIR reads RUGGED and SHORTHAIR reads
    /// CLASSIC.
    /// </summary>
    public const string JORY_K_LONGHAIR_TITLE = "JORY K RUGGED";
    /// <summary>
    /// Refers to the shared text, so an edit to JORY_K_CURRENT_BIO reaches all three variants; one
    /// that needs its own story needs its own literal.
    /// </summary>
    public const string JORY_K_LONGHAIR_BIO = JORY_K_CURRENT_BIO;

    public const string JORY_K_SHORTHAIR_TITLE = "JORY K CLASSIC";
    public const string JORY_K_SHORTHAIR_BIO = JORY_K_CURRENT_BIO;

    public const string RIRE_TITLE = "RIRE";
    public const string RIRE_BIO =
        "Living on the West Coast,\nRire is a tattoo artist and\nmusician. She enjoys riding\n"
        + "the streets and letting\nher creativity take over\nwhile on her board.";

    public const string VEZORE_TITLE = "VEZORE";
    public const string VEZORE_BIO =
        "DJ and beat maker, Vezore\nloves to crank up the bass\nand pop some of the most\n"
        + "insane tricks. He is one of\nthe best technical skaters\nout there.";

    public const string DEDID_TITLE = "DEDID";
    public const string DEDID_BIO =
        "When Dedid is not at a\npunk rock show, you can\nfind him on his board. He is\nan aggressive skater with\n"
        + "more than one trick up his\nsleeves.";

    public const string ZEDADU_TITLE = "ZEDADU";
    public const string ZEDADU_BIO =
        "With a thirst for speed\nsince her youth, Zedadu\nenjoys extreme sports and\ndanger. She is the only\n"
        + "female skater that was\nable to land a 900.";

    public const string VEDOV_TITLE = "VEDOV";
    /// <summary>
    /// The hyphen in "every-" belongs to the typed line break after it. Take it out if the text is
    /// wrapped anew, or it will show in the middle of a line.
    /// </summary>
    public const string VEDOV_BIO =
        "From cars to skateboards,\nVedov is addicted to every-\nthing that has wheels. He\nloves nothing more than\n"
        + "the thrill of going fast\nand being wreckless.";

    /// <summary>
    /// Numbers 4 to 8 echo the biographies from RIRE to VEDOV in order, such as ink for the tattoo
    /// artist in 4A and the 900 in 7B, so rewriting a biography can leave a title without its
    /// point.
    /// </summary>
    public const string OUTFIT_1A_TITLE = "Day One";
    public const string OUTFIT_1B_TITLE = "Contest Day";
    public const string OUTFIT_2A_TITLE = "Team Rider";
    public const string OUTFIT_2B_TITLE = "After Hours";
    public const string OUTFIT_3A_TITLE = "Backroads";
    public const string OUTFIT_3B_TITLE = "Long Winter";
    public const string OUTFIT_4A_TITLE = "Fresh Ink";
    public const string OUTFIT_4B_TITLE = "Encore";
    public const string OUTFIT_5A_TITLE = "Low End";
    public const string OUTFIT_5B_TITLE = "Block Party";
    public const string OUTFIT_6A_TITLE = "Mosh Pit";
    public const string OUTFIT_6B_TITLE = "Last Riot";
    public const string OUTFIT_7A_TITLE = "Slipstream";
    public const string OUTFIT_7B_TITLE = "Nine Hundred";
    public const string OUTFIT_8A_TITLE = "Grease Stain";
    public const string OUTFIT_8B_TITLE = "Pit Crew";

    /// <summary>
    /// The suffixes repeat those of the outfits, 1A to 8B. Only the names link the two sets, so a
    /// pair added to one does not appear in the other.
    /// </summary>
    public const string SHOES_1A_TITLE = "Curb Classics";
    public const string SHOES_1B_TITLE = "Podium Lows";
    public const string SHOES_2A_TITLE = "Pro Model Ones";
    public const string SHOES_2B_TITLE = "Night Shifts";
    public const string SHOES_3A_TITLE = "Trail Suedes";
    public const string SHOES_3B_TITLE = "Timber Toes";
    public const string SHOES_4A_TITLE = "Stencil Lows";
    public const string SHOES_4B_TITLE = "Backstage Passes";
    public const string SHOES_5A_TITLE = "Subwoofers";
    public const string SHOES_5B_TITLE = "Crossfaders";
    public const string SHOES_6A_TITLE = "Stompers";
    public const string SHOES_6B_TITLE = "Safety Pins";
    public const string SHOES_7A_TITLE = "Tailwinds";
    public const string SHOES_7B_TITLE = "Redlines";
    public const string SHOES_8A_TITLE = "Burnouts";
    public const string SHOES_8B_TITLE = "Checkered Lows";
}
