namespace Skate.Game;

/// <summary>A setting of the option menu: its row in the layout and its place in the store.</summary>
/// <param name="Operation">Followed by "Left" or "Right", the names of the operations of its arrows.</param>
/// <param name="States">The names of its values, which are the states of its toggle.</param>
public sealed record OptionRow(string Name, string Operation, string Key, int Default, string[] States)
{
    public static OptionRow Music { get; } = Of("MUSIC_FX", "Audio", CONST.KEY_MUSIC_LEVEL, AudioLevel.MEDIUM);
    public static OptionRow Sound { get; } = Of("SOUND_FX", "Sound", CONST.KEY_SOUND_LEVEL, AudioLevel.MEDIUM);
    public static OptionRow Commentary { get; } = Of("COMMENTS", "Commentary", CONST.KEY_COMMENTARY, ToggleValue.ON);
    public static OptionRow Steering { get; } = Of("STEERING", "Steering", CONST.KEY_STEERING_MODE, SteeringSystem.STICK);
    public static OptionRow Trucks { get; } = Of("TRUCKS_FX", "Trucks", CONST.KEY_TRUCKS_TYPE, TruckLevel.MEDIUM);
    public static OptionRow Quality { get; } = Of("QUALITY", "Quality", CONST.KEY_QUALITY_LEVEL, QLevel.MEDIUM);
    public static IReadOnlyList<OptionRow> All { get; } = [Music, Sound, Commentary, Steering, Trucks, Quality];

    public int Stored => Store.GetInt(Key, Default);

    /// <summary>The value one step from the stored one. A setting with two values flips, whichever the direction.</summary>
    public int Stepped(int direction) =>
        States.Length == 2 ? (Stored == 1 ? 0 : 1) : (Stored + States.Length + direction) % States.Length;

    private static OptionRow Of<T>(string name, string operation, string key, T start) where T : struct, Enum =>
        new(name, operation, key, Convert.ToInt32(start), [.. Enum.GetNames<T>().Except([nameof(AudioLevel.MAX_LEVEL)])]);
}
