namespace Skate.Platform;

/// <summary>Asks for the permissions that the game needs to start. Made and signalled on the interface thread.</summary>
/// <param name="onComplete">Told whether everything required was granted.</param>
public sealed class PermissionRequester(Action<bool> onComplete)
{
    private readonly List<string> _required = [DeviceBridge.StoragePermission, DeviceBridge.PhoneStatePermission];

    public void DisableExternalStorageRequirement() => _required.Remove(DeviceBridge.StoragePermission);

    public void DisablePhoneStateRequirement() => _required.Remove(DeviceBridge.PhoneStatePermission);

    public void OnHostReady()
    {
        bool grantedAll = true;
        foreach (string permission in _required)
            grantedAll &= DeviceBridge.Current.RequestPermission(permission);
        onComplete(grantedAll);
    }

    public void AskAccountsPermission() => onComplete(DeviceBridge.Current.RequestPermission(DeviceBridge.AccountsPermission));
}
