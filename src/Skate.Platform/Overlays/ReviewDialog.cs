namespace Skate.Platform;

/// <summary>Asks the player to rate the game; a yes opens its store page.</summary>
public sealed partial class ReviewDialog : Overlay
{
    private readonly string _title;
    private readonly string _message;

    public ReviewDialog(string title, string message)
    {
        (_title, _message) = (title, message);
        Buttons.Add(new("RATE IT", new Rect(380, 456, 250, 54), Rate));
        Buttons.Add(new("NOT NOW", new Rect(650, 456, 250, 54), Close));

        // It comes up unasked, so a stray ok must not leave the game.
        Selected = 1;
    }

    private void Rate()
    {
        Links.Open(Settings.Current.Links.StorePage);
        Close();
    }
}
