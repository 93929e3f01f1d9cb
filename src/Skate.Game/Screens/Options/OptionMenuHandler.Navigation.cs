/*
 * Builds the graph of neighbours through which keys and pads move over the option menu.
 * ConfigNavigation links the frame shared by the tabs (Back, Continue and the tab buttons) and
 * then calls one method for each page's own controls. It reads tabButtons, slotList, backBTN and
 * continueBTN, so ConfigButtons and ConfigProfile must have run before it. Where a neighbour may
 * be switched off or lie on another page, the lists name further candidates for the same
 * direction.
 */
namespace Skate.Game;

// Which control leads to which, for keys and pads.
public sealed partial class OptionMenuHandler
{
    /// <summary>
    /// Only the first four states have a button; LangPage and NotDefined would index past the end
    /// of the array.
    /// </summary>
    private Node TabButton(OptionMenuState tab) => tabButtons[(int)tab];

    private void ConfigNavigation()
    {
        Node partners = TabButton(OptionMenuState.PartnerSettings), credits = TabButton(OptionMenuState.CreditPage);
        // The bottom control of each page, in tab order, so that Back has a way up from whichever
        // page is shown.
        Node[] lowest =
            [.. ((string[])["BTN_TRICK_LIST", "BTN_RENAME", "LOGO_PARTNER_6", "LOGO_BAND_2"]).Select(prefabGO.Require)];
        // ConfigButtons switches Continue off, so the privacy button is listed as a second
        // neighbour to the right.
        AddNavButton(backBTN, right: [continueBTN, prefabGO.Require("BTN_PRIVACY")], up: [.. lowest, partners, credits]);
        AddNavButton(continueBTN, left: [backBTN], up: [prefabGO.Require("BTN_RESET"), partners, credits]);
        // Entry i is what lies under tab i, so this list must keep the order and length of Tabs.
        // An empty slotList would throw here.
        Node[][] below = [[ArrowsOf(OptionRow.Music).Left], [slotList[0]], [continueBTN, backBTN], [continueBTN, backBTN]];
        for (int i = 0; i < Tabs.Length; i++)
        {
            // ElementAtOrDefault gives null outside the array, so the first tab gets a null left
            // neighbour and the last a null right one, without a bounds check.
            AddNavButton(
                tabButtons[i], left: [tabButtons.ElementAtOrDefault(i - 1)], right: [tabButtons.ElementAtOrDefault(i + 1)],
                down: below[i], callback: Tabs[i].Operation);
        }
        LinkSettings(TabButton(OptionMenuState.GameSettings));
        LinkProfiles(TabButton(OptionMenuState.ProfileSettings));

        // A TV box has no browser to open their links in.
        if (!isTV)
            LinkLogos(partners, credits);
    }

    /// <summary>
    /// The arrows have the same names in each row, so they are looked up inside the row and not in
    /// the whole layout.
    /// </summary>
    private (Node Left, Node Right) ArrowsOf(OptionRow row) => (NodeOf(row).Require("LEFT"), NodeOf(row).Require("RIGHT"));

