/*
 * Applies the stored control settings to the pad and to the shared CONST steering values, and
 * reports them to analytics. Init calls ReadSettings before ReportSettings, and that order
 * matters: set_opacity writes the level back to the store, so the report, which reads opacity
 * without a fallback, finds MAX on a first run.
 */
namespace Skate.Game;

public enum OpacityLevel
{
    LOW,
    MED,
    HIGH,
    MAX,
    TOTAL_OPACITY,
}

// The player's control settings: read from the store at the start of a run, changed from the pause menu.
public partial class SkatingGUIHandler
{
    public void set_opacity(int level)
    {
        Store.SetInt(CONST.KEY_UI_OPACITY, level);
        // Levels 0 to 3 give 0.25, 0.5, 0.75 and 1, so MED (1) is half of each part's own alpha.
        float alpha = (level + 1) * 0.25f;
        pad.SetOpacity(alpha);
        Log.Info($"Op: {(OpacityLevel)level} Al: {alpha}");
    }

    public void change_steer(int steer)
    {
        CONST.STERRING_TYPE = (SteeringSystem)steer;
        Store.SetInt(CONST.KEY_STEERING_MODE, steer);
    }

    /// <summary>The tighter the trucks, the less the skater turns.</summary>
    public static void ApplyTrucks(int level)
    {
        // Level 0 gives 5 times the factor, level 1 gives 2.5 times and level 4 the factor itself.
        // SteerBy multiplies its 45 degrees by this value.
        CONST.STEERING_VALUE = 5f / (level + 1) * CONST.STEERING_FACTOR;
        Log.Info($"CONST.STEERING_VALUE-> {CONST.STEERING_VALUE}");
    }

    public void sync_stick_lock() => isStickLock = Store.GetInt(CONST.KEY_STICK_LOCK) != 0;

    private static void ReportSettings()
    {
        Report("ControlsOrientation", "Orientation", (PlayingHand)SkatingEditModeHandler.GetHandSettings());
        Report("ControlsButtonsOpacity", "ControlsOpacity", (OpacityLevel)Store.GetInt(CONST.KEY_UI_OPACITY));
        Report("TrucksSettings", "Settings", (TruckLevel)Store.GetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM));
        Report("SteeringMode", "Mode", CONST.STERRING_TYPE);
        // Layouts are stored from 0 but reported from 1, so 0 becomes LAYOUT_1.
        Report("ControlsLayout", "Layout", $"LAYOUT_{Store.GetInt(CONST.KEY_UI_LAYOUT) + 1}");

        static void Report(string name, string parameter, object value) =>
            KQPlugins.GetInstance()?.Analytics.LogEvent(name, parameter, $"{value}");
    }

    private void ReadSettings()
    {
        sync_stick_lock();
        set_opacity(Store.GetInt(CONST.KEY_UI_OPACITY, (int)OpacityLevel.MAX));
        CONST.STERRING_TYPE = (SteeringSystem)Store.GetInt(CONST.KEY_STEERING_MODE);
        ApplyTrucks(Store.GetInt(CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM));
    }
}
