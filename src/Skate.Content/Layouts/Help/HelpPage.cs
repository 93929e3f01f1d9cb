namespace Skate.Content.Layouts;

/// <summary>A page of help, with the signs for the player's controls: those on the screen, or keys beside pad buttons.</summary>
internal sealed record HelpPage(Layout Ui, bool IsTouch)
{
    public const float CardHeight = 13.2f;
    public const float HalfWidth = 15.6f;

    /// <summary>The height of a sign.</summary>
    private const float Sign = 1.15f;

    /// <summary>The middle of a row's first sign.</summary>
    private const float RowStart = -6.1f;

    public string Say(string onTouch, string onKeys) => IsTouch ? onTouch : onKeys;

    /// <summary>
    /// One of two cards side by side, with a heading and a line of advice. The result is about the card's centre.
    /// </summary>
    public HelpPage Half(int index, string heading, string advice, Color color)
    {
        Layout card = Ui.On(Ui.Card((index - 0.5f) * (HalfWidth + 0.9f), 0f, HalfWidth, CardHeight));
        card.Text(heading, -7f, 5.35f, TextStyle.Title.Left.Sized(1.4f).In(color));
        card.Text(advice, -7f, 4.5f, TextStyle.Prose.Left.Hanging.Sized(0.76f).Wrapped(14.2f));
        return this with { Ui = card };
    }

    /// <summary>One of five strips under a card's advice. The result is about the strip's centre.</summary>
    public HelpPage Row(int index, string name, string note)
    {
        Layout row = Ui.Group("row", y: 1.6f - index * 1.78f);
        row.Plate(0f, 0f, 14.1f, 1.55f, Theme.Raised);
        row.Text(name, -2f, 0f, TextStyle.Heading.Left.Sized(0.9f));
        row.Text(note, 6.6f, 0f, TextStyle.Small.Right.Sized(0.7f).In(Theme.Gold));
        return this with { Ui = row };
    }

    /// <summary>Directions side by side, from the left end of a row.</summary>
    public void Directions(params Icon[] arrows)
    {
        foreach ((int index, Icon arrow) in arrows.Index())
        {
            Layout sign = Ui.Unstretched(RowStart + index * 1.3f);
            if (IsTouch)
            {
                sign.Icon(Icon.Disc, 0f, 0f, Sign * 1.35f);
                sign.Icon(arrow, 0f, 0f, Sign * 0.68f, Theme.Ink);
            }
            else
            {
                sign.KeyCap(arrow, 0f, 0f, Sign);
            }
        }
    }

    /// <summary>A trick button, after the place for a direction to hold with it.</summary>
    public void Combine(Icon? direction, TrickButton button)
    {
        if (direction is { } arrow)
        {
            Directions(arrow);
            Ui.Text("+", -5.2f, 0f, TextStyle.Body.In(Theme.Muted));
        }
        ButtonSign(button, -4.3f);
    }

    /// <summary>A trick button at the left end of a row. Its key always shows: whoever clicked here has a keyboard too.</summary>
    public void Press(TrickButton button)
    {
        ButtonSign(button, RowStart);
        if (IsTouch)
            Ui.Unstretched(RowStart + 2.5f).KeyCap(button.Key, 0f, 0f, Sign);
    }

    /// <summary>A key with a word on it, at the left end of a row.</summary>
    public void Key(string legend) => Ui.KeyCap(legend, RowStart + (Layout.KeyCapWidth(legend, Sign) - Sign) / 2f, 0f, Sign);

    /// <summary>Three cards side by side, each an idea under its picture.</summary>
    public void Points(params (Illustration Picture, string Heading, string Words)[] points)
    {
        const float width = 10.1f;
        foreach ((int index, (Illustration draw, string heading, string words)) in points.Index())
        {
            Layout card = Ui.On(Ui.Card((index - 1) * (width + 0.9f), 0f, width, CardHeight));
            draw(card.Group("picture", y: 3.15f));
            card.Text(heading, 0f, -0.9f, TextStyle.Title.Sized(1.35f).In(Theme.Gold).Fitting(heading, width - 1f));
            card.Text(words, 0f, -2f, TextStyle.Prose.Hanging.Wrapped(width - 1.4f));
        }
    }

    private void ButtonSign(TrickButton button, float x)
    {
        if (IsTouch)
        {
            Ui.Plate(x + 0.5f, 0f, 2.15f, Sign, button.Color);
            Ui.Text(button.Name, x + 0.5f, 0f, TextStyle.Heading.Sized(0.68f).In(Theme.Ink));
            return;
        }
        Ui.Unstretched(x).KeyCap(button.Key, 0f, 0f, Sign);
        Ui.Unstretched(x + 1.3f).PadCap(button.Face, 0f, 0f, Sign);
    }
}
