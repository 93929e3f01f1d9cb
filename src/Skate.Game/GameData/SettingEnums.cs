namespace Skate.Game;

// These are stored by number and name the states of the settings toggles: never reorder or rename them.

public enum AudioLevel
{
    OFF,
    LOW,
    MEDIUM,
    HIGH,
    MAX,
    MAX_LEVEL,
}

public enum ToggleValue
{
    OFF,
    ON,
}

public enum SteeringSystem
{
    STICK,
    TILT,
}

public enum TruckLevel
{
    LOWEST,
    LOW,
    MEDIUM,
    HIGH,
    MAX,
    MAX_LEVEL,
}

public enum QLevel
{
    LOW,
    LOWEST,
    MEDIUM,
    HIGH,
    HIGHEST,
    MAX_LEVEL,
}

public enum PlayingHand
{
    RightHanded,
    LeftHanded,
}

public enum StanceType
{
    Regular,
    Goofy,
}
