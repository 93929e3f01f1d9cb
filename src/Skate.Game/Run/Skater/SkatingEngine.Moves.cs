/*
 * Turns a command into what the skater does, in two steps: Commands gives the request and its
 * level, and Moves gives the Move for that request, with its clip, timing and starting code. The
 * factory methods below the tables build on one another, Locked on Timed, Jump on Locked and Flip
 * on Jump, and entries adjust the result using with expressions. The tables are static, so a Move
 * holds no skater's state and its delegates receive the engine they act on. Every request in
 * Commands has a key in Moves; keep that true when adding a command.
 */
namespace Skate.Game;

// The tables behind the commands: how much each outranks, and what it shows and does.
public sealed partial class SkatingEngine
{
    /// <summary>For each command, the move it asks for and its priority.</summary>
    private static readonly Dictionary<string, (string Request, int Level)> Commands = new (int Level, string[] Commands)[]
    {
        (1, ["idle", "idle_air", "boredA", "boredB", "boredC"]),
        (2, ["lean_left", "lean_right", "lean_forward", "lean_back", "down"]),
        (3, ["up"]),
        (4, ["crouch"]),
        (5, ["trick4", "trick4D", "bounce"]),
        (6, [.. Family("trick1"), .. Family("trick3"), "trick4U", "trick4L", "trick4R"]),
        (7, [.. Family("trick1G"), .. Family("trick1", "_end"), "trick1GU_end"]),
        (8, ["land", "revert", "offbalanceL", "offbalanceR"]),
        (9, [.. Family("trick2"), "trickBU", "trickBD", "trickBL", "trickBR"]),
        (10, ["trickBU_end", "trickBD_end", "trickBL_end", "trickBR_end"]),
        (20, ["bail"]),
        (100, ["roundend"]),
    }.SelectMany(row => row.Commands.Select(command => (command, (RequestOf(command), row.Level)))).ToDictionary();

    /// <summary>
    /// Covers the starts of grabs and kicks only: trick1_end or trick4 has no key, so indexing with
    /// one would throw. ToDictionary also throws on a duplicate, so the families must not overlap.
    /// </summary>
    private static readonly Dictionary<string, string> TrickTypes =
        Family("trick1").Concat(Family("trick1G")).Select(command => (command, "grab"))
            .Concat(Family("trick3").Select(command => (command, "kick"))).ToDictionary();

