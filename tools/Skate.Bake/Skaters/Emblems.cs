/*
 * Draws a shared set of motifs from SVG outlines, each through a method that fits the Emblem
 * delegate, so a caller can pass one around as a value and set place and size with Ink.At. The
 * origin is the middle and y grows downwards. Layers depend on the order of calls, since later
 * paint covers earlier. Symmetrical parts are often given for one side and mirrored by Ink.Twice,
 * and repeated ones are turned by Ink.Around. Nothing is remembered between calls.
 */
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

/// <summary>Paints a motif in two colours, within 50 of the origin.</summary>
internal delegate void Emblem(Ink ink, uint main, uint second);

/// <summary>The motifs that shirts, tattoos and gear share.</summary>
internal static class Emblems
{
    public static void Korvel(Ink ink, uint main, uint second)
    {
        ink.Fill("M-22-40H54L36 40H-40ZM-56-26H-30L-32-16H-58ZM-52-5H-35L-37 5H-54ZM-54 16H-39L-41 26H-56Z", main);
        ink.Write("K", 5, 0, 54, 60, second);
    }

    /// <summary>
    /// Cut strokes the outline at twice the width and then fills over the inner half, so the 4
    /// units of edge that show lie outside the outline.
    /// </summary>
    public static void Bolt(Ink ink, uint main, uint second) => ink.Cut("M4-50H32L10-12H34L-22 52-6 6H-30Z", main, second, 4);

    public static void Star(Ink ink, uint main, uint second) =>
        ink.Cut("M0-48 12-16 46-15 19 7 29 40 0 21-29 40-19 7-46-15-12-16Z", main, second, 4);

    public static void Flame(Ink ink, uint main, uint second)
    {
        const string tongue =
            "M0 50C-34 50-46 18-30-10C-28 0-22 5-18 6C-24-20-8-40 8-52C4-30 16-22 22-8C27-12 30-18 30-26C50 6 40 50 0 50Z";
        ink.Fill(tongue, main);
        // The same outline at 0.55 of its size, moved down 20: its foot lands at 20 + 50 × 0.55 =
        // 47.5, just inside the outer foot at 50.
        ink.At(0, 20, 0.55f, () => ink.Fill(tongue, second));
    }

    public static void Skull(Ink ink, uint main, uint second)
    {
        // The crossed bones go first so that the skull hides the place where they meet.
        ink.Twice(() =>
        {
            ink.Line("M-42-26 42 42", main, 8);
            ink.Line("M-48-23-41-33M41 49 48 39", main, 8);
        });
        ink.Cut("M0-46C40-46 42-6 29 10L19 16V34H-19V16L-29 10C-42-6-40-46 0-46Z", main, second, 3);
        ink.Twice(() =>
        {
            ink.Fill("M5-8 26-17C30 4 8 10 5-8Z", second);
            ink.Line("M4 24V34M12 24V34", second, 2.4f);
        });
        ink.Fill("M0 3 6 16H-6Z", second);
    }

    public static void Rose(Ink ink, uint main, uint second)
    {
        ink.Around(3, () => ink.Cut("M0 18C20 26 18 44 4 54C-14 44-16 28 0 18Z", second, Black, 2));
        ink.Around(5, () => ink.Cut("M0 0C-34-14-20-40 0-36C20-40 34-14 0 0Z", main, Black, 2));
        // Painted after the leaves and petals, since the petals all start at the origin and this
        // disc of radius 17 hides their points.
        ink.Cut("M-17 0A17 17 0 1 1 17 0A17 17 0 1 1-17 0Z", Mix(main, Black, 0.2f), Black, 2);
        ink.Line("M0 0C6-2 6 7 0 8C-12 8-10-9 0-9C8-9 13-4 12 3", Black, 2.4f);
    }

    public static void Swallow(Ink ink, uint main, uint second) => ink.Cut(
        "M-46-10-34-16C-26-26-16-20-12-14C-4-36 16-48 40-46C24-34 18-20 14-4"
            + "L50 14 22 14 36 42 6 14C2 30-10 42-28 46C-18 32-16 20-18 8C-28 4-34-4-36-8Z",
        main, second, 2);

