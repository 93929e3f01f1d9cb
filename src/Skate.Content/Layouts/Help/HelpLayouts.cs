using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The trick list and the tutorial, for touch and for keys or a gamepad.</summary>
internal sealed class HelpLayouts : IContentSource
{
    public void Register(Catalog catalog)
    {
        foreach (string variant in (string[])["", "_GAMEPAD", "_KEYBOARD"])
            Register<TrickListHandler>(catalog, "TRICK_LIST_", variant, TrickListHandler.titlesKey, TrickPages.All);
        foreach (string variant in (string[])["", "_GAMEPAD"])
            Register<TutorialHandler>(catalog, "TUTORIAL_", variant, TutorialHandler.titlesKey, TutorialPages.All);
    }

    private static void Register<T>(
        Catalog catalog, string stem, string variant, IReadOnlyList<string> titles, Action<HelpPage>[] pages)
        where T : HelpOverlay, new() => Layout.RegisterAt(catalog, UIController.LayoutPath(stem) + variant, ui =>
    {
        Button next = Build(ui, isTouch: variant == "", titles, pages);
        if (ui.Node.Add<T>() is TutorialHandler tutorial)
            next.Node.Add(new LastTurnCaption(tutorial));
    }, Theme.OverlayZ);

    /// <summary>Returns the button that turns to the next page.</summary>
    private static Button Build(Layout ui, bool isTouch, IReadOnlyList<string> titles, Action<HelpPage>[] pages)
    {
        // Takes the taps that would reach the screen underneath.
        ui.Hotspot("BG_LAYER", 0f, 0f, 3f * Theme.Right, 3f * Theme.Top);
        ui.Backdrop(Scenery.Dusk, z: 0f);
        ui.TopBar();
        Layout bottom = ui.BottomBar();
        if (!isTouch)
        {
            bottom.KeyCap("ENTER", -15.1f, 0f, 0.85f);
            bottom.Text("TURN PAGE", -13.8f, 0f, TextStyle.Small.Left);
            bottom.KeyCap("ESC", -9.2f, 0f, 0.85f);
            bottom.Text("CLOSE", -8.3f, 0f, TextStyle.Small.Left);
        }

        Layout group = ui.Group("PAGES");
        foreach ((int index, Action<HelpPage> fill) in pages.Index())
        {
            StateToggle page = group.Toggle($"{index + 1}", 0f, 0f, 2f * Theme.Right, 14.6f);

            // A drag across the page is a swipe, which turns it already.
            page.ForgivesDrag = false;
            Layout content = group.On(page);
            content.ScreenTitle(Localization.Text(titles[index]));
            fill(new HelpPage(content, isTouch));
            page.Hide(index > 0);
        }

        ui.Button("BTN_CLOSE", "CLOSE", 13.6f, Layout.TopRow, 5.4f, icon: Icon.Cross);
        ui.IconButton("BTN_PREV_ARROW", Icon.Left, 6.4f, Layout.BottomRow);
        ui.Label("PAGE_TEXT", "", 9.15f, Layout.BottomRow, TextStyle.Heading);
        return ui.Button("BTN_NEXT_ARROW", "NEXT", 13.6f, Layout.BottomRow, 5.4f, icon: Icon.Right, tone: Tone.Light);
    }

    /// <summary>Tells the player when the button will end the tutorial instead of turning a page.</summary>
    private sealed class LastTurnCaption(TutorialHandler tutorial) : Component
    {
        protected override void OnFrameEnd()
        {
            if (!tutorial.IsLastShowing)
                return;
            foreach (TextSprite caption in Node.Require<Button>().Decor.AllInSubtree<TextSprite>(includeInactive: true))
                caption.Text = "DONE";
            Enabled = false;
        }
    }
}
