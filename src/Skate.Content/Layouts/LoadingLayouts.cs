/*
 * Registers a scene around a DummyLoader, the template of the loading screen and one template for
 * each entry of Pictures. BuildScreen makes the strip with the tip and the spinner, and
 * BuildPicture sets a skater and a motto before a park. Both put their lettering at LetteringZ,
 * and the skater stands at half that depth, between the park and the words.
 */
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The loading screen, its four pictures and the empty scene that it covers.</summary>
internal sealed class LoadingLayouts : IContentSource
{
    /// <summary>The lettering lies this far in front of the park, which leaves room for a skater between them.</summary>
    private const float LetteringZ = -11f;

    /// <summary>
    /// An entry's position becomes its number in LoadingScreenHandler.PictureName, so reordering
    /// the list changes which picture a name loads.
    /// </summary>
    private static readonly (Scenery Scenery, string Motto, Snapshot Shot)[] Pictures =
    [
        (Scenery.Sunset, "ONE\nMORE\nTRY", new(0, "grab_method_start", Yaw: 200f, Lean: 18f)),
        (Scenery.Dawn, "FIRST\nIN THE\nPARK", new(3, "grab_japan_start", Yaw: 165f, Lean: 6f, Tip: 15f)),
        (Scenery.Noon, "GO BIG\nSTAY\nLOOSE", new(4, "grab_rocket_start", Yaw: 228f, Lean: -14f, Tip: 10f)),
        (Scenery.Night, "RIDE\nALL\nNIGHT", new(5, "grab_stalefish_start", Yaw: 115f, Lean: -12f, Tip: 12f)),
    ];

    public void Register(Catalog catalog)
    {
        // Calls Build directly, so no loading delay is set here, and the null scenery leaves out
        // the park.
        catalog.AddScene(CONST.DUMMY_SCENE, () => MenuScene.Build(new DummyLoader(), scenery: null));
        Layout.Register(catalog, LoadingScreenHandler.LayoutName, BuildScreen, Theme.LoadingZ);
        foreach ((int index, (Scenery scenery, string motto, Snapshot shot)) in Pictures.Index())
            Layout.Register(catalog, LoadingScreenHandler.PictureName(index), ui => BuildPicture(ui, scenery, motto, shot));
    }

    private static void BuildScreen(Layout ui)
    {
        ui.Node.Add<LoadingScreenHandler>();
        // One and a half times the screen each way, 51.69 by 30 against 34.46 by 20, so it reaches
        // past the edges.
        ui.Hotspot("COVER", 0f, 0f, 3f * Theme.Right, 3f * Theme.Top);
        Layout front = ui.Group("front", z: LetteringZ);
        front.BottomBar();
        front.Label("TIPS", "", -16.2f, Layout.BottomRow, TextStyle.Body.Left.Wrapped(25.5f));
        front.Text("LOADING", 14.2f, Layout.BottomRow, TextStyle.Heading.Right.In(Theme.Accent));
        front.Spinner("SPINNER", 15.5f, Layout.BottomRow, 1.6f);
    }

    private static void BuildPicture(Layout ui, Scenery scenery, string motto, Snapshot shot)
    {
        ui.Backdrop(scenery, z: 0f);
        ui.Skater(shot, scenery == Scenery.Sunset ? 0.5f : 4.7f, 1.2f, LetteringZ / 2f, 0.88f);
        Layout words = ui.Group("motto", z: LetteringZ).Unstretched(-9.5f, 1.5f).Turned(0f, 0f, 6f);
        foreach ((int line, string word) in motto.Split('\n').Index())
            words.Sticker(
                word, -0.6f * line, 3.9f * (1 - line), 2.9f, line == 2 ? Theme.Accent : Theme.Paper, degrees: line % 2 * -1.5f);
        ui.Group("LOGO", z: LetteringZ).Logo(13f, 7.6f, 7.5f);
        ui.Group("TITLE_TEXT", z: LetteringZ).Sticker("GETTING READY", 13f, 5f);
    }
}
