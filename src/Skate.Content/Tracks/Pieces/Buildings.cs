namespace Skate.Content.Tracks;

/// <summary>Buildings, centred on their sites with their fronts towards -z, and what is fixed to their walls.</summary>
public static class Buildings
{
    public const float Storey = 32f;
    private const float Plinth = 4f, Eaves = 4f;

    /// <summary>
    /// A flat-roofed block with a plinth and a cornice. The windows of <see cref="Finishes.Flats"/> and
    /// <see cref="Finishes.Offices"/> fit when each measure is a multiple of <see cref="Storey"/>.
    /// </summary>
    public static void Building(this Site site, float width, float height, float depth, Finish walls, Finish? trim = null)
    {
        trim ??= Finishes.Concrete;
        Vector2[] outline = Outline.Rect(width, depth);
        Vector3[] foot = outline.AtHeight(0f);
        site.Sweep(walls, foot, Outline.Of(0f, 0f, 0f, height), closed: true);
        site.Decor.Sweep(trim.Shaded(0.8f), foot, Outline.Of(-0.5f, 0f, -0.5f, Plinth, 0f, Plinth), closed: true);
        site.Up(height).Decor.Sweep(trim, foot, Outline.Of(0f, 0f, -1.6f, 0f, -1.6f, 4f, 2f, 4f, 2f, 0f), closed: true);
        site.Face(Finishes.Concrete.Shaded(0.62f), outline.AtHeight(height));
        site.Footing(outline, 12f);
        Site vent = site.At(width * (site.Chance(1) - 0.5f) / 2f, depth * (site.Chance(2) - 0.5f) / 2f).OnLevel(height).Decor;
        vent.Box(Finishes.Corrugated, MathF.Min(26f, width / 4f), 11f, MathF.Min(18f, depth / 4f));
    }

    /// <summary>A house with a pitched roof, a chimney, a door and windows.</summary>
    public static void House(this Site site, float width, int storeys, float depth, Finish walls, Finish? roof = null)
    {
        float height = storeys * Storey, rise = depth * 0.34f;
        site.Extrude(walls,
            Outline.Of(-depth / 2f, 0f, -depth / 2f, height, 0f, height + rise, depth / 2f, height, depth / 2f, 0f), width);
        site.Up(height).Roof(width, depth, rise, roof ?? Finishes.Shingles);
        site.At(width * 0.28f, depth * 0.12f).OnLevel(height).Decor.Box(Finishes.Bricks, 9f, rise + 8f, 9f);
        int bays = Math.Max(2, (int)(width / Storey));
        for (int opening = 0; opening < bays * storeys; opening++)
        {
            Site bay = site.At(width * ((opening % bays + 0.5f) / bays - 0.5f), -depth / 2f);
            if (opening == bays / 2)
                bay.Poster(Decals.Door.Tinted(0xC8523C), 13f, 23f);
            else
                bay.Poster(Decals.Window, 15f, 14f, 10f + opening / bays * Storey);
        }
    }

    /// <summary>A pitched roof with its ridge along x, over walls that end at the site's height.</summary>
    public static void Roof(this Site site, float width, float depth, float rise, Finish finish)
    {
        float reach = depth / 2f + Eaves, low = -Eaves * rise / (depth / 2f);
        Vector2[] section = Outline.Of(-reach, low, -reach, low + 2f, 0f, rise + 2f, reach, low + 2f, reach, low, 0f, rise);
        site.Decor.Extrude(finish, section, width + 2f * Eaves, Finishes.Plaster);
    }

    /// <summary>A window with a sill, on the wall at which the site stands and looks.</summary>
    public static void Window(this Site site, float width, float height, float above)
    {
        site.Poster(Decals.Window, width, height, above);
        site.At(0f, -0.8f).Up(above - 1.2f).Decor.Box(Finishes.Concrete, width + 3f, 1.2f, 1.6f);
    }

    /// <summary>A striped canopy on the wall at which the site stands and looks.</summary>
    public static void Awning(this Site site, float width, float above, uint rgb, float reach = 12f)
    {
        int stripes = (int)(width / 10f) * 2 + 1;
        for (int i = 0; i < stripes; i++)
        {
            Finish cloth = Finish.Plain(i % 2 == 0 ? rgb : 0xF6F0E4) with { IsTwoSided = true };
            Vector3[] path =
                Paths.Of(width * ((float)i / stripes - 0.5f), above, 0f, width * ((i + 1f) / stripes - 0.5f), above, 0f);
            site.Decor.Sweep(cloth, path, Outline.Of(0f, reach / 2f, reach, 0f, reach, -2.5f));
        }
    }

    /// <summary>A picture on a board, read looking along z; on posts when it is off the ground.</summary>
    public static void Signboard(this Site site, Finish picture, float width, float height, float above)
    {
        site.Up(above - 0.6f).Decor.Box(Finishes.DarkMetal, width + 1.2f, height + 1.2f, 1f);
        site.At(0f, -0.5f).Poster(picture with { Blend = Blend.Opaque }, width, height, above);
        float[] posts = width < 20f ? [0f] : [-0.38f * width, 0.38f * width];
        foreach (float x in above > 0f ? posts : [])
            site.At(x, 1f).Box(Finishes.DarkMetal, 1.2f, above + height * 0.8f, 1.2f);
    }
}
