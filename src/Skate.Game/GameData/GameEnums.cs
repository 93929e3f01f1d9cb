/*
 * Names the states, modes and device kinds that CONST keeps for the whole game; members are
 * numbered from 0 in the order written, so inserting one shifts those after it.
 */
namespace Skate.Game;

public enum GameState
{
    PAUSED,
    STARTING,
    PLAYING,
    RESTARTING,
    ENDING,
    EDITING,
    ENDED,
    UI,
}

public enum GameMode
{
    Career,
    FreeSkate,
    MultiPlayer,
    Tutorial,
    /// <summary>
    /// The starting mode, set explicitly because a plain default would be 0, Career.
    /// </summary>
    UnDefine,
}

/// <summary>The multiplayer transport.</summary>
public enum MMMode
{
    MMBlueTooth,
    MMWifi,
    MMOnline,
    NotDefine,
}

public enum UIType
{
    UIIphone,
    UIRetina,
    UIIpad,
    UIIpadRetina,
    UIIphone5,
    UIIphone5Retina,
    UIOther,
}

/// <summary>How many marked areas a track's special trick must pass through.</summary>
public enum SpecialTrickType
{
    SingleArea,
    DoubleArea,
}

public enum NetworkState
{
    OnProgress,
    Available,
    NotAvailable,
}

public enum DeviceClass
{
    SlowestDevice,
    SlowDevice,
    MediumDevice,
    FastDevice,
    UltraDevice,
    MetroDevice,
    MetroRTDevice,
    WP8HighDevice,
    WP8LowDevice,
    /// <summary>
    /// Last in the list, so its number, 9, equals the count of real classes before it.
    /// </summary>
    MaxDeviceClass,
}

public enum DIFFICULTY_MODE
{
    EASY,
    HARD,
}
