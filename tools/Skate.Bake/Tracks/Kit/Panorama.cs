/*
 * Paints the backdrop of a sky into one wide picture whose bottom edge is the horizon. Paint works
 * from back to front: clouds, far hills, the far row of buildings, the near row, then low near
 * hills, each covering what came before. The random numbers are seeded from Seed, so equal
 * settings give the same picture. Hazy fades hills and buildings alike into Haze, which hides
 * where they meet the horizon.
 */
using Skate.Content.Tracks;
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

/// <summary>Clouds, hills and a skyline for the sky of a track. Heights are in degrees above the horizon.</summary>
/// <param name="Haze">The colour of the horizon, into which everything fades at its foot.</param>
internal sealed record Panorama(Color Haze)
{
    private const int Width = 3072, Height = Width / 4;
    /// <summary>
    /// One degree is 768 / 90, about 8.53 pixels, so hills 7 degrees high take about 60.
    /// </summary>
    private const float PerDegree = Height / 90f;

    public int Seed { get; init; } = 1;
    public int Clouds { get; init; } = 22;
    public uint CloudLight { get; init; } = 0xFFFDF6;
    public uint CloudShade { get; init; } = 0xC5D6EE;
    public uint HillColor { get; init; } = 0x8FB4C4;
    public float HillHeight { get; init; } = 7f;
    public uint CityColor { get; init; } = 0x8CA6C6;
    public uint WindowColor { get; init; } = 0xD8E8F6;
    public float CityHeight { get; init; } = 11f;

    /// <summary>The part of the picture, 0..1 from left to right, that the city takes.</summary>
    public (float From, float To) City { get; init; } = (0.05f, 0.4f);

    /// <summary>The part that the hills take; the rest is open horizon.</summary>
    public (float From, float To) Hills { get; init; } = (-1f, 2f);

    public void Paint(AssetFolder assets, string path) => assets.Paint(path, Width, Height, canvas =>
    {
        // The clouds are repeated one picture width to the left and right, so that one cut by an
        // edge goes on at the other.
        for (int copy = -1; copy <= 1; copy++)
        {
            // A new Random for each copy gives the same clouds again; a shared one would put
            // halves that do not match on the two edges.
            Random random = new(Seed);
            for (int i = 0; i < Clouds; i++)
                PaintCloud(canvas, random, Width * (copy + (i + random.NextSingle()) / Clouds),
                    7f + 30f * MathF.Pow(random.NextSingle(), 1.7f));
        }
        PaintHills(canvas, HillHeight, 0.5f, 9);
        PaintCity(canvas, CityHeight, 0.45f);
        PaintCity(canvas, CityHeight * 0.7f, 0f);
        PaintHills(canvas, HillHeight * 0.55f, 0.1f, 14);
    });

    private void PaintCloud(SKCanvas canvas, Random random, float x, float elevation)
    {
        float size = PerDegree * (3.5f + elevation * 0.3f) * random.Between(0.7f, 1.25f), foot = Height - elevation * PerDegree;
        // The puffs are merged in a layer first, so that the opacity applies to the cloud as a
        // whole and overlaps do not show. Restore also ends the clip, which cuts the foot flat.
        canvas.SaveLayer(Fill(0xFFFFFF, Scalar.Lerp(0.6f, 0.96f, elevation / 18f)));
        canvas.ClipRect(new SKRect(x - 2f * size, 0f, x + 2f * size, foot + 0.04f * size), antialias: true);
        for (int puff = 0; puff < 26; puff++)
        {
            float along = random.Between(-1f, 1f), bulk = 1f - 0.8f * MathF.Abs(along),
                radius = size * bulk * random.Between(0.16f, 0.32f);
            float y = foot - radius * 0.5f - size * 0.34f * bulk * bulk * (1f - puff / 26f);
            using SKPaint paint = Fade(MathF.Min(y, foot - size * 0.25f), Rgb(CloudLight), foot + size * 0.08f, Rgb(CloudShade));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
            canvas.DrawOval(x + along * size, y, radius * 1.35f, radius, paint);
        }
        canvas.Restore();
    }

    private void PaintHills(SKCanvas canvas, float height, float distance, int summits)
    {
        using SKPaint paint = Hazy(HillColor, distance, height);
        for (int x = 0; x < Width; x++)
        {
            // The hills rise from nothing over 0.06 of the width inside each end; the default of
            // -1..2 keeps both ends out of the picture.
            float u = (float)x / Width, presence = Scalar.Smooth(0f, 0.06f, MathF.Min(u - Hills.From, Hills.To - u));
            float top = height * PerDegree * presence * (0.65f + 0.4f * Tile.Clouds(u, 0f, summits, Seed + summits));
            canvas.DrawRect(x, Height - top, 1f, top, paint);
        }
    }

    private void PaintCity(SKCanvas canvas, float height, float distance)
    {
        using SKPaint paint = Hazy(CityColor, distance, height), glass = Fill(WindowColor, 0.4f * (1f - distance));
        Random random = new(Seed + (int)(100f * distance));
        // Steps of 16 to 40 against widths of 14 to 30 leave gaps and overlaps. An empty span such
        // as (0, 0) draws no buildings.
        for (float x = City.From * Width; x < City.To * Width; x += random.Between(16f, 40f))
        {
            float swell = 0.3f + 0.7f * MathF.Sin(MathF.PI * Scalar.Fraction(City.From, City.To, x / Width));
            (float wide, float tall) = (random.Between(14f, 30f), height * PerDegree * swell * random.Between(0.45f, 1f));
            canvas.DrawRect(x, Height - tall, wide, tall, paint);
            canvas.DrawRect(x + wide * 0.3f, Height - tall * 1.08f, wide * random.Between(0.05f, 0.5f), tall, paint);
            for (float y = Height - tall + 4f; y < Height - 12f; y += 5f)
            {
                for (float left = x + 3f; left < x + wide - 4f; left += 4f)
                {
                    // The hash depends on a window's place, so windows take nothing from random
                    // and cannot change the buildings that follow.
                    if (Noise.Hash((int)left, (int)y, Seed) > 0.35f)
                        canvas.DrawRect(left, y, 2f, 2f, glass);
                }
            }
        }
    }

    private SKPaint Hazy(uint rgb, float distance, float height) =>
        Fade(Height - height * PerDegree * 0.6f, Color.Lerp(Color.Hex(rgb), Haze, distance).ToSkia(), Height, Haze.ToSkia());
}
