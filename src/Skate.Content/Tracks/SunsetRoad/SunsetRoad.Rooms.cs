/*
 * Builds the two storeys of rooms along the back fence and a single row on the west side. Rooms
 * works in the coordinates of the grounds: it sets the terrace, stairs, bank and railings from the
 * gallery constants and calls Wing for each roofed row. Wing ends by calling RoomFronts, which
 * Rooms also calls directly for the ground-floor doors in the face of the terrace. Everything goes
 * straight onto the Site handed in, and nothing is kept between calls.
 */
namespace Skate.Content.Tracks;

public sealed partial class SunsetRoad
{
    /// <summary>
    /// East less west has to stay a whole number of room widths, here 528 = 11 * 48, or the doors
    /// no longer fill the front evenly.
    /// </summary>
    private const float GalleryHeight = 32f, GalleryFront = 380f, GalleryBack = 455f, GalleryWest = -330f, GalleryEast = 198f;
    private const float RoomWidth = 48f;

    /// <summary>The upper rooms stand back behind a gallery, which has a way down at each end.</summary>
    private static void Rooms(Site grounds)
    {
        // The middle falls at x -66. The walk is 75 deep about z 417.5, which leaves 65 for the
        // upper rooms up to the fence.
        const float length = GalleryEast - GalleryWest, middle = (GalleryEast + GalleryWest) / 2f;
        const float walk = GalleryBack - GalleryFront, aisle = GalleryFront + walk / 2f, upperDepth = HalfDepth - GalleryBack;
        Site gallery = grounds.OnLevel(GalleryHeight);
        grounds.Terrace(Outline.Between(GalleryWest, GalleryFront, GalleryEast, HalfDepth), GalleryHeight,
            Finishes.Tiles.Sized(56f).Tinted(0xDE9A78), Stucco);
        RoomFronts(grounds.At(middle, GalleryFront), length);
        grounds.At(middle, GalleryFront - 1f).Up(GalleryHeight - 3.5f).Decor.Box(Trim, length, 3.4f, 2f);
        Neon(gallery, Paths.Of(GalleryWest, -4f, GalleryFront - 2f, GalleryEast, -4f, GalleryFront - 2f), 0x7DFFF2);
        gallery.Railing(Outline.Of(GalleryWest, GalleryFront + 1f, GalleryEast, GalleryFront + 1f), 7f, Whitewash);
        gallery.At(-150f, GalleryFront + 1f).Up(14f).Pickup();
        Wing(gallery.At(middle, GalleryBack + upperDepth / 2f), length, upperDepth);
        gallery.At(middle, GalleryBack + 20f).Up(52f).Picture(Lit("roof_sign"), 256f, 40f);
        foreach (float x in new[] { -110f, -40f, 40f, 110f })
            gallery.At(middle + x, GalleryBack + 22f).Up(40f).Decor.Box(Finishes.DarkMetal, 1f, 42f, 1f);

        // Turned by 90, the flight leads off to the west. The last two arguments come to -36.5 and
        // 36.5, 1 inside either edge of the walk.
        grounds.At(GalleryWest, aisle, 90f).Stairs(walk, GalleryHeight, 84f, Whitewash, 1f - walk / 2f, walk / 2f - 1f);
        grounds.At(GalleryEast, aisle, -90f)
            .Bank(walk, GalleryHeight, 92f, style: RampStyle.Concrete with { Surface = Whitewash, Side = Stucco });
        // Falls 32 over a run of 92, as the bank does, and carries on the line of the gallery's
        // railing at z 381. Change it together with the bank.
        grounds.Rail(
            Paths.Of(GalleryEast, GalleryHeight, GalleryFront + 1f, GalleryEast + 92f, 0f, GalleryFront + 1f), 7f, Whitewash);
        grounds.At(GalleryEast, 488f, -90f).Poster(Decals.Graffiti[4], 56f, 28f, 2f);
        grounds.At(235f, 505f).Dumpster(0x3B8FA0);
        grounds.At(320f, HalfDepth - 2f).Poster(Decals.Graffiti[2], 60f, 30f, 1f);
        grounds.At(356f, 508f, 15f).Crate();
        grounds.At(342f, 511f).Barrel(Finishes.Rust);

        Wing(grounds.At(-645f, 200f, -90f), 8f * RoomWidth, 70f);
        grounds.CornerPipe(Outline.Of(-655f, 398f, -655f, 496f, -450f, 496f), 48f, 26f, 26f, HomeMade);
        grounds.At(-520f, 496f).RampPoster(Decals.Graffiti[1], 70f, 26f);
        grounds.At(-570f, 200f, 180f).Ledge(200f, 4.5f, 9f, Finishes.Bricks.Tinted(0xF0C8A0));
        foreach ((int index, string brand) in new[] { "ice", "soda" }.Index())
        {
            Site machine = grounds.At(-630f + 15f * index, 2f);
            machine.Box(Finishes.Metal.Tinted(index == 0 ? 0xCFE8F4u : 0xD8402Fu), 13f, 22f, 10f);
            machine.At(0f, -5f).Poster(Lit(brand), 11f, 18f, 2.5f);
        }
    }

    /// <summary>A row of rooms under a tiled roof, with its doors towards -z.</summary>
    private static void Wing(Site site, float length, float depth)
    {
        const float height = 36f, rise = 13f;
        float half = depth / 2f;
        // The gable's outline across the depth: walls 36 high and a ridge at 49. The roof takes
        // the same rise, so the two meet.
        site.Extrude(Stucco, Outline.Of(-half, 0f, -half, height, 0f, height + rise, half, height, half, 0f), length);
        site.Up(height).Roof(length, depth, rise, Finishes.Shingles.Tinted(0xD06A4A));
        site.Footing(Outline.Rect(length, depth));
        Neon(site, Paths.Of(-length / 2f, height - 2f, -half - 4.4f, length / 2f, height - 2f, -half - 4.4f), 0xFF7AB8);
        RoomFronts(site.At(0f, -half), length);
    }

    private static void RoomFronts(Site wall, float length)
    {
        // Here x is the middle of a room. A length of 384 gives -168 to 168, eight rooms; 130
        // would put a third room at 55, reaching to 79 and past the end at 65.
        for (float x = (RoomWidth - length) / 2f; x < length / 2f; x += RoomWidth)
        {
            Site room = wall.At(x, 0f);
            bool isTaken = room.Chance(Scalar.Round(room.Position.Y)) < 0.6f;
            room.At(-13f, 0f).Poster(Decals.Door.Tinted(Turquoise), 13f, 23f);
            room.At(9f, 0f).Poster(isTaken ? Lit("lit_window") : Decals.Window, 20f, 13f, 10f);
            room.At(9f, -1.2f).Up(3.5f).Decor.Box(Finishes.Corrugated.Sized(10f).Tinted(Cream), 10f, 5f, 2.4f);
            room.At(-13f, -0.8f).Up(24.5f).Decor.Box(Finish.Glow(0xFFF0C0), 3f, 1.6f, 1.6f);
            room.At(-13f, -0.3f).Poster(Decals.Glow.Tinted(0xFFB050, 0.55f), 22f, 16f, 15f);
        }
    }
}
