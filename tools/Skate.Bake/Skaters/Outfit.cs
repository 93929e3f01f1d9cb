/*
 * Paints a skater's face, clothes and headwear onto the areas of one texture atlas. Paint is the
 * way in: it opens a panel in centimetres for each body part and hands it to the method for that
 * part. On the torso, x runs from 0 to 104 round the body, with the middle of the chest at 26 and
 * of the back at 78; the helpers draw around x = 0 and rely on ink.At to put them on one of those
 * middles. Later strokes cover earlier ones, so the order of calls is part of the design.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

/// <summary>
/// Chooses the cut, and with it which branches run for the front, the hem and the neckline. A tee
/// has no branch of its own on the torso: it gets the default print, hem and round neck.
/// </summary>
internal enum Top
{
    Tee,
    Tank,
    Hoodie,
    Buttoned,

    /// <summary>Worn open over a shirt of the accent colour.</summary>
    Open,
}

internal enum Trousers
{
    Plain,
    Denim,
    Ripped,
    Cargo,
    Tartan,
    Striped,
}

/// <summary>A print: a motif over a word.</summary>
internal sealed record Graphic(Emblem? Emblem, string Word, uint Main, uint Second);

/// <summary>One set of clothes, painted in centimetres from the top of each part.</summary>
internal sealed partial record Outfit(Top Top, uint Cloth, uint Accent, Trousers Trousers, uint Legs, Graphic Graphic)
{
    /// <summary>
    /// BodyShape's heights are multiplied by ten to give centimetres. The patterns depend on the
    /// 104: plaid repeats every 10.4 and chevrons every 52, so both meet themselves where the cloth
    /// joins.
    /// </summary>
    private const float TorsoRound = 104f, TorsoHeight = (BodyShape.Collar - BodyShape.ShirtHem) * 10f;

    /// <summary>The colour of the sleeves, if they are not cut from the body's cloth.</summary>
    public uint? Sleeves { get; init; }

    /// <summary>Woven into or printed all over the cloth.</summary>
    public Action<Ink>? Pattern { get; init; }

    /// <summary>Cap, beanie, headphones or hair band.</summary>
    public uint Hat { get; init; } = Black;

    /// <summary>Replaces the dye in the hair.</summary>
    public uint? Dye { get; init; }

    /// <summary>
    /// The face is copied with the outfit's dye before it is painted, so the Face passed in keeps
    /// its own tips for the skater's other outfit.
    /// </summary>
    public void Paint(Ink ink, Figure figure, Face face)
    {
        (face with { Tips = Dye ?? face.Tips }).Paint(ink, figure);
        ink.Panel(Atlas.Torso, 0f, 0f, TorsoRound, TorsoHeight, () => PaintTorso(ink, figure, face));
        // The arms have an area each and are told which one they are, so they can differ. The leg
        // below is painted once, with no side given.
        foreach (AtlasArea arm in (AtlasArea[])[Atlas.LeftArm, Atlas.RightArm])
            ink.Panel(arm, 0f, BodyShape.ArmTop * 10f, 32f, BodyShape.Wrist * 10f, () =>
                PaintArm(ink, figure, face, arm == Atlas.LeftArm));
        ink.Panel(Atlas.Leg, 0f, 0f, 46f, Down(BodyShape.Ankle), () => PaintLeg(ink, figure, face));
        ink.Panel(Atlas.Hat, -36f, 0f, 36f, 16f, () => PaintHat(ink, figure));
        ink.Swatch(Atlas.Hood, Sleeves ?? Cloth, () => ink.Line("M5 0V10", Black, 0.3f, 0.15f));
        // A cap's trim takes the accent, because the hat colour already covers the cap itself;
        // with other hairstyles the trim carries the hat colour.
        ink.Swatch(Atlas.Trim, figure.Hair == Hairstyle.Cap ? Accent : Hat);
        ink.Swatch(Atlas.Dark, Black);
    }

    /// <summary>
    /// Cloth and pattern go down first, then prints, folds and seams, and the necklines last, so
    /// that skin and collar cover whatever ran up to the shoulders.
    /// </summary>
    private void PaintTorso(Ink ink, Figure figure, Face face)
    {
        ink.Flood(Cloth);
        Pattern?.Invoke(ink);
        ink.At(TorsoRound * 0.25f, 0f, 1f, () => PaintFront(ink));
        ink.At(TorsoRound * 0.75f, 0f, 1f, () =>
        {
            // The back print is larger than the front one, and sits 5 cm lower on a hoodie.
            PaintGraphic(ink, Top == Top.Hoodie ? 31f : 26f, 0.22f);
            ink.Fold("M-19 44Q-6 51 12 48M17 52Q4 57-9 55", 0.9f);
        });
        // Both halves get the same sides. They end 26 cm from their middle, so the seam at x = 26
        // falls at 52 from the front and at 104 from the back, the two sides of the body.
        foreach (float middle in (float[])[TorsoRound * 0.25f, TorsoRound * 0.75f])
        {
            ink.At(middle, 0f, 1f, () => ink.Twice(() =>
            {
                ink.Fold("M22 21Q17 26 14 34M25 33Q20 40 13 44M24 47Q21 53 20 60");
                ink.Line("M26 25V61", Black, 0.5f, 0.25f);
                // A tank has its armholes painted in skin colour over the cloth; figures with
                // curves get a different outline.
                if (Top == Top.Tank)
                    ink.Cut(figure.Curves > 0f ? "M17.5-2C17 10 17 21 26 24V-2Z" : "M22-2C20 10 20 20 26 23V-2Z", face.Skin,
                        Accent, 0.9f);
            }));
        }
        ink.Band(TorsoHeight - 3f, TorsoHeight + 2f, Top == Top.Hoodie ? Accent : Black, Top == Top.Hoodie ? 1f : 0.07f);
        ink.Stitch("M0 57.3H104", Mix(Cloth, Black, 0.4f), 0.25f);
        ink.At(TorsoRound * 0.25f, 0f, 1f, () => PaintNeckline(ink, face, isFront: true));
        ink.At(TorsoRound * 0.75f, 0f, 1f, () => PaintNeckline(ink, face, isFront: false));
    }

    /// <summary>
    /// Only the default branch prints the whole graphic on the chest. An open shirt shows just a
    /// small emblem, if there is one, and a buttoned one a name badge, so their word appears on the
    /// back alone.
    /// </summary>
    private void PaintFront(Ink ink)
    {
        uint seam = Mix(Cloth, Black, 0.45f);
        if (Top is Top.Open or Top.Buttoned)
        {
            ink.Twice(() =>
            {
                ink.Line("M8 19H16V27L12 28.5 8 27ZM8 21.6H16", seam, 0.45f);
                ink.Dot(12f, 20.4f, 0.5f, White);
            });
        }
        switch (Top)
        {
            case Top.Open:
                ink.Fill("M-9-2H9L5.5 16 6.5 62H-6.5L-5.5 16Z", Accent);
                ink.Twice(() => ink.Line("M9-2 5.5 16 6.5 62", Black, 1.2f, 0.45f, 0.4f));
                ink.At(0f, 24f, 0.085f, () => ink.Print(() => Graphic.Emblem?.Invoke(ink, Cloth, Accent)));
                break;
            case Top.Buttoned:
                ink.Line("M-1.4 0V62M1.4 0V62", seam, 0.35f);
                for (float y = 12f; y < TorsoHeight - 4f; y += 8.5f)
                    ink.Dot(0f, y, 0.6f, White);
                ink.Oval(-12f, 15.4f, 4.2f, 1.9f, White);
                ink.At(-12f, 15.4f, 1f, () => ink.Print(() => ink.Write("CREW", 0f, 0f, 1.8f, 6.4f, Red)));
                break;
            default:
                PaintGraphic(ink, 24f, Top == Top.Tank ? 0.13f : 0.16f);
                break;
        }
        if (Top == Top.Hoodie)
        {
            ink.Line("M-9 42H9Q10 49 14 51V57H-14V51Q-10 49-9 42Z", seam, 0.5f);
            ink.Twice(() => ink.Line("M4 5Q5 11 4.4 16", White, 0.6f));
        }
        ink.Fold("M-15 41Q-3 46 11 43M15 50Q3 54-8 52", 0.7f);
    }

    /// <summary>
    /// Without an emblem the word fills the print and uses both colours. With one, the word moves
    /// below it in the main colour and the second goes to the emblem. At scale 0.16 the word's 58
    /// becomes 9.3 cm under y.
    /// </summary>
    private void PaintGraphic(Ink ink, float y, float scale) => ink.At(0f, y, scale, () => ink.Print(() =>
    {
        if (Graphic.Emblem is null)
        {
            ink.Write(Graphic.Word, 0f, 0f, 62f, 118f, Graphic.Main, Graphic.Second);
            return;
        }
        ink.At(0f, -14f, 1f, () => Graphic.Emblem(ink, Graphic.Main, Graphic.Second));
        ink.Write(Graphic.Word, 0f, 58f, 23f, 116f, Graphic.Main);
    }));

    private void PaintNeckline(Ink ink, Face face, bool isFront)
    {
        if (Top is Top.Open or Top.Buttoned)
        {
            uint collar = Mix(Sleeves ?? Cloth, Black, 0.12f);
            string wing = isFront ? "M0-2V4L6 10 15 1.6V-2Z" : "M-1-2V4.4Q10 4.4 15 1.6V-2Z";
            // Both outlines are drawn before either wing is filled, so the fills hide the inner
            // half of the strokes and no line remains where the wings meet.
            ink.Twice(() => ink.Line(wing, Mix(collar, Black, 0.5f), isFront ? 0.7f : 0.5f));
            ink.Twice(() => ink.Fill(wing, collar));
            ink.Fill(isFront ? "M-8-2V0L0 6 8 0V-2Z" : "M-8-2V0H8V-2Z", face.Skin);
            return;
        }
        // A tee's front has depth 3: an accent oval 5 high in radius under a skin oval of 3.5,
        // which leaves the collar as a ring. The back is cut half as deep.
        float depth = (Top == Top.Tank ? 10f : 3f) * (isFront ? 1f : 0.5f);
        ink.Oval(0f, -0.5f, 12.4f, depth + 2f, Accent);
        ink.Oval(0f, -0.5f, 10f, depth + 0.5f, face.Skin);
    }

    private void PaintHat(Ink ink, Figure figure)
    {
        ink.Flood(Hat);
        bool isKnitted = figure.Hair == Hairstyle.Beanie;
        // Both spacings divide the hat's 72 cm evenly, 40 ribs of 1.8 or 6 panels of 12, so no gap
        // looks odd where the ends join.
        for (float x = -42f; x < 42f; x += isKnitted ? 1.8f : 12f)
            ink.Box(x - 0.2f, -2f, 0.4f, 20f, Black, 0.2f);
        if (isKnitted)
            ink.Band(10f, 11f, Black, 0.45f, 0.3f);
        ink.At(0f, isKnitted ? 13.6f : 12.2f, isKnitted ? 0.042f : 0.06f, () =>
            ink.Print(() => Emblems.Korvel(ink, isKnitted ? White : Accent, Hat)));
    }
}
