using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>
/// What every menu scene holds: the interface camera with its manager, the park behind, and the screen's controller.
/// </summary>
internal static class MenuScene
{
    /// <summary>
    /// Seconds: long enough that the loading screen does not just flash, short enough to show the screen sliding in.
    /// </summary>
    public const float LoadingDelay = 0.2f;

    /// <summary>Warm light from the front left and a violet fill, for 3D models shown against the park.</summary>
    private static readonly Lighting Studio = new()
    {
        ToSun = new Vector3(-0.5f, 0.55f, -0.67f).Unit(),
        Sun = new Color(0.62f, 0.52f, 0.38f),
        SkyLight = new Color(0.6f, 0.56f, 0.7f),
        GroundLight = new Color(0.55f, 0.4f, 0.45f),
    };

    public static void Register<TScreen>(Catalog catalog, string scene, Scenery? scenery = Scenery.Dusk)
        where TScreen : UIController, new() =>
        catalog.AddScene(scene, () => Build(new TScreen { loadingDelay = LoadingDelay }, scenery));

    /// <param name="scenery">None for a scene whose layout brings its own backdrop.</param>
    public static T Build<T>(T controller, Scenery? scenery = Scenery.Dusk) where T : Component
    {
        Lighting.Current = Studio;
        Camera camera = InterfaceManager.Create().Camera;
        (camera.Backdrop, camera.BackdropColor) = (Backdrop.Color, Theme.Ink);
        if (scenery is { } park)
            Layout.Root("SCENERY").Backdrop(park);
        return new Node(typeof(T).Name).Add(controller);
    }
}
