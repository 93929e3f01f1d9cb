/*
 * Paints the arm and leg panels of an outfit, working from the skin outwards. PaintArm and
 * PaintLeg first paint what a bare limb would show, such as tattoos, socks or pads, and then lay
 * the cloth over it inside a clip that ends at the cuff or hem. Short clothes therefore reveal the
 * lower layers and long ones hide them, with no special cases. PaintWeave adds what sets one kind
 * of trousers apart.
 */
using Skate.Content.Skaters;
using static Skate.Bake.Skaters.Ink;

namespace Skate.Bake.Skaters;

internal sealed partial record Outfit
{
    /// <summary>
    /// The first three are positions across the leg's panel, 11.5 apart. Knee is a distance below
    /// the waist on the scale of Down, so 48 is 4.8 units of body height.
    /// </summary>
    private const float LegFront = 11.5f, LegSide = 23f, LegBack = 34.5f, Knee = 48f;

    /// <summary>Where a height of the body is on the leg's panel.</summary>
    private static float Down(float height) => (BodyShape.Waist - height) * 10f;

    private static void PaintTattoos(Ink ink, bool isLeft)
    {
        const uint blue = 0x24364A;
        // The motifs span roughly 50 each way, so a scale of 0.12 makes them about 6. The cast
        // gives the conditional a delegate type, and the arms get different motifs at the same
        // spots.
        ink.At(16f, 8f, 0.12f, () =>
            (isLeft ? (Emblem)Emblems.Rose : Emblems.Skull)(ink, isLeft ? 0xC23345 : blue, isLeft ? 0x2F7562u : 0xD9B9A0u));
        ink.At(13f, 21f, 0.1f, () =>
            (isLeft ? (Emblem)Emblems.Swallow : Emblems.Rose)(ink, isLeft ? 0x2C6E96u : 0xC23345u, isLeft ? blue : 0x2F7562));
        ink.At(
            16f, 37f, 0.1f, () => (isLeft ? (Emblem)Emblems.Star : Emblems.Swallow)(ink, isLeft ? 0xD9A53Au : 0x2C6E96u, blue));
        ink.Line("M-1 45 3 47 7 45 11 47 15 45 19 47 23 45 27 47 32 45M24 4Q29 12 24 18T25 32M6 6Q2 14 6 20T6 36", blue, 0.6f,
            0.85f);
    }

    private void PaintArm(Ink ink, Figure figure, Face face, bool isLeft)
    {
        ink.Flood(face.Skin);
        ink.Oval(24f, 28.5f, 3f, 2.5f, 0xB04030, 0.14f, 1.4f);
        if (face.HasInkedArms)
            PaintTattoos(ink, isLeft);
        if (isLeft)
        {
            ink.Band(49.5f, 52f, Black);
            ink.Dot(16f, 50.7f, 1.9f, 0xC9CDD2);
        }
        // With no sleeve the arm is finished, and neither cuff nor shadow is wanted.
        if (figure.Sleeve <= 0f)
            return;

        float end = figure.Sleeve * 10f;
        // The shadow goes on before the sleeve, which covers its upper blur and leaves only the
        // part below the cuff.
        ink.Band(end, end + 1.2f, 0x3A1410, 0.4f, 0.7f);
        // A sleeve of 2 ends at 20 and is clipped at 20.15. The cuff band below may run on to 21,
        // because the clip trims it.
        ink.Inside(FormattableString.Invariant($"M-5-12H40V{end + 0.15f}H-5Z"), () =>
        {
            // Sleeves with a colour of their own stay plain; the others take the cloth and its
            // pattern.
            ink.Flood(Sleeves ?? Cloth);
            if (Sleeves is null)
                Pattern?.Invoke(ink);
            ink.Fold("M1 5Q7 7 12 12M31 6Q25 9 21 13M2 25Q8 28 16 25M1 30Q8 29 15 33M18 36Q24 39 31 37M4 43Q14 47 24 44");
            bool isRibbed = Top is Top.Tee or Top.Hoodie;
            ink.Band(end - (isRibbed ? 2f : 3.5f), end + 1f, isRibbed ? Accent : Black, isRibbed ? 1f : 0.22f);
        });
    }

