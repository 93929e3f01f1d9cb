/*
 * Checks how a run in the test park starts, pauses, runs out of time and is recorded, and what its
 * pickups unlock. The RunTest constructor opens the park with the opening flight still going, so a
 * test that needs a moving skater first calls StartRun and then steps the simulated clock by hand.
 * Tests write straight to the shared static state (Profile, CONST, Score, Skater) and read the
 * outcome from labels, sounds and saved values. Order matters there: a new track index is set
 * before the park is opened again, while the game mode counts at the moment a run starts, restarts
 * or exits, depending on the test.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class RunControlTests : RunTest
{
    /// <summary>
    /// Left alone, the flight ends between 11.9 and 12.1 seconds after the malformed frames, which
    /// proves both that they did not end it and that it needs no input. The second half opens the
    /// park again to get a fresh flight and ends that one at once.
    /// </summary>
    [Fact]
    public void TheOpeningFlightEndsByItselfOrByTheRemoteStartCodeAlone()
    {
        // Each frame lacks one part of a start message: another code before the bar, no body, a
        // code that is no number, and a body that is no number.
        foreach (string frame in new[] { "10|1:0", "11", "x|1", "11|soon" })
            World.Require("GameIntroHandler").Send("ReceiveMMData", frame);
        StepSeconds(11.9f);
        Assert.True(Skater.gPause);

        StepSeconds(0.2f);
        Assert.False(Skater.gPause);

        DirectStart.Open("test_park");
        Step(2);
        World.Require("GameIntroHandler").Send("ReceiveMMData", "11|0.5:0");
        Assert.False(Skater.gPause);
    }

    [Fact]
    public void APauseStopsTimeAndMusicAndTheResumePlaysTheSameTrackAtFullSpeed()
    {
        StartRun();
        StepSeconds(1f);
        GameController run = GameController.INSTANCE!;
        SoundEmitter music = UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>();
        string track = music.Clip!.Name;
        Assert.Contains(track, GameController.musicTrack);

        run.PauseGame();
        // The fixed step follows the clock's scale, from 0.02 at full speed to 0.01 at half and 0
        // when paused, so both are compared together with the game state and the music.
        Assert.Equal((GameState.PAUSED, 0f, 0f, false), (CONST.GAME_STATE, Clock.Scale, Clock.FixedStep, music.IsPlaying));

        // Only the clock: the run stays paused and silent.
        run.AdjustTimeScale(0.5f);
        Assert.Equal((GameState.PAUSED, 0.5f, 0.01f, false), (CONST.GAME_STATE, Clock.Scale, Clock.FixedStep, music.IsPlaying));

        run.ResumeGame();
        Assert.Equal((GameState.PLAYING, 1f, 0.02f, true), (CONST.GAME_STATE, Clock.Scale, Clock.FixedStep, music.IsPlaying));
        Assert.Equal(track, music.Clip!.Name);
    }

    [Fact]
    public void EveryTrackThatARunMayPlayIsThere() =>
        Assert.All(GameController.musicTrack, track => Assert.NotNull(Assets.TryLoad<SoundClip>(UISoundController.MusicFolder + track)));

    [Fact]
    public void AnOverlayPausesOnlyARunThatIsPlaying()
    {
        // An overlay that appears before play has begun must leave the clock running, or the run
        // could never leave its starting state. StartRun does not change the state at once either,
        // hence the 0.6 seconds before the second overlay.
        Assert.Equal(GameState.STARTING, CONST.GAME_STATE);
        new Node("overlay").Add<ScreenOverlayHandler>();
        Step();
        Assert.Equal((GameState.STARTING, 1f), (CONST.GAME_STATE, Clock.Scale));

        StartRun();
        Assert.Equal(GameState.STARTING, CONST.GAME_STATE);
        StepSeconds(0.6f);
        Assert.Equal(GameState.PLAYING, CONST.GAME_STATE);
        new Node("overlay").Add<ScreenOverlayHandler>();
        Step();
        Assert.Equal((GameState.PAUSED, 0f), (CONST.GAME_STATE, Clock.Scale));
    }

    [Fact]
    public void TheClockRunsOutAndTheRunIsRecorded()
    {
        StartRun();
        Score.gTotalScore = 12345;
        Profile.CareerPTS = 1000;
        StepSeconds(1f);
        Assert.Equal("02:59", TextOf("UI_timer"));
        // The whole 180 seconds are now used, yet the run still plays at 00:00. Only the following
        // second turns it to ENDING, and the label must then stay at zero instead of going below
        // it.
        StepSeconds(179f);
        Assert.Equal(("00:00", GameState.PLAYING), (TextOf("UI_timer"), CONST.GAME_STATE));
        StepSeconds(1.1f);
        Assert.Equal(("TimeUp", GameState.ENDING), (Message, CONST.GAME_STATE));
        StepSeconds(2f);
        Assert.Equal("00:00", TextOf("UI_timer"));

        StepSeconds(1f);
        Skater.Node.Send("exit_game");

        // One percent of 12345 is 123.45, kept as 123. The career row holds the earlier 1000
        // points plus this run's 12345, which makes 13345.
        Assert.Equal((123, "ended"), (SkatingScore.EXP_GAIN, Store.GetString(CONST.KEY_GAME_STATE)));
        Assert.Equal(13345, Assert.Single(SkatingScore.GetLocalCareer()).score);
    }

    [Fact]
    public void OnceTheClockHasRunOutTheRunEndsOnlyWhereTheGroundIsLevel()
    {
        StartRun();
        StepSeconds(1f);
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.mySpeed) = (new Vector3(420f, 0f, -400f), Quaternion.Identity, 1.5f);
        // Rides until the bank has lifted the skater by one unit. The limit of 120 steps keeps a
        // skater who never climbs from hanging the test; the height check further down then fails
        // instead.
        for (int step = 0; step < 120 && Skater.m_trans.Position.Y < 1f; step++)
            Step();
        Skater.gMode = "roundend";

        // Idle and on the ground, but rolling up the bank.
        Step(20);
        Assert.Equal("idle", Skater.myStat);
        Assert.InRange(Skater.m_trans.Position.Y, 2f, 13f);

        // On its deck.
        StepSeconds(1f);
        Assert.Equal(("roundend", 0f), (Skater.myStat, Skater.mySpeed));
    }

    [Fact]
    public void TheFirstStartIsFiveUnitsBelowTheStartMarkerAndTheClockTurnsRedAndBeepsForTheLastTenSeconds()
    {
        StartRun();
        AssertNear(World.Require("startPosition01").Position - Vec.Up * 5f, Skater.m_trans.Position);

        // The clock goes from 12 to 11 in the first second, still white and silent, and to 10 in
        // the next, where the colour and the beeper change together.
        Skater.gTime = 12;
        TextSprite timer = World.Require("UI_timer").Require<TextSprite>();
        SoundEmitter beeper = Skater.sound_script.Node.Require("Sk_MISC").Require<SoundEmitter>();
        StepSeconds(1f);
        Assert.Equal((Color.White, Color.White, false), (Score.color_timer, timer.Color, beeper.IsPlaying));
        StepSeconds(1f);
        Assert.Equal((Color.Red, Color.Red, true), (Score.color_timer, timer.Color, beeper.IsPlaying));
    }

    [Fact]
    public void ARunRecordsItsTrackForTheOnlineBoards()
    {
        // The constructor has already opened the park for the former track, so the park is opened
        // again once the index has changed.
        Profile.LevelIndex = 2;
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        Assert.Equal(2, SkatingScore.LEVEL_INDEX);
    }

    [Fact]
    public void AFreeSkateShowsNoTimeAndItsClockDoesNotRun()
    {
        // Set before the start, because the mode must already hold when the clock would begin to
        // count. The 180 seconds stay untouched while the label shows zero.
        CONST.GAME_MODE = GameMode.FreeSkate;
        StartRun();
        StepSeconds(2f);
        Assert.Equal(("00:00", 180), (TextOf("UI_timer"), Skater.gTime));
    }

    [Fact]
    public void AMultiplayerRunHasAMinuteOnItsClock()
    {
        StartRun();
        // The run was started as a career run with three minutes; restart_game gives it the 60
        // seconds of the new mode, of which one has passed when the label is read.
        CONST.GAME_MODE = GameMode.MultiPlayer;
        Skater.restart_game();
        StepSeconds(1f);
        Assert.Equal("00:59", TextOf("UI_timer"));
    }

    /// <summary>
    /// For a total of 12345, one percent is 123.45 and gives 123, while half of that is about 61.7
    /// and gives 62, so the free skate's gain is not simply cut down to a whole number. The total
    /// itself is recorded in full in both modes.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Career, 123)]
    [InlineData(GameMode.FreeSkate, 62)]
    public void ARunGainsOnePercentOfItsTotalAsExperienceAndAFreeSkateHalfThat(GameMode mode, int experience)
    {
        StartRun();
        Score.gTotalScore = 12345;
        CONST.GAME_MODE = mode;
        Skater.exit_game();
        Assert.Equal((12345, experience), (SkatingScore.CAREER_TOTAL, SkatingScore.EXP_GAIN));
    }

    [Theory]
    [InlineData(StanceType.Regular, 1f)]
    [InlineData(StanceType.Goofy, -1f)]
    public void TheCameraKeepsTheSkaterInViewOnItsWayToTheSideTheyFaceAtTheEnd(StanceType stance, float side)
    {
        Profile.StanceState = stance;
        StartRun();
        StepSeconds(2f);
        Skater.gMode = "roundend";

        Node camera = Camera.Main!.Node;
        for (int step = 0; step < 200; step++)
        {
            Step();
            // The view is measured against a point ten units above the skater's position, and at
            // every step, so a swing that loses the skater halfway fails even if it ends well.
            Assert.InRange(Vec.Angle(camera.Forward, Skater.m_trans.Position + Vec.Up * 10f - camera.Position), 0f, 15f);
        }
        Assert.InRange((camera.Position.X - Skater.m_trans.Position.X) * side, 15f, 21f);
    }

    [Fact]
    public void PickupsUnlockGearOnceAndStayTaken()
    {
        StartRun();
        // From here the skater rolls through the pickups at z -600, -550, -500 and -450, the same
        // places where other tests take them one at a time.
        Skater.m_trans.Position = new Vector3(-60f, 0f, -640f);
        Skater.mySpeed = 2f;
        StepSeconds(2f);

        Assert.True(Profile.HasAchievedByLevel(UnlockKey.Achievement_All_Item, 0));
        TakeAchievementReports();
        Assert.False(
            Profile.IsWheelLocked(3) || Profile.IsTruckLocked(1) || Profile.IsBoardLocked(2) || Profile.IsBoardLocked(3),
            "Expected wheels 3, trucks 1 and boards 2 and 3 open; found locked "
            + $"{(Profile.IsWheelLocked(3), Profile.IsTruckLocked(1), Profile.IsBoardLocked(2), Profile.IsBoardLocked(3))}.");

        // A taken pickup is remembered in the profile, so in the newly opened park it has no
        // collider to ride into and its icon already shows as taken.
        DirectStart.Open("test_park");
        Step(2);
        Assert.Null(World.Require("pickup_0001_mesh").Get<Collider>());
        Assert.Equal(1, World.Require("UI_pickup_item04").Require<StateToggle>().StateIndex);
    }

    /// <summary>
    /// Each row names four pieces of gear in all, one for each pickup of the track; an empty list
    /// means that the track holds none of that kind. The test compares what is open before and
    /// after the ride, so gear that was open from the start does not count.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 4 }, new[] { 2 }, new[] { 4, 5 })]
    [InlineData(4, new[] { 7, 8 }, new int[0], new[] { 10, 11 })]
    [InlineData(5, new[] { 9, 10, 11 }, new int[0], new[] { 12 })]
    public void EachTracksPickupsHoldThatTracksGear(int track, int[] wheels, int[] trucks, int[] boards)
    {
        Profile.LevelIndex = track;
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        (int[] Wheels, int[] Trucks, int[] Boards) before = Open();
        Skater.m_trans.Position = new Vector3(-60f, 0f, -640f);
        Skater.mySpeed = 2f;
        StepSeconds(2f);
        TakeAchievementReports();

        (int[] Wheels, int[] Trucks, int[] Boards) after = Open();
        Assert.Equal(wheels, after.Wheels.Except(before.Wheels));
        Assert.Equal(trucks, after.Trucks.Except(before.Trucks));
        Assert.Equal(boards, after.Boards.Except(before.Boards));

        static (int[], int[], int[]) Open() =>
            (Unlocked(13, Profile.IsWheelLocked), Unlocked(6, Profile.IsTruckLocked), Unlocked(14, Profile.IsBoardLocked));

        static int[] Unlocked(int count, Func<int, bool> isLocked) => [.. Enumerable.Range(0, count).Where(index => !isLocked(index))];
    }

    [Fact]
    public void AFreeSkateRidesThroughThePickupsAndLeavesThemForTheCareer()
    {
        CONST.GAME_MODE = GameMode.FreeSkate;
        StartRun();
        Skater.m_trans.Position = new Vector3(-60f, 0f, -640f);
        Skater.mySpeed = 2f;
        StepSeconds(2f);

        Assert.True(
            Profile.IsWheelLocked(3) && Profile.IsBoardLocked(2),
            "Expected wheel 3 and board 2 of the pickups still locked; "
            + $"found locked {(Profile.IsWheelLocked(3), Profile.IsBoardLocked(2))}.");
        Assert.NotNull(World.Require("pickup_0001_mesh").Get<Collider>());
    }

    [Fact]
    public void PickupsTakenInAnEarlierRunCountTowardsTheFourOfTheTrack()
    {
        StartRun();
        TakePickupAt(-600f);
        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        // One pickup was taken before the park was opened again, so these three complete the four
        // only if the first is still counted.
        foreach (float z in new[] { -550f, -500f, -450f })
            TakePickupAt(z);

        Assert.True(Profile.HasAchievedByLevel(UnlockKey.Achievement_All_Item, 0));
        TakeAchievementReports();
    }

    [Fact]
    public void EachPickupsGearIsAnnouncedByItsKindInTurn()
    {
        StartRun();
        Skater.m_trans.Position = new Vector3(-60f, 0f, -640f);
        Skater.mySpeed = 2f;
        List<string> shown = [];
        for (int step = 0; step < 600; step++)
        {
            Step();
            // Notes a message only when it differs from the one before. The two boards therefore
            // appear twice in the list only because something else shows between their messages.
            if (shown.LastOrDefault() != Message)
                shown.Add(Message);
        }
        TakeAchievementReports();

        // The track's wheels, truck set and two boards.
        Assert.Equal(["WheelsUnlocked", "truckUnlock", "BoardUnlocked", "BoardUnlocked"], shown.Where(name => name.Contains("nlock") && name != "LocationUnlocked"));
    }

    [Fact]
    public void APickupChimesDrawsTheUnlockLineAndVanishesSoThatItCountsOnce()
    {
        StartRun();
        StepSeconds(1f);
        int pickups = World.FindAll<Collider>().Count(collider => collider.Node.Tag == nameof(AchievementTag.PickupItem));
        TakePickupAt(-600f);

        Assert.Equal("ingame_pickup_items", LastSound);
        Assert.Equal(pickups - 1, World.FindAll<Collider>().Count(collider => collider.Node.Tag == nameof(AchievementTag.PickupItem)));

        // The commentator says the unlock line, and only that.
        SkatingVoiceOverHandler commentator = SkatingVoiceOverHandler.Instance!;
        float line = commentator.GetClip(SkatingVoiceOverHandler.UNLOCKABLE_SFX[0])!.Length;
        SoundEmitter voice = commentator.Node.Require<SoundEmitter>();
        // The two waits end 0.1 seconds after the length of the line, so a second comment queued
        // behind it would still be heard and fail the test.
        StepSeconds(line - 0.2f);
        Assert.True(voice.IsPlaying);
        StepSeconds(0.3f);
        Assert.False(voice.IsPlaying);

        // With the first visit this makes four visits to the same spot, enough to meet the goal of
        // four if a pickup could be counted again. The skater is moved away in between so that
        // each visit is a new entry.
        for (int pass = 0; pass < 3; pass++)
        {
            Skater.m_trans.Position = new Vector3(-60f, 0f, -700f);
            Step(3);
            TakePickupAt(-600f);
        }
        Assert.False(Profile.HasAchievedByLevel(UnlockKey.Achievement_All_Item, 0));
        TakeAchievementReports();
    }

    /// <summary>
    /// Places the skater on the pickup at this z instead of riding there, so the others are not
    /// touched. The position alone does nothing until the steps that follow let the game notice the
    /// contact.
    /// </summary>
    private static void TakePickupAt(float z)
    {
        Skater.m_trans.Position = new Vector3(-60f, 0f, z);
        Step(3);
    }

    [Fact]
    public void TheLightmapIsProjectedToWhereTheSkaterIs()
    {
        StartRun();
        Skater.m_trans.Position = new Vector3(450f, 0f, -450f);
        StepSeconds(1.5f);

        Matrix4x4 projection = World.Require("shoes_mesh").Require<MeshRenderer>().Material!.GetMatrix("_Rotation")!.Value;

        // The middle of the map moves by a quarter in each direction, with the signs of the
        // skater's position: x of 450 raises the first coordinate to 0.75, z of -450 lowers the
        // second to 0.25.
        AssertNear(new Vector3(0.75f, 0.25f, 0f), Vector3.Transform(new Vector3(0.5f, 0.5f, 0f), projection));
    }
}
