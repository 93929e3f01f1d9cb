/*
 * Builds the HUD's messages as one toggle with a state for each message, so showing one means
 * switching the state, not creating anything. Build adds an empty state first, then the balance
 * prompt, then a state for each row of the two tables, whose layout it hands to Shout or Banner to
 * draw. Both measure the words to size their background, so a text can change without new numbers.
 */
namespace Skate.Content.Layouts;

/// <summary>The announcements of a run: shouts for what the skater has just done, and banners for goals and prizes.</summary>
internal static class HudMessages
{
    /// <summary>Where the points that go with a message stand.</summary>
    public const float ValueRow = 5.55f;

    private const float Row = 7.5f;

    private static readonly Color Loss = Color.Hex(0xE5304B);

    /// <summary>
    /// State is the name under which the toggle files the message, so it must stay in step with
    /// whatever switches the toggle; Words is only drawn.
    /// </summary>
    private static readonly (string State, string Words, Color Paint, float Size)[] Shouts =
    [
        ("Awesome", "AWESOME!", Theme.Good, 1.8f),
        ("Sick", "SICK!", Theme.Gold, 2.1f),
        ("Combo", "COMBO!", Theme.Paper, 1.8f),
        ("MegaCombo", "MEGA COMBO!", Theme.Gold, 1.9f),
        ("MonsterCombo", "MONSTER COMBO!", Theme.Accent, 1.9f),
        ("PointsLost", "POINTS LOST", Loss, 1.7f),
        ("TimeUp", "TIME'S UP!", Theme.Accent, 2.4f),
    ];

    private static readonly (string State, string Kind, string Words, Icon Icon)[] Banners =
    [
        ("minScore", "GOAL", "HIGH SCORE BEATEN", Icon.Trophy),
        ("minCombo", "GOAL", "BIG COMBO LANDED", Icon.Plus),
        ("trickGoal", "GOAL", "SPECIAL TRICK NAILED", Icon.Board),
        ("secretArea", "GOAL", "SECRET AREA FOUND", Icon.Flag),
        ("foundAllHidden", "GOAL", "ALL ITEMS FOUND", Icon.Star),
        ("FoundItem", "NICE FIND", "ITEM COLLECTED", Icon.Star),
        ("Achievement", "CAREER", "GOAL COMPLETE", Icon.Tick),
        ("LocationUnlocked", "UNLOCKED", "NEW TRACK", Icon.Globe),
        ("BoardUnlocked", "UNLOCKED", "NEW BOARD", Icon.Board),
        ("truckUnlock", "UNLOCKED", "NEW TRUCKS", Icon.Truck),
        ("WheelsUnlocked", "UNLOCKED", "NEW WHEELS", Icon.Wheel),
    ];

    public static void Build(Layout ui)
    {
        // The size of 1 by 1 does not limit the messages, which are drawn about its middle and
        // reach well beyond it.
        StateToggle toggle = ui.Toggle("UI_message_system", 0f, Row, 1f, 1f, takesInput: false);
        // A toggle starts in the first state added, so this one, with nothing drawn in it, must
        // stay ahead of the others or a message would show from the start.
        ui.State(toggle, StateToggle.DisabledState);
        // Sits lower than the other messages, at 7.5 - 1.9 = 5.6.
        Balance(ui.State(toggle, "Balance").Group("above the meter", y: -1.9f));
        foreach ((string state, string words, Color paint, float size) in Shouts)
            Shout(ui.State(toggle, state).Popping().Turned(0f, 0f, 3f), words, paint, size);
        foreach ((string state, string kind, string words, Icon icon) in Banners)
            Banner(ui.State(toggle, state).Popping(), kind, words, icon);
    }

    private static void Balance(Layout ui)
    {
        ui.Plate(0f, 0f, 6f, 1.1f);
        ui.Text("BALANCE", 0f, 0f, TextStyle.Heading.Sized(1f));
        ui.Icon(Icon.ArrowLeft, -2.4f, 0f, 0.8f, Theme.Gold);
        ui.Icon(Icon.ArrowRight, 2.4f, 0f, 0.8f, Theme.Gold);
    }

    private static void Shout(Layout ui, string words, Color paint, float size)
    {
        TextStyle style = TextStyle.Huge.Sized(size);
        // The extra length grows with the lettering: at size 2 the tape is 2.6 longer than the
        // words, 1.3 at each end.
        float width = style.WidthOf(words) + 1.3f * size;
        ui.Image(Art.Spray, 0.9f - width / 2f, 0.2f, 2.2f * size, 2.2f * size, paint);
        ui.Image(Art.Spray, width / 2f - 0.7f, -0.2f, -1.6f * size, 1.6f * size, paint);
        ui.Image(Art.Tape, 0f, 0f, width, 1.25f * size, Theme.Ink);
        ui.Text(words, 0f, 0f, style.In(paint));
    }

    private static void Banner(Layout ui, string kind, string words, Icon icon)
    {
        const float badge = 2.6f;
        const float height = 2.5f;
        TextStyle style = TextStyle.Title.Left.Sized(1.3f);
        // The 1.4 is the gap of 0.55 between badge and words plus 0.85 left free at the right end.
        float width = style.WidthOf(words) + badge + 1.4f;
        float left = -width / 2f;
        ui.Plate(0.16f, -0.16f, width, height, Theme.Accent);
        ui.Plate(0f, 0f, width, height);
        ui.Plate(left + badge / 2f, 0f, badge, height, Theme.Gold);
        ui.Icon(icon, left + badge / 2f, 0f, 1.9f, Theme.Ink);
        ui.Text(kind, left + badge + 0.75f, 0.65f, TextStyle.Small.Left.Sized(0.72f).In(Theme.Gold));
        ui.Text(words, left + badge + 0.55f, -0.35f, style);
    }
}
