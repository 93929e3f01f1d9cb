namespace Skate.Platform;

/// <summary>A clip-on gamepad that is polled through its maker's library. None is attached until something sets it so.</summary>
public sealed class VendorPad
{
    private static readonly PerRun<VendorPad> Installed = new(() => new VendorPad());

    public enum Link
    {
        Closed,
        Paused,
        Running,
    }

    public static VendorPad Current => Installed.Value;

    /// <summary>What the game has asked of the library.</summary>
    public Link State { get; set; }

    public bool IsAttached { get; set; }
    public bool IsConnected => IsAttached && State == Link.Running;

    /// <summary>Only the pro model has a stick.</summary>
    public bool IsProModel { get; set; }

    /// <summary>From -1 to 1; y grows downwards.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>By the phone's key codes.</summary>
    public HashSet<int> HeldKeys { get; } = [];
}
