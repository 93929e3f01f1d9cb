/*
 * Runs a fixed course measured by Age, which counts steps: the scene, countdown, bar and slogans
 * are all worked out from it in Draw. The card closes by itself once Age reaches Length, or
 * earlier through SKIP, and WasWatched tells the two endings apart.
 */
namespace Skate.Platform;

/// <summary>What plays in place of a rewarded video: a card of our own with a countdown.</summary>
public sealed class VideoCard : Overlay
{
    public const int Seconds = 10;

    private const int Length = Seconds * Clock.StepsPerSecond;

    private static readonly string[] Slogans = ["SIX SPOTS TO OWN", "EIGHT SKATERS TO RIDE", "ONE MORE TRY"];
    /// <summary>
    /// Made once, from "0" to "10", so that drawing makes no new strings.
    /// </summary>
    private static readonly string[] Countdown = [.. Enumerable.Range(0, Seconds + 1).Select(seconds => seconds.ToString())];

    internal VideoCard()
    {
        Buttons.Add(new("SKIP", new Rect(1060, 634, 160, 48), Close));

        // A second press of the ok that accepted the offer must not throw the reward away.
        Selected = -1;
    }

    public bool WasWatched => Age >= Length;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (WasWatched)
            Close();
    }

    protected override void Draw()
    {
        SunsetStreet.Draw(Age * Clock.StepLength);
        DrawTitle();
        // Whole seconds are cut off, so 10 shows for the first second, 1 for the last, and 0 just
        // when Age reaches Length.
        Sheet.Text(new Rect(56, 618, 90, 80), Countdown[Seconds - Age / Clock.StepsPerSecond], 76f, PosterColors.Gold);
        Sheet.Text(
            new Rect(164, 628, 600, 34), "WATCH TO THE END TO EARN YOUR REWARD", 26f, PosterColors.Paper, TextPivot.MiddleLeft);
        Sheet.Text(new Rect(720, 628, 300, 34), "Esc skips, and pays nothing",
            20f, PosterColors.Muted, TextPivot.MiddleRight, Font.Medium);
        Sheet.Bar(new Rect(164, 668, 856, 14), (float)Age / Length);
    }

    private void DrawTitle()
    {
        var title = new Rect(60, 44, 900, 130);
        Sheet.Text(
            title with { X = title.X + 6f, Y = title.Y + 6f }, "KORVEL SKATE", 128f, PosterColors.Ink, TextPivot.MiddleLeft);
        Sheet.Text(title, "KORVEL SKATE", 128f, PosterColors.Paper, TextPivot.MiddleLeft);

        // Each slogan slides in from the left and eases to rest.
        const float SlideShare = 0.12f;
        const float Size = 38f;
        // The whole part picks the slogan and the rest is the share of its turn. Dividing by
        // Length + 1 keeps the result below 3 at Age = Length, where the index would otherwise run
        // off the list.
        float progress = (float)Age * Slogans.Length / (Length + 1);
        string slogan = Slogans[(int)progress];
        // Falls from 1 to 0 over the first 12 % of a turn. Halfway through the slide it is 0.125,
        // which leaves the ribbon 87.5 units from its place.
        float away = MathF.Pow(1f - Scalar.Fraction(0f, SlideShare, progress % 1f), 3f);
        var ribbon = new Rect(66f - 700f * away, 176, Font.BlackItalic.Width(slogan) * Size + 56f, 52);
        Sheet.Slab(ribbon, PosterColors.Ink);
        Sheet.Text(ribbon, slogan, Size, PosterColors.Gold);
    }
}
