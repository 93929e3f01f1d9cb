/*
 * Renders one picture for each concrete Track type whose LevelIndex is set, found by reflection.
 * Run opens a single window, points Assets at the folder being baked, then starts and stops the
 * runtime around each track. In between, Stage builds the place and its camera, and the frame goes
 * through a scratch file before it is reduced and saved.
 */
using Skate.Content;
using Skate.Content.Layouts;
using Skate.Content.Tracks;
using Skate.Desktop;
using SkiaSharp;

namespace Skate.Bake.Interface;

/// <summary>
/// The pictures of track selection: each track's first intro view, drawn by the game's renderer. Needs a display.
/// </summary>
internal sealed class TrackViewJob : IBakeJob
{
    private const int Width = 768;
    private const int Height = 512;

    /// <summary>Drawn this many times as large and then reduced, for smooth edges.</summary>
    private const int Oversampling = 2;

    private const float FieldOfView = 45f;

    /// <summary>Sorts after the jobs that paint the tracks' textures.</summary>
    public string Name => "track-views";

    public void Run(AssetFolder assets)
    {
        Track[] tracks =
        [
            .. typeof(Track).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Track)))
                .Select(type => (Track)Activator.CreateInstance(type)!)
                .Where(track => track.LevelIndex is not null),
        ];
        using var window = new GameWindow(Width, Height, GraphicsQuality.Full);
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("skate-bake-");
        string drawn = Path.Combine(scratch.FullName, "view.png");
        Assets.Folder = Path.GetFullPath(assets.Root);
        foreach (Track track in tracks)
        {
            Runtime.Start(GameContent.CreateCatalog(), scratch.FullName, seed: 1);
            Display.Resize(Width, Height);
            Stage(track);
            // Writes 1536 by 1024 pixels to the same scratch file for each track, so the file must
            // be decoded before the next turn of the loop.
            window.Renderer.SaveEnlarged(drawn, Oversampling);
            Runtime.Stop();

            using SKBitmap large = SKBitmap.Decode(drawn);
            using SKBitmap picture = large.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            assets.SavePicture(Art.PathOfTrack(track.SceneName), picture);
        }
        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// Needs a started runtime, and a plan with at least one intro view: its first point places the
    /// camera and its second gives the aim.
    /// </summary>
    private static void Stage(Track track)
    {
        TrackPlan plan = track.CreatePlan();
        Lighting.Current = track.Lighting with { ShadowBounds = track.Extent };
        TrackScene.CreatePlace(plan, track.Extent);
        (Vector3 from, Vector3 to) = plan.IntroViews[0];
        new Node("view") { Position = from, Rotation = Rot.Look(to - from) }
            .Add(new Camera { FieldOfView = FieldOfView, Near = 3f, Far = RunRig.FarClip });
        Runtime.Step();
    }
}