    /// <summary>
    /// ConfigSettings switches the quality row off, and on a TV the steering row too. Links that
    /// lead into those rows therefore also name the control beyond: the left trucks arrow lists the
    /// left quality arrow and then the how-to-play button below it, and the left steering arrow and
    /// then the tab above it.
    /// </summary>
    private void LinkSettings(Node tab)
    {
        Node howTo = prefabGO.Require("BTN_HOW_TO_PLAY"), tricks = prefabGO.Require("BTN_TRICK_LIST");
        Node privacy = prefabGO.Require("BTN_PRIVACY"), terms = prefabGO.Require("BTN_TOS");
        var (steering, trucks, quality) = (ArrowsOf(OptionRow.Steering), ArrowsOf(OptionRow.Trucks), ArrowsOf(OptionRow.Quality));
        var (music, sound, comments) = (ArrowsOf(OptionRow.Music), ArrowsOf(OptionRow.Sound), ArrowsOf(OptionRow.Commentary));

        AddNavButton(howTo, left: [backBTN], up: [quality.Left, trucks.Left], down: [tricks]);
        AddNavButton(tricks, left: [backBTN], up: [howTo], down: [backBTN]);
        AddNavButton(steering.Left, right: [steering.Right], up: [tab], down: [trucks.Left]);
        AddNavButton(steering.Right, left: [steering.Left], right: [music.Left], up: [tab], down: [trucks.Right]);
        AddNavButton(trucks.Left, right: [trucks.Right], up: [steering.Left, tab], down: [quality.Left, howTo]);
        // On a TV the trucks row moves up into the place of the steering row, which puts music on
        // its right instead of sound.
        AddNavButton(
            trucks.Right, left: [trucks.Left], right: [isTV ? music.Left : sound.Left], up: [steering.Right, tab],
            down: [quality.Right, howTo]);
        AddNavButton(quality.Left, right: [quality.Right], up: [trucks.Left], down: [howTo]);
        AddNavButton(quality.Right, left: [quality.Left], right: [comments.Left], up: [trucks.Right], down: [howTo]);
        AddNavButton(music.Left, left: [steering.Right, trucks.Right], right: [music.Right], up: [tab], down: [sound.Left]);
        AddNavButton(music.Right, left: [music.Left], up: [tab], down: [sound.Right]);
        AddNavButton(sound.Left, left: [trucks.Right], right: [sound.Right], up: [music.Left], down: [comments.Left]);
        AddNavButton(sound.Right, left: [sound.Left], up: [music.Right], down: [comments.Right]);
        AddNavButton(
            comments.Left, left: [quality.Right, trucks.Right], right: [comments.Right], up: [sound.Left], down: [backBTN]);
        AddNavButton(comments.Right, left: [comments.Left], up: [sound.Right], down: [backBTN]);
        AddNavButton(privacy, left: [backBTN], right: [terms], up: [comments.Left]);
        AddNavButton(terms, left: [privacy], up: [comments.Right]);
    }

    private void LinkProfiles(Node tab)
    {
        Node reset = prefabGO.Require("BTN_RESET"), erase = prefabGO.Require("BTN_ERASE");
        Node rename = prefabGO.Require("BTN_RENAME");
        AddNavButton(reset, left: [erase], right: [continueBTN], up: [tab], down: [continueBTN, backBTN]);
        AddNavButton(erase, left: [rename], right: [reset], up: [slotList[^1]], down: [backBTN]);
        AddNavButton(rename, left: [backBTN], right: [erase], up: [slotList[^1]], down: [backBTN]);
        // The tab and the rename button pad the slots at both ends, so column[i - 1] and column[i
        // + 1] exist for each slot. Because the tab takes index 0, i is also the slot's number: at
        // i = 1 the neighbour above is the tab and the callback is Slot1, and at the last slot the
        // neighbour below is rename.
        Node[] column = [tab, .. slotList, rename];
        for (int i = 1; i <= slotList.Length; i++)
        {
            AddNavButton(
                column[i], left: [backBTN], right: [reset], up: [column[i - 1]], down: [column[i + 1]], callback: $"Slot{i}");
        }
    }

    private void LinkLogos(Node partnersTab, Node creditsTab)
    {
        Node band1 = prefabGO.Require("LOGO_BAND_1"), band2 = prefabGO.Require("LOGO_BAND_2");
        AddNavButton(band1, left: [backBTN], up: [creditsTab], down: [band2]);
        AddNavButton(band2, left: [backBTN], up: [band1], down: [backBTN]);

        // The links treat the logos as three rows: 1 and 2, then 3 to 5, then 6 to 8. A move down
        // from 1 goes to 3 and then 6, and from 2 to 4 and then 7.
        AddNavButton(Logo(1), left: [backBTN], right: [Logo(2)], up: [partnersTab], down: [Logo(3)]);
        AddNavButton(Logo(2), left: [Logo(1)], up: [partnersTab], down: [Logo(4)]);
        AddNavButton(Logo(3), left: [backBTN], right: [Logo(4)], up: [Logo(1)], down: [Logo(6)]);
        AddNavButton(Logo(4), left: [Logo(3)], right: [Logo(5)], up: [Logo(2)], down: [Logo(7)]);
        AddNavButton(Logo(5), left: [Logo(4)], down: [Logo(8)]);
        AddNavButton(Logo(6), left: [backBTN], right: [Logo(7)], up: [Logo(3)], down: [backBTN]);
        AddNavButton(Logo(7), left: [Logo(6)], right: [Logo(8)], up: [Logo(4)], down: [backBTN]);
        AddNavButton(Logo(8), left: [Logo(7)], up: [Logo(5)], down: [backBTN]);

        Node Logo(int number) => prefabGO.Require($"LOGO_PARTNER_{number}");
    }
}
