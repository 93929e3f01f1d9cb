namespace Skate.Game;

/// <summary>The skater's sounds: single effects, and the rolling and grinding loops, which never stop and only fade.</summary>
public class SkatingSoundHandler : Component
{
    public const string RollingLoopPath = "Audio/Skate_FX/skate_rolling_loop";

    private const float RollVolumePerSpeed = 0.5f;

    private static readonly Dictionary<string, (string Path, Channel Channel)> Sounds = new()
    {
        [StakingSound.PUSH_FX] = ("Audio/Skate_FX/skate_push", Channel.Skater),
        [StakingSound.OLLIE_FX] = ("Audio/Skate_FX/skate_ollie", Channel.Skater),
        [StakingSound.LAND_FX] = ("Audio/Skate_FX/skate_landing_High", Channel.Skater),
        [StakingSound.BAIL_FX] = ("Audio/Skate_FX/skate_bail", Channel.Skater),
        [StakingSound.BREAK_FX] = ("Audio/Skate_FX/skate_braking", Channel.Skater),
        [StakingSound.R_HIT_FX] = ("Audio/Skate_FX/skate_grinding_start", Channel.Skater),
        [StakingSound.GRIND_END_FX] = ("Audio/Skate_FX/skate_grinding_end", Channel.Skater),
        [StakingSound.SLIDING_END_FX] = ("Audio/Skate_FX/skate_sliding_end", Channel.Skater),
        [StakingSound.END_FX] = ("Audio/Level_FX/ingame_round_end", Channel.Level),
        [StakingSound.BEEP_FX] = ("Audio/Level_FX/ingame_timer_runningout_beep", Channel.Level),
        [StakingSound.RAIL_GRIND_FX] = ("Audio/Skate_FX/skate_grinding_loop", Channel.Grind),
        [StakingSound.RAIL_SLIDE_FX] = ("Audio/Skate_FX/skate_sliding_loop", Channel.Grind),
    };

    public static SkatingSoundHandler? INSTANCE;

    public SkatingEngine? gScript;

    protected AudioSource as_sfx = null!;
    protected AudioSource as_roll = null!;
    protected AudioSource as_grind = null!;
    protected AudioSource as_misc = null!;

    private readonly Dictionary<string, AudioClip?> _clips = [];
    private float soundLevel;

    private enum Channel
    {
        Skater,
        Level,
        Grind,
    }

    /// <summary>Every clip that the handler or its sources play.</summary>
    public static IEnumerable<string> ClipPaths => Sounds.Values.Select(sound => sound.Path).Append(RollingLoopPath);

    /// <summary>Gives a node the children that a handler on it plays through, silent until <see cref="Init"/>.</summary>
    public static void AddSources(Node node)
    {
        node.AddChild("Sk_SFX").Add<AudioSource>();
        node.AddChild("Sk_ROLL")
            .Add(new AudioSource { Clip = AudioClip.Load(RollingLoopPath), Volume = 0f, Loop = true, PlaysWhenEnabled = true });
        node.AddChild("Sk_GRIND").Add(new AudioSource { Volume = 0f, Loop = true });
        node.AddChild("Sk_MISC").Add<AudioSource>();
    }

    public void Init()
    {
        INSTANCE = this;
        soundLevel = SoundSettings.EffectVolume;
        as_sfx = SetUpSource("Sk_SFX");
        as_roll = SetUpSource("Sk_ROLL");
        as_grind = SetUpSource("Sk_GRIND");
        as_misc = SetUpSource("Sk_MISC");

        // Or the wheels of a standing skater would roar until the level has loaded and its first frame runs.
        OnFrame();
    }

    public void play_audio(string whichSound)
    {
        if (Sounds.TryGetValue(whichSound, out var sound) && sound.Channel != Channel.Grind)
            (sound.Channel == Channel.Level ? as_misc : as_sfx).PlayOneShot(GetAudioClip(whichSound));
    }

    public void play_grind_sound(string whichSound)
    {
        as_grind.Clip = GetAudioClip(whichSound);
        as_grind.Play();
    }

    public void mute_sktingFX(bool state)
    {
        foreach (AudioSource source in Node.AllInSubtree<AudioSource>())
            source.Mute = state;
    }

    public float GetGrindVolume() => as_grind.Volume;

    public float GetRollVolume() => as_roll.Volume;

    public AudioClip? GetAudioClip(string whichClip)
    {
        if (Sounds.TryGetValue(whichClip, out var sound))
            return _clips[whichClip] = _clips.GetValueOrDefault(whichClip) ?? AudioClip.Load(sound.Path);
        Log.Info("NUllll");
        return null;
    }

    protected override void OnFrame()
    {
        if (gScript == null || as_roll == null)
            return;
        bool isRolling = !gScript.inAir && !gScript.isGrind && gScript.myStat != "bail";
        as_roll.Volume = isRolling ? Scalar.Clamp(gScript.mySpeed * RollVolumePerSpeed, 0f, soundLevel) : 0f;
        as_grind.Volume = !gScript.inAir && gScript.isGrind ? soundLevel : 0f;
    }

    private AudioSource SetUpSource(string child)
    {
        AudioSource source = Node.Require(child).Require<AudioSource>();
        source.Volume = soundLevel;
        return source;
    }
}
