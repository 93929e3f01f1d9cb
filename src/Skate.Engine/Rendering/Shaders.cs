namespace Skate.Engine;

/// <summary>The shaders that a host provides. Each starts from texture × vertex colour × material colour.</summary>
public static class Shaders
{
    /// <summary>Lit by the sun and the ambient light, with cast shadows and fog.</summary>
    public const string Lit = "Lit";

    /// <summary>No light. Fog applies under perspective cameras only.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Unlit; the texture's alpha is a distance field whose edge lies at one half, so it is sharp at any size.</summary>
    public const string Text = "Text";

    /// <summary>Texels from the edge at which a distance field for <see cref="Text"/> reaches 0 or 1.</summary>
    public const int FieldReach = 8;

    /// <summary>
    /// Lit, with a soft rim. Where the material has the texture "_LightTex", a top-down map of the sunlight, that takes the
    /// place of cast shadows: it covers the ground rectangle "_WorldPos", "_WorldSize", and "_Rotation" projects onto it.
    /// Its top left is at "_WorldPos"; x runs to the right and z downwards. An unknown shader name draws as this one.
    /// </summary>
    public const string Character = "Character";

    /// <summary>
    /// Laid on the ground in the material's colour and alpha, darkening each pixel once however its triangles overlap.
    /// </summary>
    public const string Shadow = "Shadow";
}
