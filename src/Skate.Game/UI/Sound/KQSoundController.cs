namespace Skate.Game;

/// <summary>Names of the commentary lines that suit the front end.</summary>
public sealed class KQSoundController : Component
{
    public static readonly string[] ACCOMP_SFX = ["general_goodjob", "general_thatswhatiamtalkingabout", "general_youcandothis"];
    public static readonly string[] UNLOCK_SFX = ["unlock_congratsyouhaveunlockedanewitem"];

    public static readonly string[] BOARD_SELECT_SFX =
        ["selection_ohyeahgottalovethestyle", "selection_rockinandrollin", "selection_thatsaniceone"];

    public static readonly string[] SELECT_DONE_SFX = ["skateshop_pressingplay_enoughtalkingshowmewhatyougot"];

    public static KQSoundController? Instance;

    /// <summary>Does nothing: <see cref="UISoundController"/> plays all the music.</summary>
    public void PlayBGMusic() { }

    protected override void OnCreated() => Instance = Instance.OrNull() ?? this;
}
