using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Skate.Platform;

/// <summary>Answers questions about the phone that the desktop plays: from the settings, or from the real machine.</summary>
public sealed class DeviceBridge
{
    public const string AccountsPermission = "android.permission.GET_ACCOUNTS";
    public const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PhoneStatePermission = "android.permission.READ_PHONE_STATE";

    /// <summary>What the renderer's OpenGL 3.3 amounts to on a phone.</summary>
    public const int ShaderLevel = 40;

    public const int GlEs3 = 0x30000;

    private const long LowMemoryBytes = 64L << 20;

    private static readonly PerRun<DeviceBridge> Shared = new(() => new DeviceBridge());

    private readonly Dictionary<string, bool> _answers = [];
    private readonly Dictionary<string, string?> _dialogTexts = [];

    public static DeviceBridge Current => Shared.Value;

    public DeviceSettings Facts => Settings.Current.Device;

    public int GlVersion => GlEs3;

    public string ScreenLayout => Facts.LargeScreen ? "LARGE" : "NORMAL";

    public string CpuInfo => $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";

    public long AvailableMemory
    {
        get
        {
            GCMemoryInfo memory = GC.GetGCMemoryInfo();
            return memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes;
        }
    }

    public bool IsLowOnMemory => AvailableMemory < LowMemoryBytes;

    /// <summary>The texts that the game has handed over for the permission dialogs.</summary>
    public IReadOnlyDictionary<string, string?> DialogTexts => _dialogTexts;

    /// <summary>The machine's first address that is not the loopback one; empty when it has none.</summary>
    public string IpAddress(bool version4)
    {
        AddressFamily family = version4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        return NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(card => card.GetIPProperties().UnicastAddresses)
            .Select(entry => entry.Address)
            .FirstOrDefault(address => address.AddressFamily == family && !IPAddress.IsLoopback(address))?.ToString() ?? "";
    }

    /// <summary>Asks for a permission. No dialog appears: the settings hold the player's answer.</summary>
    public bool RequestPermission(string permission) => _answers[permission] = permission switch
    {
        StoragePermission => Facts.GrantStorage,
        PhoneStatePermission => Facts.GrantPhoneState,
        AccountsPermission => Facts.GrantContacts,
        _ => false,
    };

    public bool IsGranted(string permission) => _answers.GetValueOrDefault(permission);

    /// <summary>A permission that has been refused deserves an explanation before it is asked for again.</summary>
    public bool ShouldExplain(string permission) => _answers.TryGetValue(permission, out bool granted) && !granted;

    /// <summary>The device's own flags: one for each permission that has been asked for, under its name.</summary>
    public bool ReadFlag(string key) => _answers.ContainsKey(key);

    public void SetDialogText(string key, string? text) => _dialogTexts[key] = text;
}
