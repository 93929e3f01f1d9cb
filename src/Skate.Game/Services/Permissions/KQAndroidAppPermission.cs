/*
 * Answers permission questions through KQEtcetera and runs a PermissionRequester for the asking.
 * StartPermissionCheck must come first: it fills the map from permission types to device names and
 * posts the creation of the requester to the interface thread. Before that, a mapped type counts
 * as not granted and asking for contacts does nothing. The map and the requester are static and
 * are emptied when the runtime stops, so that the next run starts afresh.
 */
namespace Skate.Game;

/// <summary>Starts the device's permission requester and tells what has been granted. Location is never asked for.</summary>
public sealed class KQAndroidAppPermission : KQAppPermission
{
    private static readonly Dictionary<KQAppPermissionType, string> m_permissionTypeMap = [];
    private static PermissionRequester? m_permissionRequester;

    /// <summary>
    /// A static constructor runs once per process, so the handler is subscribed once however many
    /// instances or runs there are.
    /// </summary>
    static KQAndroidAppPermission() => Runtime.Stopped += () =>
    {
        m_permissionTypeMap.Clear();
        m_permissionRequester = null;
    };

    public static void StartPermissionCheck(bool aRequireExternalStoragePermission, bool aRequirePhoneStatePermission)
    {
        m_permissionTypeMap[KQAppPermissionType.CONTACT] = DeviceBridge.AccountsPermission;
        m_permissionTypeMap[KQAppPermissionType.STORAGE] = DeviceBridge.StoragePermission;
        m_permissionTypeMap[KQAppPermissionType.READ_PHONE_STATE] = DeviceBridge.PhoneStatePermission;
        // The map is filled by now, but the requester appears only when the posted action has run,
        // so it may still be null right after this call.
        if (m_permissionRequester is null)
            InterfaceThread.Post(() => StartRequester(aRequireExternalStoragePermission, aRequirePhoneStatePermission));
    }

    /// <summary>
    /// Phone state always counts as granted, without asking the device. Location is not in the map
    /// and so always gives false.
    /// </summary>
    public static bool _IsPermitted(KQAppPermissionType type) =>
        type == KQAppPermissionType.READ_PHONE_STATE
        || (m_permissionTypeMap.TryGetValue(type, out string? name) && KQEtcetera.CheckApplicationPermission(name));

    public static bool _ShouldShowPermissionDialog(KQAppPermissionType type)
    {
        bool show = m_permissionTypeMap.TryGetValue(type, out string? name) && KQEtcetera.ShouldShowPermissionDialog(name);
        Log.Info("ShouldShowPermissionDialog: " + show);
        return show;
    }

    public override void AskPermission(KQAppPermissionType type)
    {
        // Contacts are the one type asked for on demand. Location is passed over in silence, and
        // other types are logged as errors.
        if (type == KQAppPermissionType.CONTACT)
            m_permissionRequester?.AskAccountsPermission();
        else if (type != KQAppPermissionType.LOCATION)
            Log.Error("Ask permission type has not been implemented in KQEtcetera:" + type);
    }

    public override bool IsPermitted(KQAppPermissionType type) => _IsPermitted(type);

    public override bool ShouldShowPermissionDialog(KQAppPermissionType type) => _ShouldShowPermissionDialog(type);

    protected override void OnStarted() => LogModuleInitialized();

    private static void StartRequester(bool requireStorage, bool requirePhoneState)
    {
        Log.Info("Creating KQPermissionRequester!");
        // The listener only logs the result; code that needs the outcome has to ask IsPermitted.
        m_permissionRequester = new PermissionRequester(new KQPermissionListenerProxy().onComplete);
        Log.Info("KQPermissionRequester created!");
        // Requirements are switched off before OnHostReady, so the requester knows them when it is
        // told to go on. With (false, true), storage is dropped and phone state stays required.
        if (!requireStorage)
            m_permissionRequester.DisableExternalStorageRequirement();
        if (!requirePhoneState)
            m_permissionRequester.DisablePhoneStateRequirement();
        m_permissionRequester.OnHostReady();
        Log.Info("KQPermissionRequester has been told that the host is ready.");
    }

    private sealed class KQPermissionListenerProxy
    {
        public void onComplete(bool result) => Log.Info("Permission status :" + result);
    }
}
