/*
 * Checks how the simulated device's settings decide which permissions are granted, what the
 * requester logs and whether the intro moves on. The direct tests add the permission component to
 * a node, call the static StartPermissionCheck and step once before they read the outcome. The
 * outcome is seen through IsPermitted, the flags on the device bridge and the log.
 */
using Skate.Content;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class PermissionTests : ServiceTest
{
    /// <summary>
    /// The order matters: the boolean arrays expected below list location, storage, contacts and
    /// phone state in this sequence.
    /// </summary>
    private static readonly KQAppPermissionType[] Everything =
        [KQAppPermissionType.LOCATION, KQAppPermissionType.STORAGE, KQAppPermissionType.CONTACT, KQAppPermissionType.READ_PHONE_STATE];

    /// <summary>
    /// A refused phone state (second row) still reaches the loading scene, while refused storage
    /// (third row) keeps the first scene active and brings up no pop-up controller.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void TheIntroWaitsForStorageButNeverForThePhoneState(bool grantStorage, bool grantPhoneState, bool movesOn)
    {
        UseSettings($$"""{ "device": { "grantStorage": {{Json(grantStorage)}}, "grantPhoneState": {{Json(grantPhoneState)}} } }""");
        Scenes.Load(GameContent.FirstScene);
        StepSeconds(1f);

        Assert.Equal(movesOn ? CONST.INTRO_LOADING : GameContent.FirstScene, Scenes.ActiveName);
        Assert.Equal(movesOn, World.Find<PopUpController>() != null);
        Assert.Contains(Logged, entry => entry.Message == "KQPermissionRequester has been told that the host is ready.");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheRequesterAsksForWhatIsRequiredOnceTheCheckHasStarted(bool requireStorage, bool requirePhoneState)
    {
        KQAppPermission permissions = new Node("Permissions").Add<KQAndroidAppPermission>();
        // Phone state counts as permitted even before a check has run.
        Assert.Equal([false, false, false, true], Everything.Select(permissions.IsPermitted));

        KQAndroidAppPermission.StartPermissionCheck(requireStorage, requirePhoneState);
        Step();

        // The bridge holds a flag for each permission asked for, so this compares the requests
        // themselves, and shows that accounts are not among them.
        Assert.Equal(
            (requireStorage, requirePhoneState, false),
            (Asked(DeviceBridge.StoragePermission), Asked(DeviceBridge.PhoneStatePermission), Asked(DeviceBridge.AccountsPermission)));
        // Storage turns permitted only in the rows that required it, so a permission left out of
        // the check stays ungranted.
        Assert.Equal([false, requireStorage, false, true], Everything.Select(permissions.IsPermitted));
    }

    /// <summary>
    /// The logged status is true only when both are granted, unlike IsPermitted, which says yes to
    /// the phone state regardless.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void TheLogSaysWhetherEveryRequiredPermissionWasGranted(bool grantStorage, bool grantPhoneState, bool granted)
    {
        UseSettings($$"""{ "device": { "grantStorage": {{Json(grantStorage)}}, "grantPhoneState": {{Json(grantPhoneState)}} } }""");
        new Node("Permissions").Add<KQAndroidAppPermission>();
        KQAndroidAppPermission.StartPermissionCheck(true, true);
        Step();

        Assert.Single(Logged, entry => entry.Message == $"Permission status :{granted}");
    }

    [Fact]
    public void ARefusedPhoneStateStillCountsAsGrantedButAsksForAnExplanation()
    {
        // The nested copies change this one setting and keep the others as they were.
        Settings.Current = Settings.Current with { Device = Settings.Current.Device with { GrantPhoneState = false } };
        KQAppPermission permissions = new Node("Permissions").Add<KQAndroidAppPermission>();
        KQAndroidAppPermission.StartPermissionCheck(true, true);
        Step();

        Assert.True(permissions.IsPermitted(KQAppPermissionType.READ_PHONE_STATE));
        // Only the last entry, the phone state, asks for a dialog, although IsPermitted has just
        // reported it as granted.
        Assert.Equal([false, false, false, true], Everything.Select(permissions.ShouldShowPermissionDialog));
        Assert.Single(Logged, entry => entry.Message == "ShouldShowPermissionDialog: True");
        Assert.Contains(Logged, entry => entry.Message == "Permission status :False");
    }

    [Fact]
    public void OnlyTheContactsPermissionCanBeAskedForLater()
    {
        KQAppPermission permissions = new Node("Permissions").Add<KQAndroidAppPermission>();
        KQAndroidAppPermission.StartPermissionCheck(true, true);
        Step();
        // Contacts are granted by this later request, storage and phone state each log an error,
        // and location passes without one.
        foreach (KQAppPermissionType type in Everything)
            permissions.AskPermission(type);

        Assert.True(permissions.IsPermitted(KQAppPermissionType.CONTACT));
        Assert.Equal(
            ["Ask permission type has not been implemented in KQEtcetera:STORAGE",
                "Ask permission type has not been implemented in KQEtcetera:READ_PHONE_STATE"],
            TakeErrors());
    }

    private static bool Asked(string permission) => DeviceBridge.Current.ReadFlag(permission);
}
