/*
 * Serves as the keys of the table in SkatingSoundHandler, so a new name needs an entry there or
 * play_audio ignores it. RAIL_SLIDE_FX and RAIL_GRIND_FX are loops and go through play_grind_sound
 * instead.
 */
namespace Skate.Game;

/// <summary>The names under which the run asks for its sound effects.</summary>
public static class StakingSound
{
    public const string PUSH_FX = "push";
    public const string BREAK_FX = "break";
    public const string OLLIE_FX = "ollie";
    public const string LAND_FX = "land";
    public const string BAIL_FX = "bail";
    public const string R_HIT_FX = "rHit";
    public const string BEEP_FX = "beep";
    public const string END_FX = "end";
    public const string RAIL_SLIDE_FX = "slide_fx";
    public const string RAIL_GRIND_FX = "grind_fx";
    public const string SLIDING_END_FX = "sliding_end_fx";
    public const string GRIND_END_FX = "grind_end_fx";
}
