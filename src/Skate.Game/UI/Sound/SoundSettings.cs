namespace Skate.Game;

/// <summary>The player's sound options, as volumes.</summary>
public static class SoundSettings
{
    private const int DefaultLevel = (int)AudioLevel.MEDIUM;

    /// <summary>One more than the highest level, so even that leaves some headroom.</summary>
    private const float FullVolumeLevel = 5f;

    public static float EffectVolume => Store.GetInt(CONST.KEY_SOUND_LEVEL, DefaultLevel) / FullVolumeLevel;
    public static float MusicVolume => Store.GetInt(CONST.KEY_MUSIC_LEVEL, DefaultLevel) / FullVolumeLevel * CONST.MUSIC_VOL_FACTOR;
    public static bool IsCommentaryOn => Store.GetInt(CONST.KEY_COMMENTARY, 1) == 1;
}
