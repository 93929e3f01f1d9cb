namespace Skate.Game.Framework;

/// <summary>The light of a level, as its shaders are told it.</summary>
public sealed class LightingInfo
{
    /// <summary>When set, the sun's direction, brightness and colour are taken from it.</summary>
    public Sunlight? SunLight;

    public bool LevelHasFog = true;
    public float SunBrightness = 1f;
    public Color SunColor = Color.Grey;
    public Color AmbientColor = Color.White;
    public float AmbientBrightness = 0.2f;
    public Color ShadowColor = Color.White;
    public float ShadowBrightness = 0.2f;
    public float DynamicLightingBrightness = 1f;
    public Color ParticleColor = Color.Grey;
    public Color UnlitCharacterColor = Color.Grey;
    public Template? SunFlarePrefab;
    public float SunFlareDistance = 300f;
    public Node? SunFlareInstance;

    /// <summary>The way the light travels, at length 1.</summary>
    public Vector3 SunDirection { get; set => field = value.Unit(); } = -Vec.Up;
}

public sealed class WeatherInfo
{
    /// <summary>The direction in x, y and z; the speed in w.</summary>
    public Vector4 WindDirectionAndSpeed = new(1f, 0f, 1f, 1f);
}

/// <summary>What a level would have different in one game mode.</summary>
public sealed record KQLevelOverrides(string GameMode = "", float TimeLimit = 0f);

public readonly record struct KQSpawnInfo(Vector3 Position, Quaternion Rotation, Vector3 Velocity);