    /// <summary>
    /// Keyed by request, not by command: trick4 and trick4D share the ollie entry. A with
    /// expression replaces just the properties it names, so ollie is interruptible although Jump
    /// starts from Locked, and trick1GU_end swaps out the EndGrab effect. A repeated key here would
    /// silently overwrite the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Move> Moves = new()
    {
        ["idle"] = new("idle") { Effect = e => (e.animOverride, e.elapsedTime) = (1, Clock.Now) },
        ["idle_air"] = new("air_idle2") { State = "idle", AnimClass = "air", Effect = e => e.animOverride = 1 },
        ["boredA"] = Bored("boredA"),
        ["boredB"] = Bored("boredB"),
        ["boredC"] = Bored("boredC"),
        ["lean_left"] = new("lean_left") { ChooseClip = e => e.LeanClip(left: !e.isSwitched) },
        ["lean_right"] = new("lean_right") { ChooseClip = e => e.LeanClip(left: e.isSwitched) },
        ["lean_forward"] = new("lean_forward") { Applies = e => e.myStat != "lean_forward" },
        ["lean_back"] = new("crouch"),
        ["brake"] = Locked("brake") with { Applies = e => e.mySpeed > 0f, Effect = e => e.Brake() },
        ["push"] = Timed("push_cycle") with { Sound = StakingSound.PUSH_FX },
        ["crouch"] = new("crouch"),
        ["bounce"] = Locked("bouncewall") with { Effect = e => e.isPlaying = false },
        ["land"] = Locked("land"),
        ["revert"] = Locked("push_reverse_end"),
        ["offbalanceL"] = Locked("offbalance_left"),
        ["offbalanceR"] = Locked("offbalance_right"),
        ["bail"] = Locked("bailA") with
        {
            ChooseClip = e => e.BailClip(),
            ReleaseOffset = 0.5f,
            Sound = StakingSound.BAIL_FX,
            Effect = e => e.StartBail(),
        },
        ["roundend"] = Locked("game_end") with { Effect = e => e.StartEndPose() },

        ["ollie"] = Jump("ollie_up", e => e.Lift()) with { Interruptible = true },
        ["trick4U"] = Jump("nollie", e => e.Lift()),
        ["trick4R"] = ShoveIt("shoveit_FS"),
        ["trick4L"] = ShoveIt("shoveit_BS"),

        ["trick1"] = Grab("grab_method_start"),
        ["trick1U"] = Grab("grab_rocket_start"),
        ["trick1D"] = Grab("grab_japan_start"),
        ["trick1L"] = Grab("grab_judo_start"),
        ["trick1R"] = Grab("grab_stalefish_start"),
        ["trick1_end"] = GrabEnd("method_air_end"),
        ["trick1U_end"] = GrabEnd("rocket_air_end"),
        ["trick1D_end"] = GrabEnd("air_idle2"),
        ["trick1L_end"] = GrabEnd("judo_end"),
        ["trick1R_end"] = GrabEnd("stalefish_end"),

        ["trick3"] = Flip("kick_kickflip", releasedEarlyBy: 0.5f),
        ["trick3U"] = Flip("kick_nollie_kickflip", releasedEarlyBy: 0.25f),
        ["trick3D"] = Flip("kick_impossible", releasedEarlyBy: 0f),
        ["trick3L"] = Flip("kick_heelflip", releasedEarlyBy: 0.25f),
        ["trick3R"] = Flip("kick_nollie_heelflip", releasedEarlyBy: 0.25f),

        ["trick1G"] = Jump("boneless", e => e.PopLate(2f, after: 0.5f)) with { Sound = null },
        ["trick1GU"] = Jump("airwalk_start", e => e.PopNow(4f)),
        ["trick1GD"] = Jump("benihana", e => e.PopNow(4f)),
        ["trick1GR"] = Jump("jump_fingerflip", e => e.PopLate(1.5f, after: 0.5f)) with { Sound = StakingSound.LAND_FX },
        ["trick1GL"] = Jump("NoComply", e => e.PopLate(1.5f, after: 0.4f)) with { Sound = StakingSound.LAND_FX },
        ["trick1GU_end"] = GrabEnd("airwalk_end") with { Effect = e => e.AfterClip(nameof(calculate_grab_time)) },

        ["trick2"] = Held("50-50_loop", e => e.StartGrind(sparkSide: true)),
        ["trick2U"] = Held("nose_grind_loop", e => e.StartGrind(sparkSide: false)),
        ["trick2D"] = Held("tail_grind_loop", e => e.StartGrind(sparkSide: true)),
        ["trick2L"] = Held("nose_slide_loop", e => e.StartSlide()),
        ["trick2R"] = Held("tailslide_loop", e => e.StartSlide()),

        ["trickBU"] = Held("balance_nose_manual", e => e.StartManual()),
        ["trickBD"] = Held("balance_manual", e => e.StartManual()),
        ["trickBR"] = Held("eggplant_start", e => e.StartPlant()) with { Interruptible = false },
        ["trickBL"] = Held("handplant_start", e => e.StartPlant()) with { Interruptible = false },
        ["trickBU_end"] = BalanceEnd("nose_manual_end", e => e.EndManual()),
        ["trickBD_end"] = BalanceEnd("manual_end", e => e.EndManual()),
        ["trickBR_end"] = BalanceEnd("eggplant_end", e => e.EndPlant()),
        ["trickBL_end"] = BalanceEnd("handplant_end", e => e.EndPlant()),
    };

    /// <summary>
    /// The ending goes after the direction: Family("trick1", "_end") gives trick1_end, trick1U_end,
    /// trick1D_end, trick1L_end and trick1R_end.
    /// </summary>
    private static IEnumerable<string> Family(string stem, string ending = "") =>
        new[] { "", "U", "D", "L", "R" }.Select(direction => stem + direction + ending);

    /// <summary>
    /// A command not listed asks for the move of its own name. The names on the right are keys of
    /// Moves and are not commands themselves.
    /// </summary>
    private static string RequestOf(string command) => command switch
    {
        "down" => "brake",
        "up" => "push",
        "trick4" or "trick4D" => "ollie",
        _ => command,
    };

