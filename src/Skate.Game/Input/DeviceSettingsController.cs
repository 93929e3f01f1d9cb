namespace Skate.Game;

/// <summary>Every device counts as fast, so no track needs data of its own for a slower one.</summary>
public sealed class DeviceSettingsController : Component
{
    public static void DefineDeviceClass() => CONST.DEVICE_CLASS = DeviceClass.FastDevice;

    public static void LoadLevelData(int levelIndex) { }

    public static void UnloadLevelData(int levelIndex) { }

    protected override void OnCreated() => Node.Name = nameof(DeviceSettingsController);
}
