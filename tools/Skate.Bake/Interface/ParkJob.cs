/*
 * Bakes one background picture for each hour in the table, all of them the same park in other
 * colours. Run gives each picture a new ParkPainter, which starts its own random sequence afresh,
 * so no picture depends on those baked before it. A scenery without an entry in the table gets no
 * picture.
 */
using Skate.Content.Layouts;
using SkiaSharp;
using static Skate.Bake.Interface.Poster;

namespace Skate.Bake.Interface;

/// <summary>The park's colours at one hour. Things darken from <c>Far</c> to <c>Near</c>; <c>Rim</c> lights edges.</summary>
internal sealed record ParkHour(SKColor[] Sky, SKColor Sun, SKColor Rim, SKColor Far, SKColor Near, float SunX, float SunY)
{
    /// <summary>
    /// Off unless an entry sets it.
    /// </summary>
    public bool HasStars { get; init; }
}

/// <summary>The skate park behind the menus and loading screens.</summary>
internal sealed class ParkJob : IBakeJob
{
    /// <summary>
    /// Sky colours run from the top down to the horizon; the painter reads them by index up to 3 as
    /// well as from the end, so at least four are needed. SunX and SunY are pixels of the finished
    /// picture. The sun may sit low: at dusk its centre is at 560, so its lower edge would reach
    /// 795, and the ground covers what lies below the horizon at 690.
    /// </summary>
    private static readonly Dictionary<Scenery, ParkHour> Hours = new()
    {
        [Scenery.Sunset] = new(
            [Hex(0x2A1352), Hex(0x7A1F6E), Hex(0xE03A52), Hex(0xFF7A2E), Hex(0xFFC24A)],
            Hex(0xFFE9A0), Hex(0xFFB347), Hex(0xC43C55), Hex(0x190E2B), 990f, 440f),
        [Scenery.Dawn] = new(
            [Hex(0x24407A), Hex(0x6A6FB4), Hex(0xE891A8), Hex(0xFFC4A0), Hex(0xFFE9BE)],
            Hex(0xFFFBE6), Hex(0xFFD9B0), Hex(0xA778A8), Hex(0x1C1836), 1290f, 470f),
        [Scenery.Noon] = new(
            [Hex(0x0B5F8A), Hex(0x1292AE), Hex(0x3CC4BC), Hex(0xA6E8C4), Hex(0xF6F3BC)],
            Hex(0xFFF9D6), Hex(0xFFE38A), Hex(0x3FA3A6), Hex(0x0B2033), 1290f, 380f),
        [Scenery.Night] = new(
            [Hex(0x0A0A26), Hex(0x171650), Hex(0x33257E), Hex(0x6A35A0), Hex(0xC24FA0)],
            Hex(0xE4DCFF), Hex(0x6FE3FF), Hex(0x4A2A86), Hex(0x0A0819), 1290f, 390f)
        { HasStars = true },
        [Scenery.Dusk] = new(
            [Hex(0x171029), Hex(0x26163F), Hex(0x431C52), Hex(0x77285A), Hex(0xB8434A)],
            Hex(0xD9643F), Hex(0xC8583E), Hex(0x52204F), Hex(0x130C21), 720f, 560f)
        { HasStars = true },
    };

    public string Name => "park";

    public void Run(AssetFolder assets)
    {
        foreach ((Scenery scenery, ParkHour hour) in Hours)
            assets.Paint(
                Art.PathOf(scenery), ParkPainter.Width, ParkPainter.Height, canvas => new ParkPainter(canvas, hour).Paint());
    }
}
