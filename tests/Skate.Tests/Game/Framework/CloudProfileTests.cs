/*
 * Checks how a player profile is sealed, stored, loaded again and uploaded. Most tests save a
 * small Profile, change the stored text, the settings or the clock data, and then call Load, where
 * null means that no usable save was found. The stored text is reached in two ways: Store gives
 * the raw entry, while KQPlayerProfile.Storage applies the checks for tampering and device.
 * Settings are replaced in the middle of some tests, so the order of UseSettings, saving and
 * loading matters.
 */
using Skate.Game;
using Skate.Game.Framework;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Game.Framework;

public sealed class CloudProfileTests : ServiceTest
{
    private const string Secret = "Rumpelstiltskin";

    [Fact]
    public void ASaveIsSealedAndSurvivesARestart()
    {
        UseSettings("""{ "device": { "model": "Pocket 9" } }""");
        Assert.Null(Load());
        var profile = new Profile(Secret);
        PlayerCloudData cloud = profile.Data.cloudData!;
        // Saving adds the time since this date to the total played, so three hours back should
        // give about 10,800 seconds.
        cloud.SomeDate = DateTime.Now.AddHours(-3);
        // Fills the history first, so that the id of the save below is one too many. The count of
        // 1000 after loading then shows that the history is trimmed while the newest id stays
        // current.
        for (int i = 0; i < KQCloudSave.MAX_GUID_HISTORY; i++)
            cloud.AddGUIDToHistory(Guid.Empty);
        var id = Guid.NewGuid();
        profile.Save(id, aCanUploadToCloud: false);
        // Latin-1 turns each byte into one character, so the name would be found here if it were
        // stored as plain text under the base 64.
        Assert.DoesNotContain(Secret, System.Text.Encoding.Latin1.GetString(Convert.FromBase64String(Store.GetString("DATA"))));
        Restart();

        Profile loaded = Load()!;
        cloud = loaded.Data.cloudData!;
        Assert.Equal((Secret, id, 1000), (loaded.ProfileName, cloud.GetCurrentGUID(), cloud.SaveGUIDHistory.Count));
        // Rounding to whole hours hides the moments the test itself takes.
        Assert.Equal(3f, MathF.Round(cloud.TotalSecondsPlayed / 3600f));
        Assert.Equal(("Pocket 9", eUserCloudSaveChoice.yes), (cloud.DeviceName, loaded.GetUserCloudSaveChoice()));
        Assert.InRange(DateTime.Now - cloud.SomeDate, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void NeitherAClockSetBackNorAnEmptyTextHarmsASave()
    {
        // A date one day ahead makes the elapsed time negative; the total must stay at 5 and not
        // shrink by 86,400 seconds.
        var profile = new Profile(Secret);
        (profile.Data.cloudData!.SomeDate, profile.Data.cloudData.TotalSecondsPlayed) = (DateTime.Now.AddDays(1), 5f);
        profile.Save(Guid.NewGuid(), aCanUploadToCloud: false);
        // An empty text must not replace the good save, which is why the load below still finds a
        // profile.
        KQPlayerProfile.SaveDataToDisk("");

        Assert.Equal(5f, Load()!.Data.cloudData!.TotalSecondsPlayed);
    }

    [Fact]
    public void AProfileSavedOnAnotherDeviceIsLoadedThoughTheStoreLocksValuesToTheDevice()
    {
        UseSettings("""{ "device": { "model": "Pocket 9" } }""");
        new Profile(Secret).Save(Guid.NewGuid(), aCanUploadToCloud: false);
        UseSettings("""{ "device": { "model": "Slate 3" } }""");
        // The lock is turned on after the save and the change of device, so a plain read gives the
        // default. Load must get past that, or players would lose their profile with a new device.
        KQPlayerProfile.Storage.LocksToDevice = true;
        Assert.Equal("none", KQPlayerProfile.Storage.GetString("DATA", "none"));

        Assert.Equal(Secret, Load()?.ProfileName);
    }

    [Fact]
    public void AnotherKeyOrAnAlteredSaveReadsAsNone()
    {
        new Profile(Secret).Save(Guid.NewGuid(), aCanUploadToCloud: false);
        int reports = 0;
        KQPlayerProfile.Storage.AlterationDetected += () => reports++;
        string good = Store.GetString("DATA");
        // Three kinds of damage: text that is not base 64, valid base 64 that is far too short,
        // and a real save with one character changed. Swapping to 'A', or to 'B' where an 'A'
        // already stands, ensures a change that keeps the alphabet valid.
        foreach (string bad in new[] { "not base 64!", "AAAA", good[..100] + (good[100] == 'A' ? 'B' : 'A') + good[101..] })
        {
            Store.SetString("DATA", bad);
            Assert.Null(Load());
        }
        // The good text goes back first, so that the changed key alone can be the reason for the
        // next refusal.
        Store.SetString("DATA", good);
        UseSettings("""{ "keys": { "sealedStoreKey": "ANOTHERKEY123456" } }""");

        Assert.Null(Load());
        // Three damaged texts and one wrong key make four reports.
        Assert.Equal(4, reports);
    }

    [Fact]
    public void ABadSaveIsReportedWithoutItsText()
    {
        // The root element is never closed, so parsing fails while the text still holds the name
        // that must not reach the log.
        const string broken = $"<KQPlayerProfileData><profileName>{Secret}</profileName>";
        var profile = new Profile("Ann");
        profile.OverrideSaveData<KQPlayerProfileData>(broken);
        KQPlayerProfile.SaveDataToDisk(broken);

        Assert.Null(Load());
        Assert.Equal("Ann", profile.ProfileName);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Secret));
        // One bad text is used twice, as an override and as a stored save, and two errors are
        // expected in all.
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TheDateIsWrittenPlainlyAndOneThatCannotBeReadIsRefused()
    {
        // The single digits show the zero padding, 14 shows the 24-hour clock, and the differing 3
        // and 5 show that the month comes before the day.
        var date = new DateTime(2020, 3, 5, 14, 7, 9);
        var cloud = new PlayerCloudData { SomeDate = date };
        Assert.Equal("2020-03-05 14:07:09", cloud.SomeDateString);
        cloud.SomeDateString = "yesterday";

        // A refused text leaves the earlier date in place.
        Assert.Equal(date, cloud.SomeDate);
        Assert.StartsWith("KQCloudSave can't parse DateTime value:", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AnOverrideReplacesTheRecordAndItsSave()
    {
        var profile = new Profile("Ann");
        profile.OverrideSaveData<KQPlayerProfileData>(new KQPlayerProfileData { profileName = "Bea" }.ToXML());

        // Save is never called here, so finding "Bea" on loading shows that the override writes to
        // the store itself.
        Assert.Equal(("Bea", "Bea"), (profile.ProfileName, Load()!.ProfileName));
    }

    /// <remarks>
    /// Nothing in the game asks the player yet, so a profile keeps its first choice, yes, unless a caller sets another.
    /// </remarks>
    [Theory]
    [InlineData(eUserCloudSaveChoice.yes, true, true, 1)]
    [InlineData(eUserCloudSaveChoice.no, true, true, 0)]
    [InlineData(eUserCloudSaveChoice.none, true, true, 0)]
    [InlineData(eUserCloudSaveChoice.yes, false, true, 0)]
    [InlineData(eUserCloudSaveChoice.yes, true, false, 0)]
    public void OnlyAProfileWhoseCloudChoiceIsYesIsUploadedWhereTheCloudIsOn(
        eUserCloudSaveChoice choice, bool canUpload, bool isCloudOn, int uploads)
    {
        UseSettings($$"""{ "services": { "cloud": {{Json(isCloudOn)}} } }""");
        StartServices();
        // Starts from a mode other than none, so the last assertion proves a reset in each case,
        // uploaded or not.
        Plugins.Cloud.Mode = eKQCloudMode.ingame_synched;
        var profile = new Profile("Ann");
        profile.SetUserCloudSaveChoice(choice);
        profile.Save(Guid.NewGuid(), canUpload);

        Assert.Equal((uploads, eKQCloudMode.none), (profile.Uploads, Plugins.Cloud.Mode));
    }

    private static Profile? Load() => KQPlayerProfile.Load<Profile, KQPlayerProfileData>();

    private sealed class Profile(string name) : KQPlayerProfile(name)
    {
        public Profile() : this("") { }

        public int Uploads { get; private set; }
        public override float Progress => 0f;
        public override KQPlayerProfileData Data { get; set; } = new();

        /// <summary>
        /// Counts the call and then still runs the real upload, so the behaviour under test is
        /// unchanged.
        /// </summary>
        public override string UploadSaveToCloud()
        {
            Uploads++;
            return base.UploadSaveToCloud();
        }
    }
}
