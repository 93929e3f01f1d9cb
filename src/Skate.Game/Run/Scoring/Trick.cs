/*
 * Maps the commands built from buttons and directions to the name and worth of a trick.
 * SkatingScoreHandler.compute_base_score looks up the move's state here, adds the step to the
 * multiplier, starts the balance message where asked, and adds the points after reducing them for
 * repeats.
 */
namespace Skate.Game;

/// <summary>What a trick is called and what it is worth.</summary>
/// <param name="MultiplierStep">Added to the combo's multiplier as the trick starts.</param>
/// <param name="NeedsBalance">The balance meter runs while it lasts.</param>
public sealed record Trick(string Name, int Points, float MultiplierStep = 0f, bool NeedsBalance = false)
{
    /// <summary>
    /// A key must match the state passed for scoring, letter case included; an unknown one adds no
    /// points and leaves the current name in place. Names carry rules too: one containing "PLANT"
    /// is valued without regard to speed, and "ollie" and "trick4D" share a name, so each counts as
    /// a repeat of the other.
    /// </summary>
    public static IReadOnlyDictionary<string, Trick> ByCommand { get; } = new Dictionary<string, Trick>
    {
        ["trick1"] = new("METHOD", 25, 3.5f),
        ["trick1U"] = new("ROCKET AIR", 25, 3.5f),
        ["trick1D"] = new("JAPAN", 25, 3.5f),
        ["trick1L"] = new("JUDO", 25, 3.5f),
        ["trick1R"] = new("STALEFISH", 25, 3.5f),
        ["trick1G"] = new("BONELESS", 15),
        ["trick1GU"] = new("AIRWALK", 20),
        ["trick1GD"] = new("BENIHANA", 20),
        ["trick1GL"] = new("NO COMPLY", 20),
        ["trick1GR"] = new("HAND-FLIP", 20),
        ["trick2"] = new("50/50", 20, 1.5f, NeedsBalance: true),
        ["trick2U"] = new("NOSE GRIND", 20, 1.5f, NeedsBalance: true),
        ["trick2D"] = new("5-0 GRIND", 20, 1.5f, NeedsBalance: true),
        ["trick2L"] = new("NOSE SLIDE", 20, 1.5f, NeedsBalance: true),
        ["trick2R"] = new("TAIL SLIDE", 20, 1.5f, NeedsBalance: true),
        ["trick3"] = new("KICKFLIP", 25),
        ["trick3U"] = new("NOLLIE KICKFLIP", 30),
        ["trick3D"] = new("IMPOSSIBLE", 25),
        ["trick3L"] = new("HEELFLIP", 25),
        ["trick3R"] = new("NOLLIE HEELFLIP", 30),
        ["trick4U"] = new("NOLLIE", 20),
        ["trick4D"] = new("OLLIE", 5),
        ["trick4L"] = new("SHOVE-IT BS", 10),
        ["trick4R"] = new("SHOVE-IT FS", 10),
        ["ollie"] = new("OLLIE", 5),
        ["trickBU"] = new("NOSE MANUAL", 20, 1.5f, NeedsBalance: true),
        ["trickBD"] = new("MANUAL", 20, 2f, NeedsBalance: true),
        ["trickBL"] = new("EGG PLANT", 20, 2f, NeedsBalance: true),
        ["trickBR"] = new("HAND PLANT", 20, 1.5f, NeedsBalance: true),
    };
}
