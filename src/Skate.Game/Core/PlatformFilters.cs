namespace Skate.Game;

/// <summary>Switches its node off, as it is created, on the listed platforms.</summary>
public abstract class PlatformFilter<T> : Component where T : struct, Enum
{
    public T[] m_disabledPlatforms { get; init; } = [];

    protected abstract T CurrentPlatform { get; }

    protected override void OnCreated()
    {
        foreach (T platform in m_disabledPlatforms.Where(listed => listed.Equals(CurrentPlatform)))
        {
            Log.Info($"Disabling game object for platform:{platform}");
            Node.Active = false;
        }
    }
}

/// <summary>Filters by operating system.</summary>
public sealed class KQDisableOnPlatform : PlatformFilter<DeviceSystem>
{
    protected override DeviceSystem CurrentPlatform => Settings.Current.Device.System;
}

/// <summary>Filters by store.</summary>
public sealed class KQDisableOnKQPlatform : PlatformFilter<KQApplication.ePlatform>
{
    protected override KQApplication.ePlatform CurrentPlatform => KQApplication.Platform;
}
