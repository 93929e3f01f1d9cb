namespace Skate.Game;

/// <summary>The player's sound options, as volumes.</summary>
public static class SoundSettings
{
    private const int DefaultLevel = (int)AudioLevel.MEDIUM;

    /// <summary>One more than the highest level, so even that leaves some headroom.</summary>
    private const float FullVolumeLevel = 5f;

    public static float EffectVolume => VolumeOf(CONST.KEY_SOUND_LEVEL);
    public static float MusicVolume => VolumeOf(CONST.KEY_MUSIC_LEVEL) * CONST.MUSIC_VOL_FACTOR;
    public static bool IsCommentaryOn => Store.GetInt(CONST.KEY_COMMENTARY, 1) == 1;

    private static float VolumeOf(string key) => Store.GetInt(key, DefaultLevel) / FullVolumeLevel;
}
