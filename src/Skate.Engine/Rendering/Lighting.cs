namespace Skate.Engine;

/// <summary>The light and air of a scene. Loading a scene puts the defaults back before its builder runs.</summary>
public sealed record Lighting
{
    public static Lighting Current { get; set; } = new();

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(-0.45f, 0.75f, -0.5f).Unit();

    /// <summary>Added to the ambient light on a surface that faces the sun squarely.</summary>
    public Color Sun { get; init; } = new(0.62f, 0.54f, 0.4f);

    /// <summary>The ambient light on a surface that faces up.</summary>
    public Color SkyLight { get; init; } = new(0.56f, 0.61f, 0.72f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public Color GroundLight { get; init; } = new(0.46f, 0.43f, 0.43f);

    /// <summary>The part of the world in which the sun casts shadows; none are cast without it.</summary>
    public Bounds? ShadowBounds { get; init; }

    public Fog? Fog { get; init; }

    /// <summary>Drawn behind everything by cameras that clear to <see cref="Backdrop.Sky"/>.</summary>
    public Sky Sky { get; init; } = new(Color.Hex(0x3F86DC), Color.Hex(0xCFE4F2));
}

/// <summary>Haze that grows evenly from nothing at <paramref name="Start"/> to complete at <paramref name="End"/>.</summary>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>A gradient from the horizon up, with the sun in it; below the horizon it keeps the horizon's colour.</summary>
public sealed record Sky(Color Zenith, Color Horizon)
{
    /// <summary>
    /// Clouds and skyline laid over the gradient by alpha: once around from left to right, zenith to horizon downwards.
    /// </summary>
    public Texture? Panorama { get; init; }
}
