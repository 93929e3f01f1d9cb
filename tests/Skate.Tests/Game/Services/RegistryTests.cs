/*
 * Checks the registry that creates the game's services, the start-up that runs them, and the
 * grading of devices by their hardware. Settings have to be in place before the registry is added
 * or the start-up runs, because they choose which class is made for a service. The grading tests
 * go through OnHost, which swaps the static facts about the host and puts them back. What the
 * services write, such as the device id, the analytics journal and the crash reports, is read back
 * from the data folder.
 */
using Skate.Content.Services;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class RegistryTests : ServiceTest
{
    /// <summary>
    /// Render targets count from both sides: the fourth row reaches the ultra class with 4 in the
    /// settings because the renderer offers 8. The third reaches it through its memory class
    /// instead. The last row leaves tvBox out and gives just a model and a manufacturer.
    /// </summary>
    [Theory]
    [InlineData("""{ "tvBox": true, "renderTargets": 4 }""", 2, 4, eDeviceClass.AndroidMediumHighDevice)]
    [InlineData("""{ "tvBox": true, "renderTargets": 4, "tablet": true }""", 4, 4, eDeviceClass.AndroidFastLargeDevice)]
    [InlineData("""{ "tvBox": true, "memoryClass": 64 }""", 4, 4, eDeviceClass.AndroidUltraDevice)]
    [InlineData("""{ "tvBox": true, "renderTargets": 4 }""", 4, 8, eDeviceClass.AndroidUltraDevice)]
    [InlineData("""{ "model": "AFTM", "manufacturer": "Amazon" }""", 4, 4, eDeviceClass.AndroidSlowLargeDevice)]
    public void TvBoxesAreGradedByRulesOfTheirOwn(string device, int processors, int renderTargets, eDeviceClass grade)
    {
        UseSettings($$"""{ "device": {{device}} }""");
        eDeviceClass found = OnHost(processors, () =>
        {
            // ProfileDevice leaves its result in a static field, so both the call and the read
            // have to happen while the host's facts are swapped.
            DEVICE.ProfileDevice();
            return DEVICE.DEVICE_CLASS;
        }, renderTargets);

        Assert.Equal(grade, found);
    }

    /// <summary>
    /// The app link is tried first. If the game still has the focus after the wait, no app took
    /// over and the web link is opened too.
    /// </summary>
    [Theory]
    [InlineData(true, "https://example.com/web")]
    [InlineData(false, "https://example.com/app")]
    public void ADeepLinkFallsBackToTheWebUnlessItTookTheFocus(bool keepsFocus, string lastOpened)
    {
        const KQApplication.eSocialPlatform Site = KQApplication.eSocialPlatform.discord;
        KQDeepLinks.Instance.SetSocialLinks(Site, new("https://example.com/app", "https://example.com/web"));
        KQDeepLinks.Instance.OpenSocialLink(Site);
        // When the focus is lost it is back before the wait is over, so the service has to
        // remember the loss. Looking at the focus only at the end would open the web link wrongly.
        Runtime.SetFocus(keepsFocus);
        Runtime.SetFocus(true);
        // Slightly more than a second is enough for the wait to have run out and the fallback to
        // have been decided.
        StepSeconds(1.1f);

        Assert.Equal(lastOpened, Links.LastOpened);
    }

    [Fact]
    public void TheRegistryStartsItsServicesWithoutADisplayAndAgainAfterARestart()
    {
        // Asking for the instance does not create one.
        Assert.Null(KQPlugins.GetInstance());
        StartServices();
        string deviceId = KQSystemInfo.deviceUniqueIdentifier;
        Restart();
        // This is checked before the services start again, so it shows that the restart itself
        // leaves neither ads nor the full version marked as present.
        Assert.False(
            KQMediationController.IsVaild() || KQMediationController.IsFullVersion,
            "Expected (ads, full version) both false; "
            + $"found {(KQMediationController.IsVaild(), KQMediationController.IsFullVersion)}.");
        StartServices();

        KQPluginBase[] provided =
        [
            Plugins.Mail, Plugins.GameNetwork, Plugins.Analytics, Plugins.Time, Plugins.DailyReward,
            Plugins.ActivityView, Plugins.MarketUserReview, Plugins.MediationController,
        ];
        Assert.All(provided, plugin => Assert.True(plugin.IsImplemented()));
        Assert.True(PluginController.INSTANCE.m_quarlAdsInitialized);
        Assert.Equal(30, CONST.achievementMetadata!.Distinct().Count());
        // The id is the same after the restart, so it was read back and not made anew.
        Assert.Equal(deviceId, KQSystemInfo.deviceUniqueIdentifier);
    }

    /// <summary>
    /// A service that is switched off is still handed out as its base class, so callers need no
    /// null check. Push is the exception: it is null when off.
    /// </summary>
    [Theory]
    [InlineData("analytics", false, typeof(KQAnalytics))]
    [InlineData("analytics", true, typeof(KQAnalyticsMobile))]
    [InlineData("cloud", false, typeof(KQCloud))]
    [InlineData("cloud", true, typeof(KQCloudGooglePlayAndroid))]
    [InlineData("gameNetwork", false, typeof(KQGameNetwork))]
    [InlineData("gameNetwork", true, typeof(KQGameNetworkAndroid))]
    [InlineData("mail", false, typeof(KQMail))]
    [InlineData("mail", true, typeof(KQMailAndroid))]
    [InlineData("push", false, null)]
    [InlineData("push", true, typeof(KQPushNotificationAndroid))]
    [InlineData("screenResize", false, typeof(KQScreen))]
    [InlineData("screenResize", true, typeof(KQScreenAndroid))]
    public void EachServiceSettingChoosesTheServiceThatTheRegistryHandsOut(string setting, bool on, Type? made)
    {
        UseSettings($$"""{ "services": { "{{setting}}": {{Json(on)}} } }""");
        // Adding the component is enough to create the services, so the settings above must
        // already be in force.
        KQPlugins registry = new Node("Registry").Add<KQPlugins>();

        KQPluginBase? service = setting switch
        {
            "analytics" => registry.Analytics,
            "cloud" => registry.Cloud,
            "gameNetwork" => registry.GameNetwork,
            "mail" => registry.Mail,
            "push" => registry.PushNotification,
            _ => registry.Screen,
        };
        // The exact type is compared, because the working services derive from the base classes
        // and a looser check would let them pass for the switched-off ones.
        Assert.Equal(made, service?.GetType());
    }

    /// <summary>
    /// Push is the one service left out when its setting is off, which makes the difference between
    /// 17 and 18. The other five settings only exchange one class for another.
    /// </summary>
    [Theory]
    [InlineData(false, 17)]
    [InlineData(true, 18)]
    public void TheRegistryMakesEachServiceOnceAndHandsOutEachOneItMade(bool enabled, int services)
    {
        UseSettings($$"""
            { "services": { "analytics": {{Json(enabled)}}, "cloud": {{Json(enabled)}}, "gameNetwork": {{Json(enabled)}},
              "mail": {{Json(enabled)}}, "push": {{Json(enabled)}}, "screenResize": {{Json(enabled)}} } }
            """);
        KQPlugins registry = new Node("Registry").Add<KQPlugins>();

        // Each service sits on a child node of its own, so the children show what was made,
        // independently of the properties.
        KQPluginBase[] made = [.. registry.Node.Children.Select(child => child.Get<KQPluginBase>()!)];
        KQPluginBase?[] handedOut =
        [
            registry.Twitter, registry.Mail, registry.Screen, registry.MediaPlaylist, registry.GameNetwork, registry.Dolby,
            registry.LocalNotification, registry.PushNotification, registry.Analytics, registry.Recorder, registry.Time,
            registry.DailyReward, registry.Cloud, registry.Alert, registry.ActivityView, registry.MarketUserReview,
            registry.MediationController, registry.AppPermission,
        ];
        Assert.Equal(services, made.Length);
        // Sets ignore order, and OfType drops the null that push gives when off. Together with the
        // count this shows that no service is made without being handed out, and that no two
        // properties share one.
        Assert.Equal(made.ToHashSet(), handedOut.OfType<KQPluginBase>().ToHashSet());
        Assert.Equal(enabled, registry.PushNotification != null);
        Assert.Null(registry.Facebook);
        Assert.Contains(Logged, entry => entry.Message == "This functionality is not supported by this platform.");
    }

    /// <summary>
    /// A registry placed under another node does not mark its node to survive, so it goes when the
    /// scene it belongs to is unloaded.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARegistryAtTheTopOfTheTreeOutlivesItsScene(bool underAnother)
    {
        Node place = underAnother ? new Node("Scene").AddChild("Registry") : new Node("Registry");
        place.Add<KQPlugins>();

        Assert.Equal(!underAnother, place.SurvivesLoads);
    }

    [Fact]
    public void AServiceThatReplacedTheCreationHookIsRefusedWithItsName()
    {
        // The node's name differs from the class name on purpose, since the logged error names the
        // node.
        var plugin = new Node("Skate.Tests.Unvalidated").Add<UnvalidatedPlugin>();

        // The refusal comes in two forms, an exception for the caller and an error in the log, and
        // both are checked.
        var refusal = Assert.Throws<InvalidOperationException>(plugin.CheckValidateDependencies);
        Assert.Contains("did not validate its dependencies", refusal.Message);
        Assert.Equal(["Skate.Tests.Unvalidated not initialized properly."], TakeErrors());
    }

    /// <summary>
    /// Without a project the reporter's own line is missing, yet the controller still logs that
    /// crash reporting was initialized.
    /// </summary>
    [Theory]
    [InlineData("korvel-skate", 1)]
    [InlineData("", 0)]
    public void TheStartUpRunsOnceAndReportsCrashesOnlyToAConfiguredProject(string project, int reporterLines)
    {
        UseSettings($$"""{ "services": { "crashReportProject": "{{project}}" } }""");
        StartupServices.Place();
        PluginController controller = PluginController.INSTANCE;
        // Calling the method only creates the routine. Its body does not run until StartRoutine
        // drives it, so three steps change nothing.
        _ = controller.Initalize();
        Step(3);
        Assert.False(
            controller.hasInitialized || Quarl_Bridge.LastLoadedConfig != null,
            "Expected (started, settings read) false; "
            + $"found {(controller.hasInitialized, Quarl_Bridge.LastLoadedConfig != null)}.");

        controller.StartRoutine(controller.Initalize());
        // Starting the routine does not finish it. It waits at least once, and the next step
        // completes it.
        Assert.False(controller.hasInitialized);
        Step();
        Assert.True(
            controller.hasInitialized && Quarl_Bridge.LastLoadedConfig != null,
            "Expected (started, settings read) true; "
            + $"found {(controller.hasInitialized, Quarl_Bridge.LastLoadedConfig != null)}.");
        // The list is kept to compare by reference: a second run that rebuilt the metadata would
        // give an equal list but another object.
        List<string>? achievements = CONST.achievementMetadata;
        controller.StartRoutine(controller.Initalize());
        Step(3);

        Assert.Same(achievements, CONST.achievementMetadata);
        string started = $"Crash reporter started: {project} GameVersion: {KQBuildInfo.GetInfo()!.GameVersion} " +
            $"UserId: {KQSystemInfo.deviceUniqueIdentifier}";
        Assert.Equal(reporterLines, Logged.Count(entry => entry.Message == started));
        // Both runs are covered by this one log, so a repeated initialization would show up as a
        // second line.
        Assert.Single(Logged, entry => entry.Message == "PluginController: Crash reporting initialized");
    }

    [Fact]
    public void ADeviceIdIsOnDiskTheMomentItIsMade()
    {
        // Reading the property creates the id. No step or save comes between this and reading the
        // file, so the property must write to disk itself.
        string deviceId = KQSystemInfo.deviceUniqueIdentifier;

        // The form is a lower-case GUID, in groups of 8, 4, 4, 4 and 12 hex digits.
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", deviceId);
        Assert.Contains(deviceId, File.ReadAllText(Path.Combine(DataFolder, "store.json")));
    }

    [Fact]
    public void AServiceThatIsSwitchedOffIsItsDoNothingBase()
    {
        UseSettings("""{ "services": { "mail": false, "gameNetwork": false, "analytics": false } }""");
        StartServices();

        // IsType accepts the exact class only, so a derived, working service would fail here.
        Assert.IsType<KQMail>(Plugins.Mail);
        Assert.IsType<KQGameNetwork>(Plugins.GameNetwork);
        Assert.IsType<KQAnalytics>(Plugins.Analytics);
        Assert.False(
            Plugins.Mail.IsImplemented() || Plugins.GameNetwork.IsImplemented() || Plugins.Analytics.IsImplemented(),
            "Expected (mail, game network, analytics) switched off to say not implemented; found implemented "
            + $"{(Plugins.Mail.IsImplemented(), Plugins.GameNetwork.IsImplemented(), Plugins.Analytics.IsImplemented())}.");
    }

    [Fact]
    public void APermissionTextReachesTheDeviceInTheCurrentLanguage()
    {
        // The call takes a text's key, looks up the text and passes it to the bridge under that
        // same key.
        KQEtcetera.SetLocalizationMap("permission_button_retry");
        Assert.Equal("RETRY", DeviceBridge.Current.DialogTexts["permission_button_retry"]);
    }

    [Fact]
    public void ASecondRegistryGoesAndTheFirstStays()
    {
        StartServices();
        KQPlugins first = Plugins;
        new Node().Add<KQPlugins>();
        // The second registry is gone after one step, while the instance still points to the
        // first.
        Step();

        Assert.Equal(["Second instance of KQPlugins found."], TakeErrors());
        Assert.Same(first, Assert.Single(World.FindAll<KQPlugins>()));
        Assert.Same(first, KQPlugins.Instance);
    }

    /// <summary>
    /// The answer is not there when StartPermissionCheck returns, even if the settings grant it, so
    /// callers must wait a step before relying on it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StorageIsPermittedOneStepAfterTheCheckIfTheSettingsGrantIt(bool granted)
    {
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { GrantStorage = granted } };
        StartServices();
        KQAndroidAppPermission.StartPermissionCheck(true, true);
        Assert.False(Plugins.AppPermission.IsPermitted(KQAppPermissionType.STORAGE));
        Step();

        Assert.Equal(granted, Plugins.AppPermission.IsPermitted(KQAppPermissionType.STORAGE));
        Assert.True(Plugins.AppPermission.IsPermitted(KQAppPermissionType.READ_PHONE_STATE));
        Assert.False(Plugins.AppPermission.IsPermitted(KQAppPermissionType.LOCATION));
    }

    /// <summary>
    /// A delay of 0 does not mean at once or for ever: the spinner then stays for LongestStay.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(0f, BusySpinner.LongestStay)]
    public void TheSpinnerAlwaysGoesAwayEvenWhileTimeIsStopped(float delay, float stay)
    {
        StartServices();
        // With the scale at 0 game time stands still, so the spinner must count real time or it
        // would never go.
        Clock.Scale = 0f;
        Plugins.ActivityView.SetActivityViewEnabled(true, delay);
        // The two checks bracket the end: still visible 0.1 seconds before it, gone 0.1 seconds
        // after.
        StepSeconds(stay - 0.1f);
        Assert.True(KQEtcetera.IsActivitySpinnerVisible());
        StepSeconds(0.2f);
        Assert.False(KQEtcetera.IsActivitySpinnerVisible());
    }

    /// <summary>
    /// The shape is judged by width over height. 1000 by 500 is 2.0 and 400 by 500 is 0.8, both
    /// still accepted, while 1000 by 480 (about 2.08) and 390 by 500 (0.78) are covered.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, false)]
    [InlineData(1000, 480, true)]
    [InlineData(400, 500, false)]
    [InlineData(390, 500, true)]
    public void AResizeIsReportedOnceAndABadlyShapedWindowIsCovered(int width, int height, bool covered)
    {
        KQScreenWindows screen = new Node().Add<KQScreenWindows>();
        int reports = 0;
        screen.OnScreenResize += () => reports++;
        Display.Resize(width, height);
        // More steps than one resize needs, so a report repeated in each frame would be counted.
        Step(3);

        // The screen's first child is the cover, and it is active exactly while the shape counts
        // as an error.
        Assert.Equal((1, covered, covered), (reports, screen.IsScreenError, screen.Node.Children[0].Active));
    }

    [Fact]
    public void AnalyticsDropsEarlyEventsAndKeepsItsFileSmall()
    {
        string file = Path.Combine(DataFolder, AnalyticsJournal.FileName);
        StartupServices.Place();
        // Logged before any step, when the analytics have not started.
        Plugins.Analytics.LogEvent("Early");
        Step();
        // One step later the start has been asked for but not answered, so this event is lost as
        // well.
        Plugins.Analytics.LogEvent("Early", "asked", "not yet answered");
        Step(2);
        Plugins.Analytics.LogEventWithParameters("Pick", new() { ["a"] = "1", ["b"] = "2" });
        // Single proves that both early events were dropped, as either would have added a line.
        Assert.Contains("""{"a":"1","b":"2"}""", Assert.Single(File.ReadAllLines(file)));

        // About a million characters are written in all. Every file whose name begins with
        // "analytics" is then checked, so older parts set aside must keep the limit too.
        for (int i = 0; i < 100; i++)
            Plugins.Analytics.LogEvent("Big", "text", new string('x', 10_000));
        Assert.All(
            Directory.GetFiles(DataFolder, "analytics*"),
            each => Assert.InRange(new FileInfo(each).Length, 1, AnalyticsJournal.SizeLimit));
    }

    [Fact]
    public void TheProgressEventsCarryTheirNamesAndValues()
    {
        StartServices();
        // The cast holds because the default settings switch analytics on.
        var analytics = (KQAnalyticsMobile)Plugins.Analytics;
        analytics.AnalyticsLevelUp(3);
        analytics.AnalyticsCurrency(50);
        analytics.AnalyticsScore(900);
        analytics.AnalyticsProgress("park");
        string[] lines = File.ReadAllLines(Path.Combine(DataFolder, AnalyticsJournal.FileName));

        // Collection demands exactly four lines in this order, so a missing, extra or swapped
        // event fails.
        Assert.Collection(
            lines,
            line => Assert.Matches("level_up.*\"level\":3", line),
            line => Assert.Matches("earn_currency.*\"currency\":50", line),
            line => Assert.Matches("post_score.*\"score\":900", line),
            line => Assert.Contains("\"level_unlocked_park\"", line));
    }

    [Fact]
    public void ARepeatedExceptionIsOneCrashReport()
    {
        StartServices();
        // Each round throws in a new object, so repeats must be recognised by their content and
        // not by reference.
        for (int i = 0; i < 3; i++)
            Log.Exception(new InvalidOperationException("Bail"), "a test");
        TakeErrors();

        Assert.Single(File.ReadAllLines(Path.Combine(DataFolder, CrashRecorder.FileName)),
            line => line.Contains("in a test: Bail"));
    }

    /// <summary>
    /// Both the service setting and the TV box are needed; either alone gives no overscan.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyATvBoxWithOverscanSwitchedOnHasOverscan(bool overscan, bool tvBox, bool hasOverscan)
    {
        UseSettings($$"""{ "services": { "overscan": {{Json(overscan)}} }, "device": { "tvBox": {{Json(tvBox)}} } }""");

        Assert.Equal(hasOverscan, new KQDeviceAndroidDefinition().HasOverscan());
    }

    /// <summary>
    /// The device described is a weak one, with little memory, the oldest graphics interface listed
    /// here and one render target, so only the editor setting can lift it to the top class.
    /// </summary>
    [Fact]
    public void InTheEditorEveryDeviceIsOfTheTopClass()
    {
        UseSettings("""{ "device": { "editor": true } }""");

        Assert.Equal(
            eDeviceClass.AndroidUltraDevice,
            KQDeviceAndroidDefinition.GetDeviceClass(new KQDeviceAndroid(null, 48, GraphicsApi.OpenGLES2, "", 1, 30)));
    }

    /// <summary>
    /// Rows three and four differ only in memory, 96 and 128, and share grade 8, so both belong to
    /// one band. The last two rows differ only in the graphics name: one containing PowerVR lifts
    /// the grade from 10 to 12.
    /// </summary>
    [Theory]
    [InlineData(95, GraphicsApi.OpenGLES3, 8, 4, "", false, 6)]
    [InlineData(95, GraphicsApi.OpenGLES2, 4, 4, "", true, 7)]
    [InlineData(96, GraphicsApi.OpenGLES2, 4, 4, "", false, 8)]
    [InlineData(128, GraphicsApi.OpenGLES2, 4, 4, "", false, 8)]
    [InlineData(129, GraphicsApi.OpenGLES2, 4, 4, "", true, 11)]
    [InlineData(192, GraphicsApi.OpenGLES2, 8, 2, "", false, 14)]
    [InlineData(128, GraphicsApi.OpenGLES3, 4, 2, "Other", false, 10)]
    [InlineData(128, GraphicsApi.OpenGLES3, 4, 2, "A PowerVR", false, 12)]
    public void DevicesAreGraded(int memory, GraphicsApi api, int targets, int processors, string gpu, bool large, int grade)
    {
        // Only the large screen is read from the settings here. Memory, graphics interface and
        // render targets go in through the constructor, processors and graphics name through the
        // host.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { LargeScreen = large } };
        eDeviceClass found = OnHost(processors,
            () => KQDeviceAndroidDefinition.GetDeviceClass(new KQDeviceAndroid(null, memory, api, "", targets, 30)), graphics: gpu);

        Assert.Equal(grade, (int)found);
    }

    /// <summary>
    /// The larger of the two counts decides: 8 and 4 give the ultra class whichever side has the 8,
    /// while 4 and 4 stay at the fast class.
    /// </summary>
    [Theory]
    [InlineData(8, 4, eDeviceClass.AndroidUltraDevice)]
    [InlineData(4, 8, eDeviceClass.AndroidUltraDevice)]
    [InlineData(4, 4, eDeviceClass.AndroidFastDevice)]
    public void ADeviceCountsTheMoreRenderTargetsOfItsOwnAndTheRenderers(int device, int renderer, eDeviceClass grade)
    {
        UseSettings($$"""{ "device": { "renderTargets": {{device}} } }""");
        // The definition is created before the host's facts are swapped and only its method runs
        // inside, so it must read the renderer's count when called.
        eDeviceClass found = OnHost(4, new KQDeviceAndroidDefinition().GetDeviceClass, renderer);

        Assert.Equal(grade, found);
    }

    /// <summary>Grades on a host of the given make, and gives the test machine's own facts back afterwards.</summary>
    private static eDeviceClass OnHost(int processors, Func<eDeviceClass> grade, int? renderTargets = null, string? graphics = null)
    {
        // Keeps the real values both for the restore and as the stand-by for arguments left null.
        var machine = (HostSystem.ProcessorCount, HostSystem.RenderTargets, HostSystem.GraphicsName);
        HostSystem.ProcessorCount = processors;
        HostSystem.RenderTargets = renderTargets ?? machine.RenderTargets;
        HostSystem.GraphicsName = graphics ?? machine.GraphicsName;
        // The facts are static and would leak into later tests, so they are restored even when
        // grading throws.
        try
        {
            return grade();
        }
        finally
        {
            (HostSystem.ProcessorCount, HostSystem.RenderTargets, HostSystem.GraphicsName) = machine;
        }
    }

    /// <summary>
    /// Its empty override never calls the base method, so the step that CheckValidateDependencies
    /// later asks about is left out.
    /// </summary>
    private sealed class UnvalidatedPlugin : KQPluginBase
    {
        protected override void OnCreated() { }
    }
}
