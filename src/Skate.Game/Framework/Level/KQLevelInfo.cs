/*
 * Holds a level's default game mode, light and weather, and hands the light and wind to the
 * shaders. Starting asks for the world, spawns the sun flare and then publishes both records; a
 * later change to either reaches the shaders with the next UpdateShaders call. The enabled level
 * is found through Instance, and enabling another one destroys its predecessor. Fog is cut after a
 * scene load, as the quality setting demands.
 */
namespace Skate.Game.Framework;

/// <summary>Makes its scene a level, in which the world starts a game, and describes the level's light and weather.</summary>
public class KQLevelInfo : KQFrameworkBehaviour
{
    public const float EDITOR_GAME_START_DELAY = 0.5f;

    public string levelName = "Unnamed Level";
    public Template<KQGame>? defaultGameModePrefab;
    public LightingInfo? lightingInfo = new();
    public WeatherInfo? weatherInfo = new();

    public static KQLevelInfo? Instance { get; private set; }

    public List<KQLevelOverrides> LevelOverrides { get; } = [];
    public virtual Template<KQGame>? DefaultGameModePrefab => defaultGameModePrefab;

    public static void ApplyFog()
    {
        // A quality above Low leaves the fog as it is. Copying with "with" keeps the other
        // lighting settings.
        if (KQQualitySettings.FogQuality <= eQualityLevel.Low)
            Lighting.Current = Lighting.Current with { Fog = null };
    }

    public virtual void UpdateShaders()
    {
        if (lightingInfo is not null)
            Publish(lightingInfo);
        // Only the direction is normalised, and w is passed on as the speed: the default (1, 0, 1,
        // 1) is sent as about (0.707, 0, 0.707, 1).
        if (weatherInfo?.WindDirectionAndSpeed is { } wind)
            ShaderGlobals.Set("_WindDirectionAndSpeed", new Vector4(wind.AsVector3().Unit(), wind.W));
    }

    /// <summary>Keeps the flare at its distance from the main camera, towards the sun.</summary>
    public void UpdateSunPosition()
    {
        // SunDirection points away from the sun, hence the minus: with the default downward
        // direction and distance 300, the flare sits 300 above the camera.
        if (lightingInfo is { } light && light.SunLight != null && light.SunFlareInstance != null && Camera.Main is { } camera)
            light.SunFlareInstance.Position = camera.Node.Position - light.SunDirection * light.SunFlareDistance;
    }

    public override string ToString() => levelName + " Info";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Instance?.Destroy();
        Instance = this;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A level that has already been replaced must not clear its successor's registration when
        // it is disabled.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStarted()
    {
        // Asking makes the world, which then starts the game.
        _ = KQWorldInfo.Instance;
        if (lightingInfo?.SunFlarePrefab is { } flare)
            lightingInfo.SunFlareInstance = flare.Spawn();
        UpdateShaders();
    }

    protected override void OnSceneLoaded(string scene) => ApplyFog();

    private static void Publish(LightingInfo light)
    {
        // The values are written back into the record, so UpdateSunPosition also follows the
        // scene's sun.
        if (light.SunLight.OrNull() is { } sun)
            (light.SunDirection, light.SunBrightness, light.SunColor) = (sun.Node.Forward, sun.Intensity, sun.Color);
        // The shader gets the difference from 1, so the default brightness of 1 arrives as 0.
        ShaderGlobals.Set("_DynamicLightingBrightness", light.DynamicLightingBrightness - 1f);
        ShaderGlobals.Set("_AmbientColor", light.AmbientColor, light.AmbientBrightness);
        ShaderGlobals.Set("_ParticleColor", light.ParticleColor);
        ShaderGlobals.Set("_UnlitCharacterMultiply", light.UnlitCharacterColor);
        ShaderGlobals.Set("_SunColor", light.SunColor, light.SunBrightness);
        ShaderGlobals.Set("_SunDirection", new Vector4(light.SunDirection, 0f));
    }
}