    public static void Speaker(Ink ink, uint main, uint second)
    {
        ink.Dot(0, 0, 33, main);
        ink.Ring(0, 0, 25, second, 3);
        ink.Dot(0, 0, 11, second);
        ink.Twice(() => ink.Line("M35-22Q47 0 35 22M45-30Q61 0 45 30", main, 4));
    }

    /// <summary>
    /// The 45 is the angle given to At. The turn happens inside Twice, so the mirrored copy leans
    /// the other way and the two cross.
    /// </summary>
    public static void Spanners(Ink ink, uint main, uint second) => ink.Twice(() => ink.At(0, 0, 1f, () => ink.Cut(
        "M-6-28C-22-34-20-52-8-57V-42H8V-57C20-52 22-34 6-28V28C22 34 20 52 8 57V42H-8V57C-20 52-22 34-6 28Z", main, second, 3),
            45));

    public static void Peaks(Ink ink, uint main, uint second)
    {
        // The disc comes before the peaks so that they hide its lower part.
        ink.Dot(16, -18, 22, second);
        ink.Fill("M-50 34-14-32 6 2 20-14 50 34Z", main);
        ink.Line("M-26-6-18 0-12-8-5 0M-40 43H40", second, 4);
    }

    public static void Crown(Ink ink, uint main, uint second)
    {
        ink.Cut("M-36 34-46-24-20 0 0-38 20 0 46-24 36 34Z", main, second, 4);
        ink.Line("M-36 20H36", second, 4);
        ink.Dot(0, -42, 8, main);
        ink.Twice(() => ink.Dot(46, -28, 7, main));
    }

    public static void Wave(Ink ink, uint main, uint second)
    {
        ink.Cut("M-60 50V20C-44 6-40-44 8-44C34-44 48-22 40-6C34-18 16-20 8-6C0 12 24 34 60 26V50Z", main, second, 3);
        ink.Line("M-44 30C-28 10-26-30 8-32M-26 38C-16 24-18-10 0-20M-4 40C-8 34-10 24-8 14", second, 2.4f);
        ink.Fill("M-12-42C20-56 54-30 42 0L37-10 33-2 28-15 22-9 20-21 12-19 14-30 2-30 4-38Z", second);
    }

    public static void Palm(Ink ink, uint main, uint second)
    {
        ink.Line("M8 60C10 30 6 0 0-22", main, 6);
        // At moves the origin to the top of the trunk, so Twice mirrors about the trunk and three
        // angles make six fronds. Negative angles lift a frond on the right and positive ones let
        // it droop.
        foreach (float degrees in (float[])[-50, -14, 24])
            ink.At(0, -24, 1f, () => ink.Twice(() =>
                ink.At(0, 0, 1f, () => ink.Fill("M0 0C14-16 34-12 44 8C30-2 14-2 0 0Z", main), degrees)));
        ink.Dot(-3, -19, 4, second);
    }

    public static void Owl(Ink ink, uint main, uint second)
    {
        ink.Fill("M-40-52-16-38Q0-42 16-38L40-52C48 0 44 50 0 76C-44 50-48 0-40-52Z", main);
        ink.Twice(() =>
        {
            // Centred 19 from the middle with a radius of 19, so the eye and its mirror image just
            // touch at x = 0. The whites and pupils keep their colours whatever the caller passes.
            ink.Dot(19, -14, 19, White);
            ink.Dot(19, -14, 13, second);
            ink.Dot(18, -14, 7, Black);
            ink.Line("M2-20 38-38", Black, 6);
            ink.Line("M0 24Q8 34 16 24Q22 32 28 22M0 42Q8 46 9 38Q16 48 22 38M0 54Q6 60 12 53", White, 2.4f);
        });
        // Painted last, to lie over the place where the eyes meet.
        ink.Fill("M-7-2H7L0 16Z", second);
    }
}
