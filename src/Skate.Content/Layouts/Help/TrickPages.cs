/*
 * Fills the four pages of the trick list, each a method that HelpLayouts calls with a blank
 * HelpPage. A page is split into two cards with Half, each card into strips with Row, and signs
 * are then drawn on the strip that Row returned. Family does this for a whole group of tricks on
 * one button, and TrickRow looks up the name and points, so those follow the scoring table without
 * edits here.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The pages of the trick list. Names and points are the scoring table's own.</summary>
internal static class TrickPages
{
    /// <summary>
    /// HelpLayouts takes the title at the same index from TrickListHandler.titlesKey, so adding,
    /// removing or moving a page needs the same change there.
    /// </summary>
    public static readonly Action<HelpPage>[] All = [MainControls, BasicTricks, GrabTricks, BalanceTricks];

    /// <summary>
    /// The suffix completes a trick command and the arrow is the sign drawn for it, so "trick3"
    /// with "U" looks up "trick3U". The five entries fill the five strips of a card, and only the
    /// first has no arrow.
    /// </summary>
    private static readonly (string Suffix, Icon? Arrow)[] Directions =
        [("", null), ("U", Icon.ArrowUp), ("D", Icon.ArrowDown), ("L", Icon.ArrowLeft), ("R", Icon.ArrowRight)];

    /// <summary>
    /// The tutorial shows this page too, so a change here appears in both places.
    /// </summary>
    public static void MainControls(HelpPage page)
    {
        HelpPage ride = page.Half(0, "RIDE", page.Say(
            "Drag the stick with a finger or the mouse. The arrow keys and W A S D work too.",
            "Arrow keys, W A S D or the left stick. On a gamepad, Shift is the right shoulder."), Theme.Paper);
        ride.Row(0, "PUSH", "HOLD").Directions(Icon.ArrowUp);
        ride.Row(1, "STEER", "").Directions(Icon.ArrowLeft, Icon.ArrowRight);
        ride.Row(2, "SPIN", "IN THE AIR").Directions(Icon.ArrowLeft, Icon.ArrowRight);
        ride.Row(3, "BRAKE", "HOLD").Directions(Icon.ArrowDown);
        ride.Row(4, "JUMP OUT", "OF A RAMP").Key("SHIFT");

        HelpPage tricks =
            page.Half(1, "TRICKS", "Each button is a family of tricks. The direction you hold picks the trick.", Theme.Paper);
        tricks.Row(0, "OLLIE", "HOLD, THEN LET GO").Press(TrickButton.Ollie);
        tricks.Row(1, "KICK", "FLIPS THE BOARD").Press(TrickButton.Kick);
        tricks.Row(2, "GRAB", "HOLD IN THE AIR").Press(TrickButton.Grab);
        tricks.Row(3, "GRIND", "HOLD NEAR A RAIL").Press(TrickButton.Grind);
        tricks.Row(4, "PAUSE", page.Say("OR TAP THE CLOCK", "OR P, OR START")).Key("ESC");
    }

    private static void BasicTricks(HelpPage page)
    {
        Family(page, 0, "OLLIES", TrickButton.Ollie, "trick4",
            "On flat ground, hold to crouch and let go to pop. It also hops you off a rail.");
        Family(page, 1, "FLIPS", TrickButton.Kick, "trick3",
            "Hold and let go on the ground, or press in the air. Finish before you land.");
    }

    private static void GrabTricks(HelpPage page)
    {
        Family(page, 0, "AIR GRABS", TrickButton.Grab, "trick1",
            "Hold in the air: the longer, the more it pays. Let go before you land.");
        Family(page, 1, "FLATLAND", TrickButton.Grab, "trick1G", "The same button does these while you roll on the ground.");
    }

    private static void BalanceTricks(HelpPage page)
    {
        Family(page, 0, "GRINDS", TrickButton.Grind, "trick2",
            "Hold as you reach a rail or a ledge. Then keep the needle in the green "
            + page.Say("by tilting.", "with left and right."));
        HelpPage card = page.Half(1, "MANUALS AND PLANTS",
            "Double-tap in the air to land in a manual, or on the way up a quarter-pipe to plant on its edge.", Theme.Paper);
        // Skipping the entry without a direction leaves four tricks for strips 0 to 3, keeps strip
        // 4 free for the balance hint, and means the arrow is not null here. The arrow is passed
        // twice to draw the double tap.
        foreach ((int index, (string suffix, Icon? arrow)) in Directions[1..].Index())
            TrickRow(card, index, "trickB" + suffix).Directions(arrow!.Value, arrow.Value);

        // With the on-screen controls, the needle follows the tilt and not the stick.
        HelpPage balance = card.Row(4, "BALANCE", page.Say("OR TILT", ""));
        if (page.IsTouch)
            balance.Key("Q / E");
        else
            balance.Directions(Icon.ArrowLeft, Icon.ArrowRight);
    }

    private static void Family(HelpPage page, int half, string heading, TrickButton button, string family, string advice)
    {
        HelpPage card = page.Half(half, heading, advice, button.Color);
        // A strip without an arrow shows the button alone, but Combine keeps it in the same column
        // as the others.
        foreach ((int index, (string suffix, Icon? arrow)) in Directions.Index())
            TrickRow(card, index, family + suffix).Combine(arrow, button);
    }

    private static HelpPage TrickRow(HelpPage card, int index, string command)
    {
        // The plain ollie is listed under "ollie" and not "trick4"; its directional forms, such as
        // "trick4U", are looked up unchanged.
        Trick trick = Trick.ByCommand[command == "trick4" ? "ollie" : command];
        return card.Row(index, trick.Name, $"{trick.Points} PTS");
    }
}
