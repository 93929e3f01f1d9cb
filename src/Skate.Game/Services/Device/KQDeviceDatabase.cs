/*
 * Supplies the device rules from a loaded asset and defines what they work with: the base
 * definition, the graphics API and the measured device record. Callers go through Instance and
 * CurrentDefinition, which hands out the Android rules typed as the base class.
 */
namespace Skate.Game;

/// <summary>The rules that grade a device's performance.</summary>
public sealed class KQDeviceDatabase
{
    public const string SAVE_PATH = "";
    public const string SAVE_FILENAME = "KQDeviceDatabase";

    private static readonly PerRun<KQDeviceDatabase> instance =
        new(() => Assets.Require<KQDeviceDatabase>(SAVE_PATH + SAVE_FILENAME));

    public KQDeviceDefinition defaultDeviceDefinition = new();
    public KQDeviceAndroidDefinition deviceAndroidDefinition = new();

    /// <exception cref="InvalidOperationException">The content lacks the resource.</exception>
    public static KQDeviceDatabase Instance => instance.Value;

    public KQDeviceDefinition CurrentDefinition => deviceAndroidDefinition;
}

public class KQDeviceDefinition
{
    /// <summary>
    /// The base has no rules and throws, so a usable definition must override this; the other two
    /// methods have a default of false.
    /// </summary>
    public virtual eDeviceClass GetDeviceClass() => throw new InvalidOperationException("Undefined device definition!");

    public virtual bool HasOverscan() => false;

    public virtual bool CanExitApplication() => false;
}

/// <summary>
/// Grading tests only for OpenGLES2, so a new value here would be graded like OpenGLES3.
/// </summary>
public enum GraphicsApi { OpenGLES2, OpenGLES3 }

/// <param name="memClass">Megabytes.</param>
public readonly record struct KQDeviceAndroid(
    string? name, int memClass, GraphicsApi deviceType, string GPUName, int RenderTargetCount, int ShaderLevel)
{
    public override string ToString() =>
        $"Name:{name}\nMemClass:{memClass}\nDeviceType:{deviceType}\nGPUName:{GPUName} \n"
        + $"RenderTargetCount:{RenderTargetCount}\nShaderLevel:{ShaderLevel}";
}
