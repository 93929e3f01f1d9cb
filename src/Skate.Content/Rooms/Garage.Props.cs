/*
 * Builds the garage's furnishings out of simple shapes, placed relative to the site each method is
 * handed, so that the caller decides where a piece stands. These methods run while the scenery is
 * being described, and share a few sizes that the caller also uses to stack and line up pieces.
 * HangDecks differs: it adds finished deck models as nodes in the garage's own coordinates, after
 * the scenery.
 */
using Skate.Content.Tracks;

namespace Skate.Content.Rooms;

// What stands and hangs in the garage. Fronts are towards -z.
public static partial class Garage
{
    /// <summary>
    /// ChangingCorner relies on these too: LockerWidth is the step from locker to locker,
    /// LockerHeight and SeatHeight carry what stands on top, and RackHeight ties the planks on the
    /// wall to the decks in front of them.
    /// </summary>
    private const float LockerWidth = 4.3f, LockerHeight = 18.5f, SeatHeight = 4.6f, RackHeight = 15.6f;

    private static readonly Finish Black = Finish.Plain(0x1E1C26);
    private static readonly Finish Chrome = Finishes.Metal.Tinted(0xDDE2E8);

    private static void Locker(Site site, uint paint)
    {
        const float depth = 5f;
        site.Box(Finishes.Metal.Tinted(0x27505A), LockerWidth, LockerHeight, depth);
        Site door = site.At(0f, -depth / 2f);
        door.Up(0.9f).Box(Finishes.Metal.Tinted(paint), LockerWidth - 0.5f, LockerHeight - 1.3f, 0.3f);
        foreach (float y in new[] { 2f, 2.6f, 3.2f, 15.6f, 16.2f, 16.8f })
            door.Up(y).Box(Finishes.Metal.Tinted(paint).Shaded(0.4f), 2.4f, 0.22f, 0.4f);
        door.At(1.3f, -0.2f).Up(8.6f).Box(Chrome, 0.35f, 1.8f, 0.4f);
        door.Up(14f).Box(Finish.Plain(0xFFF4E2), 1.3f, 0.7f, 0.4f);
        // The remainder keeps the index inside the list even for a chance of exactly 1, which
        // would otherwise give Count.
        Finish scrawl = Decals.Tags[(int)(site.Chance() * Decals.Tags.Count) % Decals.Tags.Count].Tinted(0x1E1C26, 0.8f);
        // Chances from 0 to 1 become a tilt from -2 to 2 and a height from 5 to 12.
        door.At(0f, -0.1f).Tilted(0f, 4f * site.Chance(1) - 2f).Poster(scrawl, 3f, 1.5f, 5f + 7f * site.Chance(2));
    }

    private static void Trophy(Site site)
    {
        Finish gold = Finish.Plain(0xFFC83D);
        site.Box(Black, 1.7f, 0.7f, 1.7f);
        site.Lathe(gold, Outline.Of(0.7f, 0.7f, 0.2f, 1f, 0.2f, 1.7f, 0.9f, 2.3f, 1.15f, 3.8f, 0f, 3.6f), sides: 12);
        foreach (float yaw in new[] { 0f, 180f })
            site.Turned(yaw).Tube(gold, Paths.Of(1f, 3.5f, 0f, 1.7f, 3.4f, 0f, 1.5f, 2.6f, 0f, 0.8f, 2.3f, 0f), 0.12f);
    }

    private static void Seat(Site site, float length)
    {
        // Planks 1.25 deep at steps of 1.4 leave gaps of 0.15. They start 0.6 below SeatHeight and
        // are 0.6 thick, so their tops lie exactly at it.
        foreach (float z in new[] { -1.4f, 0f, 1.4f })
            site.At(0f, z).Up(SeatHeight - 0.6f).Box(Finishes.Planks.Tinted(0xD7A871), length, 0.6f, 1.25f);
        foreach (Vector2 corner in Outline.Rect(length - 2.5f, 3f))
            site.At(corner).Box(Finishes.DarkMetal, 0.6f, SeatHeight - 0.6f, 0.6f);
    }

