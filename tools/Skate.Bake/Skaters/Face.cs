/*
 * Paints a skater's head, skin, hair, ears and nose into their areas of the texture atlas, from a
 * few colours and options. Paint is the way in: it fills the small swatches itself and hands the
 * head panel to PaintHead, which layers skin, scalp, whiskers, eyes, brows and mouth in that
 * order. Heights grow downwards from the crown, and x = 0 is the middle of the face. The figure
 * matters here only for its hairstyle. Scattered marks come from a generator seeded by their
 * count, so the same face gets the same marks each time.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

internal enum Whiskers
{
    None,
    Stubble,
    Goatee,
    Horseshoe,
    Beard,
}

/// <summary>
/// A skater's colouring and features. The head is painted in centimetres from the crown and from the middle of the face.
/// </summary>
internal sealed record Face(uint Skin, uint Hair, uint Iris)
{
    /// <summary>
    /// Model heights are measured from the crown and multiplied by 10 to give the panel's
    /// centimetres.
    /// </summary>
    private const float Eyes = (HeadShape.Crown - HeadShape.Eyes) * 10f, Mouth = (HeadShape.Crown - HeadShape.Mouth) * 10f;
    private const string EyeShape = "M-2.1 0.45C-1.5-1.5 1.3-1.7 2.2 0C1.4 1.35-1.1 1.35-2.1 0.45Z";
    private const string Jawline = "M-16 14H-13.6C-12.6 19-8 20.4-4.6 19.8Q0 18.6 4.6 19.8C8 20.4 12.6 19 13.6 14H16L18 30H-18Z";
    /// <summary>
    /// Reaches past the panel's sides at -31 and 31 and above its top, so no skin shows at those
    /// edges.
    /// </summary>
    private const string Scalp = "M-33-2H33V22.5L23 20 19 14H15.4L14.6 16.5H12.8L12 11 9.4 8.6 6.4 6H-6.4"
        + "L-9.4 8.6-12 11-12.8 16.5H-14.6L-15.4 14H-19L-23 20-33 22.5Z";

    public Whiskers Whiskers { get; init; }

    /// <summary>The colour of the ends of the hair, if they are dyed or bleached.</summary>
    public uint? Tips { get; init; }

    /// <summary>Comes with eyeliner.</summary>
    public uint? Lipstick { get; init; }

    /// <summary>Degrees that the brows dip towards the nose.</summary>
    public float Frown { get; init; } = 5f;

    /// <summary>How far the corners of the mouth rise.</summary>
    public float Smile { get; init; } = 0.6f;

    public bool HasFreckles { get; init; }
    public bool HasInkedArms { get; init; }

    /// <summary>
    /// Derived from the skin, so shading and blush suit any skin colour without settings of their
    /// own.
    /// </summary>
    private uint Shadow => Mix(Skin, 0x5A1E20, 0.5f);
    private uint Blush => Mix(Skin, 0xE0403A, 0.4f);

    public void Paint(Ink ink, Figure figure)
    {
        ink.Panel(Atlas.Head, -31f, 0f, 31f, (HeadShape.Crown - HeadShape.Chin) * 10f, () => PaintHead(ink, figure));
        // The band starts above the swatch, which runs from 0 to 10, so that its blurred upper
        // edge is clipped off and only the lower one shows. The bands that end at 12 do the same
        // at the bottom.
        ink.Swatch(Atlas.Skin, Skin, () => ink.Band(-2f, 4.8f, Shadow, 0.5f, 1f));
        ink.Swatch(Atlas.Hands, Skin, () => ink.Band(7f, 12f, Blush, 0.3f, 1.5f));
        ink.Swatch(Atlas.Ear, Mix(Skin, Blush, 0.35f), () => ink.Oval(5f, 4.8f, 1.3f, 2.2f, Shadow, 0.8f, 0.5f));
        ink.Swatch(Atlas.Nose, Skin, () =>
        {
            ink.Band(4.5f, 12f, Blush, 0.4f, 1.2f);
            ink.Band(8.2f, 12f, Shadow, 0.7f, 0.6f);
        });
        ink.Swatch(Atlas.Hair, Hair, () =>
        {
            // Without dyed tips the ends are the hair colour taken 12% towards black.
            ink.Fade(2f, Hair, 9f, Tips ?? Mix(Hair, 0x000000, 0.12f));
            ink.Band(2.6f, 4.2f, Mix(Hair, 0xFFF0D8, 0.5f), 0.22f, 0.7f);
            // An Afro gets many short flecks. Other styles get long strands: centres fall between
            // 0 and 9 and each reaches 4 up and down. Changing a count also changes the seed, and
            // so moves every mark.
            if (figure.Hair == Hairstyle.Afro)
                Scatter(
                    700, 0, 0, 10, 10, (x, y, tone) => ink.Oval(x, y, 0.07f, 0.2f, tone < 0.5f ? 0x000000u : 0x6B5040u, 0.4f));
            else
                Scatter(60, 0, -3, 10, 6, (x, y, tone) =>
                    ink.Oval(x, y + 3f, 0.09f, 4f, tone < 0.65f ? 0x000000u : 0xFFF0D8u, 0.12f));
        });
    }

    private void PaintHead(Ink ink, Figure figure)
    {
        ink.Flood(Skin);
        ink.Band(27.6f, 32f, Shadow, 0.5f, 0.7f);
        ink.Twice(() =>
        {
            ink.Oval(6.4f, 18.4f, 2.8f, 1.9f, Blush, 0.36f, 1.3f);
            ink.Oval(4f, Eyes - 0.9f, 2.9f, 1.6f, Shadow, 0.36f, 0.8f);
            ink.Line("M12 19Q11 24 7 27", Shadow, 2f, 0.2f, 1.4f);
        });
        ink.Oval(0f, 19.7f, 2f, 0.6f, Shadow, 0.45f, 0.4f);
        // The third random number picks the side, so freckles fall unevenly on the two cheeks
        // instead of being mirrored.
        if (HasFreckles)
            Scatter(26, 2.4f, 16.2f, 8f, 18.8f, (x, y, side) => ink.Dot(side < 0.5f ? x : -x, y, 0.17f, Shadow, 0.6f));

        // A mohawk leaves a faint dark shade on the scalp in place of solid hair colour.
        ink.Fill(Scalp, figure.Hair == Hairstyle.Mohawk ? 0x2A2620 : Hair, figure.Hair == Hairstyle.Mohawk ? 0.45f : 1f, 0.25f);
        // Must come before the mouth, which would otherwise be covered by a beard.
        PaintWhiskers(ink);
        ink.Twice(() =>
        {
            // Lipstick also stands for made-up eyes: they are a tenth larger and turned by -5
            // degrees, which lifts the outer corners.
            ink.At(4.1f, Eyes, Lipstick is null ? 1f : 1.1f, () => PaintEye(ink), Lipstick is null ? 0f : -5f);
            string brow = Lipstick is null
                ? "M-2.6 0.7-2.4-0.5Q1-1.4 3 0.4Q0.6-0.1-2.6 0.7Z" : "M-2.4 0.4-2.3-0.3Q1-1.4 3 0.3Q0.8-0.5-2.4 0.4Z";
            // y grows downwards, so a negative angle raises the outer end and dips the end by the
            // nose.
            ink.At(4.3f, Eyes - 2.9f, 1f, () => ink.Fill(brow, Mix(Hair, 0x24140F, 0.65f)), -Frown);
        });
        ink.At(0f, Mouth, 1f, () => PaintMouth(ink));
    }

    private void PaintEye(Ink ink)
    {
        // The clip keeps the iris within the lids: its dark ring reaches up to -1.26, while the
        // opening ends at about -1.14, so the upper lid cuts it.
        ink.Inside(EyeShape, () =>
        {
            ink.Flood(0xF6F1EA);
            ink.Dot(-0.1f, -0.1f, 1.16f, Mix(Iris, Black, 0.55f));
            ink.Dot(-0.1f, 0f, 0.92f, Iris);
            ink.Dot(-0.1f, -0.1f, 0.55f, Black);
            ink.Band(-2f, -0.6f, Black, 0.25f, 0.2f);
            ink.Dot(0.25f, -0.4f, 0.24f, 0xFFFFFF);
        });
        // Drawn outside the clip, so the lash line can overlap the lid and run past the corner.
        ink.Line("M-2.1 0.45C-1.5-1.5 1.3-1.7 2.3 0", 0x24140F, Lipstick is null ? 0.4f : 0.55f);
        ink.Line("M-1.2 1.25Q0.8 1.6 2.1 0.4M-1.5-1.4Q0.4-2.2 2-1.1", Shadow, 0.2f, 0.6f);
        if (Lipstick is not null)
            ink.Fill("M1.2-1.2 3.2-0.9 2.1 0.3Z", 0x24140F);
    }

    private void PaintMouth(Ink ink)
    {
        // The start of a path that both lips continue and the last line reuses, so they always
        // meet. With a smile of 0.6 the corners stand at -0.36 and -0.6 and the middle is pulled
        // towards 0.8. Invariant formatting matters, because a decimal comma would be read as a
        // separator between coordinates.
        string parting = FormattableString.Invariant($"M-3 {-Smile * 0.6f}Q0 {Smile + 0.2f} 3.1 {-Smile}");
        uint lips = Lipstick ?? Mix(Skin, 0xA83838, 0.38f);
        ink.Fill(parting + "Q2.2 1.7 0 1.7Q-2 1.7-3 0Z", lips, 1f, 0.1f);
        ink.Fill(parting + (Lipstick is null ? "L0.8-0.4H-0.8Z" : "L0.8-0.8 0-0.5-0.8-0.8Z"), Mix(lips, Black, 0.15f), 1f, 0.1f);
        ink.Line(parting, Mix(Shadow, Black, 0.6f), 0.34f);
        ink.Oval(0f, 2.5f, 1.6f, 0.4f, Shadow, 0.35f, 0.35f);
    }

    private void PaintWhiskers(Ink ink)
    {
        if (Whiskers == Whiskers.None)
            return;
        // All whiskers share this layer, solid for a beard and faint otherwise; stubble is nothing
        // more.
        ink.Fill(Jawline, Mix(Hair, Black, 0.15f), Whiskers == Whiskers.Beard ? 1f : 0.3f,
            Whiskers == Whiskers.Beard ? 0.2f : 0.6f);
        switch (Whiskers)
        {
            case Whiskers.Beard:
                Scatter(
                    130, -14, 21.5f, 14, 28, (x, y, tone) => ink.Oval(x, y, 0.12f, 1f, tone < 0.6f ? Black : 0xE0B080, 0.22f));
                // Clears skin round the mouth for the lips that PaintMouth adds afterwards.
                ink.Oval(0f, Mouth + 0.8f, 3.3f, 1.5f, Skin, 0.9f, 0.3f);
                break;
            case Whiskers.Goatee:
                ink.Twice(() => ink.Fill("M0 20.1Q3.4 19.8 4.3 21.8L4.6 28H0V24.4L1.2 25.6Q3.8 25 3.5 21.6Q2 20.8 0 20.9Z", Hair,
                    0.9f, 0.15f));
                break;
            case Whiskers.Horseshoe:
                ink.Twice(() => ink.Fill("M0 19.5Q4.6 19 5.4 22L5.9 26.6H3.9L3.4 22Q2 21 0 21.2Z", Hair, 1f, 0.1f));
                break;
        }
    }
}
