/*
 * Plays sounds on two emitters made in OnCreated: one on this node for effects, one on a child for
 * music, so that neither cuts off the other. Effects go through PlaySoundById, which loads a clip
 * on first use and keeps it. Music goes through PlayMusic, which either loads a new track or
 * resumes the one it has. The own-music flag in CONST blocks the music methods, while effects play
 * regardless.
 */
namespace Skate.Game;

/// <summary>Plays the interface effects and the music, each on a source of its own, and survives scene loads.</summary>
public sealed class UISoundController : Component
{
    public const string MusicFolder = "Audio/Music/";
    public const string MenuTrack = "music_menu_track";

    public static UISoundController? instance;

    public Node uiMusicGO = null!;

    /// <summary>
    /// Indexed by effect id and filled as effects are first played. MAX_UI_SOUND is the length, so
    /// the valid ids are 0 to 12, and EffectPaths needs a path for each.
    /// </summary>
    private readonly SoundClip?[] _effectClips = new SoundClip?[(int)UISound.MAX_UI_SOUND];
    private SoundEmitter _effects = null!;
    private SoundEmitter _music = null!;

    /// <summary>In the order of <see cref="UISound"/>.</summary>
    public static IReadOnlyList<string> EffectPaths { get; } =
    [
        "Audio/UI/ui_click_accept",
        "Audio/UI/ui_click_01",
        "Audio/UI/ui_click_06",
        "Audio/UI/ui_click_08",
        "Audio/UI/ui_popup_appear",
        "Audio/UI/ui_popup_close",
        "Audio/UI/ui_confirm_purchase",
        "Audio/UI/ui_click_locked_02",
        "Audio/UI/ui_click_04",
        "Audio/UI/ui_click_05",
        "Audio/UI/ui_skate_01",
        "Audio/UI/ui_skate_02",
        "Audio/Level_FX/ingame_pickup_items",
    ];

    private static bool IsOwnMusicFlagged => CONST.IsOwnMusicPlaying != 0;

    /// <summary>
    /// False whenever the flag is set, even if the source is running, so adjusting, stopping and
    /// pausing then leave it alone.
    /// </summary>
    private bool IsGameMusicPlaying => !IsOwnMusicFlagged && _music.IsPlaying;

    public static UISoundController? GetInstance() => instance.OrNull();

    public void PlaySoundById(UISound sound) => PlaySoundById((int)sound);

    /// <summary>Cuts off the effect before it. An unknown id plays that one again.</summary>
    public void PlaySoundById(int id)
    {
        // Id 4 loads the popup-appear clip once and reuses it from then on. Id 13 or -1 skips this
        // step, so the clip from the last call stays in place.
        if (id >= 0 && id < _effectClips.Length)
            _effects.Clip = _effectClips[id] ??= SoundClip.Load(EffectPaths[id]);
        // Read for each effect, so a changed option is heard from the next one. A stored level of
        // 3 gives 3 / 5 = 0.6.
        _effects.Volume = SoundSettings.EffectVolume;
        _effects.Loop = false;
        _effects.Mute = false;
        _effects.Play();
    }

    public void PlayUIMusic(bool ignoreNative = false)
    {
        // Set before the checks in PlayMusic, so the state changes even when no music may start.
        CONST.GAME_STATE = GameState.UI;
        PlayMusic(MenuTrack, loop: true, onComplete: null, ignoreNative);
    }

    public void PlayGameMusic(string file, Action? onComplete = null, bool ignoreNative = false) =>
        PlayMusic(file, loop: true, onComplete, ignoreNative);

    /// <summary>A track that is loaded already goes on from where it is. No music starts over a full-screen ad.</summary>
    public void PlayMusic(string file, bool loop, Action? onComplete, bool ignoreNative = false)
    {
        if (IsOwnMusicFlagged || KQMediationController.INSTANCE.OrNull()?.IsInterstitialOrVideoShowing() == true)
            return;
        // The name is compared without MusicFolder, and an empty source counts as a different
        // track. loop and onComplete take effect only when the track is loaded here, not when it
        // is resumed.
        if (_music.Clip?.Name != file)
            loadAudioFileAtPath(file, loop, onComplete);
        else if (!_music.IsPlaying)
            AudioSourceExtensions.ResumeAudio(_music);
    }

    public void AdjustUIMusicVolume(bool ignoreNative = false)
    {
        if (IsGameMusicPlaying)
            _music.Volume = SoundSettings.MusicVolume;
    }

    public void StopUIMusic(bool ignoreNative = false)
    {
        if (!IsGameMusicPlaying)
            return;
        _music.Stop();
        // With the clip gone, a later request for the same track loads it and starts from the
        // beginning instead of resuming.
        _music.Clip = null;
    }

    public void PauseMusic(bool ignoreNative = false)
    {
        if (IsGameMusicPlaying)
            AudioSourceExtensions.PauseAudio(_music);
    }

    protected override void OnCreated()
    {
        // A duplicate leaves before it adds any emitters, so the first controller and its music
        // carry on across scene loads.
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        _effects = Node.Add<SoundEmitter>();
        uiMusicGO = Node.AddChild("UIMusic");
        _music = uiMusicGO.Add<SoundEmitter>();
        instance = this;
        Node.SurvivesLoads = true;
    }

    private void loadAudioFileAtPath(string file, bool loop, Action? onComplete)
    {
        Log.Info(file);
        _music.Clip = SoundClip.Load(MusicFolder + file);
        _music.Volume = SoundSettings.MusicVolume;
        _music.Loop = loop;
        // A plain Play reports nothing, so a caller who wants to know about the end gets the
        // routine, which plays the source and then calls onComplete.
        if (onComplete is null)
            _music.Play();
        else
            StartRoutine(AudioSourceExtensions.playAudio(_music, onComplete));
    }
}
