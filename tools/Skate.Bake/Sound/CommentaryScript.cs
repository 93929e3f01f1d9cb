/*
 * Holds the commentator's lines and the moods they are spoken in. CommentaryJob passes a mood's
 * pitch, range and stretch to the synthesiser, then bends the finished take with SpeedAt; faster
 * playback also raises the pitch, which is how a cry gets its rise and fall. A line pairs the
 * clip's file name with the words to speak, and its two flags ask for a bleep or a mirrored take.
 */
namespace Skate.Bake.Sound;

/// <summary>How a line is delivered: its mean pitch and the spread around it in hertz, and how much it is drawn out.</summary>
/// <param name="Swoop">The share by which the voice swells to the middle of a cry, which is otherwise read flatly.</param>
/// <param name="Fall">The share by which it has sunk below its own pitch at the end.</param>
internal sealed record Mood(int Pitch, int Range, double Stretch, double Swoop = 0, double Fall = 0)
{
    /// <summary>
    /// The share runs from 0 at the start to 1 at the end. Speed starts at 1, is 1 + Swoop - Fall /
    /// 8 halfway, and ends at 1 - Fall; the cube holds the sinking back until late. With both at
    /// zero it stays 1 and the take is unchanged.
    /// </summary>
    public double SpeedAt(double share) => 1 + Swoop * Math.Sin(Math.PI * share) - Fall * Math.Pow(share, 3);
}

/// <param name="IsMirrored">The second half is the first played backwards: the voice cannot close its lips on "ow".</param>
internal sealed record SpokenLine(string Clip, string Words, Mood Mood, bool EndsInBleep = false, bool IsMirrored = false);

/// <summary>
/// Most lines share a few moods, so altering one changes the delivery of every line that names it.
/// </summary>
internal static class CommentaryScript
{
    /// <summary>
    /// The plain speaking voice, neither stretched nor bent, and a yardstick for the others.
    /// </summary>
    private static readonly Mood Wry = new(128, 24, 1.0);
    /// <summary>
    /// Higher and livelier than Wry but barely slower, so whole sentences keep their pace.
    /// </summary>
    private static readonly Mood Cheer = new(145, 30, 1.02);
    /// <summary>
    /// Mostly for one or two words of praise, which the extra tenth of length keeps from sounding
    /// clipped.
    /// </summary>
    private static readonly Mood Shout = new(156, 34, 1.1);
    /// <summary>
    /// Nearly doubles the length, and the swoop lifts a single word to 1.1 halfway before it
    /// returns to its starting pitch.
    /// </summary>
    private static readonly Mood Drawl = new(130, 30, 1.9, Swoop: 0.1);
    /// <summary>
    /// Ends at 0.78 of its starting speed. Its line is mirrored, so without this fall the second
    /// half would climb back through the same pitches.
    /// </summary>
    private static readonly Mood Awe = new(160, 30, 1.8, Swoop: 0.08, Fall: 0.22);
    /// <summary>
    /// Low and drawn out by a third, but unbent, since its line is still made of words.
    /// </summary>
    private static readonly Mood Groan = new(120, 26, 1.35);
    /// <summary>
    /// For a one-syllable cry held over three times its length: the speed rises to about 1.115
    /// halfway and drops to 0.8 at the end, where a flat reading would drone.
    /// </summary>
    private static readonly Mood Wail = new(175, 42, 3.6, Swoop: 0.14, Fall: 0.2);
    /// <summary>
    /// The lowest and longest of the moods. It bends less than Wail, to about 1.06 and then 0.85,
    /// which makes the same "Aw" sound weary and not hurt.
    /// </summary>
    private static readonly Mood Moan = new(112, 24, 3.8, Swoop: 0.08, Fall: 0.15);
    /// <summary>
    /// A stretch below 1 shortens: at 0.7 the repeated syllables come fast enough to run together
    /// as laughter.
    /// </summary>
    private static readonly Mood Chuckle = new(140, 30, 0.7, Swoop: 0.08, Fall: 0.1);
    /// <summary>
    /// The highest pitch and widest spread of the moods, to set the loud laugh apart from the
    /// chuckle.
    /// </summary>
    private static readonly Mood Laugh = new(190, 44, 0.75, Swoop: 0.12, Fall: 0.15);

    /// <summary>For a line that must be over in the two seconds before its scene is left.</summary>
    private static readonly Mood Hurried = new(150, 32, 0.88);

