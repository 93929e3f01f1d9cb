/*
 * Plays through the character room as a player would: browsing skaters, outfits and shoes, buying
 * them, upgrading ratings, moving the highlight by keys, and leaving for other scenes and coming
 * back. Most cases enter through EnterCharacterRoom, which prepares the profile and the saved
 * LOCKER_ keys before the scene opens, then click or press controls, step simulated time and
 * compare texts, profile values and node states. Show turns a few words into such a preparation.
 * Panels slide in and ignore taps meanwhile, so ClickAndWait is needed wherever the next action
 * belongs to the new panel.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

public sealed class RoomTests : ScreenTest
{
    /// <summary>
    /// A swipe of 100 is too short and one of 101 counts. Moving left shows the next skater, and
    /// moving right from the first goes round to the last. The swipe from 500 to 800 is long
    /// enough, but its end lies off the stage, so the skater stays.
    /// </summary>
    [Theory]
    [InlineData(300f, 200f, "JORY K CLASSIC")]
    [InlineData(301f, 200f, "JORY K CURRENT")]
    [InlineData(200f, 301f, "VEDOV")]
    [InlineData(500f, 800f, "JORY K CLASSIC")]
    public void ASwipeBrowsesWhenItIsLongEnoughAndEndsOnTheStage(float fromX, float toX, string shown)
    {
        EnterCharacterRoom();
        // A swipe is three reports of the finger: down at the start, still down at the end, then
        // lifted there. Each gets two steps so that the room sees it before the next.
        foreach ((float x, bool down) in new[] { (fromX, true), (toX, true), (toX, false) })
        {
            Inputs.Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x, 0.7f * Display.Height), down);
            Step(2);
        }
        Assert.Equal(shown, TextOf("CHAR_SELECTION", "TITLE_TEXT"));
    }

    [Theory]
    [InlineData(199, true, 199)]
    [InlineData(200, false, 0)]
    public void ASkaterIsSoldForItsExactPriceAndNoLess(int exp, bool staysLocked, int left)
    {
        // Index 3 is a locked skater priced at 200. With 199 EXP the yes answers the offer of more
        // EXP instead of a purchase, so the lock and the EXP stay as they were.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3), exp);
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Assert.Equal((staysLocked, left), (Profile.IsCharacterLocked(3), Profile.ExpPoint));
    }

    /// <remarks>Going back from the first outfit shows the second, which is locked.</remarks>
    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    public void AnOutfitIsSoldForItsExactPriceAndIsThenWorn(int exp, int worn, int left)
    {
        // With 100 EXP the purchase takes everything and outfit 1 is worn; with 99 the skater
        // keeps outfit 0 and the EXP is not touched.
        EnterCharacterRoom(exp: exp);
        ClickAndWait("OUTFIT_BTN");
        Click("BTN_LEFT_ARROW");
        Assert.Equal("100 EXP", TextOf("OUTFIT", "COST_TEXT"));
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Assert.Equal((worn, left), (Profile.GetOutFitByCharacter(0), Profile.ExpPoint));
    }

    /// <remarks>
    /// A skater is paid for at once. Each upgrade step shows its price, and the figure already counts it; the steps are paid for
    /// together on confirming.
    /// </remarks>
    [Theory]
    [InlineData("skater", 1.3f, true, "250 EXP")]
    [InlineData("skater", 1.6f, false, "50 EXP")]
    [InlineData("step", 1.3f, true, "240 EXP")]
    [InlineData("step", 1.6f, false, "240 EXP")]
    [InlineData("steps", 1.3f, true, "230 EXP")]
    [InlineData("upgrade", 1.8f, true, "230 EXP")]
    [InlineData("upgrade", 2.1f, false, "230 EXP")]
    [InlineData("no upgrade", 0.1f, false, "250 EXP")]
    public void WhatIsPaidStandsBesideTheEXPFigureForAWhileAndThenTheFigureShowsWhatIsLeft(
        string bought, float seconds, bool paidShown, string figure)
    {
        // Starting from 250 EXP, a skater costs 200: the figure holds at 250 while the price is
        // shown and has dropped to 50 by 1.6 seconds. A step costs 10 and the figure reads 240
        // from the start.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", bought == "skater" ? 3 : 0), exp: 250);
        if (bought == "skater")
        {
            Click("BTN_UNLOCK");
            Click("BTN_YES");
        }
        else
        {
            ClickAndWait("BTN_UPGRADE");
        }
        // "skater" and "no upgrade" fall through to the empty list and click no rating.
        foreach (string step in bought == "step" ? ["BTN_SPEED"] : bought is "upgrade" or "steps" ? ["BTN_SPEED", "BTN_SPIN"] : (string[])[])
        {
            Click(step);
            // One second between the steps means that 1.3 seconds after the second, the first is
            // 2.3 seconds old. The price is still shown, so the second step must have started its
            // time afresh.
            if (bought == "steps" && step == "BTN_SPEED")
                StepSeconds(1f);
        }
        // After two seconds the price of the last step is gone, so a price seen later can come
        // from confirming alone. Confirming without any step shows none.
        if (bought is "upgrade" or "no upgrade")
        {
            StepSeconds(2f);
            Click("CONFIRM");
        }
        StepSeconds(seconds);
        TextSprite paid = World.Require("PROFILE_INFO").Require("EXP_SUB").Require<TextSprite>();
        Assert.Equal((paidShown, figure), (!paid.IsHidden, TextOf("PROFILE_INFO", "PTS")));
    }

    [Fact]
    public void ARatingStopsAtOneHundred()
    {
        // The first skater's speed is 35, so thirteen steps of five reach 100. The fourteenth
        // click is refused without a popup and costs nothing: 1000 - 13 * 10 = 870, and the
        // profile stores the 65 points added, not the total.
        EnterCharacterRoom(exp: 1000);
        ClickAndWait("BTN_UPGRADE");
        for (int i = 0; i < 14; i++)
            Click("BTN_SPEED");
        Assert.False(Popups.isActive);
        Click("CONFIRM");
        Assert.Equal((65f, 870), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint));
    }

    /// <remarks>
    /// The first skater's own speed is 35 and ollie 35; ten points of speed are paid for already. Each part is given in
    /// hundredths of the bar, and its rounded ends add two to each.
    /// </remarks>
    [Fact]
    public void ARatingBarIsFullAsFarAsWhatIsPaidAndAnUnpaidStepShowsAheadOfIt()
    {
        // Speed is 35 + 10 paid, so FULL is 45 + 2 = 47. The unpaid step takes PREVIEW to 50 + 2 =
        // 52 and leaves EMPTY with 50 + 2 = 52. Ollie has no step: 35 + 2 = 37, no preview, and 65
        // + 2 = 67.
        EnterCharacterRoom(() => Profile.UpgradeCharacterSpeed(0, 10f), exp: 100);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        Assert.Equal(["47 52 52 50%", "37 - 67 35%"], new[] { "SPEED", "OLLIE" }.Select(Bar));

        static string Bar(string rating)
        {
            Node bar = World.Require("UPGRADE_PANEL").Require(rating);
            return $"{Share("FULL")} {Share("PREVIEW")} {Share("EMPTY")} {bar.Require("TEXT").Require<TextSprite>().Text}";

            // Measures the drawn mesh against the sprite's full width, as the part is cut rather
            // than scaled to its share. A hidden part gives a dash, so it cannot be taken for one
            // of zero width.
            string Share(string part) => bar.Require(part).Require<Sprite>() is { IsHidden: false } sprite
                ? $"{MathF.Round(100f * sprite.Mesh!.Bounds.Size.X / sprite.Width)}"
                : "-";
        }
    }

    /// <remarks>The fifth skater's own ratings are 25, 25, 35 and 40, none of them the first's.</remarks>
    [Fact]
    public void TheBarsShowTheRatingsOfTheSkaterBrowsedTo()
    {
        // Four steps to the right from index 0 end on index 4. The bars follow the skater shown,
        // whether or not the player could choose them.
        EnterCharacterRoom();
        for (int skater = 0; skater < 4; skater++)
            Click("BTN_RIGHT_ARROW");
        Assert.Equal(["25%", "25%", "35%", "40%"], new[] { "SPEED", "OLLIE", "BALANCE", "SPIN" }.Select(bar => TextOf(bar, "TEXT")));
    }

    /// <remarks>The first skater's own ratings are 35, 35, 25 and 20.</remarks>
    [Fact]
    public void AStepOnEachOfTheFourRatingsCostsTenEXPRaisesItByFiveAndIsReported()
    {
        EnterCharacterRoom(exp: 100);

        // The reports are dropped until the service says that it is there, which it does from another thread.
        StepUntil(() => KQAnalyticsDependency.Instance.DependencyStatus == AnalyticsAvailability.Available);
        // Four steps at 10 EXP each bring the figure from 100 to 60 before anything is confirmed;
        // the profile is compared only after CONFIRM.
        ClickAndWait("BTN_UPGRADE");
        foreach (string button in new[] { "BTN_SPEED", "BTN_OLLIE", "BTN_BALANCE", "BTN_SPIN" })
            Click(button);
        Assert.Equal("60 EXP", TextOf("PROFILE_INFO", "PTS"));
        // The journal is read before CONFIRM, so the reports must come from the single steps and
        // in the order they were clicked.
        string[] reports = File.ReadAllLines(Path.Combine(DataFolder, AnalyticsJournal.FileName));
        // Keeps the upgrade events and cuts out the text between the quotes after the
        // CharacterUpgrade key, which names the rating bought.
        Assert.Equal(
            ["BuySpeed", "BuyOllie", "BuyBalance", "BuySpin"],
            reports.Where(line => line.Contains("\"name\":\"FavoriteCharacterUpgrade\",\"parameters\":{\"CharacterUpgrade\":"))
                .Select(line => line.Split("\"CharacterUpgrade\":\"")[1].Split('"')[0]));
        ClickAndWait("CONFIRM");
        Assert.Equal(60, Profile.ExpPoint);
        // The profile holds just the points added to each rating; the bars below add them to the
        // skater's own, such as 35 + 5 = 40%.
        Assert.Equal(
            [5f, 5f, 5f, 5f],
            [Profile.GetSpeedByCharacter(0), Profile.GetOllieByCharacter(0), Profile.GetBalanceByCharacter(0), Profile.GetSpinByCharacter(0)]);
        Assert.Equal(["40%", "40%", "30%", "25%"], new[] { "SPEED", "OLLIE", "BALANCE", "SPIN" }.Select(bar => TextOf(bar, "TEXT")));
    }

    [Fact]
    public void ASkaterForSaleShowsTheirOwnPrice()
    {
        // The skater's price stands as a bare number, unlike an outfit's, which carries the word
        // EXP.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3));
        Assert.Equal("200", TextOf("CHAR_SELECTION", "COST_TEXT"));
    }

    [Fact]
    public void AStepShowsOnItsBarAheadOfWhatIsPaidAndConfirmingShowsTheWholePrice()
    {
        // Two steps raise 35 to 45% and stay a preview until confirmed. The amount then shown is
        // the sum of both, 2 * 10, and not the price of the last step.
        EnterCharacterRoom(exp: 100);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        Click("BTN_SPEED");
        Node speed = World.Require("UPGRADE_PANEL").Require("SPEED");
        Assert.Equal(("45%", false), (speed.Require("TEXT").Require<TextSprite>().Text, speed.Require("PREVIEW").Require<Sprite>().IsHidden));
        Click("CONFIRM");
        TextSprite paid = World.Require("PROFILE_INFO").Require("EXP_SUB").Require<TextSprite>();
        Assert.Equal(("-20", false), (paid.Text, paid.IsHidden));
    }

    /// <remarks>The second skater is the one chosen; what a panel shows is theirs.</remarks>
    [Theory]
    [InlineData(LockerRoomState.PlayerSelection, "CHAR_SELECTION", "JORY K CURRENT")]
    [InlineData(LockerRoomState.PlayerUpgrade, "CHAR_UPGRADE", "JORY K CURRENT")]
    [InlineData(LockerRoomState.OutfitSelection, "OUTFIT", "TEAM RIDER")]
    [InlineData(LockerRoomState.ShoesSelection, "SHOES", "PRO MODEL ONES")]
    public void EachPanelOpensOnTheChosenSkater(LockerRoomState panel, string shownIn, string title)
    {
        // Both values have to be in place before the scene loads, because the room reads the
        // chosen skater and the saved panel as it opens.
        EnterCharacterRoom(() =>
        {
            Profile.CharacterProfileID = 1;
            Store.SetInt("LOCKER_ROOM_STATE", (int)panel);
        });
        Assert.Equal(title, TextOf(shownIn, "TITLE_TEXT"));
    }

    /// <remarks>
    /// A skater's lists hold one picture for each outfit or pair of shoes, such as "1/1B"; going back from the first shows the
    /// second.
    /// </remarks>
    [Theory]
    [InlineData(LockerRoomState.OutfitSelection, "PLAYER_OUTFIT_LIST")]
    [InlineData(LockerRoomState.ShoesSelection, "DESC_LIST")]
    [InlineData(LockerRoomState.ShoesSelection, "PRODUCT_LIST")]
    public void AListOfOutfitsOrShoesShowsOnlyThePictureOfTheOneShown(LockerRoomState panel, string list)
    {
        // The saved panel makes the room open straight on the list, so no slide has to be waited
        // for before the arrow is clicked.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_ROOM_STATE", (int)panel));
        List<string> seen = [Pictures()];
        Click("BTN_LEFT_ARROW");
        seen.Add(Pictures());
        Assert.Equal(["1/1A", "1/1B"], seen);

        // An item counts as shown when any sprite or text below it is visible. Two pictures shown
        // at once would be joined by a space and so not match the single name expected.
        string Pictures() => string.Join(" ",
            from skater in World.Require(list).Children
            from item in skater.Children
            where item.Subtree().Any(node => node.Get<Sprite>() is { IsHidden: false } || node.Get<TextSprite>() is { IsHidden: false })
            select $"{skater.Name}/{item.Name}");
    }

    /// <remarks>"Bought" is a skater or outfit for sale, just paid for.</remarks>
    [Theory]
    [InlineData("skater", "BTN_LEFT_ARROW BTN_RIGHT_ARROW BTN_STANCE_REGULAR BTN_UPGRADE")]
    [InlineData("goofy skater", "BTN_LEFT_ARROW BTN_RIGHT_ARROW BTN_STANCE_GOOFY BTN_UPGRADE")]
    [InlineData("locked skater", "BTN_LEFT_ARROW BTN_RIGHT_ARROW BTN_STANCE_REGULAR CHAR_SELECTION/BTN_UNLOCK CHAR_SELECTION/COST_TEXT LOCK_PAD")]
    [InlineData("bought skater", "BTN_LEFT_ARROW BTN_RIGHT_ARROW BTN_STANCE_REGULAR BTN_UPGRADE")]
    [InlineData("goofy upgrade", "")]
    [InlineData("goofy outfit", "BTN_LEFT_ARROW BTN_RIGHT_ARROW OWNED")]
    [InlineData("locked outfit", "BTN_LEFT_ARROW BTN_RIGHT_ARROW LOCK_PAD OUTFIT/BTN_UNLOCK OUTFIT/COST_TEXT")]
    [InlineData("bought outfit", "BTN_LEFT_ARROW BTN_RIGHT_ARROW OWNED")]
    [InlineData("goofy shoes", "BTN_LEFT_ARROW BTN_RIGHT_ARROW")]
    public void EachPanelShowsTheArrowsStanceLockPriceAndButtonsThatFitWhatIsShown(string shown, string parts)
    {
        // 500 EXP covers either purchase, a skater at 200 or an outfit at 100.
        EnterCharacterRoom(() => Show(shown), exp: 500);
        if (shown.StartsWith("bought"))
        {
            // The lock, the price and the buttons are compared two seconds after paying, when the
            // panel has had time to change over.
            Click("BTN_UNLOCK");
            Click("BTN_YES");
            StepSeconds(2f);
        }
        // The order matters: the names seen are joined in this order and compared as one string
        // with the words of the case.
        string[] names =
        [
            "BTN_LEFT_ARROW", "BTN_RIGHT_ARROW", "BTN_STANCE_GOOFY", "BTN_STANCE_REGULAR", "BTN_UPGRADE", "CHAR_SELECTION/BTN_UNLOCK",
            "CHAR_SELECTION/COST_TEXT", "LOCK_PAD", "OUTFIT/BTN_UNLOCK", "OUTFIT/COST_TEXT", "OWNED",
        ];
        Assert.Equal(parts, string.Join(" ", names.Where(Seen)));
        if (shown.StartsWith("bought"))
        {
            bool skater = shown == "bought skater";
            // Buying the skater leaves 500 - 200 = 300 and makes skater 3 the chosen one; buying
            // the outfit leaves 400 and the first skater stays chosen.
            Assert.Equal((500 - (skater ? 200 : 100), skater ? 3 : 0), (Profile.ExpPoint, Profile.CharacterProfileID));
        }

        // A path with a slash is looked up inside its panel, because BTN_UNLOCK and COST_TEXT
        // exist in both the skater and the outfit panel. A node counts as seen when something in
        // its subtree is visible.
        static bool Seen(string path) =>
            (path.Contains('/') ? World.Require(path.Split('/')[0]).Require(path.Split('/')[1]) : World.Require(path))
                .Subtree().Any(node => node.Get<Sprite>() is { IsHidden: false } || node.Get<TextSprite>() is { IsHidden: false });
    }

    /// <remarks>Going back from the first outfit shows the second, which is for sale; the shoes need an owned one.</remarks>
    [Fact]
    public void EachPanelShowsWhatItIsAbout()
    {
        EnterCharacterRoom();
        ClickAndWait("BTN_UPGRADE");
        Assert.Equal("JORY K CLASSIC", TextOf("CHAR_UPGRADE", "TITLE_TEXT"));
        ClickAndWait("CANCEL");

        ClickAndWait("OUTFIT_BTN");
        Assert.True(OwnedShown(), "the outfit worn is marked as owned");
        Click("BTN_LEFT_ARROW");
        Assert.False(OwnedShown(), "an outfit for sale is not marked as owned");
        // There are two outfits, so a second step back returns to the owned one. From the outfit
        // for sale the shoes tab would be refused.
        Click("BTN_LEFT_ARROW");

        Assert.True(IsShown("skater_mesh"), "the skater stands beside the outfits");
        ClickAndWait("SHOES_BTN");
        Assert.False(IsShown("skater_mesh"), "the shoes are shown without the skater");

        static bool OwnedShown() => World.Require("OUTFIT").Require("OWNED").Subtree().Any(node => node.Get<Sprite>() is { IsHidden: false });
    }

    [Fact]
    public void ASwipeWhileAPopupLiesOverTheRoomDoesNotBrowse()
    {
        // Continuing with a locked skater is an easy way to raise a popup over the room.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3));
        Click("BTN_CONTINUE");
        Assert.True(Popups.isActive);
        // This swipe covers 300 to the left, well past the length that browses when no popup is
        // open, so an unchanged title shows that the popup held it back.
        foreach ((float x, bool down) in new[] { (500f, true), (200f, true), (200f, false) })
        {
            Inputs.Feed.SetFinger(InputFeed.MouseFinger, new Vector2(x, 0.7f * Display.Height), down);
            Step(2);
        }
        Assert.Equal("RIRE", TextOf("CHAR_SELECTION", "TITLE_TEXT"));
    }

    /// <remarks>The panel is saved for the room, as on the way back from the shop, or reached by a button.</remarks>
    [Theory]
    [InlineData(LockerRoomState.PlayerSelection, "", true)]
    [InlineData(LockerRoomState.PlayerSelection, "BTN_UPGRADE", true)]
    [InlineData(LockerRoomState.PlayerSelection, "OUTFIT_BTN", false)]
    [InlineData(LockerRoomState.PlayerUpgrade, "", true)]
    [InlineData(LockerRoomState.OutfitSelection, "", false)]
    [InlineData(LockerRoomState.OutfitSelection, "CHARACTER_BTN", true)]
    [InlineData(LockerRoomState.ShoesSelection, "", false)]
    public void TheRatingBarsAreInSightWithTheSkaterAndUpgradePanelsOnly(LockerRoomState saved, string button, bool inSight)
    {
        EnterCharacterRoom(() => Store.SetInt("LOCKER_ROOM_STATE", (int)saved));
        if (button != "")
            ClickAndWait(button);
        // The panel is moved out of view rather than hidden, so its distance from the middle tells
        // whether it can be seen.
        Assert.Equal(inSight, MathF.Abs(World.Require("UPGRADE_PANEL").Position.X) < 17f);
    }

    [Fact]
    public void GoingBackWhileTheUpgradePanelSlidesInDoesNotLeaveTheRoomLocked()
    {
        // A plain Click is used so that Escape, 0.4 seconds later, lands in the middle of the
        // slide. Afterwards the interface must take input again and the upgrade button must be
        // back.
        EnterCharacterRoom();
        Click("BTN_UPGRADE");
        StepSeconds(0.4f);
        Press(Key.Escape);
        StepSeconds(1f);
        Assert.False(InterfaceManager.IsBlocked);
        Assert.Contains(Control.Shown, control => control.Node.Name == "BTN_UPGRADE");
    }

    /// <remarks>The first skater's own spin is 20.</remarks>
    [Theory]
    [InlineData(20, 50, 0f, 20)]
    [InlineData(20, 10, 10f, 0)]
    [InlineData(200, 80, 80f, 40)]
    [InlineData(200, 85, 0f, 200)]
    public void UnpaidPointsThatTheProfileCannotAffordOrThatGoPastTheTopAreNotTakenUp(int exp, int unpaid, float spin, int left)
    {
        // Five points cost 10 EXP. With 20 EXP, 50 points would cost 100 and are dropped, while 10
        // points take all 20. Added to the skater's own 20, 80 points reach exactly 100 and cost
        // 160 of 200; 85 would pass the top and are dropped unpaid.
        EnterCharacterRoom(exp: exp, prepare: () =>
        {
            Store.SetInt("LOCKER_ROOM_STATE", (int)LockerRoomState.PlayerUpgrade);
            Store.SetInt("LOCKER_PREVIEW_SPIN", unpaid);
        });
        Click("CONFIRM");
        Assert.Equal((spin, left), (Profile.GetSpinByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void AStepCostsTenEXPDownToTheLastAndCancelledStepsAreForgotten()
    {
        // 20 EXP pays for exactly two steps. The third raises the offer of more EXP and leaves the
        // rating at 35 + 10 = 45%.
        EnterCharacterRoom(exp: 20);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        Click("BTN_SPEED");
        Assert.Equal(("0 EXP", false), (TextOf("PROFILE_INFO", "PTS"), Popups.isActive));
        Click("BTN_SPEED");
        Assert.Equal((true, "0 EXP", "45%"), (Popups.isActive, TextOf("PROFILE_INFO", "PTS"), TextOf("SPEED", "TEXT")));
        // Each refusal of more EXP takes two presses, one for the shop and one for the video. The
        // upgrade panel must still be open after them.
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal((false, "UPGRADE"), (Popups.isActive, Title));
        // Cancelling gives the full 20 EXP back to the figure, as the profile had not been charged
        // yet.
        ClickAndWait("CANCEL");
        Assert.Equal((0f, 20, "20 EXP"), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint, TextOf("PROFILE_INFO", "PTS")));

        // A new step after the cancel yields 5 points for 10 EXP; had the cancelled steps been
        // remembered, both numbers would be higher.
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        ClickAndWait("CONFIRM");
        Assert.Equal((5f, 10), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint));
    }

    [Fact]
    public void AnOutfitThatIsTriedOnIsWornAgainAfterTheShopButIsNotKept()
    {
        // 99 EXP is one short of the outfit's price, so BTN_YES accepts the way to the shop and
        // not a purchase.
        EnterCharacterRoom(exp: 99);
        ClickAndWait("OUTFIT_BTN");
        Click("BTN_RIGHT_ARROW");
        Click("BTN_UNLOCK");
        Click("BTN_YES");
        Await(CONST.SKATE_SHOP);
        // The room is loaded directly, in place of going back through the shop's own controls.
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);

        Material? worn = World.Require("skater_mesh").Require<MeshRenderer>().Material;
        // The stage shows the outfit tried on, while the profile still names outfit 0. Assert.Same
        // works here because loading the same texture path again yields the same object.
        Assert.Same(Utils.LoadTexture("Textures/large/outfits/OUTFIT_1B"), worn?.Texture);
        Assert.Equal(0, Profile.GetOutFitByCharacter(0));
    }

    /// <remarks>Short of EXP, yes to the offer of more goes to the shop; the way back is the room again.</remarks>
    [Theory]
    [InlineData("skater", "PLAYER RIRE 200")]
    [InlineData("upgrade", "UPGRADE 45% 0 EXP")]
    public void ThePanelAndWhatItShowedWaitThroughAVisitToTheShopForMoreEXP(string panel, string shown)
    {
        // 20 EXP is too little for the skater at 200 and covers two upgrade steps, so the third
        // click brings up the offer.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", panel == "skater" ? 3 : 0), exp: 20);
        if (panel == "skater")
        {
            Click("BTN_UNLOCK");
        }
        else
        {
            ClickAndWait("BTN_UPGRADE");
            for (int step = 0; step < 3; step++)
                Click("BTN_SPEED");
        }
        Click("BTN_YES");
        Await(CONST.SKATE_SHOP);
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);

        // After the visit the skater panel must show the same locked skater and price, and the
        // upgrade panel the two unpaid steps, still taken off the figure: 35 + 10 = 45% and 20 -
        // 20 = 0 EXP.
        string detail = panel == "skater"
            ? $"{TextOf("CHAR_SELECTION", "TITLE_TEXT")} {TextOf("CHAR_SELECTION", "COST_TEXT")}"
            : $"{TextOf("SPEED", "TEXT")} {TextOf("PROFILE_INFO", "PTS")}";
        Assert.Equal(shown, $"{Title} {detail}");
        // The room uses up the saved keys when it opens; left in place, they would bring the old
        // panel and preview back on a later visit.
        Assert.Equal([0, 0, 0], new[] { "LOCKER_ROOM_STATE", "LOCKER_PREVIEW_CHAR", "LOCKER_PREVIEW_SPEED" }.Select(key => Store.GetInt(key)));
    }

    [Fact]
    public void BrowsingGoesRoundAndALockedSkaterIsShownButNotChosenNorTakenOnwards()
    {
        EnterCharacterRoom();
        // An unlocked skater is chosen just by browsing to them.
        Click("BTN_RIGHT_ARROW");
        Assert.Equal(1, Profile.CharacterProfileID);
        // The first click returns to skater 0, and the second goes round to the last, who is
        // locked. The title changes, but the profile keeps 0.
        Click("BTN_LEFT_ARROW");
        Click("BTN_LEFT_ARROW");
        Assert.Equal(("VEDOV", 0), (TextOf("CHAR_SELECTION", "TITLE_TEXT"), Profile.CharacterProfileID));

        // Going on and changing the panel are both refused. The second of waiting shows that no
        // load or slide starts late behind the popup.
        foreach (string button in new[] { "BTN_CONTINUE", "OUTFIT_BTN" })
        {
            Click(button);
            StepSeconds(1f);
            Assert.Equal((true, Locked), (Popups.isActive, PopupBody("POPUP_SMALL")));
            Assert.Equal((false, "PLAYER"), (UIController.isLoading, Title));
            Press(Key.Escape);
        }
        // One step right from the last skater is the first again, who is unlocked, so the same
        // button now leaves the room.
        Click("BTN_RIGHT_ARROW");
        Assert.Equal("JORY K CLASSIC", TextOf("CHAR_SELECTION", "TITLE_TEXT"));
        Click("BTN_CONTINUE");
        Assert.Equal((false, true), (Popups.isActive, UIController.isLoading));
    }

    [Fact]
    public void GoingBackFromASkaterLeavesTheRoomForTheMainMenu()
    {
        // Escape leaves for the menu from the skater panel; on the upgrade panel it goes back to
        // this one first.
        EnterCharacterRoom();
        Press(Key.Escape);
        Await(CONST.MAIN_MENU);
    }

    [Fact]
    public void AnOpenUpgradeMustBeConfirmedOrCancelledBeforeThePanelChanges()
    {
        EnterCharacterRoom(exp: 100);
        ClickAndWait("BTN_UPGRADE");
        Click("BTN_SPEED");
        // The tab is refused while a step is unpaid: a popup asks for a decision and the title
        // stays UPGRADE.
        Click("OUTFIT_BTN");
        StepSeconds(1f);
        Assert.Equal(
            ("\nPLEASE CONFIRM OR CANCEL\nYOUR UPGRADES APPLIED BEFORE\nCONTINUING", "UPGRADE"), (PopupBody("POPUP_SMALL"), Title));
        // The first press closes the popup. After the second the steps are still unpaid, and the
        // room is not being left.
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal((0f, 100, false), (Profile.GetSpeedByCharacter(0), Profile.ExpPoint, UIController.isLoading));
    }

    [Theory]
    [InlineData(1, "UPGRADE")]
    [InlineData(2, "OUTFIT")]
    [InlineData(3, "SHOES")]
    [InlineData(9, "SHOES")]
    public void TheRoomOpensOnceOnThePanelSavedForIt(int saved, string title)
    {
        // The saved number is that of the panel; 9 lies past the last one and opens the shoes. The
        // key reads 0 afterwards, so the saved panel serves for one visit.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_ROOM_STATE", saved));
        Assert.Equal((title, 0), (Title, Store.GetInt("LOCKER_ROOM_STATE")));
    }

    [Fact]
    public void TheTutorialIsOfferedOnceAProfile()
    {
        // EnterCharacterRoom is not used here, since it marks the tutorial as seen and the offer
        // would not come up.
        LaunchToMenu();
        foreach (bool offered in new[] { true, false })
        {
            Scenes.Load(CONST.CHARA_MOD);
            StepSeconds(1f);
            Assert.Equal(offered, Popups.isActive && PopupBody("POPUP_LARGE").Contains("TUTORIAL"));
            // Turning the offer down is enough for it not to return on the second visit.
            if (offered)
                Click("BTN_NO");
            Assert.False(Popups.isActive);
        }
    }

    [Fact]
    public void ShoesAreChosenAsSoonAsTheyAreShownAndBrowsingThemGoesRound()
    {
        // Shoes need no purchase or confirmation: showing a pair stores it in the profile. With
        // two pairs, going back twice ends on the first.
        EnterCharacterRoom();
        ClickAndWait("SHOES_BTN");
        Click("BTN_LEFT_ARROW");
        Assert.Equal(1, Profile.GetShoeByCharacter(0));
        Click("BTN_LEFT_ARROW");
        Assert.Equal(0, Profile.GetShoeByCharacter(0));
    }

    [Fact]
    public void TheSkaterOnTheStageWearsTheChosenShoesAndRidesTheChosenBoard()
    {
        // Indices count from 0 and texture names from 1, so board 2 is BOARD_3, truck 3 is
        // TRUCKS_4 and wheel 9 is WHEELS_10. For shoes, the first skater's pair 1 is 1B.
        EnterCharacterRoom(() =>
        {
            Profile.SetShoeByCharacter(0, 1);
            (Profile.BoardIndex, Profile.TruckIndex, Profile.WheelIndex) = (2, 3, 9);
        });
        (string, string)[] parts =
        [
            ("shoes_mesh", "shoes/SHOES_1B"), ("board_mesh", "boards/BOARD_3"), ("trucks_mesh", "trucks/TRUCKS_4"),
            ("wheels_mesh", "wheels/WHEELS_10"),
        ];
        foreach ((string mesh, string texture) in parts)
            Assert.Same(Utils.LoadTexture("Textures/large/" + texture), World.Require(mesh).Require<MeshRenderer>().Material?.Texture);
    }

    /// <remarks>
    /// A tab reached along the row of tabs opens its panel; reached from below, it is the tab of the panel shown.
    /// </remarks>
    [Theory]
    [InlineData(
        "skater", "BTN_CONTINUE Left BTN_FREE_EXP", "BTN_CONTINUE W BTN_UPGRADE", "BTN_BACK Right BTN_FREE_EXP",
        "BTN_BACK Up BTN_STANCE_REGULAR", "BTN_FREE_EXP Left BTN_STANCE_REGULAR", "BTN_FREE_EXP D BTN_CONTINUE",
        "BTN_FREE_EXP Up BTN_RIGHT_ARROW", "BTN_FREE_EXP Down BTN_CONTINUE", "CHARACTER_BTN A BTN_LEFT_ARROW",
        "CHARACTER_BTN Down BTN_UPGRADE", "BTN_STANCE_REGULAR D BTN_FREE_EXP", "BTN_STANCE_REGULAR Up BTN_LEFT_ARROW",
        "BTN_STANCE_REGULAR S BTN_BACK", "BTN_LEFT_ARROW PadRight BTN_RIGHT_ARROW",
        "BTN_LEFT_ARROW StickUp CHARACTER_BTN", "BTN_LEFT_ARROW Down BTN_STANCE_REGULAR",
        "BTN_RIGHT_ARROW StickLeft BTN_LEFT_ARROW", "BTN_RIGHT_ARROW Right BTN_UPGRADE",
        "BTN_RIGHT_ARROW PadUp CHARACTER_BTN", "BTN_RIGHT_ARROW PadDown BTN_UPGRADE", "BTN_UPGRADE A BTN_RIGHT_ARROW",
        "BTN_UPGRADE Up CHARACTER_BTN", "BTN_UPGRADE Down BTN_CONTINUE", "CHARACTER_BTN Right OUTFIT_BTN",
        "BTN_CONTINUE Up OUTFIT_BTN")]
    [InlineData(
        "locked skater", "BTN_CONTINUE Up BTN_UNLOCK", "BTN_RIGHT_ARROW Right BTN_UNLOCK",
        "BTN_RIGHT_ARROW Down BTN_FREE_EXP", "BTN_UNLOCK Left BTN_RIGHT_ARROW", "BTN_UNLOCK Up CHARACTER_BTN",
        "BTN_UNLOCK Down BTN_CONTINUE")]
    [InlineData(
        "goofy", "BTN_BACK Up BTN_STANCE_GOOFY", "BTN_LEFT_ARROW Down BTN_STANCE_GOOFY",
        "BTN_FREE_EXP Left BTN_STANCE_GOOFY", "BTN_STANCE_GOOFY Right BTN_FREE_EXP", "BTN_STANCE_GOOFY Up BTN_LEFT_ARROW",
        "BTN_STANCE_GOOFY Down BTN_BACK")]
    [InlineData(
        "upgrade", "BTN_CONTINUE Up CONFIRM", "BTN_BACK Up BTN_BACK", "CANCEL Right CONFIRM", "CANCEL Up BTN_OLLIE",
        "CONFIRM Left CANCEL", "CONFIRM Up BTN_SPIN", "BTN_OLLIE Right BTN_SPIN", "BTN_OLLIE Up BTN_SPEED",
        "BTN_OLLIE Down CANCEL", "BTN_SPIN Left BTN_OLLIE", "BTN_SPIN Up BTN_BALANCE", "BTN_SPIN Down CONFIRM",
        "BTN_SPEED Right BTN_BALANCE", "BTN_SPEED Down BTN_OLLIE", "BTN_BALANCE Left BTN_SPEED",
        "BTN_BALANCE Down BTN_SPIN", "CHARACTER_BTN Down BTN_BALANCE")]
    [InlineData(
        "outfit", "BTN_CONTINUE Up OUTFIT_BTN", "BTN_BACK Up BTN_LEFT_ARROW", "BTN_FREE_EXP Left BTN_BACK",
        "BTN_LEFT_ARROW Down BTN_BACK", "OUTFIT_BTN Down BTN_RIGHT_ARROW", "BTN_RIGHT_ARROW Right BTN_CONTINUE",
        "OUTFIT_BTN Left CHARACTER_BTN", "BTN_CONTINUE Up BTN_UPGRADE")]
    [InlineData(
        "locked outfit", "BTN_CONTINUE Up BTN_UNLOCK", "BTN_RIGHT_ARROW Right BTN_UNLOCK",
        "BTN_UNLOCK Left BTN_RIGHT_ARROW", "BTN_UNLOCK Up OUTFIT_BTN", "BTN_UNLOCK Down BTN_CONTINUE",
        "OUTFIT_BTN Right BTN_CLOSE")]
    [InlineData("shoes", "SHOES_BTN Down BTN_RIGHT_ARROW", "SHOES_BTN Left OUTFIT_BTN", "BTN_CONTINUE Up OUTFIT_BTN")]
    [InlineData("offline", "BTN_CONTINUE Left BTN_BACK", "BTN_BACK Right BTN_CONTINUE", "BTN_STANCE_REGULAR Right BTN_CONTINUE")]
    public void EachDirectionFromEachControlOfTheCharacterRoomLeadsToItsNeighbour(string shown, params string[] rows)
    {
        // A row reads "from, input, to", and Navigate gives back the rows as they turned out. A
        // row with the same control at both ends says that the input leads nowhere. The order
        // counts: moving from CHARACTER_BTN to OUTFIT_BTN opens the outfits, so that row stands
        // near the end and the one after it is tried on the new panel.
        EnterCharacterRoom(() => Show(shown));
        Assert.Equal(rows, Navigate(rows));
    }

    [Theory]
    [InlineData(LockerRoomState.PlayerSelection, "BTN_CONTINUE")]
    [InlineData(LockerRoomState.PlayerUpgrade, "CONFIRM")]
    public void TheFirstKeyLightsContinueOrWhileUpgradingConfirm(LockerRoomState panel, string lit)
    {
        // H is no direction and no OK key, so it does nothing but bring up the highlight at the
        // place where it starts.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_ROOM_STATE", (int)panel));
        Press(Key.H);
        Assert.Equal(lit, Lit());
    }

    [Fact]
    public void OkOnUpgradeLightsConfirmAndGoingBackFromTheUpgradePanelLightsUpgradeAgain()
    {
        EnterCharacterRoom();
        // Moves the highlight onto BTN_UPGRADE, so that Enter opens the panel by key and Escape
        // has a button to return to.
        Navigate("BTN_RIGHT_ARROW Right BTN_UPGRADE");
        List<string> seen = [];
        foreach (Key key in (Key[])[Key.Enter, Key.Escape])
        {
            Press(key);
            // The highlight is read after the slide has ended, along with the title of the panel
            // then open.
            StepSeconds(1f);
            seen.Add($"{Title} {Lit()}");
        }
        Assert.Equal(["UPGRADE CONFIRM", "PLAYER BTN_UPGRADE"], seen);
    }

    [Fact]
    public void BackOnTheSkaterPanelAlongTheTabsTheHighlightStaysOnTheSkaterTab()
    {
        EnterCharacterRoom();
        // Moving along the tabs opens the outfits, so Left has to both change the panel back and
        // keep the highlight on the tab reached.
        Navigate("CHARACTER_BTN Right OUTFIT_BTN");
        Press(Key.Left);
        StepSeconds(1f);
        Assert.Equal(("PLAYER", "CHARACTER_BTN"), (Title, Lit()));
    }

    [Fact]
    public void OkOnTheStanceButtonTurnsTheStanceAndTheHighlightStaysOnTheButtonThatNowShowsIt()
    {
        EnterCharacterRoom();
        Assert.Equal(StanceType.Regular, Profile.StanceState);
        // Each stance has its own button and just one is shown. Enter swaps them, so the highlight
        // has to move to the other node although it seems to stay in place.
        Navigate("BTN_BACK Up BTN_STANCE_REGULAR");
        List<(StanceType, string, string?)> seen = [];
        for (int i = 0; i < 2; i++)
        {
            Press(Key.Enter);
            seen.Add((Profile.StanceState, Lit(), LastSound));
        }
        Assert.Equal(
            [(StanceType.Goofy, "BTN_STANCE_GOOFY", "ui_click_01"), (StanceType.Regular, "BTN_STANCE_REGULAR", "ui_click_01")], seen);
    }

    [Fact]
    public void OnlyTheTabOfThePanelShownIsOnWhereverTheHighlightIsAndTheRoomOffersNoPointsToBuy()
    {
        EnterCharacterRoom();
        Click("OUTFIT_BTN");
        StepSeconds(1f);
        // Takes the highlight off the tabs, so that the ON state can come from the open panel and
        // not from the highlight.
        Navigate("OUTFIT_BTN Down BTN_RIGHT_ARROW");
        string[] tabs = ["CHARACTER_BTN", "OUTFIT_BTN", "SHOES_BTN"];
        Assert.Equal(["OFF", "ON", "OFF"], tabs.Select(tab => World.Require(tab).Require<StateToggle>().StateName));
        Assert.DoesNotContain(Control.Shown, control => control.Node.Name == "BTN_BUY_PTS");
    }

    [Fact]
    public void AfterARefusedTabTheHighlightComesBackToTheTabOfThePanelShown()
    {
        // Outfit 1 is locked, so moving right to the shoes tab raises a popup and the highlight
        // goes to its BTN_CLOSE. When it closes, the highlight must not stay on the refused tab.
        EnterCharacterRoom(() =>
        {
            Store.SetInt("LOCKER_ROOM_STATE", (int)LockerRoomState.OutfitSelection);
            Store.SetInt("LOCKER_PREVIEW_OUTFIT", 1);
        });
        Navigate("OUTFIT_BTN Right BTN_CLOSE");
        Press(Key.Escape);
        Assert.Equal(("OUTFIT_BTN", "OUTFIT"), (Lit(), Title));
    }

    [Theory]
    [InlineData("BTN_CONTINUE")]
    [InlineData("OUTFIT_BTN")]
    public void GoingOnFromALockedSkaterSoundsLocked(string button)
    {
        // The same sound is expected for leaving the room and for changing the panel.
        EnterCharacterRoom(() => Store.SetInt("LOCKER_PREVIEW_CHAR", 3));
        Click(button);
        Assert.Equal("ui_click_06", LastSound);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePanelTitleGivesWayToTheAdsExceptOnATelevision(bool tvBox, bool hidden)
    {
        // The setting is written before the game is launched by entering the room. With two dollar
        // signs, double braces insert the value and the single ones stay part of the JSON.
        UseSettings($$"""{ "device": { "tvBox": {{Json(tvBox)}} } }""");
        EnterCharacterRoom();
        Assert.Equal(hidden, World.Require("TITLES").Require<StateToggle>().IsHidden);
    }

    [Fact]
    public void TheLabelsOfAPanelAreHiddenWithIt()
    {
        EnterCharacterRoom();
        Click("OUTFIT_BTN");
        StepSeconds(1f);
        // Each label is asked itself, so it does not pass merely because its panel has moved out
        // of view.
        Assert.Equal((true, false), (LabelHidden("CHAR_SELECTION"), LabelHidden("OUTFIT")));

        static bool LabelHidden(string panel) => World.Require(panel).Require("TITLE_TEXT").Require<TextSprite>().IsHidden;
    }

    [Theory]
    [InlineData(CONST.CHARA_MOD, "CHARACTER_BTN", "OUTFIT_BTN", "SHOES_BTN")]
    [InlineData(CONST.SKATE_MOD, "BOARD_BTN", "TRUCKS_BTN", "WHEELS_BTN")]
    public void WithTheAdsTheTabsStandInRowsFromTheRight(string room, params string[] tabs)
    {
        LaunchToMenu();
        // Keeps the tutorial's offer from coming up over the room.
        Profile.MarkTutorial();
        Scenes.Load(room);
        StepSeconds(1f);
        // The first tab stands furthest right, and each next one 0.28 to the left of it. The
        // character room and the board room share this layout.
        Assert.Equal([0.80f, 0.52f, 0.24f], tabs.Select(tab => MathF.Round(World.Require(tab).Position.X, 2)));
    }

    [Fact]
    public void ATapWhileTheRoomSlidesInIsIgnored()
    {
        LaunchToMenu();
        Profile.MarkTutorial();
        Scenes.Load(CONST.CHARA_MOD);
        // Three steps open the room but leave it sliding in. The tap is dropped, not kept for
        // later: a second afterwards the first skater is still shown.
        Step(3);
        Click("BTN_RIGHT_ARROW");
        StepSeconds(1f);
        Assert.Equal(("JORY K CLASSIC", 0), (TextOf("CHAR_SELECTION", "TITLE_TEXT"), Profile.CharacterProfileID));
    }

    [Fact]
    public void ATapWhileAPanelSlidesIsIgnored()
    {
        EnterCharacterRoom();
        // Clicking without the wait makes the arrow land during the slide. Once the panel stands
        // still, the same arrow would choose shoes 1.
        Click("SHOES_BTN");
        Click("BTN_LEFT_ARROW");
        StepSeconds(1f);
        Assert.Equal(0, Profile.GetShoeByCharacter(0));
    }

    [Fact]
    public void WhileTheTutorialLiesOverTheRoomTheKeysMoveOnlyItsHighlightAndTheRoomsComesBackAfter()
    {
        LaunchToMenu();
        // The tutorial is left unmarked on purpose, so that its offer appears and can be accepted.
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);
        Click("BTN_YES");
        StepSeconds(1f);
        // NavigateOn reads the highlight of the overlay instead of the room's, as each keeps its
        // own.
        Assert.Equal(["BTN_NEXT_ARROW Up BTN_CLOSE"], NavigateOn(World.Require<HelpOverlay>, "BTN_NEXT_ARROW Up BTN_CLOSE"));
        Press(Key.Escape);
        StepSeconds(1f);
        Assert.Equal("BTN_CONTINUE", Lit());
    }

    [Fact]
    public void ThePreviewGoesBehindTheMiddleOfItsAnchorsOnceAllOfThemExist()
    {
        // The flat camera gives the place on the screen that is wanted, and the deep one shows the
        // preview. The deep camera stands at the origin, so the length of the preview's position
        // is its distance from the camera.
        Camera flat = InterfaceManager.Create().Camera, deep = new Node("camera").Add(new Camera { Near = 0.01f });
        CameraToCameraTransform preview = new Node("preview").Add(new CameraToCameraTransform
        {
            m_cameraFromGameobjectNames = ["left", "right"],
            m_cameraFrom = flat,
            m_cameraTo = deep,
            m_overrideYPosition = true,
            m_adjustScale = true,
        });
        object[] stretch = [new Vector3(1.25f, 1f, 1f)];
        new Node("left").Position = new Vector3(-8f, 2f, 0f);
        // One of the two named anchors does not exist yet, so the call must leave the preview
        // where it is.
        preview.OnUIResize(stretch);
        Assert.Equal(Vector3.Zero, preview.Node.Position);

        new Node("right").Add(new Sprite { Offset = new Vector3(0f, 6f, 0f) });
        preview.OnUIResize(stretch);
        // The anchors are at (-8, 2) and, counting the sprite's offset, (0, 6). Their middle is
        // (-4, 4), and the stretch of 1.25 takes it to (-5, 5).
        Vector2 wanted = flat.WorldToScreen(new Vector3(-5f, 5f, 0f)).AsVector2();
        // The two cameras differ in depth, so the places are compared on the screen, within a
        // tenth of a pixel.
        Assert.InRange(Vector2.Distance(wanted, deep.WorldToScreen(preview.Node.Position).AsVector2()), 0f, 0.1f);
        Assert.Equal(10f, preview.Node.Position.Length(), 0.05f);
        // The width is divided by the stretch, 1 / 1.25 = 0.8, which cancels it out.
        Assert.Equal(new Vector3(0.8f, 1f, 1f), preview.Node.LocalScale);

        // Unless told otherwise, it keeps its own height.
        (preview.m_overrideYPosition, preview.Node.Position) = (false, preview.Node.Position.WithY(3f));
        preview.OnUIResize(stretch);
        Assert.Equal(3f, preview.Node.Position.Y);
    }

    /// <remarks>The controls are pressed in turn, a second apart; NAME*N presses one N times at once. The last is heard.</remarks>
    [Theory]
    [InlineData(0, "OUTFIT_BTN", "ui_click_08")]
    [InlineData(0, "BTN_UPGRADE", "ui_click_01")]
    [InlineData(1000, "BTN_UPGRADE BTN_SPEED", "ui_confirm_purchase")]
    [InlineData(0, "BTN_UPGRADE BTN_SPEED", "ui_click_06")]
    [InlineData(1000, "BTN_UPGRADE BTN_SPEED*14", "ui_click_06")]
    [InlineData(1000, "BTN_UPGRADE BTN_SPEED OUTFIT_BTN", "ui_click_06")]
    [InlineData(1000, "BTN_UPGRADE BTN_SPEED CONFIRM", "ui_click_01")]
    [InlineData(1000, "BTN_UPGRADE BTN_SPEED CANCEL", "ui_click_01")]
    [InlineData(1000, "BTN_RIGHT_ARROW BTN_RIGHT_ARROW BTN_RIGHT_ARROW BTN_UNLOCK", "ui_click_01")]
    [InlineData(0, "OUTFIT_BTN BTN_RIGHT_ARROW BTN_UNLOCK", "ui_click_06")]
    [InlineData(0, "BTN_RIGHT_ARROW", "ui_click_08")]
    [InlineData(0, "SHOES_BTN BTN_LEFT_ARROW", "ui_click_08")]
    [InlineData(0, "BTN_CONTINUE", "ui_skate_01")]
    [InlineData(0, "BTN_BACK", "ui_skate_02")]
    public void EachControlOfTheSkaterRoomMakesItsOwnSound(int exp, string controls, string heard)
    {
        EnterCharacterRoom(exp: exp);
        // A control without a star is pressed once. In "BTN_SPEED*14" thirteen presses bring 35 to
        // 100 and the last is refused, which is why that case ends on the sound of refusal.
        foreach (string[] press in controls.Split(' ').Select(control => control.Split('*')))
        {
            // The wait comes before the presses, so that a panel opened by the previous control
            // has stopped sliding, and the last sound is read right after its click.
            StepSeconds(1f);
            for (int i = 0; i < (press.Length > 1 ? int.Parse(press[1]) : 1); i++)
                Click(press[0]);
        }
        Assert.Equal(heard, LastSound);
    }

    /// <remarks>The room opens on the second skater, the one chosen.</remarks>
    [Fact]
    public void OnlyTheSkaterShownStandsOnTheStageAsThePlayerBrowses()
    {
        EnterCharacterRoom(() => Profile.CharacterProfileID = 1);
        Node[] models = World.Require<CharacterRoomHandler>().characterModel;
        List<string> seen = [Standing()];
        foreach (string arrow in new[] { "BTN_RIGHT_ARROW", "BTN_LEFT_ARROW", "BTN_LEFT_ARROW" })
        {
            Click(arrow);
            seen.Add(Standing());
        }
        Assert.Equal(["1", "2", "1", "0"], seen);

        // Lists the indices of all active models, so two skaters on the stage at once would read
        // like "0 1" and not match.
        string Standing() => string.Join(" ", models.Index().Where(each => each.Item.Active).Select(each => each.Index));
    }

    [Fact]
    public void EachSkaterStandsOnTheSameSpotOfThePodium()
    {
        EnterCharacterRoom();
        List<Vector3> spots = [];
        foreach (Node model in World.Require<CharacterRoomHandler>().characterModel)
        {
            // The spot is measured before browsing on, while this skater is the one shown.
            // Rounding to a tenth evens out small differences between the models.
            Vector3 spot = model.Require("SKATER_ROOT").Position;
            spots.Add(new(MathF.Round(spot.X, 1), MathF.Round(spot.Y, 1), MathF.Round(spot.Z, 1)));
            Click("BTN_RIGHT_ARROW");
        }
        Assert.Single(spots.Distinct());
    }

    /// <remarks>
    /// The idle loop lasts four seconds and the gesture 3.2; the first and last stretches seen are cut short. Beside the shoes
    /// the skater is hidden.
    /// </remarks>
    [Theory]
    [InlineData("")]
    [InlineData("shoes")]
    [InlineData("browsing")]
    public void TheSkaterWaitingOnTheStageGesturesOnceAfterEveryTwoIdleLoopsAlsoBackFromTheShoesOrAfterBrowsing(string after)
    {
        EnterCharacterRoom();
        // Leaves the skater in the middle of a loop and comes back, so that a count of loops
        // carried over would show as an idle stretch of the wrong length.
        if (after == "browsing")
        {
            StepSeconds(2f);
            Click("BTN_RIGHT_ARROW");
            StepSeconds(2f);
            Click("BTN_LEFT_ARROW");
        }
        if (after == "shoes")
        {
            ClickAndWait("SHOES_BTN");
            StepSeconds(12f);
            ClickAndWait("CHARACTER_BTN");
        }
        ClipPlayer skater = World.Require<CharacterRoomHandler>().characterModel[0].Require("SKATER_ROOT").Require<ClipPlayer>();
        List<(string Clip, int Steps)> stretches = [];
        // If the view begins within the idle stretch, it lasts at most 8 more seconds, and 3.2 + 8
        // + 3.2 follow: 22.4 in all, which fits into 24.
        for (int step = 0; step < 24 * Clock.StepsPerSecond; step++)
        {
            // While one clip fades into the other both carry weight; the heavier one counts as the
            // clip playing, which gives each change a single step.
            string clip = new[] { CharacterRoomHandler.IdleClip, "ui-gesture" }.MaxBy(each => skater[each].Weight)!;
            if (stretches.Count == 0 || stretches[^1].Clip != clip)
                stretches.Add((clip, 0));
            stretches[^1] = (clip, stretches[^1].Steps + 1);
            Step();
        }
        // Dropping the first and last stretch leaves whole ones. The idle stretch of 8 seconds is
        // two loops of four.
        Assert.Equal(
            [("ui-gesture", 3.2f), (CharacterRoomHandler.IdleClip, 8f), ("ui-gesture", 3.2f)],
            stretches[1..^1].Select(each => (each.Clip, MathF.Round((float)each.Steps / Clock.StepsPerSecond, 1))));
    }

    /// <remarks>
    /// On the played save BOB skates RIRE, whose own ratings are 25, 40, 20 and 35, with five points on each bought already. Two
    /// steps of speed, and then on a second visit to the panel one of spin, go on top of those, and each step is paid once.
    /// </remarks>
    [Fact]
    public void UpgradesBoughtOnTopOfEarlierOnesAddToThemAndEachStepIsPaidOnce()
    {
        // Each bar starts at the skater's own rating plus the five points bought before, such as
        // 25 + 5 = 30% for speed.
        EnterCharacterRoomOnPlayedSave(exp: 100);
        Assert.Equal("30% 45% 25% 40%", RatingsShown());
        foreach (string[] steps in (string[][])[["BTN_SPEED", "BTN_SPEED"], ["BTN_SPIN"]])
        {
            ClickAndWait("BTN_UPGRADE");
            foreach (string step in steps)
                Click(step);
            ClickAndWait("CONFIRM");
        }
        // Gives the EXP figure time to settle after the last payment. Three steps cost 30 of the
        // 100 EXP, and speed ends at 25 + 5 + 10 = 40%.
        StepSeconds(2f);
        Assert.Equal(("40% 45% 25% 45%", "70 EXP"), (RatingsShown(), TextOf("PROFILE_INFO", "PTS")));
        // The profile holds the sum of old and new points: 5 + 10 for speed and 5 + 5 for spin.
        Assert.Equal(
            [15f, 5f, 5f, 10f],
            [Profile.GetSpeedByCharacter(3), Profile.GetOllieByCharacter(3), Profile.GetBalanceByCharacter(3), Profile.GetSpinByCharacter(3)]);
    }

    /// <remarks>
    /// BOB bought RIRE earlier. VEZORE, the next, costs 250 and DEDID after her 300: each is paid from what the purchase before
    /// left. Browsing back to one bought shows it owned, with nothing more to pay.
    /// </remarks>
    [Theory]
    [InlineData(550, "CONFIRM CONFIRM", 0, "3 4 5")]
    [InlineData(549, "CONFIRM HELP", 299, "3 4")]
    public void AnotherSkaterIsPaidFromWhatTheLastPurchaseLeftAndOneBoughtIsNotForSaleAgain(
        int exp, string asked, int left, string owned)
    {
        // 550 covers 250 + 300 exactly. With 549 the first purchase leaves 299, one short of the
        // next price, so the second question is the offer of more EXP.
        EnterCharacterRoomOnPlayedSave(exp);
        List<string> questions = [];
        for (int skater = 0; skater < 2; skater++)
        {
            Click("BTN_RIGHT_ARROW");
            Click("BTN_UNLOCK");
            questions.Add(PopupTitle("POPUP_LARGE"));
            // Asked for more EXP, the player turns down the shop and then the video.
            if (questions[^1] == EN_LANG.CONFIRM_TITLE)
                Click("BTN_YES");
            else
                Press(Key.Escape, Key.Escape);
            StepSeconds(2f);
        }
        Assert.Equal((asked, false), (string.Join(' ', questions), Popups.isActive));
        // Goes through the indices 3 to 7 and lists those no longer locked; 3 is there from the
        // start, as the save already owns it.
        Assert.Equal((left, owned), (Profile.ExpPoint, string.Join(' ', Enumerable.Range(3, 5).Where(skater => !Profile.IsCharacterLocked(skater)))));

        // Both cases end on skater 5, bought or not, so two steps back show 4 and then 3. Each
        // must become the chosen one at once, without a button to unlock.
        foreach (int skater in (int[])[4, 3])
        {
            Click("BTN_LEFT_ARROW");
            Assert.Equal((skater, false), (Profile.CharacterProfileID, Control.Shown.Any(control => control.Node.Name == "BTN_UNLOCK")));
        }
        Assert.Equal(left, Profile.ExpPoint);
    }

    private void EnterCharacterRoomOnPlayedSave(int exp)
    {
        LaunchOnPlayedSave();
        // Replaces the EXP that came with the save, after launching and before the room opens, so
        // that the sums start from a known figure.
        Profile.ExpPoint = exp;
        Scenes.Load(CONST.CHARA_MOD);
        StepSeconds(1f);
    }

    private static string RatingsShown() =>
        string.Join(' ', new[] { "SPEED", "OLLIE", "BALANCE", "SPIN" }.Select(bar => TextOf(bar, "TEXT")));

    /// <summary>
    /// Enters the room with the tutorial marked, as its offer would otherwise lie over the
    /// controls. EXP is set before prepare runs, so a value written by prepare stands. The default
    /// of 0 EXP means that a case that buys something has to pass an amount.
    /// </summary>
    private static void EnterCharacterRoom(Action? prepare = null, int exp = 0) =>
        Enter(CONST.CHARA_MOD, () =>
        {
            Profile.MarkTutorial();
            Profile.ExpPoint = exp;
            prepare?.Invoke();
        });

    /// <summary>
    /// Sets the room up to open on what the words say: the panel that the last word names ("upgrade", "outfit", "shoes", else
    /// the skater's); "locked" or "bought" for a skater or outfit that is for sale; "goofy" for that stance; "offline" for a
    /// device without a network.
    /// </summary>
    private void Show(string shown)
    {
        // Words may come in any number, but the last one alone picks the panel and the item that
        // "locked" or "bought" refers to.
        string[] words = shown.Split(' ');
        // "Bought" opens on the same locked item as "locked"; the purchase itself is left to the
        // caller.
        bool forSale = words.Contains("locked") || words.Contains("bought");
        if (words.Contains("offline"))
            UseSettings("""{ "device": { "online": false } }""");
        if (words.Contains("goofy"))
            Profile.StanceState = StanceType.Goofy;
        if (forSale && words[^1] == "skater")
            Store.SetInt("LOCKER_PREVIEW_CHAR", 3);
        if (forSale && words[^1] == "outfit")
            Store.SetInt("LOCKER_PREVIEW_OUTFIT", 1);
        // Null stands for the skater panel, which opens when nothing is saved, so a last word such
        // as "goofy", "offline" or "skater" leaves the key alone.
        LockerRoomState? panel = words[^1] switch
        {
            "upgrade" => LockerRoomState.PlayerUpgrade,
            "outfit" => LockerRoomState.OutfitSelection,
            "shoes" => LockerRoomState.ShoesSelection,
            _ => null,
        };
        if (panel is { } saved)
            Store.SetInt("LOCKER_ROOM_STATE", (int)saved);
    }

    private static void ClickAndWait(string control)
    {
        // Waits a second after the click so that the panel has finished sliding; a tap made
        // earlier would be ignored.
        Click(control);
        StepSeconds(1f);
    }

    /// <summary>
    /// Looks the label up inside one panel, since names such as TITLE_TEXT and COST_TEXT occur in
    /// several.
    /// </summary>
    private static string TextOf(string panel, string label) => World.Require(panel).Require(label).Require<TextSprite>().Text;
}
