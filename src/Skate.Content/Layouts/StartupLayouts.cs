/*
 * Registers the first scene, which places the startup services, the player profile and the
 * interface sounds before the intro controller, and then the loading scene with its layout.
 */
using Skate.Content.Services;
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The two scenes before the main menu.</summary>
internal sealed class StartupLayouts : IContentSource
{
    /// <summary>
    /// Both scenes use these, so the logo keeps its place from one to the next. `LogoHeight` is its
    /// y, not its size.
    /// </summary>
    private const float LogoWidth = 22f;
    private const float LogoHeight = 1.5f;

    public void Register(Catalog catalog)
    {
        catalog.AddScene(CONST.INTRO_SCENE, BuildFirstScene);
        MenuScene.Register<IntroLoadingHandler>(catalog, CONST.INTRO_LOADING, Scenery.Sunset);
        Layout.Register(catalog, "INTROLOADING_", BuildStartupScreen);
    }

    private static void BuildFirstScene()
    {
        StartupServices.Place();
        new Node(nameof(PlayerProfileManager)).Add<PlayerProfileManager>();
        new Node(nameof(UISoundController)).Add<UISoundController>();
        MenuScene.Build(new KQIntroController(), Scenery.Sunset);
        Layout.Root("LOGO").Logo(0f, LogoHeight, LogoWidth);
    }

    private static void BuildStartupScreen(Layout ui)
    {
        Layout picture = ui.Group("BG_IMAGE_SKATE");
        picture.Logo(0f, LogoHeight, LogoWidth);
        picture.BottomBar();
        picture.Label("TITLE_TEXT", "LOADING", 14.2f, Layout.BottomRow, TextStyle.Heading.Right);
        // Outside the picture group, so hiding that group leaves the spinner on show.
        ui.Spinner("SPINNER", 15.5f, Layout.BottomRow, 1.6f);
    }
}