    private void PaintLeg(Ink ink, Figure figure, Face face)
    {
        ink.Flood(face.Skin);
        // Socks start lower when there are pads, and lose their stripes.
        ink.Band(figure.HasPads ? 78f : 67f, 95f, White);
        if (!figure.HasPads)
            ink.Line("M-2 69.5H48M-2 72.5H48", Accent, 1.3f);
        // Pads come before the trousers, so a hem below the knee hides them.
        if (figure.HasPads)
        {
            ink.Band(Knee - 6.5f, Knee + 7f, Black);
            ink.Oval(LegFront, Knee, 6f, 5.6f, Accent);
            ink.Oval(LegFront, Knee - 1.6f, 3f, 2f, 0xFFFFFF, 0.3f, 0.8f);
        }

        float end = Down(figure.Hem);
        ink.Band(end, end + 1.4f, 0x3A1410, 0.4f, 0.8f);
        ink.Inside(FormattableString.Invariant($"M-5-5H52V{end + 0.15f}H-5Z"), () =>
        {
            ink.Flood(Legs);
            PaintWeave(ink, face);
            ink.Fold("M1 19Q8 21 17 17M2 24Q9 25 16 22M28 23Q35 27 44 23", 1.2f);
            ink.Fold("M27 45Q35 48 43 44M26 50Q34 49 44 53M3 41Q7 44 6 50M19 42Q16 47 20 53", 1.2f);
            ink.Fold("M2 72Q10 77 21 74M22 69Q32 75 44 71M4 80Q14 78 25 82M26 80Q35 78 45 81", 1.3f);
            // Only plain denim gets a light hem; the other kinds, ripped denim included, get a
            // dark one.
            ink.Band(end - 2.6f, end + 1f, Trousers == Trousers.Denim ? White : Black, 0.2f);
            ink.Band(-5f, 12.5f, Black, 0.35f, 1.6f);
        });
    }

    private void PaintWeave(Ink ink, Face face)
    {
        uint seam = Mix(Legs, Black, 0.45f);
        ink.Box(LegSide - 0.3f, 0f, 0.6f, 90f, seam);
        ink.Line("M29 12H39V20L34 22 29 20Z", seam, 0.5f);
        // Kinds without a case keep just the seam and pocket above.
        switch (Trousers)
        {
            case Trousers.Denim or Trousers.Ripped:
                ink.Oval(LegFront, 36f, 4.5f, 16f, 0xDDE8F4, 0.2f, 3f);
                ink.Oval(LegBack, 33f, 4f, 9f, 0xDDE8F4, 0.12f, 3f);
                ink.Stitch("M24 0V90M30 13H38V19.4L34 21 30 19.4Z", 0xD9A760, 0.28f);
                if (Trousers == Trousers.Ripped)
                {
                    // Holes are skin colour painted over the cloth, which is why the face is
                    // passed in. They come after the fading and stitches so that nothing of the
                    // denim crosses them.
                    ink.Cut("M6 46Q11 43.5 17 46Q12 50.5 6 46ZM8 32Q11 30.6 15 32Q11 33.8 8 32Z", face.Skin, 0xCFD2D6, 0.5f);
                    ink.Line("M7 46.4H16", 0xCFD2D6, 0.4f);
                }
                break;
            case Trousers.Cargo:
                // The pocket is centred on the side of the leg, from 17.5 to 28.5 about 23, and
                // covers the seam there.
                ink.Cut("M17.5 28H28.5V41H17.5Z", Mix(Legs, White, 0.07f), seam, 0.4f);
                ink.Line("M17.5 31.6H28.5M23 32V41", seam, 0.5f);
                break;
            case Trousers.Tartan:
                Wardrobe.Plaid(ink, Black, Yellow);
                break;
            case Trousers.Striped:
                // The stripe runs from 21 to 25 and so hides the side seam.
                ink.Box(LegSide - 2f, 0f, 4f, 90f, Accent);
                ink.Box(LegSide + 2.8f, 0f, 0.9f, 90f, White);
                break;
        }
    }
}
