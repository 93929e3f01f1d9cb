namespace Skate.Platform;

/// <summary>Asks the player to rate the game; a yes opens its store page.</summary>
public sealed class ReviewDialog : Overlay
{
    private const int Stars = 5;

    private static readonly Rect Panel = new(330, 200, 620, 336);

    private readonly string _title;
    private readonly string _message;

    public ReviewDialog(string title, string message)
    {
        (_title, _message) = (title.ToUpperInvariant(), message);
        Buttons.Add(new("RATE IT", new Rect(380, 452, 248, 52), Rate));
        Buttons.Add(new("NOT NOW", new Rect(652, 452, 248, 52), Close));

        // It comes up unasked, so a stray ok must not leave the game.
        Selected = 1;
    }

    protected override void Draw()
    {
        Sheet.Dialog(Panel, _title);
        for (int i = 0; i < Stars; i++)
            Sheet.Star(new Vector2(Panel.Center.X + 72f * (i - Stars / 2), 300f), 31f, PosterColors.Gold);
        Sheet.Text(new Rect(440, 340, 400, 100), _message, 28f, PosterColors.Paper, font: Font.Medium);
    }

    private void Rate()
    {
        Links.Open(Settings.Current.Links.StorePage);
        Close();
    }
}
