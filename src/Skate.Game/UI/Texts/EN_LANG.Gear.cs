/*
 * Holds the names and unlock hints of boards, trucks and wheels as pairs of parallel arrays. An
 * item has no record of its own: its index alone ties title to hint, so an insertion, removal or
 * move must be made at the same place in both arrays of a pair. The location names in the hints
 * are typed out, not read from LEVEL_TITLE, so renaming a track means editing them here too.
 */
namespace Skate.Game;

// In the order of the catalogue; each HOWTO says where the item of the same index is found.
public static partial class EN_LANG
{
    public static readonly string[] BOARD_TITLE =
    [
        "Korvel Classic", "Hot Streak", "Deep End", "Recess", "No Vacancy", "Sundown", "Skyline", "Gridlock", "Scrap King",
        "Hazard", "Rain Check", "Night Owl", "High Tide",
    ];

    /// <summary>
    /// Thirteen entries, to match BOARD_TITLE: two for each source, but one for the last. Index 12
    /// pairs "High Tide" with the Oceanside Vert Ramp.
    /// </summary>
    public static readonly string[] BOARD_HOWTO =
    [
        "Unlocked by default",
        "Unlocked by default",
        "Find this board in the\nCommunity Center location.",
        "Find this board in the\nCommunity Center location.",
        "Find this board in the\nSunset Road Motel location.",
        "Find this board in the\nSunset Road Motel location.",
        "Find this board in the\nDowntown Plaza location.",
        "Find this board in the\nDowntown Plaza location.",
        "Find this board in the\nJunkyard location.",
        "Find this board in the\nJunkyard location.",
        "Find this board in the\nIndoor Skatepark location.",
        "Find this board in the\nIndoor Skatepark location.",
        "Find this board in the\nOceanside Vert Ramp location.",
    ];

    public static readonly string[] TRUCK_TITLE =
    [
        "Raw Steel", "Blacktop", "Sunset Gold", "Blue Line", "Rust Bucket",
    ];

    /// <summary>
    /// A single default at index 0, then one location for each set; index 3 sends the player to the
    /// Downtown Plaza for "Blue Line".
    /// </summary>
    public static readonly string[] TRUCK_HOWTO =
    [
        "Unlocked by default",
        "Find those trucks in the\nCommunity Center location.",
        "Find those trucks in the\nSunset Road Motel location.",
        "Find those trucks in the\nDowntown Plaza location.",
        "Find those trucks in the\nJunkyard location.",
    ];

    public static readonly string[] WHEEL_TITLE =
    [
        "Chalk 52", "Tarmac 53", "Cherry 54", "Chlorine 54", "Neon 55", "Taxi 53", "Toxic 56", "Grape 52", "Bullseye 54",
        "Sandbar 58", "Coral 58", "Riptide 60",
    ];

    /// <summary>
    /// Three defaults come first, so an index does not mean the same location across kinds of gear:
    /// index 3 is the Community Center here, but the Downtown Plaza in TRUCK_HOWTO.
    /// </summary>
    public static readonly string[] WHEEL_HOWTO =
    [
        "Unlocked by default",
        "Unlocked by default",
        "Unlocked by default",
        "Find those wheels in the\nCommunity Center location.",
        "Find those wheels in the\nSunset Road Motel location.",
        "Find those wheels in the\nDowntown Plaza location.",
        "Find those wheels in the\nJunkyard location.",
        "Find those wheels in the\nIndoor Skatepark location.",
        "Find those wheels in the\nIndoor Skatepark location.",
        "Find those wheels in the\nOceanside Vert Ramp location.",
        "Find those wheels in the\nOceanside Vert Ramp location.",
        "Find those wheels in the\nOceanside Vert Ramp location.",
    ];
}
