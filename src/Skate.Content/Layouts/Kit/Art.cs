namespace Skate.Content.Layouts;

/// <summary>The skate park behind the menus, at different hours.</summary>
public enum Scenery
{
    Sunset,
    Dawn,
    Noon,
    Night,

    /// <summary>Dark and quiet, for screens full of panels.</summary>
    Dusk,
}

/// <summary>The pictures that all layouts share. Those that are white take the colour of their sprite.</summary>
public static class Art
{
    public const string IconsPath = "Interface/icons";
    public const string LogoPath = "Interface/logo";
    public const string BadgePath = "Interface/badge";
    public const string HalftonePath = "Interface/halftone";
    public const string SprayPath = "Interface/spray";
    public const string TapePath = "Interface/tape";
    public const int IconColumns = 8;
    public const int IconRows = 8;

    /// <summary>Twice as wide as high.</summary>
    public static Picture Logo => Picture.Load(LogoPath);

    /// <summary>The logo's initial on a square: the window's icon and the team's emblem.</summary>
    public static Picture Badge => Picture.Load(BadgePath);

    /// <summary>Dots that grow towards the bottom right corner; twice as wide as high.</summary>
    public static Picture Halftone => Picture.Load(HalftonePath);

    /// <summary>A round burst of spray paint.</summary>
    public static Picture Spray => Picture.Load(SprayPath);

    /// <summary>A strip of tape with torn ends; six times as wide as high.</summary>
    public static Picture Tape => Picture.Load(TapePath);

    public static string PathOf(Scenery scenery) => $"Interface/park_{scenery.ToString().ToLowerInvariant()}";

    public static Picture Of(Scenery scenery) => Picture.Load(PathOf(scenery)) with { Blend = Blend.Opaque };

    public static string PathOfTrack(string scene) => $"Interface/Tracks/{scene}";

    /// <summary>A view of the track, 3 wide to 2 high; part of the park for a track whose picture has not been baked.</summary>
    public static Picture OfTrack(string scene) => Assets.TryLoad<Texture>(PathOfTrack(scene)) is null
        ? Of(Scenery.Noon) with { Region = new Rect(0.19f, 0f, 0.62f, 1f) }
        : Picture.Load(PathOfTrack(scene)) with { Blend = Blend.Opaque };

    /// <summary>Sharp at any size.</summary>
    public static Picture Of(Icon icon) =>
        Picture.Load(IconsPath).Cell((int)icon, IconColumns, IconRows) with { Shader = Shaders.Text };
}
