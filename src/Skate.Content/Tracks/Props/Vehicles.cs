/*
 * Builds cars, vans, marked parking bays and wheels on a Site. A vehicle is a side profile of (z,
 * y) points that Chassis extrudes across x, with Cabin adding glass and a roof; Car and Van supply
 * the numbers. Those must agree: Cabin's waist is the height of the profile's flat top, and reach
 * is the profile's largest z. The front is towards +z, so ParkingBays turns its cars about half
 * round.
 */
namespace Skate.Content.Tracks;

/// <summary>Parked vehicles, heading along z.</summary>
public static class Vehicles
{
    private static readonly Finish Glass = Finish.Plain(0x3B5878);

    /// <param name="paint">Metal with a tint, or rust for a wreck.</param>
    public static void Car(this Site site, Finish paint)
    {
        Vector2[] body = Outline.Of(-22f, 2.4f, -22.6f, 6f, -21.4f, 9.4f, 10f, 9.4f, 20.6f, 8f, 22.6f, 5.6f, 22f, 2.4f);
        site.Chassis(paint, body, 18f, 22.6f, 13.5f);
        site.Cabin(paint, 17f, 9.4f, 15f, (-17f, 10.5f), (-11.5f, 3f));
    }

    public static void Van(this Site site, Finish paint)
    {
        Vector2[] body = Outline.Of(-26f, 2.6f, -26.4f, 6f, -26f, 12.5f, 20f, 12.5f, 25.4f, 10.4f, 26.4f, 6f, 26f, 2.6f);
        site.Chassis(paint, body, 20f, 26.4f, 16f);
        site.Cabin(paint, 19.6f, 12.5f, 21f, (-25.6f, 19.6f), (-24.5f, 13.5f));
    }

    /// <summary>Bays side by side from the site to its right, with cars facing -z; a paint of 0 leaves a bay empty.</summary>
    public static void ParkingBays(this Site site, params uint[] paints)
    {
        const float width = 32f, depth = 56f;
        // Runs one pass more than there are paints, as n bays need n + 1 lines. The length test
        // must stay ahead of paints[bay], which is out of range in that last pass.
        for (int bay = 0; bay <= paints.Length; bay++)
        {
            Site line = site.At(width * bay, 0f);
            line.Line(Outline.Of(0f, -depth / 2f, 0f, depth / 2f));
            if (bay < paints.Length && paints[bay] != 0)
                line.At(width / 2f, 0f, 177f + 6f * line.Chance()).Car(Finishes.Metal.Tinted(paints[bay]));
        }
    }

    /// <summary>Its axle lies along x at the site.</summary>
    public static void Wheel(this Site site, float radius = 3.7f, float width = 2.6f)
    {
        // Up follows the tilted axis, so half the width back centres the wheel on the site.
        Site hub = site.Tilted(0f, 90f).Up(-width / 2f).Decor;
        hub.Lathe(Yard.Rubber, Outline.Of(radius * 0.55f, 0f, radius, 0f, radius, width, radius * 0.55f, width), sides: 8);
        hub.Lathe(Finishes.Metal, Outline.Of(0f, -0.3f, radius * 0.55f, 0f), sides: 8);
        hub.Lathe(Finishes.Metal, Outline.Of(radius * 0.55f, width, 0f, width + 0.3f), sides: 8);
    }

    private static void Chassis(this Site site, Finish paint, Vector2[] body, float width, float reach, float axle)
    {
        site.Decor.Extrude(paint, body, width);
        // The wheels' centres lie 1 inside the body's sides. The 3.7 below is Wheel's default
        // radius; change both together or the wheels leave the ground.
        foreach (Vector2 corner in Outline.Rect(width - 2f, 2f * axle))
            site.At(corner).Up(3.7f).Wheel();
        foreach ((float yaw, uint lamps) in new[] { (0f, 0xD8362Eu), (180f, 0xFFF4D0u) })
        {
            Site end = site.Turned(yaw).At(0f, -reach).Decor;
            end.Up(2.6f).Box(Finishes.Metal, width + 0.4f, 1.8f, 1.6f);
            foreach (float x in new[] { 2.8f - width / 2f, width / 2f - 2.8f })
                end.At(x, 0.5f).Up(5.2f).Box(Finish.Plain(lamps), 3.6f, 1.7f, 1.4f);
        }
        // Only as high as the body, 9.4 for a car, so the cabin rises above it.
        site.Blocker(width, body.Max(point => point.Y), 2f * reach);
        site.Footing(Outline.Rect(width - 8f, 2f * reach - 10f), 10f);
    }

    /// <summary>Glass all round between pillars, narrowing to the roof.</summary>
    private static void Cabin(this Site site, Finish paint, float width, float waist, float roof, (float Back, float Front) foot,
        (float Back, float Front) top)
    {
        Vector3[] lower = Outline.Between(-width / 2f, foot.Back, width / 2f, foot.Front).AtHeight(waist);
        Vector2[] lid = Outline.Between(1.6f - width / 2f, top.Back, width / 2f - 1.6f, top.Front);
        Vector3[] upper = lid.AtHeight(roof - 0.6f);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            site.Face(Glass, lower[next], upper[next], upper[i], lower[i]);
            site.Decor.Bar(paint, lower[i], upper[i], 0.55f, sides: 4);
            if (i % 2 == 0)
                site.Decor.Bar(paint, (lower[i] + lower[next]) / 2f, (upper[i] + upper[next]) / 2f, 0.5f, sides: 4);
        }
        // The slab starts at roof - 0.9 and the glass ends at roof - 0.6, so they overlap by 0.3
        // and no gap shows.
        site.Up(roof - 0.9f).Block(paint, lid.Grown(0.6f), 1.1f, 0.7f);
    }
}
