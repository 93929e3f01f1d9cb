/*
 * Plays the skater's effects through four emitters on child nodes, which AddSources creates and
 * Init then finds by name. Single effects go through play_audio, while play_grind_sound swaps the
 * clip of the grinding loop. OnFrame sets the volume of both loops from the state of the skating
 * engine, with the level read in Init as their ceiling. A subclass may override OnFrame and write
 * the volumes itself.
 */
namespace Skate.Game;

/// <summary>The skater's sounds: single effects, and the rolling and grinding loops, which never stop and only fade.</summary>
public class SkatingSoundHandler : Component
{
    public const string RollingLoopPath = "Audio/Skate_FX/skate_rolling_loop";

    /// <summary>
    /// With an effect level of 0.8, speed 1 gives a rolling volume of 0.5, and from speed 1.6 on it
    /// stays at 0.8.
    /// </summary>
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

    /// <summary>
    /// The handler whose Init ran last.
    /// </summary>
    public static SkatingSoundHandler? INSTANCE;

    /// <summary>
    /// Has to be set before Init for the OnFrame call there to take effect; while it is null the
    /// volumes are left alone.
    /// </summary>
    public SkatingEngine? gScript;

    protected SoundEmitter as_sfx = null!;
    protected SoundEmitter as_roll = null!;
    protected SoundEmitter as_grind = null!;
    protected SoundEmitter as_misc = null!;

    private readonly Dictionary<string, SoundClip?> _clips = [];
    /// <summary>
    /// Read once in Init, so a later change of the setting does not reach the loops until Init runs
    /// again.
    /// </summary>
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
        node.AddChild("Sk_SFX").Add<SoundEmitter>();
        node.AddChild("Sk_ROLL")
            .Add(new SoundEmitter { Clip = SoundClip.Load(RollingLoopPath), Volume = 0f, Loop = true, PlaysWhenEnabled = true });
        // Has no clip yet: play_grind_sound chooses between grinding and sliding and starts the
        // loop.
        node.AddChild("Sk_GRIND").Add(new SoundEmitter { Volume = 0f, Loop = true });
        node.AddChild("Sk_MISC").Add<SoundEmitter>();
    }

    public void Init()
    {
        INSTANCE = this;
        soundLevel = SoundSettings.EffectVolume;
        // Each source starts at the full effect level, loops included, which is why OnFrame has to
        // run at the end.
        as_sfx = SetUpSource("Sk_SFX");
        as_roll = SetUpSource("Sk_ROLL");
        as_grind = SetUpSource("Sk_GRIND");
        as_misc = SetUpSource("Sk_MISC");

        // Now, so that none is read from the disk in mid-run.
        foreach (string sound in Sounds.Keys)
            GetAudioClip(sound);

        // Or the wheels of a standing skater would roar until the level has loaded and its first frame runs.
        OnFrame();
    }

    public void play_audio(string whichSound)
    {
        // Unknown names and the two grind loops are ignored here, since a loop played as a single
        // effect would escape the volume control of as_grind.
        if (Sounds.TryGetValue(whichSound, out var sound) && sound.Channel != Channel.Grind)
            (sound.Channel == Channel.Level ? as_misc : as_sfx).PlayOnce(GetAudioClip(whichSound));
    }

    public void play_grind_sound(string whichSound)
    {
        // The volume is not touched, so the loop is heard only once OnFrame sees isGrind, which
        // find_node sets after this call.
        as_grind.Clip = GetAudioClip(whichSound);
        as_grind.Play();
    }

    public void mute_sktingFX(bool state)
    {
        // Reaches every emitter under the node, not just the four set up here. Volumes are still
        // updated meanwhile, so unmuting picks up the current state.
        foreach (SoundEmitter source in Node.AllInSubtree<SoundEmitter>())
            source.Mute = state;
    }

    public float GetGrindVolume() => as_grind.Volume;

    public float GetRollVolume() => as_roll.Volume;

    public SoundClip? GetAudioClip(string whichClip)
    {
        // Only a clip that did load is reused; a null entry is tried again on the next request.
        if (Sounds.TryGetValue(whichClip, out var sound))
            return _clips[whichClip] = _clips.GetValueOrDefault(whichClip) ?? SoundClip.Load(sound.Path);
        Log.Info("NUllll");
        return null;
    }

    protected override void OnFrame()
    {
        // Frames may come before Init has found the sources.
        if (gScript == null || as_roll == null)
            return;
        bool isRolling = !gScript.inAir && !gScript.isGrind && gScript.myStat != "bail";
        as_roll.Volume = isRolling ? Scalar.Clamp(gScript.mySpeed * RollVolumePerSpeed, 0f, soundLevel) : 0f;
        as_grind.Volume = !gScript.inAir && gScript.isGrind ? soundLevel : 0f;
    }

    private SoundEmitter SetUpSource(string child)
    {
        SoundEmitter source = Node.Require(child).Require<SoundEmitter>();
        source.Volume = soundLevel;
        return source;
    }
}
