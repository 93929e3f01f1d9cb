/*
 * Compiles, links and feeds one OpenGL program. The constructor puts the same header of macros
 * before both shader stages, links them, looks up the uniforms' locations once and ties each
 * sampler to its texture unit. After that a painter calls Use, then the setters, which find a
 * location by the enum's number. The program keeps its uniform values while others are in use, and
 * PassNumber lets SurfacePainter tell whether those for camera and light are still current.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>
/// One variant of a pair of files in Shaders/. The setters need it to be in use, and skip uniforms that it lacks.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int[] _locations;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string header = Header(features);
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(_handle));

        // GetNames sorts by value and Uniform counts up from 0 without gaps, so a uniform's number
        // is its index here: Model is 1 and finds "uModel". A name that the variant lacks gets -1,
        // which OpenGL ignores when it is set.
        _locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(_handle, $"u{uniform}"))];
        // Uniform1 writes to the program in use, so this must come before the samplers are given
        // their units.
        Use();
        foreach (Slot slot in Enum.GetValues<Slot>())
            gl.Uniform1(gl.GetUniformLocation(_handle, $"u{slot}"), (int)slot);
    }

    /// <summary>The pass whose camera and light the program has been given.</summary>
    public int PassNumber { get; set; }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => _gl.Uniform2(_locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => _gl.Uniform3(_locations[(int)uniform], value.X, value.Y, value.Z);

    public void Set(Uniform uniform, Vector4 value) => _gl.Uniform4(_locations[(int)uniform], value.X, value.Y, value.Z, value.W);

    public void SetRgb(Uniform uniform, Color value) => Set(uniform, new Vector3(value.R, value.G, value.B));

    /// <summary>OpenGL reads the rows as columns, which turns a row-vector matrix into the column-vector one it wants.</summary>
    public void Set(Uniform uniform, Matrix4x4 value) => _gl.UniformMatrix4(_locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(_locations[(int)uniform], MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// The version must be the first line of a shader, so the header goes before the file's text.
    /// None is filtered out because it has no bit; Skinned | SunMap adds "#define SKINNED" and
    /// "#define SUN_MAP".
    /// </summary>
    private static string Header(ShaderFeatures features) =>
        $"#version 330 core\n#define MAX_BONES {SkinnedRenderer.MaxBones}\n" + string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"));

    private static StartupException Refused(string name, string reason) =>
        new($"The graphics driver refused the shader {name}: {reason.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here; it goes when the program does.
        _gl.DeleteShader(shader);
    }
}
