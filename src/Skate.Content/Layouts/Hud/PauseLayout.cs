using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>
/// The pause menu. The pages about the touch controls keep to the middle, so that the controls show beside them.
/// </summary>
internal sealed class PauseLayout : IContentSource
{
    /// <summary>In front of the HUD, behind the trick list.</summary>
    private const float Z = -2f;

    private const float CardWidth = 14f;
    private const float RowWidth = 11.6f;

    private static readonly (string Name, string Caption, Icon Icon)[] Entries =
    [
        ("BTN_MAIN_MENU", "LEAVE RUN", Icon.Home),
        ("BTN_RESTART", "RESTART", Icon.Restart),
        ("BTN_VIEW_TRICK", "TRICK LIST", Icon.List),
        ("BTN_ADJUST_CONTROL", "TOUCH CONTROLS", Icon.Cog),
        ("BTN_RESUME", "RESUME", Icon.Play),
    ];

    public void Register(Catalog catalog) => Layout.Register(catalog, "UI_INGAME_OPTION_", Build, Z);

    private static void Build(Layout ui)
    {
        // Below the HUD's messages, which stay on show while the game is paused.
        ui = ui.Group("pages", y: -1.5f);
        MainPage(ui.Group("GAME_OPTION"));
        AdjustPage(ui.Group("ADJUST_CONTROL"));

        // Before the navigation page, which has a group of the same name.
        PositionPage(ui.Group("POSITION"));
        NavigationPage(ui.Group("NAVIGATION"));
    }

    private static void MainPage(Layout page)
    {
        page.Shade(alpha: 0.62f);
        Sheet(page, "PAUSED", -0.6f, 14.4f);
        foreach ((int index, (string name, string caption, Icon icon)) in Entries.Index())
            page.Button(
                name, caption, 0f, 3.9f - index * 2.15f, RowWidth, Theme.Row, icon, icon == Icon.Play ? Tone.Light : Tone.Raised);

        // The highlight starts on leaving, which does not ask again.
        (string outcome, Color tape) =
            CONST.GAME_MODE == GameMode.FreeSkate ? ("KEEPS YOUR POINTS", Theme.Good) : ("LOSES THIS RUN", Theme.Gold);
        page.Sticker(outcome, 6.2f, 4.65f, 0.72f, tape, -5f);
        page.KeyCap("ENTER", -3.9f, -6.65f, 0.85f);
        page.Text("SELECT", -2.6f, -6.65f, TextStyle.Small.Left);
        page.KeyCap("ESC", 1.6f, -6.65f, 0.85f);
        page.Text("RESUME", 2.5f, -6.65f, TextStyle.Small.Left);
    }

    private static void AdjustPage(Layout page)
    {
        page.Shade(alpha: 0.2f);
        Sheet(page, "TOUCH CONTROLS", 0f, 13.2f);
        page.Button("BTN_POSITION", "MOVE THE BUTTONS", 0f, 3.9f, RowWidth, icon: Icon.Grid);
        page.Button("BTN_NAVIGATION", "STEERING", 0f, 1.75f, RowWidth, icon: Icon.Pad);
        Setting(page, "OPACITY", "OPACITY", -0.4f, ("LOW", "LOW"), ("MED", "MEDIUM"), ("HIGH", "HIGH"), ("MAX", "MAX"));
        Setting(page, "HNADED", "HAND", -2.45f, ("LEFT_BTN", "LEFT"), ("RIGHT_BTN", "RIGHT"));
        page.Button("BTN_RESUME", "BACK", 0f, -4.9f, RowWidth, icon: Icon.Left, tone: Tone.Light);
    }

    /// <summary>No shade here: the pointer must reach the HUD's controls.</summary>
    private static void PositionPage(Layout page)
    {
        Sheet(page, "POSITION", 2.6f, 8f);
        page.Text("DRAG THE STICK AND THE BUTTONS.", 0f, 4.3f, TextStyle.Body.In(Theme.Muted));
        Setting(page, "PRESET_LAYOUT", "PRESET", 2.5f, ("LAYOUT_1", "SNUG"), ("LAYOUT_2", "MEDIUM"), ("LAYOUT_3", "WIDE"));
        page.Button("BTN_DEFAULT", "RESET", -3f, 0.2f, 5.6f, icon: Icon.Restart);
        page.Button("BTN_CONFIRM", "DONE", 3f, 0.2f, 5.6f, icon: Icon.Tick, tone: Tone.Light);
    }

    private static void NavigationPage(Layout page)
    {
        page.Shade(alpha: 0.2f);
        Sheet(page, "STEERING", 0f, 13.2f);
        Setting(page, "STEERING", "STEER BY", 3.9f, ("STICK", "STICK"), ("TILT", "TILT"));
        Setting(page, "POSITION", "STICK", 1.75f, ("AUTO", "FLOATING"), ("LOCKED", "FIXED"));
        Setting(page, "TRUCKS", "TRUCKS", -0.4f,
            ("LOWEST", "LOOSEST"), ("LOW", "LOOSE"), ("MEDIUM", "MEDIUM"), ("HIGH", "TIGHT"), ("MAX", "TIGHTEST"));
        page.Text("LOOSE TRUCKS TURN FASTER.", 0f, -2.5f, TextStyle.Body.In(Theme.Muted));
        page.Button("BTN_CONFIRM", "DONE", 0f, -4.9f, RowWidth, icon: Icon.Tick, tone: Tone.Light);
    }

    private static void Sheet(Layout page, string title, float y, float height)
    {
        float top = y + height / 2f;
        page.Image(Art.Spray, 1.2f - CardWidth / 2f, top - 1f, 6f, 6f, Theme.Accent);
        page.Card(0f, y, CardWidth, height);
        page.Sticker(title, 0f, top, 1.6f, Theme.Paper, 2f);
    }

    /// <summary>One button for each value, all in one place; the menu shows the current one.</summary>
    private static void Setting(Layout page, string name, string label, float y, params (string Name, string Caption)[] values)
    {
        const float width = 6.2f;
        page.Text(label, -RowWidth / 2f, y, TextStyle.Heading.Left.Sized(1f));
        Layout group = page.Group(name);
        foreach ((string value, string caption) in values)
            group.Button(value, caption, (RowWidth - width) / 2f, y, width, 1.5f, Icon.Right);
    }
}
