namespace Skate.Content.Layouts;

/// <summary>The pages of the tutorial.</summary>
internal static class TutorialPages
{
    public static readonly Action<HelpPage>[] All =
        [Modes, Compete, Improve, Unlockables, TrickPages.MainControls, Combos, ControlOptions, GetStarted];

    private static void Modes(HelpPage page) => page.Points(
        (Icon.Trophy, "CAREER", "Three minutes on the clock and five goals on every track."),
        (Icon.Flag, "THE GOALS",
            "Beat the score, land a big combo, nail the special trick, find the secret area and all four items."),
        (Icon.Board, "FREE SKATE",
            "No clock and no goals. Learn a track, then leave from the pause menu to collect your points."));

    private static void Compete(HelpPage page) => page.Points(
        (Icon.Star, "BEST RUN", "Every track has its own leaderboard. Open it where you choose a track."),
        (Icon.Person, "TAKE TURNS", "Give each friend a profile in the options and see who rules the park."),
        (Icon.Trophy, "CAREER TOTAL", "The points of every run you finish add up to your career total."));

    private static void Improve(HelpPage page) => page.Points(
        (Icon.Exp, "EARN EXP", "Your score turns into EXP after each run. Career pays twice as much as free skate."),
        (Icon.Plus, "LEVEL UP", "Spend EXP on your skater: more speed, higher ollies, faster spins and steadier balance."),
        (Icon.Gift, "DAILY BONUS", "Finish a run each day for extra EXP. Keep the streak going for more."));

    private static void Unlockables(HelpPage page) => page.Points(
        (Icon.Globe, "TRACKS", "Meet four of a track's five goals to open the next one."),
        (Icon.Wheel, "GEAR", "Items hidden around the tracks unlock boards, trucks and wheels."),
        (Icon.Shirt, "STYLE", "EXP also buys new skaters, outfits and shoes."));

    private static void Combos(HelpPage page) => page.Points(
        (Icon.Play, "GO FAST", "The faster you ride, the higher you fly and the more each trick is worth."),
        (Icon.Plus, "LINK TRICKS", "Join grabs, spins, grinds and manuals into one combo. Repeats pay less, so mix it up."),
        (Icon.Tick, "LAND IT",
            "Points only count once you roll away. Finish the trick and straighten out before you touch down."));

    private static void ControlOptions(HelpPage page) => page.Points(
        (Icon.Pad, "YOUR CHOICE", page.Say(
            "Press a key or a gamepad button and the stick and buttons leave the screen.",
            "Keyboard and gamepad both work. For an on-screen stick, pause and click RESUME.")),
        (Icon.Grid, "YOUR LAYOUT", "Pause and click TOUCH CONTROLS to move the buttons, fade them or swap hands."),
        (Icon.Truck, "TRUCKS", "Loose trucks turn sharply, tight trucks hold a line. Set them to your taste."));

    private static void GetStarted(HelpPage page) => page.Points(
        (Icon.ArrowUp, "1. PUSH", page.Say("Hold the stick up to get rolling.", "Hold the up arrow or W to get rolling.")),
        (Icon.Board, "2. POP",
            page.Say("Tap OLLIE to jump and KICK to flip the board.", "Press J to ollie and K to flip the board.")),
        (Icon.List, "3. EXPLORE", "Every trick is in the trick list, in the pause menu. Have fun out there!"));
}
