/*
 * Registers the scene where a track is picked, and its layout under "TRACK_SELECTION_". A picture
 * for each entry of `TrackRules.All` is built on the same spot, with a veil and a lock over it.
 * The title, description and state of the track stand in a separate group that is built once, with
 * labels that start empty. The goals are a panel at overlay depth with its own shade. Several
 * alternatives share a place, so the screen must switch between them.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class TrackSelectionLayout : IContentSource
{
    private const float PictureX = -6.7f;
    private const float PictureY = 1.35f;
    private const float PictureWidth = 14.4f;
    private const float PictureHeight = 9.6f;
    private const float InfoX = 10.1f;
    private const float InfoWidth = 12.6f;
    private const float GoalsWidth = 20f;

    public void Register(Catalog catalog)
    {
        // The scene is put together by hand here because the handler gets its loading delay, and
        // the scene a node for the commentary, which the plain registration in the other menus
        // doesn't show.
        catalog.AddScene(CONST.LEVEL_SELECTION, () =>
        {
            MenuScene.Build(new TrackSelectionHandler { loadingDelay = MenuScene.LoadingDelay });
            new Node("commentary").Add<SkatingVoiceOverHandler>();
        });
        Layout.Register(catalog, "TRACK_SELECTION_", Build);
    }

    private static void Build(Layout ui)
    {
        Layout track = ui.Group("TRACK_INFO");
        Layout locations = track.Group("LOCATIONS");
        for (int i = 0; i < TrackRules.All.Count; i++)
            Location(locations, i);

        // Comes after the pictures, as the lock pad in it has to lie over them.
        Layout ground = ui.Group("BG_LAYER");
        LockPad(ground.Piece("LOCK_PAD", PictureX, PictureY));
        Info(track.Group("UI_COMPO"));
        ground.TopBar();
        ground.BottomBar();
        ground.ScreenTitle("PICK YOUR SPOT");
        // The number in this text is fixed and does not follow `TrackRules.All`.
        ui.Piece("TITLES", 1.5f, Layout.TopRow).Sticker("SIX PLACES TO RIDE", 0f, 0f);
        ui.ProfileInfo();
        Buttons(ui.Group("BUTTONS"));
        Goals(ui.Group("ACHIEVEMENT_INFO", z: Theme.OverlayZ));
    }

    private static void Location(Layout locations, int index)
    {
        // Named from "1" on, while `index` counts from 0: the picture of `All[0]` is "1".
        Layout face = locations.On(locations.Hotspot($"{index + 1}", PictureX, PictureY, PictureWidth, PictureHeight));
        face.Box(0.3f, -0.3f, PictureWidth + 0.4f, PictureHeight + 0.4f, Theme.Ink);
        face.Box(0f, 0f, PictureWidth + 0.4f, PictureHeight + 0.4f, Theme.Paper);
        face.Image(Art.OfTrack(TrackRules.All[index].Scene), 0f, 0f, PictureWidth, PictureHeight);
        // Brought one unit nearer, so the spot's number stays readable above the veil of a locked
        // track.
        face.Group("above the lock", z: -1f).Sticker($"SPOT {index + 1}", -5.4f, 4.5f, Theme.Heading, degrees: 6f);
        // Each picture carries its own full row of markers, with its own one taller and in gold,
        // so changing the picture also moves the mark.
        for (int i = 0; i < TrackRules.All.Count; i++)
        {
            (float height, Color color) = i == index ? (0.5f, Theme.Gold) : (0.3f, Theme.Muted.Scaled(0.6f));
            // The 2.5 centres six markers, from -3.75 to 3.75; another number of tracks needs half
            // of the count less one.
            face.Plate((i - 2.5f) * 1.5f, -7.7f, 1.2f, height, color);
        }
    }

    private static void LockPad(Layout pad)
    {
        // Exactly as large as the picture and partly clear, so the track shows through it, dimmed,
        // while the paper frame stays bright.
        pad.Box(0f, 0f, PictureWidth, PictureHeight, Theme.Ink.WithAlpha(0.6f));
        pad.Unstretched(0f, 0.9f).Icon(Icon.Lock, 0f, 0f, 4f);
        pad.Text("LOCKED", 0f, -1.9f, TextStyle.Title);
    }

    private static void Info(Layout info)
    {
        // Works out at 10.1 - 6.3 + 0.7 = 4.5, the shared left edge of the text in the card and in
        // the goals box below.
        const float left = InfoX - InfoWidth / 2f + 0.7f;
        info.Plate(PictureX + 0.16f, -4.66f, PictureWidth + 1.2f, 2.1f, Theme.Accent);
        info.Plate(PictureX, -4.5f, PictureWidth + 1.2f, 2.1f);
        info.FittedLabel("TITLE_TEXT", "", PictureX, -4.5f, TextStyle.Title, PictureWidth - 0.2f);

        info.Card(InfoX, 0.55f, InfoWidth, 8.9f);
        info.Label("DESC_TEXT", "", left, 4.4f, TextStyle.Body.Sized(0.8f).Left.Hanging);
        // Takes the same row as the button "HOW TO UNLOCK", so only one of the two fits at a time.
        // The tick and the word are gathered in one piece, to be shown or hidden together.
        Layout available = info.Piece("AVAILABLE", left, -2.9f);
        available.Icon(Icon.Tick, 0.5f, 0f, 1.1f, Theme.Good);
        available.Text("AVAILABLE", 1.3f, 0f, TextStyle.Heading.Left.In(Theme.Good));
        info.Button("BTN_HOW_UNLOCK", "HOW TO UNLOCK", InfoX, -2.9f, InfoWidth - 1.6f, 1.3f, Icon.Lock);

        Layout goals = info.Group("ACHIEVEMENT_GROUP");
        goals.Box(InfoX + 0.25f, -5.75f, InfoWidth, 2.1f, Theme.Ink);
        goals.Box(InfoX, -5.5f, InfoWidth, 2.1f, Theme.Panel);
        goals.Label("ACHIEV_TEXT", "", left, -5.5f, TextStyle.Heading.Sized(0.95f).Left.In(Theme.Gold));
        goals.Button("BTN_VIEW_LIST", "GOALS", 13.6f, -5.45f, 4.4f, 1.4f, Icon.List);
    }

    private static void Buttons(Layout buttons)
    {
        buttons.IconButton("BTN_LEFT_ARROW", Icon.Left, -15.65f, PictureY, tone: Tone.Dark);
        buttons.IconButton("BTN_RIGHT_ARROW", Icon.Right, 2.3f, PictureY, tone: Tone.Dark);

        // The screen moves the nodes of these two to the right, by about a half and a quarter of a unit.
        buttons.Button("BTN_HIGH_SCORE", "HIGH SCORES", 6.35f, 6.15f, 5.9f, 1.3f, Icon.Trophy);
        // This button and the next have the same caption, place and size and differ only in name,
        // so only one of them should be visible.
        buttons.Button("BTN_GOOGLE_PLAY", "ACHIEVEMENTS", 13f, 6.15f, 6.2f, 1.3f, Icon.Star);
        buttons.Button("BTN_GAME_CIRCLE", "ACHIEVEMENTS", 13f, 6.15f, 6.2f, 1.3f, Icon.Star);
        buttons.Back();
        buttons.Button("BTN_FREE_EXP", "FREE EXP", -0.5f, Layout.BottomRow, 6.4f, icon: Icon.Video);
        buttons.Continue(caption: "SKATE!");
    }

    private static void Goals(Layout panel)
    {
        // Gives -8.8, which is also where the row plates begin, as they are 20 - 2.4 = 17.6 wide.
        // The check boxes use the mirrored value.
        const float left = -GoalsWidth / 2f + 1.2f;
        panel.Shade("PANEL_BIG");
        panel.Card(0f, 0f, GoalsWidth, 14.4f);
        panel.Icon(Icon.Trophy, left + 0.7f, 5.5f, 1.6f, Theme.Gold);
        panel.Label("TITLE_TEXT", "", left + 1.9f, 5.5f, TextStyle.Title.Left);
        panel.Sticker("THIS SPOT'S FIVE GOALS", -4.4f, 7.25f, degrees: 2f);
        panel.IconButton("BTN_CLOSE", Icon.Cross, 8.2f, 5.5f, 1.5f);
        Layout list = panel.Group("LIST");
        // The length of this list sets the number of rows, and the icon goes by position alone.
        // Keep it at five to match the sticker above; the rows then run from 3.1 down to -5.3, and
        // the card ends at -7.2.
        Icon[] kinds = [Icon.Star, Icon.Flag, Icon.Board, Icon.Gift, Icon.Plus];
        foreach ((int i, Icon kind) in kinds.Index())
        {
            Layout row = list.Group($"{i + 1}", y: 3.1f - i * 2.1f);
            row.Plate(0f, 0f, GoalsWidth - 2.4f, Theme.Row);
            row.Icon(kind, left + 1.1f, 0f, 1.05f, Theme.Muted);
            row.Label("TEXT", "", left + 2.2f, 0f, TextStyle.Heading.Sized(1.05f).Left);
            row.CheckBox("MARK", -left - 1.2f, 0f);
        }
    }
}
