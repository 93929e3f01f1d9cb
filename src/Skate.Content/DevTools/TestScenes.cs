/*
 * Registers the developer pages as scenes, along with a line material and a small language file
 * for the debugging aids. Register walks the Pages table and gives the catalog a builder for each
 * row, which puts up a backdrop, a title and the page itself. Nothing is created until a builder
 * runs. The shader page needs its own camera and samples, so it has a method where the other rows
 * just call a constructor.
 */
using Skate.Game;
using Skate.Game.DevTools;

namespace Skate.Content.DevTools;

/// <summary>The developer pages, which no screen of the game leads to, and the resources of the debugging aids.</summary>
internal sealed class TestScenes : IContentSource
{
    private static readonly Color Background = Color.Hex(0x241F3D);

    /// <summary>
    /// The third item is a function and not a component, so that each opening of a scene gets a
    /// fresh page. CreateShaderPage adds nodes of its own and therefore has to run while its scene
    /// is being built.
    /// </summary>
    private static readonly (string Scene, string Title, Func<Component> CreatePage)[] Pages =
    [
        (TestManager.SceneName, "DEVELOPER PAGES", () => new TestManager()),
        ("AdTestScene", "ADS", () => new TestManagerAds()),
        ("AnalyticsTestScene", "ANALYTICS", () => new TestManagerAnalytics()),
        ("TwitterTestScene", "SOCIAL POSTS", () => new TestManagerTwitter()),
        ("MailTestScene", "MAIL", () => new TestManagerMail()),
        ("GameNetworkTestScene", "GAME NETWORK", () => new TestManagerGameNetwork()),
        ("DolbyTestScene", "SURROUND SOUND", () => new TestManagerDolby()),
        ("LocalNotificationTestScene", "LOCAL NOTIFICATION", () => new TestManagerLocalNotification()),
        ("PushNotificationTestScene", "PUSH NOTIFICATION", () => new TestManagerPushNotification()),
        ("DailyRewardTestScene", "DAILY REWARD", () => new TestManagerDailyReward()),
        ("CloudTestScene", "CLOUD SAVE", () => new TestManagerCloud()),
        ("RecordingScene", "RECORDER", () => new TestManagerRecording()),
        ("ShadersScene", "SHADERS", CreateShaderPage),
    ];

    public void Register(Catalog catalog)
    {
        foreach ((string scene, string title, Func<Component> createPage) in Pages)
        {
            catalog.AddScene(scene, () =>
            {
                // With no layers seen, this camera paints only the background colour.
                new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Background, SeenLayers = 0 });
                new Node("Title").Add(new PageTitle(title));
                new Node("Page").Add(createPage());
            });
        }
        catalog.Add(CameraLines.LineMaterialPath, () => new Material { Shader = Shaders.Unlit, Blend = Blend.Alpha });
        // Each line is a key, a space and the text to show.
        catalog.Add(SampleMMUI.LanguagePath, () => new TextFile("en_language", "play Play\noptions Options\nback Back"));
    }

    /// <summary>The samples stand in the strip below the console, where no box covers them.</summary>
    private static TestManagerShaders CreateShaderPage()
    {
        var eye = new Node("Camera") { Position = new Vector3(0f, 3f, -8f) };
        eye.LookAt(Vector3.Zero);
        var strip = new Rect(0.5f, 0f, 0.5f, 0.25f);
        // Keeping the backdrop and drawing at depth 1 lays the strip over the painted background
        // without wiping it.
        eye.Add(new Camera { Backdrop = Backdrop.Keep, Depth = 1f, FieldOfView = 20f, Viewport = strip });

        // Both shapes share one mesh, so a single change of material shows the shader on a round
        // and a flat surface.
        var shapes = new Mesh();
        shapes.AddSphere(new Vector3(-1.6f, 0f, 0f), 1.1f, Color.White);
        shapes.AddCube(new Vector3(1.6f, 0f, 0f), 1.5f, Color.White);
        // The colour is the same throughout, so only the shader differs between samples.
        List<Material> materials =
        [
            .. new[] { Shaders.Lit, Shaders.Unlit, Shaders.Character }
                .Select(shader => new Material { Shader = shader, Color = GuiTheme.Accent }),
        ];
        MeshRenderer samples = new Node("Samples").Add(new MeshRenderer { Mesh = shapes, Material = materials[0] });
        return new TestManagerShaders { m_materials = materials, m_renderer = samples };
    }

    /// <summary>At the bottom left, the one corner that every kind of page leaves free.</summary>
    private sealed class PageTitle(string title) : Component
    {
        /// <summary>
        /// The font is set first because the label and the measured width of the underline both
        /// depend on it. Sizes are multiplied by the GUI's scale, and the 4 high line fits in the
        /// margin of 20 under the title.
        /// </summary>
        protected override void OnDrawGui()
        {
            (Gui.Font, Gui.FontSize) = (Font.BlackItalic, 48f * Gui.Scale);
            Rect area = Gui.Screen.Inset(16f * Gui.Scale, 20f * Gui.Scale);
            Gui.Label(area, title, TextPivot.BottomLeft);
            Gui.Fill(new Rect(area.X, area.MaxY, Gui.Measure(title).X, 4f * Gui.Scale), GuiTheme.Accent);
        }
    }
}