    private static void Boombox(Site site)
    {
        site.Block(Finishes.Metal.Tinted(0xD9423A), Outline.Rect(6.4f, 2f), 3.2f, bevel: 0.25f);
        site.Tube(Chrome, Paths.Of(-2.4f, 3.2f, 0f, -2.3f, 4f, 0f, 2.3f, 4f, 0f, 2.4f, 3.2f, 0f), 0.13f);
        site.At(0f, -1f).Up(0.7f).Box(Black, 1.5f, 1.1f, 0.15f);
        site.At(0f, -1f).Up(2.2f).Box(Finish.Glow(0x7CF2C8), 1.5f, 0.4f, 0.15f);
        foreach (float x in new[] { -2f, 2f })
        {
            // Tilted so that the cylinders grow out of the front. Each narrower disc is also
            // longer (0.08, 0.12, 0.18), or the wider one would hide it.
            Site speaker = site.At(x, -1f).Up(1.5f).Tilted(-90f);
            speaker.Cylinder(Chrome, 1.1f, 0.08f, 16);
            speaker.Cylinder(Black, 0.92f, 0.12f, 16);
            speaker.Cylinder(Chrome, 0.3f, 0.18f, 10);
        }
    }

    private static void SprayCans(Site site)
    {
        foreach ((int index, uint paint) in new uint[] { 0xFF4F9A, 0xFFC83D, 0x4FD99A }.Index())
        {
            // The remainder sets the middle can 0.7 further back: x runs 0, 1.1, 2.2 and z runs 0,
            // 0.7, 0.
            Site can = site.At(1.1f * index, 0.7f * (index % 2));
            can.Cylinder(Finish.Plain(paint), 0.42f, 1.7f);
            can.Lathe(Chrome, Outline.Of(0.42f, 1.7f, 0.14f, 2f, 0.14f, 2.25f, 0f, 2.25f));
        }
    }

    private static void Toolbox(Site site)
    {
        site.Block(Finishes.Metal.Tinted(0xD9423A), Outline.Rect(5f, 2.6f), 2.6f, bevel: 0.45f);
        // Larger than the body by 0.05 each way, so that the band shows on the surface instead of
        // coinciding with it.
        site.Up(1.6f).Box(Black, 5.05f, 0.1f, 2.65f);
        site.At(0f, -1.35f).Up(1.25f).Box(Chrome, 0.6f, 0.8f, 0.15f);
        site.Tube(Chrome, Paths.Of(-1f, 2.6f, 0f, -0.9f, 3.1f, 0f, 0.9f, 3.1f, 0f, 1f, 2.6f, 0f), 0.11f);
    }

    private static void Drawer(Site site)
    {
        site.Box(Finishes.Metal.Tinted(0x3FA3A8), 6.6f, 2.3f, 7.6f);
        site.At(0f, -3.9f).Up(1.1f).Box(Chrome, 2.4f, 0.3f, 0.3f);
    }

    private static void Picture(Site wall, int poster, float width, float above, float askew) =>
        wall.Up(above).Tilted(0f, askew).Poster(new Finish($"{Folder}poster_{poster}", 1f), width, width * 1.4f);

    private static void FairyLights(Site site, Vector3 from, Vector3 to)
    {
        // The wire is drawn and its path returned in one call; resampling that path spaces the
        // bulbs 3.2 apart along the sagging curve.
        foreach (Vector3 point in Paths.Resample(site.Wire(from, to, sag: 2.4f, radius: 0.07f), 3.2f))
        {
            Site bulb = site.At(point.X, point.Z).Up(point.Y - 0.45f);
            bulb.Ball(Finish.Glow(0xFFF0C2), 0.36f, sides: 8);
            bulb.At(0f, 0.5f).Up(-1.6f).Picture(Decals.Glow.Tinted(0xFFA850, 0.7f), 3.2f, 3.2f);
        }
    }

    private static void HangDecks(Node garage)
    {
        foreach ((int place, int deck) in new[] { 5, 2, 12, 9 }.Index())
        {
            // Gives x = 8.9, 12, 15.1 and 18.2, in front of the planks that ChangingCorner centres
            // on 13.5. Moving one means moving the other.
            Node hung = garage.AddChild("deck", new Vector3(8.9f + 3.1f * place, RackHeight, BackZ - 1.3f));
            hung.LocalRotation = GearModels.ArtToViewer;
            GearModels.AddDeck(hung, deck).CastsShadows = true;
        }
    }
}
