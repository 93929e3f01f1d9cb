/*
 * Checks how KQCloud downloads, uploads and compares saves, using the saved-game slot of the game
 * service and, in a few tests, the callback-driven KQCloudWindows. The constructor signs a player
 * in and registers listeners that play the part of the game: _history holds the GUIDs of the local
 * save, and results go to _heard and _downloaded. Tests either run the whole path through Download
 * and Save or set Mode and State and feed a result straight into a callback. Mode decides what a
 * comparison leads to, and a slot has to be open before an upload can write to it.
 */
using System.Text;
using Skate.Game;
using Skate.Platform;
using static Skate.Game.KQCloudSave.eKQCloudSaveState;

namespace Skate.Tests.Game.Services;

public sealed class CloudTests : ServiceTest
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// Held in a field because a delegate can be unsubscribed by the same instance that was added;
    /// ALoadWithoutAllTheGamesAnswersIsRefusedAndChangesNothing depends on that.
    /// </summary>
    private readonly Func<bool> _hasProgress = () => true;
    private List<Guid> _history = [];
    private KQCloudSave? _downloaded;

    /// <summary>
    /// xUnit builds a new instance for each case, so a test begins signed in, with empty lists and
    /// its listeners in place.
    /// </summary>
    public CloudTests() => StartAsGame();

    private static KQCloud Cloud => Plugins.Cloud;

    /// <summary>
    /// A letter stands for one save and the last letter for the current one. Local AB against cloud
    /// ABC has its current B inside the cloud history, so the cloud contains it; ABCD against ABC
    /// is the reverse. With ABD against ABC neither current save occurs in the other history, which
    /// makes a conflict although both began with AB.
    /// </summary>
    [Theory]
    [InlineData("", "ABC", NoLocalSave)]
    [InlineData("ABC", "ABC", Synchronized)]
    [InlineData("AB", "ABC", CloudSaveContainsLocalSave)]
    [InlineData("ABCD", "ABC", LocalSaveContainsCloudSave)]
    [InlineData("ABD", "ABC", Conflicted)]
    public void HistoriesDecideHowTheCloudCopyRelatesToTheLocalSave(
        string local, string cloud, KQCloudSave.eKQCloudSaveState relation)
    {
        _history = History(local);
        Cloud.Mode = eKQCloudMode.synchronizing;
        Cloud.OnGetCloudStringComplete(Record(cloud));
        Assert.Equal([$"{relation}"], _heard);
    }

    [Fact]
    public void AConflictInTheGameIsOnlyRecorded()
    {
        _history = History("AB");
        // During play a conflict must not interrupt: the mode moves to ingame_conflicted and the
        // cloud copy is kept in LastCloudSaveConflict, but no download event is raised.
        Cloud.Mode = eKQCloudMode.ingame_synched;
        Cloud.OnGetCloudStringComplete(Record("AC"));

        Assert.Empty(_heard);
        Assert.Equal(eKQCloudMode.ingame_conflicted, Cloud.Mode);
        Assert.Equal(History("AC"), Cloud.LastCloudSaveConflict!.GUIDHistory);
        // Refused before a new GUID is handed out, so the local history stays AB; the conflicted
        // mode alone blocks it, the other conditions in the log being met.
        Save();
        Assert.Equal(
            ["!!!KQCloud::SaveData cannot run!!!", "HasValidEvents()=True", "m_state=idle", "IsAvailable()=True", "m_mode=ingame_conflicted"],
            TakeErrors());
        Assert.Equal(History("AB"), _history);
    }

    [Fact]
    public void ASaveInAnyScriptComesDownAfterARestartWithAFullHistoryTrimmed()
    {
        Restart();
        UseSettings("""{ "device": { "model": "Pocket 9" } }""");
        StartAsGame();
        // The history is already at its limit, and Save appends one more GUID through the
        // local-save listener, leaving MAX_GUID_HISTORY + 1 in _history. The uploaded record drops
        // its oldest entry to stay within the limit, which is why it is compared with
        // _history[1..].
        _history = [.. Enumerable.Range(0, KQCloudSave.MAX_GUID_HISTORY).Select(_ => Guid.NewGuid())];
        Download();
        Save("<name>Zoë 滑板</name>");
        Step(2);
        Restart();
        StartAsGame();
        Download();

        Assert.Equal(["NoCloudSave", "uploaded", "Synchronized"], _heard);
        Assert.Equal(("<name>Zoë 滑板</name>", "Pocket 9"), (_downloaded!.GameDataXML, _downloaded.DeviceName));
        Assert.Equal(_history[1..], _downloaded.GUIDHistory);
    }

    [Fact]
    public void ADiskThatRefusesFailsTheUploadAndTheSlotStaysEmpty()
    {
        Download();
        // A directory takes the name that the store needs for its new file, so the write fails on
        // the disk. The following download must then still find an empty slot.
        Directory.CreateDirectory(Path.Combine(DataFolder, SavedGameStore.FileName + ".new"));
        Save();
        Step(2);
        Download();
        Assert.Equal(["NoCloudSave", "upload native StorageFailed", "NoCloudSave"], _heard);
    }

    [Fact]
    public void ALoadWithoutAllTheGamesAnswersIsRefusedAndChangesNothing()
    {
        KQCloud.GetLocalSaveHasUserProgress -= _hasProgress;
        Assert.False(Cloud.LoadData(10f));
        Step(2);

        Assert.Equal(["GetLocalSaveHasProgress is not assigned!", "GetLocalSaveHasProgress is not assigned!"], TakeErrors());
        Assert.Equal((eKQCloudMode.none, eKQCloudState.idle), (Cloud.Mode, Cloud.State));
        Assert.Empty(_heard);
    }

    [Fact]
    public void AWriteBeforeTheSlotIsOpenFailsButTheGameStillSavesLocally()
    {
        Cloud.Mode = eKQCloudMode.ingame_synched;
        // Nothing has opened the slot yet, so the upload fails, but the local save comes first and
        // has already added its GUID to _history.
        Save();
        Assert.Equal(["upload native Google Play save is null!"], _heard);
        Assert.Single(_history);
    }

    [Fact]
    public void AKnownOfflineDownloadFailsAtOnceAndARepeatedStateKeepsItsTimeOut()
    {
        UseSettings("""{ "device": { "online": false } }""");
        KQCloud.CHECK_NETWORK = true;
        Assert.False(Cloud.LoadData(10f));
        Assert.Equal(["download nointernet"], _heard);
        _heard.Clear();

        Cloud.SetState(eKQCloudState.uploading, 2f);
        StepSeconds(1.5f);
        // Setting the same state again must not restart the clock: 1.5 + 0.6 = 2.1 seconds pass
        // the limit of 2, although 0.6 have gone by since this call.
        Cloud.SetState(eKQCloudState.uploading, 2f);
        StepSeconds(0.6f);
        Assert.Equal(["upload timeout "], _heard);
    }

    [Fact]
    public void OnlyWhenToldToCheckTheNetworkDoesAnOfflineUploadFailAtOnceAndTheLocalSaveStillTakesItsNewIdentity()
    {
        UseSettings("""{ "device": { "online": false } }""");
        Assert.True(Cloud.LoadData(10f));
        // Ends the download that LoadData could start offline while CHECK_NETWORK was off, so that
        // the upload below begins from idle.
        Cloud.SetState(eKQCloudState.idle, 0f);
        KQCloud.CHECK_NETWORK = true;
        Save();

        Assert.Equal(["upload nointernet No internet"], _heard);
        Assert.Equal(eKQCloudState.idle, Cloud.State);
        Assert.Single(_history);
    }

    [Fact]
    public void ALateReadLeavesAnUploadRunningUntilItTimesOut()
    {
        Cloud.SetState(eKQCloudState.uploading, 5f);
        // An empty answer and an error both arrive for a download that is no longer running. The
        // upload keeps its state and its own limit, which 4.9 + 0.2 seconds then exceed.
        Cloud.OnGetCloudStringComplete("");
        Cloud.OnDownloadError(eKQCloudSaveDownloadError.native, "late");
        StepSeconds(4.9f);
        Assert.Equal(eKQCloudState.uploading, Cloud.State);
        StepSeconds(0.2f);
        Assert.Equal(["upload timeout "], _heard);
    }

    [Theory]
    [InlineData(SlotStatus.Success, null)]
    [InlineData(SlotStatus.TimedOut, "timeout")]
    [InlineData((SlotStatus)42, "native")]
    public void QuittingWaitsForAnUploadHoweverItEnds(SlotStatus status, string? error)
    {
        // With a limit of 0 the upload does not time out during the 9.5 seconds, so the quit is
        // held back until the write reports. Success, a time-out and an unknown status must all
        // release it.
        Cloud.SetState(eKQCloudState.uploading, 0f);
        KQApplication.Quit();
        StepSeconds(9.5f);
        Assert.True(
            !Runtime.QuitRequested && KQEtcetera.IsActivitySpinnerVisible(),
            $"Expected (quit, spinner) (False, True); found {(Runtime.QuitRequested, KQEtcetera.IsActivitySpinnerVisible())}.");

        ((KQCloudGooglePlayAndroid)Cloud).OnSavedGameWritten(status);
        Assert.True(
            Runtime.QuitRequested && !KQEtcetera.IsActivitySpinnerVisible(),
            $"Expected (quit, spinner) (True, False); found {(Runtime.QuitRequested, KQEtcetera.IsActivitySpinnerVisible())}.");
        Assert.Equal(error is null ? [] : ["OnCloudSaveUploadError::aError:" + error], TakeErrors());
    }

    /// <summary>
    /// One condition is missing in each row: a signed-in player in the first, a running upload in
    /// the other two. A download does not hold up the quit.
    /// </summary>
    [Theory]
    [InlineData(false, eKQCloudState.uploading)]
    [InlineData(true, eKQCloudState.idle)]
    [InlineData(true, eKQCloudState.downloading)]
    public void QuittingIsAtOnceUnlessASignedInPlayersUploadRuns(bool signedIn, eKQCloudState state)
    {
        if (!signedIn)
            Plugins.GameNetwork.Logout();
        Cloud.SetState(state, 0f);
        KQApplication.Quit();

        Assert.True(
            Runtime.QuitRequested && !KQEtcetera.IsActivitySpinnerVisible(),
            $"Expected (quit, spinner) (True, False); found {(Runtime.QuitRequested, KQEtcetera.IsActivitySpinnerVisible())}.");
    }

    [Fact]
    public void AHostsBackendIsAskedEverySecondUntilTheDownloadTimesOut()
    {
        KQCloudWindows cloud = new Node().Add<KQCloudWindows>();
        Assert.False(cloud.LoadData(10f));
        Assert.StartsWith("StartDownloadStringFromCloud error:", Assert.Single(TakeErrors()));

        int requests = 0;
        KQCloudWindows.StringDelegate count = _ => requests++;
        // The callback is static and would outlive this test's cloud, so the same delegate is
        // removed again once the time has passed.
        KQCloudWindows.GetCloudStringDel += count;
        Assert.True(cloud.LoadData(10f));
        StepSeconds(12f);
        KQCloudWindows.GetCloudStringDel -= count;

        // One request a second until the limit of 10 seconds gives about ten; the range leaves
        // room for one at either end.
        Assert.InRange(requests, 10, 12);
        Assert.Equal("download timeout", _heard[^1]);
    }

    /// <summary>
    /// The held copy wins at 61 seconds against 60, and its history AB equals the local one. At 60
    /// against 60 the unmerged copy is taken, whose AC conflicts with AB, so a tie goes to the
    /// unmerged copy.
    /// </summary>
    [Theory]
    [InlineData(61, "Synchronized")]
    [InlineData(60, "Conflicted")]
    public void OfTwoConflictingCopiesTheOnePlayedLongerIsKept(int heldSeconds, string relation)
    {
        (_history, Cloud.Mode) = (History("AB"), eKQCloudMode.synchronizing);
        SavedGame held = new("", "", TimeSpan.FromSeconds(heldSeconds), default);
        SavedGame unmerged = new("", "", TimeSpan.FromSeconds(60), default);
        SavedGame? kept = null;
        ((KQCloudGooglePlayAndroid)Cloud).OpenConflictCallback(
            copy => kept = copy, held, Encoding.UTF8.GetBytes(Record("AB")), unmerged, Encoding.UTF8.GetBytes(Record("AC")));

        Assert.Equal([relation], _heard);
        Assert.Same(heldSeconds > 60 ? held : unmerged, kept);
    }

    /// <summary>
    /// 12.6 becoming 13 rules out cutting off the fraction, and 13.4 staying 13 rules out rounding
    /// up.
    /// </summary>
    [Theory]
    [InlineData(12.4f, 12)]
    [InlineData(12.6f, 13)]
    [InlineData(13.4f, 13)]
    public void AnUploadStoresItsDateAndThePlayedTimeToTheNearestSecond(float played, int stored)
    {
        Download();
        Cloud.SaveData("ANN", "", played, 0.5f, _history, 10f);
        Step(2);

        SavedGame slot = OpenSlot();
        Assert.Equal(stored, slot.PlayedTime.TotalSeconds);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", slot.Description);
    }

    [Fact]
    public void ASlotWithoutADescriptionHoldsNoCloudSaveWhateverItsData()
    {
        GameServiceClient.Active!.SavedGames!.Write(
            OpenSlot(), "", TimeSpan.Zero, Encoding.UTF8.GetBytes(Record("AB")), status => Assert.Equal(SlotStatus.Success, status));
        Download();
        Assert.Equal(["NoCloudSave"], _heard);
    }

    [Theory]
    [InlineData(eKQCloudMode.none, new[] { "uploaded" })]
    [InlineData(eKQCloudMode.ingame_synched, new[] { "upload native Google Play save is null!", "uploaded" })]
    public void AnUploadThatCannotStartOpensTheSlotSoTheNextOneGoesThrough(eKQCloudMode mode, string[] heard)
    {
        // Gets past the first five seconds, in which the slot is not opened. The first Save then
        // fails to write but causes the slot to open, and the two steps after it let that finish,
        // so the second Save succeeds without a download.
        StepSeconds(6f);
        Cloud.Mode = mode;
        Save();
        Step(2);
        Cloud.Mode = eKQCloudMode.ingame_synched;
        Save();
        Step(2);

        Assert.Equal(heard, _heard);
        TakeErrors();
    }

    [Fact]
    public void AFailedWriteReopensTheSlotSoTheNextUploadGoesThrough()
    {
        Download();
        StepSeconds(3f);
        string refusing = Path.Combine(DataFolder, SavedGameStore.FileName + ".new");
        Directory.CreateDirectory(refusing);
        Save();
        Step(2);
        // With the obstacle gone the second upload can succeed, provided that the slot was opened
        // again after the failed write.
        Directory.Delete(refusing);
        Save();
        Step(2);

        Assert.Equal(["NoCloudSave", "upload native StorageFailed", "uploaded"], _heard);
    }

    [Fact]
    public void SigningOutOfTheCloudSignsThePlayerOutIsAnnouncedAndForgetsTheSlot()
    {
        KQCloud.OnCloudSignOut += () => _heard.Add("signed out");
        Download();
        Cloud.SignOut();
        Assert.False(GameServiceClient.Active!.IsSignedIn);
        // Signing in again removes the missing player as a cause of failure: the upload now gets
        // as far as the slot, which the sign-out has forgotten.
        Plugins.GameNetwork.Login();
        Step(2);
        Cloud.Mode = eKQCloudMode.ingame_synched;
        Save();

        Assert.Equal(["NoCloudSave", "signed out", "upload native Google Play save is null!"], _heard);
    }

    [Fact]
    public void ASyncForAPlayerWhoHasNeverFailedToSignInSignsThemIn()
    {
        // Starts over with StartServices alone, because StartAsGame would sign the player in and
        // leave Synchronize nothing to do.
        Restart();
        StartServices();
        Assert.False(Plugins.GameNetwork.IsAuthenticated());

        Cloud.Synchronize();
        Step(2);
        Assert.True(Plugins.GameNetwork.IsAuthenticated());
    }

    [Fact]
    public void ARecordThatCannotBeReadFailsTheDownload()
    {
        Cloud.Mode = eKQCloudMode.synchronizing;
        Cloud.OnGetCloudStringComplete("<KQCloudSave><GUIDHistory>");

        Assert.Equal(["download deserialization"], _heard);
        Assert.StartsWith("Cannot deserialize save:", TakeErrors()[0]);
    }

    [Fact]
    public void AConflictOutsideAnyModeIsLoggedAndNotRecorded()
    {
        _history = History("AB");
        Cloud.OnGetCloudStringComplete(Record("AC"));

        Assert.Empty(_heard);
        Assert.Null(Cloud.LastCloudSaveConflict);
        Assert.Equal(["Invalid KQCloud mode!ingame_conflicted"], TakeErrors());
    }

    [Fact]
    public void TheSlotIsNotOpenedInTheFirstFiveSeconds()
    {
        Assert.True(Cloud.LoadData(10f));
        StepSeconds(4.5f);
        Assert.Empty(_heard);
        StepSeconds(2.5f);
        Assert.Equal(["NoCloudSave"], _heard);
    }

    [Fact]
    public void ASignInDuringADownloadRestartsItsTimeOut()
    {
        Cloud.SetState(eKQCloudState.downloading, 2f);
        StepSeconds(1.5f);
        // Raised by hand in the middle of the download. After one more second 2.5 have passed in
        // total without a time-out, so the limit of 2 counts from here and runs out at 1 + 1.1 =
        // 2.1.
        KQGameNetwork.OnLoggedInEvent!();
        StepSeconds(1f);
        Assert.Empty(_heard);
        StepSeconds(1.1f);
        Assert.Equal(["download timeout"], _heard);
    }

    [Fact]
    public void AfterARefusedSignInTheCloudDoesNotAskForAnother()
    {
        Restart();
        UseSettings("""{ "gameService": { "signInSucceeds": false } }""");
        StartAsGame();
        TakeErrors();
        int asked = Logged.Count(entry => entry.Message == "KQGameNetworkAndroid::Login");

        Cloud.Synchronize();
        Assert.Equal(asked, Logged.Count(entry => entry.Message == "KQGameNetworkAndroid::Login"));
    }

    /// <summary>
    /// A successful read reports NoLocalSave because _history is empty, which shows that the record
    /// was read and compared. Status 42 is no named value and raises no event, and the limit of 0
    /// keeps a time-out from being heard instead.
    /// </summary>
    [Theory]
    [InlineData(SlotStatus.Success, "NoLocalSave")]
    [InlineData(SlotStatus.TimedOut, "download timeout")]
    [InlineData(SlotStatus.BadInput, "download native")]
    [InlineData((SlotStatus)42, null)]
    public void AReadEndsAsItsStatusSaysAndAnUnknownOneIsIgnored(SlotStatus status, string? heard)
    {
        Cloud.Mode = eKQCloudMode.synchronizing;
        Cloud.SetState(eKQCloudState.downloading, 0f);
        ((KQCloudGooglePlayAndroid)Cloud).OnSavedGameDataRead(status, Encoding.UTF8.GetBytes(Record("AB")));
        Assert.Equal(heard is null ? [] : [heard], _heard);
        TakeErrors();
    }

    [Fact]
    public void AHostsBackendAnswersAndWritesThroughItsCallbacksAndWithoutAWriterAnUploadFails()
    {
        KQCloudWindows cloud = new Node().Add<KQCloudWindows>();
        cloud.Mode = eKQCloudMode.synchronizing;
        cloud.SaveData("ANN", "", 1f, 0f, [], 10f);
        Assert.Equal(["upload native The method or operation is not implemented."], _heard);
        Assert.StartsWith("SaveStringToCloud exception:", Assert.Single(TakeErrors()));

        List<string> written = [];
        // Kept in variables so that the very same delegates can be taken off the static callbacks
        // again.
        KQCloudWindows.BoolDelegate yes = () => true, no = () => false;
        KQCloudWindows.String2Delegate write = (key, text) => written.Add(key + " " + text);
        KQCloudWindows.IsImplementedDel += yes;
        KQCloudWindows.IsAvailableDel += no;
        try
        {
            Assert.Equal((true, false), (cloud.IsImplemented(), cloud.IsAvailable()));
            // Without this callback the backend counts as available again, which lets SaveData
            // reach the writer added next.
            KQCloudWindows.IsAvailableDel -= no;
            KQCloudWindows.SetCloudStringDel += write;
            cloud.SaveData("BEA", "", 1f, 0f, [], 10f);
        }
        finally
        {
            KQCloudWindows.IsImplementedDel -= yes;
            KQCloudWindows.SetCloudStringDel -= write;
        }
        Assert.StartsWith(KQCloud.CLOUD_KEY + " <?xml", Assert.Single(written));
        Assert.Contains("<PlayerName>BEA</PlayerName>", written[0]);
    }

    [Fact]
    public void AHostsBackendWithoutCallbacksIsAvailableAndAsksAboutItsFileEveryFifteenSeconds()
    {
        KQCloudWindows cloud = new Node().Add<KQCloudWindows>();
        Assert.Equal((false, true), (cloud.IsImplemented(), cloud.IsAvailable()));
        cloud.isDebug = true;
        Assert.True(cloud.IsImplemented());
        cloud._OnFileDeltaChanged();
        Assert.Contains(Logged, entry => entry.Message.EndsWith("FAILSAFE::IsAvailableTrue::Modenone"));

        int requests = 0, checks = 0;
        KQCloudWindows.StringDelegate count = _ => requests++;
        KQCloudWindows.VoidDelegate check = () => checks++;
        KQCloudWindows.GetCloudStringDel += count;
        KQCloudWindows.CheckFileChangedDel += check;
        try
        {
            cloud.Mode = eKQCloudMode.ingame_unsynched;
            cloud._OnFileDeltaChanged();
            Assert.Equal(1, requests);
            // Just short of 15 seconds there is no check; 14.5 + 16 = 30.5 seconds cover the ones
            // due at 15 and 30.
            StepSeconds(14.5f);
            Assert.Equal(0, checks);
            StepSeconds(16f);
            Assert.Equal(2, checks);
        }
        finally
        {
            KQCloudWindows.GetCloudStringDel -= count;
            KQCloudWindows.CheckFileChangedDel -= check;
        }
    }

    [Fact]
    public void ARecordReadBackKeepsEveryFactAndItsDateToTheSecond()
    {
        List<Guid> history = History("AB");
        var made = new KQCloudSave("ANN", "<game a=\"1\"/>", 12.5f, 0.75f, history)
        {
            SomeDate = new DateTime(2024, 3, 5, 17, 4, 9, 600),
            DeviceName = "PAD",
        };
        // Changes the caller's list after the record was built from it. The record read back still
        // holds AB, so it must have made its own copy.
        history.Add(Guid.Empty);

        string xml = made.ToXML();
        KQCloudSave read = KQSerializable.FromXML<KQCloudSave>(xml)!;

        Assert.Contains("<SomeDate>2024-03-05 17:04:09</SomeDate>", xml);
        Assert.Equal(
            ("ANN", "<game a=\"1\"/>", 12.5f, 0.75f, "PAD", new DateTime(2024, 3, 5, 17, 4, 9)),
            (read.PlayerName, read.GameDataXML, read.TotalSecondsPlayed, read.GameProgress, read.DeviceName, read.SomeDate));
        Assert.Equal(History("AB"), read.GUIDHistory);
        Assert.Equal(History("B")[0], read.GetCurrentGUID());
        Assert.False(read.HistoryContainsGUID(Guid.Empty));
        Assert.Null(KQSerializable.FromXML<KQCloudSave>("<KQCloudSave><GUIDHistory>"));
        TakeErrors();
    }

    private static readonly List<Guid> KeptHistory =
        [new("0b4a7e62-1c3d-4f5e-9a8b-7c6d5e4f3a21"), new("d2c1b0a9-8f7e-4d6c-b5a4-938271605f4e")];

    /// <summary>CloudRecord.xml is a record as this version uploads it: older records in the slot must stay readable.</summary>
    private static string KeptRecord =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game", "Services", "CloudRecord.xml")).TrimEnd();

    [Fact]
    public void ARecordKeptFromThisVersionReadsBackWholeAndIsWrittenTheSameWay()
    {
        AssertKeptRecord(KQSerializable.FromXML<KQCloudSave>(KeptRecord));
        var written = new KQCloudSave("ANN", "<game a=\"1\"/>", 754.25f, 0.375f, KeptHistory)
        {
            SomeDate = new DateTime(2026, 11, 2, 18, 45, 7),
            DeviceName = "Pocket 9",
        };
        // Compares the text character for character, so a change in the order, naming or number
        // format of the written record fails here even if it could still be read.
        Assert.Equal(KeptRecord, written.ToXML());
    }

    /// <remarks>
    /// The slot's bytes become text as they are, so a byte-order mark reaches the reader; a store may have the line ends
    /// and the indentation of another system. An empty slot is no save at all.
    /// </remarks>
    [Theory]
    [InlineData("\n", "\r\n", "", "")]
    [InlineData("\n", "\n", "", "\n")]
    [InlineData("  ", "\t", "", "")]
    [InlineData("\n", "", "", "")]
    [InlineData("\n", "\n", "\uFEFF", "")]
    public void ADownloadedRecordReadsTheSameWhateverItsLayout(string lineEnd, string laidOutAs, string before, string after)
    {
        // The local save has the older of the two kept GUIDs, so a record that was read whole must
        // come out as containing it.
        _history = [KeptHistory[0]];
        Cloud.Mode = eKQCloudMode.synchronizing;
        Cloud.OnGetCloudStringComplete(before + KeptRecord.Replace(lineEnd, laidOutAs) + after);

        Assert.Equal([$"{CloudSaveContainsLocalSave}"], _heard);
        AssertKeptRecord(_downloaded);
    }

    private static void AssertKeptRecord(KQCloudSave? read)
    {
        Assert.Equal(KeptHistory, read?.GUIDHistory);
        Assert.Equal(
            ("ANN", "<game a=\"1\"/>", 754.25f, 0.375f, "Pocket 9", new DateTime(2026, 11, 2, 18, 45, 7)),
            (read!.PlayerName, read.GameDataXML, read.TotalSecondsPlayed, read.GameProgress, read.DeviceName, read.SomeDate));
    }

    [Fact]
    public void AHistoryKeepsTheLatestThousandAndAnEmptyOneIsGivenAnIdentityWhenAsked()
    {
        var record = KQSerializable.FromXML<KQCloudSave>(new KQCloudSave().ToXML())!;
        // A new record goes through XML with no GUID in its history. The first request creates one
        // and stores it, so the second request returns the same value.
        Guid given = record.GetCurrentGUID();
        Assert.Equal([given], record.GUIDHistory);
        Assert.Equal(given, record.GetCurrentGUID());

        // Exactly at the limit of 1000, so adding one GUID must push out the oldest: the former
        // second entry moves to index 0 and the new one becomes current.
        var full = new KQCloudSave("ANN", "", 0f, 0f, [.. Enumerable.Range(0, 1000).Select(_ => Guid.NewGuid())]);
        Guid second = full.GUIDHistory[1], added = Guid.NewGuid();
        full.AddGUIDToHistory(added);
        Assert.Equal((1000, second, added), (full.GUIDHistory.Count, full.GUIDHistory[0], full.GetCurrentGUID()));
        Assert.True(full.HistoryContainsGUID(second));
    }

    [Fact]
    public void ADateThatCannotBeReadLeavesTheRecordsOwnDate()
    {
        var record = KQSerializable.FromXML<KQCloudSave>("<KQCloudSave><SomeDate>2024-13-01 00:00:00</SomeDate></KQCloudSave>")!;

        Assert.InRange(DateTime.Now - record.SomeDate, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.StartsWith("KQCloudSave can't parse DateTime value:", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The letter's character code fills the first field of the GUID and the rest is zero, so 'A'
    /// gives 00000041-0000-0000-0000-000000000000. Equal letters therefore give equal GUIDs, and
    /// histories built in separate calls can be compared.
    /// </summary>
    private static List<Guid> History(string letters) => [.. letters.Select(letter => new Guid(letter, 0, 0, new byte[8]))];

    private static string Record(string history) => new KQCloudSave("ANN", "<game/>", 1f, 0.5f, History(history)).ToXML();

    private static SavedGame OpenSlot()
    {
        SavedGame? slot = null;
        GameServiceClient.Active!.SavedGames!.Open(KQCloud.CLOUD_KEY, (_, opened) => slot = opened);
        Step();
        return slot!;
    }

    private void Save(string game = "") => Cloud.SaveData("ANN", game, 12.5f, 0.5f, _history, 10f);

    /// <summary>It may have to wait five seconds for the slot to open.</summary>
    private static void Download()
    {
        Assert.True(Cloud.LoadData(10f));
        // Long enough for the wait of five seconds before the slot opens, yet shorter than the
        // limit of 10 seconds, so a time-out is not mistaken for an answer.
        StepSeconds(8f);
    }

    /// <summary>
    /// Plays the game's part towards the cloud. The listeners read the _history field when they are
    /// called, so a test may assign a new list at a later time and the cloud sees it. A test that
    /// calls Restart has to call this again before it uses the cloud.
    /// </summary>
    private void StartAsGame()
    {
        StartServices();
        Plugins.GameNetwork.Login();
        Step(2);
        KQCloud.PerformLocalSaveWithGUID += guid => _history.Add(guid);
        // The newest GUID is the last, since the listener above appends. An empty history yields
        // Guid.Empty, which stands for having no local save.
        KQCloud.GetLocalSaveGUID += () => _history.LastOrDefault();
        KQCloud.GetLocalSaveHasUserProgress += _hasProgress;
        KQCloud.DoesLocalSaveHistoryContainGuid += guid => _history.Contains(guid);
        KQCloud.OnCloudSaveUploaded += () => _heard.Add("uploaded");
        KQCloud.OnCloudSaveUploadError += (error, message) => _heard.Add($"upload {error} {message}");
        KQCloud.OnCloudSaveDownloadError += (error, _) => _heard.Add($"download {error}");
        KQCloud.OnCloudSaveDownloaded += (relation, record) =>
        {
            _heard.Add($"{relation}");
            _downloaded = record;
        };
    }
}