    /// <summary>
    /// Must stay below the moods: static initialisers run from top to bottom, and a mood declared
    /// later would still be null here. The clip name becomes the saved file's name, so it has to be
    /// unique and changes only together with whatever plays it. The words are spelt for the
    /// synthesiser's ear and need not match the name. A line that ends in a bleep stops short of
    /// the missing word, as in "Son of a".
    /// </summary>
    public static IReadOnlyList<SpokenLine> Lines { get; } =
    [
        new("skating_bailing_ahmannnn", "Ah, man!", Groan),
        new("skating_bailing_arwwwgh", "Are!", Wail), // "Argh" would be read with a hard g
        new("skating_bailing_atleastyourarehavingfun", "At least you're having fun.", Wry),
        new("skating_bailing_awwww", "Aw!", Wail),
        new("skating_bailing_awwww_low", "Aw.", Moan),
        new("skating_bailing_comeon", "Come on!", Shout),
        new("skating_bailing_errrrr", "Er.", Moan),
        new("skating_bailing_feelitdontthink", "Feel it. Don't think.", Wry),
        new("skating_bailing_ifeelbadforyou", "I feel bad for you.", Wry),
        new("skating_bailing_keepongoing", "Keep on going!", Cheer),
        new("skating_bailing_laughing", "Heh heh heh heh.", Chuckle),
        new("skating_bailing_laughing_loud", "Ha ha ha ha ha ha!", Laugh),
        new("skating_bailing_nevergiveup", "Never give up!", Cheer),
        new("skating_bailing_obstaclearetheretobeconquered", "Obstacles are there to be conquered.", Wry),
        new("skating_bailing_sonofa", "Son of a", Wry, EndsInBleep: true),
        new("skating_bailing_whatthef", "What, the", Shout, EndsInBleep: true),
        new("skating_bailing_whatwasthat", "What was that?", Cheer),
        new("skating_bailing_youcandobetter", "You can do better.", Wry),
        new("skating_bailing_youneedtopracticethatone", "You need to practice that one.", Wry),
        new("skating_bailing_youvegottobekiddingme", "You've got to be kidding me!", Cheer),
        new("skating_combo_youareonaroll", "You are on a roll!", Cheer),
        new("skating_notrick_dontactlikearobotdosomething", "Don't act like a robot. Do something!", Wry),
        new("skating_random_keepyourfocus", "Keep your focus.", Wry),
        new("skating_trick_canyoudothatagain", "Can you do that again?", Cheer),
        new("skating_trick_damnnn", "Damn!", Drawl),
        new("skating_trick_goodone", "Good one!", Shout),
        new("skating_trick_howdidyoudothat", "How did you do that?", Cheer),
        new("skating_trick_howthehelldidyoulandedthatone", "How the hell did you land that one?", Cheer),
        new("skating_trick_icallthatluck", "I call that luck.", Wry),
        new("skating_trick_incredible", "Incredible!", Shout),
        new("skating_trick_leavemesomebones", "Leave me some bones!", Cheer),
        new("skating_trick_narly", "Gnarly, dude!", Shout),
        new("skating_trick_nice", "Nice!", Shout),
        new("skating_trick_rideon", "Ride on!", Shout),
        new("skating_trick_sick", "So sick!", Shout),
        new("skating_trick_sweet", "Sweet!", Shout),
        new("skating_trick_thatshowiroll", "That's how I roll!", Cheer),
        new("skating_trick_thatwasafluke", "That was a fluke.", Wry),
        new("skating_trick_thatwasrad", "That was rad!", Cheer),
        new("skating_trick_thisistherealdeal", "This is the real deal!", Cheer),
        new("skating_trick_unbelievable", "Unbelievable!", Shout),
        new("skating_trick_waytogoman", "Way to go, man!", Cheer),
        new("skating_trick_wow", "Wow!", Awe, IsMirrored: true),
        new("skating_trick_yeahmanyourockedit", "Yeah, man! You rocked it!", Cheer),
        new("skating_trick_yeahthatshowidoit", "Yeah, that's how I do it!", Cheer),
        new("skating_trick_youaremakingyourway", "You are making your way!", Cheer),
        new("skating_trickrepeating_comeonbecreative", "Come on, be creative!", Wry),
        new("skating_trickrepeating_expressyourself", "Express yourself!", Cheer),
        new("general_goodjob", "Good job!", Shout),
        new("general_thatswhatiamtalkingabout", "That's what I'm talking about!", Cheer),
        new("general_youcandothis", "You can do this!", Cheer),
        new("selection_ohyeahgottalovethestyle", "Oh yeah, gotta love the style!", Cheer),
        new("selection_rockinandrollin", "Rocking and rolling!", Cheer),
        new("selection_thatsaniceone", "That's a nice one!", Cheer),
        new("skateshop_pressingplay_enoughtalkingshowmewhatyougot", "Enough talking, show me what you got!", Hurried),
        new("unlock_congratsyouhaveunlockedanewitem", "Congrats! You have unlocked a new item!", Cheer),
    ];
}