    /// <summary>
    /// The offset of 0 releases the move as its clip ends; left null, the move would last until
    /// something replaced it.
    /// </summary>
    private static Move Timed(string clip) => new(clip) { ReleaseOffset = 0f };

    /// <summary>
    /// False, unlike null, shuts out interruption whatever the previous move had set.
    /// </summary>
    private static Move Locked(string clip) => Timed(clip) with { Interruptible = false };

    private static Move Bored(string clip) => Timed(clip) with { Effect = e => e.StartBoredom() };

    /// <summary>
    /// Jumps differ in how they leave the ground, so each passes its own takeOff: trick1GU gives
    /// PopNow 4, while trick1G gives PopLate 2 with a delay of 0.5.
    /// </summary>
    private static Move Jump(string clip, Action<SkatingEngine> takeOff) =>
        Locked(clip) with { AnimClass = "both", IsScored = true, Sound = StakingSound.OLLIE_FX, Effect = takeOff };

    /// <summary>
    /// Built on Locked rather than Jump, so AnimClass stays "land" and neither sound nor scoring is
    /// set.
    /// </summary>
    private static Move ShoveIt(string clip) => Locked(clip) with { Effect = e => e.StartShoveIt() };

    /// <summary>
    /// The minus sign turns "early by" into an offset from the clip's end: 0.25 becomes -0.25, so a
    /// clip of 1 second is released at 0.75. Jump's sound is dropped, but its scoring and its
    /// "both" class stay.
    /// </summary>
    private static Move Flip(string clip, float releasedEarlyBy) =>
        Jump(clip, e => e.isTrick = true) with { ReleaseOffset = -releasedEarlyBy, Sound = null };

    /// <summary>
    /// ReleaseOffset stays null, so no timer ends the move and another has to take over. The two
    /// plants replace the null Interruptible with false.
    /// </summary>
    private static Move Held(string clip, Action<SkatingEngine> start) =>
        new(clip) { Interruptible = null, IsScored = true, Effect = start };

    private static Move Grab(string clip) => Held(clip, e => e.StartGrab()) with { AnimClass = "both" };

    /// <summary>
    /// Timed, unlike the Grab it follows, so it releases itself; it is not scored, as the Grab
    /// already was.
    /// </summary>
    private static Move GrabEnd(string clip) => Timed(clip) with { AnimClass = "both", Effect = e => e.EndGrab() };

    /// <summary>
    /// The end action pairs with the start given to Held: EndManual for StartManual, EndPlant for
    /// StartPlant.
    /// </summary>
    private static Move BalanceEnd(string clip, Action<SkatingEngine> end) =>
        Locked(clip) with { Sound = StakingSound.LAND_FX, Effect = end };

    /// <summary>
    /// Properties are init-only and with makes a copy, so adjusting one entry cannot alter another
    /// from the same factory.
    /// </summary>
    private sealed record Move(string Clip)
    {
        /// <summary>The skater's state while it plays, where that is not the name of the request.</summary>
        public string? State { get; init; }

        /// <summary>Null leaves it as it is.</summary>
        public bool? Interruptible { get; init; } = true;

        /// <summary>
        /// "land" for a move on the ground, "air" for one in the air, "both" for one that may take off or land.
        /// </summary>
        public string AnimClass { get; init; } = "land";

        /// <summary>
        /// Seconds after the clip's end at which the move is released; null for one that lasts until it is replaced.
        /// </summary>
        public float? ReleaseOffset { get; init; }

        public string? Sound { get; init; }
        /// <summary>
        /// Jump and Held turn this on, and Flip and Grab inherit it.
        /// </summary>
        public bool IsScored { get; init; }
        /// <summary>
        /// A test of the skater's state: brake wants mySpeed above 0, and lean_forward turns false
        /// once myStat already names it.
        /// </summary>
        public Func<SkatingEngine, bool>? Applies { get; init; }
        /// <summary>
        /// For a clip that depends on the skater at that moment: lean_left asks for the left clip
        /// only while isSwitched is false, since the mirrored model swaps sides.
        /// </summary>
        public Func<SkatingEngine, string>? ChooseClip { get; init; }
        public Action<SkatingEngine>? Effect { get; init; }
    }
}
