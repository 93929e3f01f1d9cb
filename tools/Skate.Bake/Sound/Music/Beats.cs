/*
 * Writes drum patterns as text, one bar to a Beat, in the order kick, snare with toms, cymbals. A
 * line is spread evenly over the bar, so with 16 characters step 4 starts its second quarter. A
 * dot is a rest; any other symbol must be in DrumKit's table for that line, where x and g stand
 * for different drums on the snare and cymbal lines.
 */
namespace Skate.Bake.Sound;

/// <summary>The drummer's repertoire.</summary>
internal static class Beats
{
    public static readonly Beat Rock = new("X.....x.X.......", "....X.......X...", "x.g.x.g.x.g.x.g.");
    public static readonly Beat Driving = new("X.....x.X.x.....", "....X.......X...", "o.o.o.o.o.o.o.o.");
    public static readonly Beat Gallop = new("X...xx..X...xx..", "..X...X...X...X.", "o...o...o...o...");
    public static readonly Beat Riding = new("X.....x.X.....x.", "....X.......X...", "r.r.r.r.r.r.r.r.");
    public static readonly Beat HalfTime = new("X.....x...x.....", "........X.......", "r...r...r...r...");
    /// <summary>
    /// Even this empty cymbal line gets a crash in bars where DrumKit replaces its first symbol.
    /// </summary>
    public static readonly Beat Jungle = new("X...X...X...X...", "3.3.2.3.3.3.2.32", "................");
    public static readonly Beat Break = new("X......x..X..x..", "....X..g.g..X..g", "x.g.x.g.x.g.x.gg");
    public static readonly Beat OpenBreak = new("X.x....x..X.....", "....X....g..X..g", "r.r.r.r.r.r.r.r.");
    public static readonly Beat Stomp = new("X..x..X...x..x..", "....X.......X...", "o...o...o...o...");
    public static readonly Beat Offbeat = new("X...x...X...x...", "....X.......X...", "g.o.g.o.g.o.g.o.");
    public static readonly Beat OneDrop = new("........X.......", "........X.....g.", "x.g.x.ggx.g.x.g.");

    public static readonly Beat SnareFill = new("X.....x.X.......", "....X...X.xxXxXX", "x.g.x.g.........");
    /// <summary>
    /// In DrumKit, toms 1 to 3 go down in pitch and from right to left.
    /// </summary>
    public static readonly Beat TomFill = new("X.....x.X...x...", "....X.xx11223333", "x.g.x...........");
    public static readonly Beat BuildUp = new("X...X...X...X...", "g.g.x.x.xxxxXXXX", "................");
    public static readonly Beat Stabs = new("X..X..X.....x...", "X..X..X...1.2.33", "c..c..c.........");
    public static readonly Beat LazyFill = new("X......x..X.....", "....X..g.gx.1.23", "x.g.x.g.o.......");
}
