/*
 * Checks how tricks become points: the pending value in gTempScore, the multiplier, the landing or
 * bail that settles it, and the labels and messages shown for it. A test usually names tricks with
 * compute_base_score, raises the multiplier with increase_multiplier and settles the combo with
 * check_tricklist, where "perfect" banks it, "fail" loses it and "reset" drops it. Pending tricks,
 * the last trick done and the last message carry over from one call to the next, so the order of
 * calls is part of what is tested.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class ScoringTests : RunTest
{
    /// <summary>
    /// The test framework builds a new instance for each test and each row of a theory, so each
    /// begins with a new run. A speed of 2 gives tricks their full value; tests of the speed's
    /// effect set their own.
    /// </summary>
    public ScoringTests()
    {
        StartRun();
        Skater.mySpeed = 2f;
    }

    [Fact]
    public void RepeatsAreWorthLessAndLess()
    {
        List<int> values = [];
        for (int i = 0; i < 5; i++)
        {
            Score.compute_base_score("trick3");
            values.Add(Score.gTempScore);
        }
        // The second kickflip adds 18, three quarters of 25 cut to a whole number, the third adds
        // 6, and from the fourth on a repeat adds nothing.
        Assert.Equal([25, 43, 49, 49, 49], values);
    }

    [Theory]
    [InlineData("trick1", 3)]
    [InlineData("trick1U", 3)]
    [InlineData("trick1D", 3)]
    [InlineData("trick1L", 3)]
    [InlineData("trick1R", 3)]
    [InlineData("trick2", 2)]
    [InlineData("trick2U", 2)]
    [InlineData("trick2D", 2)]
    [InlineData("trick2L", 2)]
    [InlineData("trick2R", 2)]
    [InlineData("trickBU", 2)]
    [InlineData("trickBD", 2)]
    [InlineData("trickBL", 1)]
    [InlineData("trickBR", 1)]
    [InlineData("idle", 0)]
    public void EachSecondOfAHeldTrickRaisesTheMultiplierByTheAmountOfItsKind(string state, int points)
    {
        // A grab adds one and a half, a grind, slide or manual one, a plant a half; at full speed the combo, with no
        // named trick in it, is worth twice the multiplier.
        Skater.myStat = state;
        // Long enough for one full second to be counted but not two. If the multiplier grew
        // steadily instead, a grab would stand at 2.25 by now and show 4 points, not 3.
        StepSeconds(1.5f);

        Assert.Equal((state, points), (Skater.myStat, Score.gTempScore));
    }

    /// <summary>
    /// The two turns make a multiplier of 2.75. A kickflip is then worth 25 x 2.75 = 68.75, kept as
    /// 68, half of that at a speed of a third, and nothing at rest. The plants keep their value at
    /// rest: 40 + 55 = 95 and 30 + 55 = 85. With no trick named, the two turns count as two tricks
    /// of two points each, so 4 x 2.75 = 11.
    /// </summary>
    [Theory]
    [InlineData("trick3", 2f, 68, "Sick")]
    [InlineData("trick3", 1f / 3f, 34, "Awesome")]
    [InlineData("trick3", 0f, 0, "Disabled")]
    [InlineData("trickBL", 0f, 95, "Sick")]
    [InlineData("trickBR", 0f, 85, "Sick")]
    [InlineData(null, 2f, 11, "Combo")]
    public void AFullTurnMultipliesATrickAndSpeedScalesAllButPlants(string? trick, float speed, int banked, string message)
    {
        Skater.mySpeed = speed;
        if (trick is not null)
            Score.compute_base_score(trick);
        Score.increase_multiplier(1.25f);
        Score.increase_multiplier(1.5f);
        // The plants bring up the balance message, which is put away here so that the message read
        // below belongs to the landing.
        Score.toggle_button_state("balance_hide", "Balance");

        Score.check_tricklist("perfect");

        Assert.Equal((banked, banked, message), (Score.gTotalScore, SkatingScore.BEST_COMBO, Message));
    }

    [Fact]
    public void EveryTrickHasItsNameItsPointsAndItsStepOfTheMultiplier()
    {
        string[] commands =
        [
            "trick4D", "trick1", "trick1U", "trick1D", "trick1L", "trick1R", "trick1G", "trick1GU", "trick1GD", "trick1GL",
            "trick1GR", "trick2", "trick2U", "trick2D", "trick2L", "trick2R", "trick3", "trick3U", "trick3D", "trick3L",
            "trick3R", "trick4U", "trick4L", "trick4R", "trickBU", "trickBD", "trickBL", "trickBR", "ollie",
        ];
        List<string> tricks = [];
        foreach (string command in commands)
        {
            Score.compute_base_score(command);
            // The label is trimmed because a trick without a spin has a space where the degrees
            // would stand.
            tricks.Add($"{TextOf("UI_trickname_new").Trim()} {Score.gTempScore}{(Message == "Balance" ? " balance" : "")}");
            // Drops the trick without banking it, so that the next one is valued alone and not as
            // part of a growing combo.
            Score.check_tricklist("reset");
        }

        Assert.Equal(
            [
                "OLLIE 5", "METHOD 87", "ROCKET AIR 87", "JAPAN 87", "JUDO 87", "STALEFISH 87", "BONELESS 15", "AIRWALK 20",
                "BENIHANA 20", "NO COMPLY 20", "HAND-FLIP 20", "50/50 30 balance", "NOSE GRIND 30 balance",
                "5-0 GRIND 30 balance", "NOSE SLIDE 30 balance", "TAIL SLIDE 30 balance", "KICKFLIP 25", "NOLLIE KICKFLIP 30",
                "IMPOSSIBLE 25", "HEELFLIP 25", "NOLLIE HEELFLIP 30", "NOLLIE 20", "SHOVE-IT BS 10", "SHOVE-IT FS 10",
                "NOSE MANUAL 30 balance", "MANUAL 40 balance", "EGG PLANT 40 balance", "HAND PLANT 30 balance", "OLLIE 5",
            ],
            tricks);
    }

    /// <summary>
    /// Both the number of tricks and the multiplier grow with each spin: three spins give 3 x 2
    /// points x 3 = 18, eight give 8 x 2 x 8 = 128. The name changes at four and at eight tricks.
    /// The last row shows 240000, so the text is not held to the five digits of the pending value.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, 2f, "Combo", "8 PTS")]
    [InlineData(3, 1f, 2f, "Combo", "18 PTS")]
    [InlineData(4, 1f, 2f, "MegaCombo", "32 PTS")]
    [InlineData(7, 1f, 2f, "MegaCombo", "98 PTS")]
    [InlineData(8, 1f, 2f, "MonsterCombo", "128 PTS")]
    [InlineData(2, 1f, 0f, "Disabled", "")]
    [InlineData(2, 30000f, 2f, "Combo", "240000 PTS")]
    public void AComboIsNamedByItsNumberOfTricksAndShowsItsWholeValue(
        int spins, float step, float speed, string message, string text)
    {
        // Each growth of the multiplier without a named trick counts as a trick worth two points. Outside career no goal
        // message covers the combo's.
        CONST.GAME_MODE = GameMode.FreeSkate;
        Skater.mySpeed = speed;
        for (int i = 0; i < spins; i++)
            Score.increase_multiplier(step);

        Score.check_tricklist("perfect");

        Assert.Equal((message, text), (Message, TextOf("UI_score_multiplier")));
    }

    /// <summary>
    /// A kickflip has 25 points, so these multipliers give 50, 49.5, 25 and 24.5, just on and just
    /// under each limit.
    /// </summary>
    [Theory]
    [InlineData(2f, "Sick")]
    [InlineData(1.98f, "Awesome")]
    [InlineData(1f, "Awesome")]
    [InlineData(0.98f, "Disabled")]
    public void ALoneTrickIsSickFromFiftyPointsAndAwesomeFromTwentyFive(float multiplier, string message)
    {
        // A landing with nothing pending is not counted.
        Score.check_tricklist("perfect");
        Score.compute_base_score("trick3");
        Score.increase_multiplier(multiplier);

        Score.check_tricklist("perfect");

        Assert.Equal((message, 1), (Message, SkatingScore.TRICK_LANDED));
    }

    [Fact]
    public void SickAndAwesomeNeverShowTwiceRunningAndTheBestComboIsKept()
    {
        List<string> shown = [];
        // Four different tricks, so that none loses value as a repeat. The first three are worth
        // 60 each and the last, with no multiplier added, its plain 30.
        foreach ((string trick, float multiplier) in (ReadOnlySpan<(string, float)>)[("trick3", 2.4f), ("trick3L", 2.4f), ("trick3D", 2.4f), ("trick3R", 0f)])
        {
            Score.compute_base_score(trick);
            Score.increase_multiplier(multiplier);
            Score.check_tricklist("perfect");
            shown.Add(Message);
        }
        // The second combo has the value for Sick but falls back to Awesome because Sick was the
        // last one shown. The third may then be Sick again.
        Assert.Equal(["Sick", "Awesome", "Sick", "Awesome"], shown);
        Assert.Equal(60, SkatingScore.BEST_COMBO);
    }

    [Fact]
    public void ATrickIsWorthLessWhenDoneAgainInTheSameComboButNotInTheNext()
    {
        foreach (string trick in (string[])["trick3", "trick3L", "trick3D", "trick3R", "trick3"])
            Score.compute_base_score(trick);
        // The first four are worth 25, 25, 25 and 30; the kickflip done again three quarters of its 25.
        Assert.Equal(123, Score.gTempScore);
        Score.check_tricklist("perfect");

        // The heelflip is followed by another trick so that the next combo does not open with the
        // trick just done, which would lower its value.
        foreach (string trick in (string[])["trick3L", "trick3D"])
            Score.compute_base_score(trick);
        Score.check_tricklist("perfect");
        Score.compute_base_score("trick3L");
        Assert.Equal(25, Score.gTempScore);
        Score.check_tricklist("perfect");

        // The same trick straight after the last one is worth less even in a new combo.
        Score.compute_base_score("trick3L");
        Assert.Equal(18, Score.gTempScore);
    }

    [Fact]
    public void TheSameTrickLandedFourTimesRunningDrawsAComment()
    {
        List<int> comments = [];
        for (int landing = 0; landing < 4; landing++)
        {
            Score.compute_base_score("ollie");
            Score.check_tricklist("perfect");
            comments.Add(Logged.Count(entry => entry.Message.StartsWith("PlaySameTrickSFX")));
        }
        // The log is never emptied between landings, so these are running counts: the one comment
        // comes with the fourth landing.
        Assert.Equal([0, 0, 0, 1], comments);
    }

    [Fact]
    public void TheLabelNamesTheSpinAndTheTrickAndMovesUpWhenTheNextOneStarts()
    {
        Score.compute_base_score("trick3");
        // Counts half turns: 2 is shown as 360 and 3 as 540.
        Skater.spinCount = 2;
        Score.compute_base_score("trick3L");
        Assert.Equal(("360 HEELFLIP", " KICKFLIP"), (TextOf("UI_trickname_new"), TextOf("UI_trickname_previous")));

        Score.check_tricklist("perfect");
        Assert.Equal(("", "360 HEELFLIP"), (TextOf("UI_trickname_new"), TextOf("UI_trickname_previous")));
        StepSeconds(2.9f);
        Assert.Equal("360 HEELFLIP", TextOf("UI_trickname_previous"));
        Skater.spinCount = 0;
        Score.compute_base_score("trick3D");
        // The landed name is cleared about three seconds after the landing. A trick begun just
        // before that must keep its own label.
        StepSeconds(0.2f);
        Assert.Equal(("", " IMPOSSIBLE"), (TextOf("UI_trickname_previous"), TextOf("UI_trickname_new")));

        // A spin without a named trick is an air; no spin and no trick is nothing.
        Score.check_tricklist("reset");
        Skater.spinCount = 3;
        Score.compute_base_score("spin");
        Assert.Equal("540 AIR", TextOf("UI_trickname_new"));
        Skater.spinCount = 0;
        Score.format_string("", "newtrick");
        Assert.Equal("", TextOf("UI_trickname_new"));
    }

    /// <summary>
    /// The goal is set to 50 points, which the second trick of 25 reaches, and the combo goal is
    /// put out of reach. Without a goal message the second and third landings show nothing, because
    /// Awesome was the last one shown and may not come twice running.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Career, true)]
    [InlineData(GameMode.FreeSkate, false)]
    public void ACareerRunMeetsTheScoreGoalOnceWhenItsTotalReachesIt(GameMode mode, bool met)
    {
        CONST.GAME_MODE = mode;
        (PLAYER_CONST.MIN_ACHI_SCORE, PLAYER_CONST.MIN_COMBO_ACHI_SCORE) = (50, 1000);
        List<string> shown = [];
        foreach (string trick in (string[])["trick3", "trick3L", "trick3D"])
        {
            Score.compute_base_score(trick);
            Score.check_tricklist("perfect");
            shown.Add(Message);
            // Lets the message run out, so that the next one read belongs to the next landing.
            StepSeconds(3f);
        }

        Assert.Equal(["Awesome", met ? "minScore" : "Disabled", "Disabled"], shown);
        Assert.Equal(met, Profile.HasAchievedByLevel(UnlockKey.Achievement_MinScore, 0));
        TakeAchievementReports();
    }

    [Fact]
    public void TheComboValueAndTheTotalStopAtTheirLimits()
    {
        Score.gTotalScore = 999990;
        Score.compute_base_score("trick3");
        // The combo would be worth 25 x 10000 = 250000 but stops at 99999, and adding that to
        // 999990 stops at 999999.
        Score.increase_multiplier(10000f);
        Assert.Equal("99999", TextOf("UI_current"));

        Score.check_tricklist("perfect");

        Assert.Equal((999999, 999999, 99999), (Score.gTotalScore, SkatingScore.TOTAL_SCORE, SkatingScore.BEST_COMBO));
    }

    [Fact]
    public void ABankedComboRollsIntoTheTotalAndALostOneDoesNot()
    {
        Score.compute_base_score("trick3");
        Score.check_tricklist("perfect");
        Step(10);
        // One point moves with each step: after ten, 15 are left to roll and 10 have arrived.
        Assert.Equal(("00015", "000010"), (TextOf("UI_current"), TextOf("UI_score")));

        Score.compute_base_score("trick1");
        Score.check_tricklist("fail");

        // The total jumps to the full 25 although only ten points had rolled in, and the lost 87
        // are shown but not added.
        Assert.Equal(("PointsLost", "87 PTS", "000025"), (Message, TextOf("UI_score_multiplier"), TextOf("UI_score")));
        Assert.Equal((1, 1), (SkatingScore.TRICK_LANDED, SkatingScore.TRICK_BAILED));

        // The loss outranks a combo landed while it shows.
        Score.compute_base_score("trick3L");
        Score.compute_base_score("trick3D");
        Score.increase_multiplier(1f);
        Score.check_tricklist("perfect");
        Assert.Equal("PointsLost", Message);
    }

    [Fact]
    public void OnlyABailWithTricksPendingCountsAndOnlyAPendingValueIsShownLost()
    {
        Skater.mySpeed = 0f;
        Score.compute_base_score("trick3");
        // A fall is reported as "bail" and then as "fail", and the pair must count as one. At rest
        // the trick is worth nothing, so no loss is shown although the bail counts.
        Score.check_tricklist("bail");
        Score.check_tricklist("fail");
        Assert.Equal(("Disabled", 1), (Message, SkatingScore.TRICK_BAILED));

        Score.check_tricklist("fail");
        Assert.Equal(1, SkatingScore.TRICK_BAILED);

        Skater.mySpeed = 2f;
        Score.compute_base_score("trick3L");
        Score.check_tricklist("bail");
        // The bail alone leaves the pending value in place; it is still there for a "fail" to show
        // as lost.
        Assert.Equal(25, Score.gTempScore);
    }

    [Fact]
    public void TheFourthGoalOpensTheNextTrackAndItsMessagesTakeTurns()
    {
        // Three goals are met beforehand, so the combo of 25 x 20 = 500 points brings the fourth.
        // That is enough for the combo goal but not for the score goal, which must stay open.
        Profile.UnlockAchievement(UnlockKey.Achievement_Secret_Area);
        Profile.UnlockAchievement(UnlockKey.Achievement_Sp_Trick);
        Profile.UnlockAchievement(UnlockKey.Achievement_All_Item);
        Score.compute_base_score("trick3");
        Score.increase_multiplier(20f);
        Score.check_tricklist("perfect");
        Score.add_to_msgQ(new MSGPack("Sick", UIMSGPriority.P1));

        List<string> shown = [];
        for (int i = 0; i < 4; i++)
        {
            shown.Add(Message);
            StepSeconds(1.5f);
        }

        // The Sick message added by hand never shows, because the goal messages outrank it and
        // take their turns of 1.5 seconds.
        Assert.Equal(["minCombo", "Achievement", "LocationUnlocked", "Disabled"], shown);
        Assert.False(Profile.IsLevelLocked(1));
        Assert.False(Profile.HasAchievedByLevel(UnlockKey.Achievement_MinScore, 0));
        TakeAchievementReports();
    }

    [Fact]
    public void LocalTablesAreSeparateAndSortedAndTolerateMissingRows()
    {
        SkatingScore.SaveLocalScore("ANN", 2, 150);
        SkatingScore.SaveLocalScore("BOB", 2, 400);
        // The counter claims a third row that was never saved, which must be read as an empty row
        // and sorted last.
        Store.SetInt("SCORE_KEY_LOCAL_SCORE_COUNTER_2", 3);

        Assert.Equal(
            [("BOB", 400), ("ANN", 150), ("EMPTY", 0)], SkatingScore.GetLocalScore(2).Select(row => (row.name, row.score)));
        Assert.Equal("ANN", Store.GetString("SCORE_KEY_LOCAL_SCORE_COUNTER_2_0NAME"));
        // Rows saved for track 2 must not appear in the table of another track, nor among the
        // combos or the career scores.
        Assert.Empty(SkatingScore.GetLocalScore(1).Concat(SkatingScore.GetLocalCombo()).Concat(SkatingScore.GetLocalCareer()));
    }
}
