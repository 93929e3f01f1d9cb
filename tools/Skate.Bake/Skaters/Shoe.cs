/*
 * Paints a shoe's side in layers, from the upper through suede, laces and lining down to the sole
 * and tread. The later layers trim the earlier ones, so their order matters.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

/// <summary>
/// One pair of shoes, painted from the heel at x = 0 to the toe at 100, and from the laces at y = 0 to the tread at 50.
/// </summary>
internal sealed record Shoe(uint Upper, uint Sole, uint Accent)
{
    public bool HasToeCap { get; init; }
    public bool IsChequered { get; init; }

    public void Paint(Ink ink) => ink.Panel(Atlas.Whole, 0f, 0f, 100f, 50f, () =>
    {
        uint suede = Mix(Upper, Black, 0.16f), thread = Mix(Upper, 0x999999, 0.6f);
        ink.Flood(Upper);
        // Chequers go on before the suede, which leaves them showing between heel and toe. They
        // also replace the accent bars further down.
        if (IsChequered)
            ink.Chequers(5.5f, Accent);
        ink.Fill("M-2 14Q16 16 22 36H-2Z", suede);
        ink.Fill("M80-2Q72 18 78 36H102V-2Z", HasToeCap ? Sole : suede);
        ink.Stitch("M-2 15.5Q14 17 20 36M78-2Q70 18 76 36", thread, 0.5f);
        if (!IsChequered)
            ink.Fill("M46 18H64L59 31H41ZM30 19H43L42 22H29ZM33 23.5H41.5L40.5 26.5H32ZM26 28H40L39 31H25Z", Accent);

        ink.Fill("M38-2V11Q56 13 73 8V-2Z", suede);
        ink.Fill("M40-2V5H71V-2Z", Black, 0.45f);
        // Five laces, at x = 45, 51, 57, 63 and 69, each over its eyelet.
        for (float x = 45f; x < 72f; x += 6f)
        {
            ink.Dot(x, 8f, 1.3f, Black, 0.7f);
            ink.At(x, 0f, 1f, () => ink.Line("M1.4-1 0 7.6", White, 2.2f));
        }
        ink.Cut("M6-2Q6 8 22 8.5Q36 8 37-2Z", Black, Accent, 2.2f);

        ink.Band(34f, 52f, Sole);
        ink.Band(33.4f, 34.6f, Black, 0.4f);
        // A stripe in the sole's own colour would vanish, so a white sole with a white accent
        // takes the upper's colour.
        ink.Band(37.4f, 38.8f, Sole == Accent ? Upper : Accent);
        ink.Band(44.4f, 52f, 0x9A6A38);
        for (float x = 2f; x < 100f; x += 5f)
            ink.Box(x, 44.4f, 1.2f, 8f, Black, 0.35f);
    });
}
