/*
 * Holds the tutorial's pages as methods that HelpLayouts calls in the order of All. Apart from the
 * controls page borrowed from TrickPages, each passes three cards to HelpPage.Points, which draws
 * a picture above a heading and a few words. The pictures come from Illustrations as delegates, so
 * nothing is drawn until Points invokes them on a card. Wording that depends on the controls goes
 * through page.Say, which picks the touch or the key version.
 */
using static Skate.Content.Layouts.Illustrations;

namespace Skate.Content.Layouts;

/// <summary>The pages of the tutorial.</summary>
internal static class TutorialPages
{
    /// <summary>
    /// The order must match TutorialHandler.titlesKey, since HelpLayouts reads the title at the
    /// same index. A new page therefore needs a title in the same position.
    /// </summary>
    public static readonly Action<HelpPage>[] All =
        [Modes, Compete, Improve, Unlockables, TrickPages.MainControls, Combos, ControlOptions, GetStarted];

    /// <summary>
    /// All is initialised before these poses, which works because it holds only methods, and they
    /// read the poses when a page is built. An entry in All that used a pose directly would find it
    /// unset. The first argument is the character, as in CongratsLayout.
    /// </summary>
    private static readonly Snapshot Friend = new(3, "grab_japan_start", Yaw: 165f, Lean: 6f, Tip: 15f);
    private static readonly Snapshot Stylish = new(3, "grab_stalefish_start", Yaw: 115f, Lean: -12f, Tip: 12f);
    private static readonly Snapshot Soaring = new(0, "grab_method_start", Yaw: 200f, Lean: 18f);
    private static readonly Snapshot Manual = new(0, "balance_manual", Yaw: 105f, Lean: 0f, Tip: -8f);
    private static readonly Snapshot Rolling = new(0, "manual_end", Yaw: 120f, Lean: 0f, Tip: -8f);
    private static readonly Snapshot Pushing = new(0, "push_cycle", Yaw: 110f, Lean: 0f, Tip: -8f, Moment: 0.75f);
    private static readonly Snapshot Popping = new(0, "kick_kickflip", Yaw: 105f, Lean: 6f, Moment: 0.4f);

    /// <summary>
    /// Points centres its cards at x = -11, 0 and 11, so a page needs exactly three to fill the row
    /// evenly; a fourth would land at 22. The number given to Photo is an index into
    /// TrackRules.All, and its parity sets which way the photograph leans.
    /// </summary>
    private static void Modes(HelpPage page) => page.Points(
        (Photo(0, Icon.Trophy), "CAREER", "Three minutes on the clock and five goals on every track."),
        (Photo(1, Icon.Flag), "THE GOALS",
            "Beat the score, land a big combo, nail the special trick, find the secret area and all four items."),
        (Photo(2, Icon.Board), "FREE SKATE",
            "No clock and no goals. Learn a track, then leave from the pause menu to collect your points."));

    private static void Compete(HelpPage page) => page.Points(
        (Photo(4, Icon.Star), "BEST RUN", "Every track has its own leaderboard. Open it where you choose a track."),
        (Rider(Friend), "TAKE TURNS", "Give each friend a profile in the options and see who rules the park."),
        (Photo(5, Icon.Trophy), "CAREER TOTAL", "The points of every run you finish add up to your career total."));

    private static void Improve(HelpPage page) => page.Points(
        (Emblem(Icon.Exp), "EARN EXP", "Your score turns into EXP after each run. Career pays twice as much as free skate."),
        (Rider(Soaring), "LEVEL UP", "Spend EXP on your skater: more speed, higher ollies, faster spins and steadier balance."),
        (Emblem(Icon.Gift), "DAILY BONUS", "Finish a run each day for extra EXP. Keep the streak going for more."));

    /// <summary>
    /// Decks fans its models about the middle one: deck 2 stands at x = -2, deck 1 at 0 and deck 4
    /// at 2, with the outer two slightly lower and tilted away from each other.
    /// </summary>
    private static void Unlockables(HelpPage page) => page.Points(
        (Photo(3, Icon.Lock), "TRACKS", "Meet four of a track's five goals to open the next one."),
        (Decks(2, 1, 4), "GEAR", "Items hidden around the tracks unlock boards, trucks and wheels."),
        (Rider(Stylish), "STYLE", "EXP also buys new skaters, outfits and shoes."));

    /// <summary>
    /// The two rolling poses are raised by 0.4 because they are not in the air and would otherwise
    /// sit below the middle of the picture.
    /// </summary>
    private static void Combos(HelpPage page) => page.Points(
        (Rider(Soaring), "GO FAST", "The faster you ride, the higher you fly and the more each trick is worth."),
        (Rider(Manual, rise: 0.4f), "LINK TRICKS",
            "Join grabs, spins, grinds and manuals into one combo. Repeats pay less, so mix it up."),
        (Rider(Rolling, rise: 0.4f), "LAND IT",
            "Points only count once you roll away. Finish the trick and straighten out before you touch down."));

    private static void ControlOptions(HelpPage page) => page.Points(
        (Emblem(Icon.Pad), "YOUR CHOICE", page.Say(
            "Press a key or a gamepad button and the stick and buttons leave the screen.",
            "Keyboard and gamepad both work. For an on-screen stick, pause and click RESUME.")),
        (Emblem(Icon.Grid), "YOUR LAYOUT", "Pause and click TOUCH CONTROLS to move the buttons, fade them or swap hands."),
        (Emblem(Icon.Truck), "TRUCKS", "Loose trucks turn sharply, tight trucks hold a line. Set them to your taste."));

    /// <summary>
    /// The key letters in these sentences are plain text, while the trick list draws
    /// TrickButton.Key, so a changed key has to be edited here by hand.
    /// </summary>
    private static void GetStarted(HelpPage page) => page.Points(
        (Rider(Pushing, rise: 0.4f), "1. PUSH",
            page.Say("Hold the stick up, or the W key, to get rolling.", "Hold the up arrow or W to get rolling.")),
        (Rider(Popping), "2. POP",
            page.Say(
                "Let go of the stick, then tap OLLIE (J) to jump and KICK (K) to flip. A direction held picks other tricks.",
                "Let go of up, then press J to ollie and K to flip. An arrow held with them picks other tricks.")),
        (Photo(0, Icon.List), "3. EXPLORE", "Every trick is in the trick list, in the pause menu. Have fun out there!"));
}
