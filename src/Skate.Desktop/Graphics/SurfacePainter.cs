/*
 * Turns materials into OpenGL state and shader variants, for both the visible passes and the
 * shadow map. BeginPass must come first: it stores the view and shadows that later draws read.
 * Each drawable's features then select a program, which gets the camera and light once per pass,
 * followed by its own color, textures and matrices. State is set anew per drawable, so the order
 * of drawing is the caller's.
 */
using Silk.NET.OpenGL;
using Texture = Skate.Engine.Texture;

namespace Skate.Desktop;

/// <summary>Draws meshes as their materials ask.</summary>
internal sealed class SurfacePainter(GL gl, GpuResources resources, GraphicsQuality quality)
{
    private const string ShaderFiles = "surface";
    private const string SunMapTexture = "_LightTex";
    private const string SunMapOrigin = "_WorldPos";
    private const string SunMapSize = "_WorldSize";
    private const string SunMapProjection = "_Rotation";

    // Depth offsets, by slope and in the depth buffer's smallest steps. A laid shadow lies over decals too.
    private static readonly Vector2 DecalOffset = new(-1f, -4f);
    private static readonly Vector2 LaidShadowOffset = new(-2f, -8f);
    /// <summary>
    /// Positive, unlike the other two: it pushes casters away from the sun in the map, so that lit
    /// surfaces don't shade themselves through rounding.
    /// </summary>
    private static readonly Vector2 CasterOffset = new(1.5f, 4f);

    /// <summary>
    /// Reused for each skeleton; three rows per bone.
    /// </summary>
    private readonly Vector4[] _boneRows = new Vector4[3 * SkinnedRenderer.MaxBones];
    private PassView _view;
    private ShadowMap? _shadows;
    private ShaderProgram? _program;
    /// <summary>
    /// Compared with each program's PassNumber. It is 1 in the first pass while a new program has
    /// 0, so a new program is always given the camera and light.
    /// </summary>
    private int _passNumber;

    /// <param name="shadows">Null where the sun casts none.</param>
    public void BeginPass(in PassView view, ShadowMap? shadows)
    {
        (_view, _shadows, _program) = (view, shadows, null);
        _passNumber++;
    }

    public void Draw(ReadOnlySpan<Drawable> drawables)
    {
        // The sky or the edge filter may have put another program in use since the last call, so
        // the remembered one can't be relied on.
        _program = null;
        foreach (ref readonly Drawable drawable in drawables)
        {
            Material material = drawable.Material;
            bool isLaidShadow = material.Shader == Shaders.Shadow;
            gl.Switch(EnableCap.Blend, material.IsBlended);
            // Blended surfaces are tested against depth but don't write it, or they would hide
            // what is drawn behind them later.
            gl.DepthMask(!material.IsBlended);
            // The stencil test keeps overlapping triangles of laid shadows from darkening a pixel
            // twice.
            gl.Switch(EnableCap.StencilTest, isLaidShadow);
            gl.Switch(EnableCap.CullFace, !material.IsTwoSided && !isLaidShadow);
            SetDepthOffset(isLaidShadow ? LaidShadowOffset : material.IsDecal ? DecalOffset : Vector2.Zero);
            Draw(drawable, FeaturesOf(drawable));
        }
    }

    /// <summary>Draws the depth alone, of both faces.</summary>
    public void DrawCaster(in Drawable drawable)
    {
        gl.Disable(EnableCap.CullFace);
        SetDepthOffset(CasterOffset);
        bool hasHoles = drawable.Material.Blend != Blend.Opaque;
        // Only what changes the outline matters for depth: bones, and the texture where it has
        // holes. A lit, textured fence with cutout blending becomes Textured | Cutout; an opaque
        // one loses even its texture.
        ShaderFeatures kept = ShaderFeatures.Skinned | When(hasHoles, ShaderFeatures.Textured);
        Draw(drawable, FeaturesOf(drawable) & kept | When(hasHoles, ShaderFeatures.Cutout));
    }

    private static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    /// <summary>
    /// Chooses the shader variant. A white texture counts as none, which saves a lookup. Materials
    /// with shaders other than those named get a rim, and if they have a sun map, it replaces the
    /// live shadows. At full quality, a Lit material with a white texture in a shadowed pass gives
    /// Lit | Shadowed | SoftShadows, plus Fog where there is some and the view isn't flat.
    /// </summary>
    private ShaderFeatures FeaturesOf(in Drawable drawable)
    {
        Material material = drawable.Material;
        ShaderFeatures shadowed = ShaderFeatures.Shadowed | When(quality == GraphicsQuality.Full, ShaderFeatures.SoftShadows);
        ShaderFeatures sunlit = ShaderFeatures.Lit | When(_shadows is not null, shadowed);
        bool isTextured = material.Texture is { } texture && texture != Texture.White && material.Shader != Shaders.Shadow;
        ShaderFeatures shading = material.Shader switch
        {
            Shaders.Lit => sunlit,
            Shaders.Unlit or Shaders.Shadow => ShaderFeatures.None,
            Shaders.Text => ShaderFeatures.DistanceField,
            _ when material.GetTexture(SunMapTexture) is null => sunlit | ShaderFeatures.Rim,
            _ => ShaderFeatures.Lit | ShaderFeatures.Rim | ShaderFeatures.SunMap,
        };
        return shading
            | When(isTextured, ShaderFeatures.Textured)
            | When(drawable.Renderer is SkinnedRenderer { BoneCount: > 0 }, ShaderFeatures.Skinned)
            | When(Lighting.Current.Fog is not null && !_view.IsFlat, ShaderFeatures.Fog)
            | When(material.Blend == Blend.Cutout && !material.IsBlended, ShaderFeatures.Cutout)
            | When(material.IsBlended, ShaderFeatures.Blended)
            | When(material.Blend == Blend.Additive, ShaderFeatures.Additive);
    }

    private void Draw(in Drawable drawable, ShaderFeatures features)
    {
        ShaderProgram program = Use(features);
        Material material = drawable.Material;
        program.Set(Uniform.Color, new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A));
        if ((features & ShaderFeatures.Textured) != 0)
            SetTexture(program, material, material.Texture!);
        if ((features & ShaderFeatures.SunMap) != 0)
            SetSunMap(program, material);

        // Mirroring reverses the order in which a triangle's corners appear, so the front face
        // must be switched with it, or culling would remove the wrong side.
        float handedness = (features & ShaderFeatures.Skinned) != 0
            ? SetBones(program, (SkinnedRenderer)drawable.Renderer)
            : SetModel(program, drawable.Renderer.Node.ToWorld);
        gl.FrontFace(handedness < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        resources.Draw(drawable.Mesh);
    }

    private void SetDepthOffset(Vector2 offset)
    {
        gl.Switch(EnableCap.PolygonOffsetFill, offset != Vector2.Zero);
        gl.PolygonOffset(offset.X, offset.Y);
    }

    private ShaderProgram Use(ShaderFeatures features)
    {
        ShaderProgram program = resources.Program(ShaderFiles, features);
        if (program != _program)
            (_program = program).Use();
        // Must follow Use, since the setters write to the program in use. Many drawables with one
        // program cost a single upload per pass.
        if (program.PassNumber != _passNumber)
            SetPass(program);
        return program;
    }

    private void SetPass(ShaderProgram program)
    {
        Lighting lighting = Lighting.Current;
        // The inverse of the view is the camera's own placement, so its translation is the eye in
        // the world.
        Matrix4x4.Invert(_view.View, out Matrix4x4 camera);
        program.PassNumber = _passNumber;
        program.Set(Uniform.ViewProjection, _view.View * _view.Projection * GlExtensions.ToClipDepth);
        program.Set(Uniform.Eye, camera.Translation);
        program.Set(Uniform.ToSun, lighting.ToSun.Unit());
        program.SetRgb(Uniform.Sun, lighting.Sun);
        program.SetRgb(Uniform.SkyLight, lighting.SkyLight);
        program.SetRgb(Uniform.GroundLight, lighting.GroundLight);
        if (lighting.Fog is { } fog)
        {
            program.SetRgb(Uniform.FogColor, fog.Color);
            // The start and one over the length, so that the shader can multiply: fog from 20 to
            // 120 gives 20 and 0.01. The length is at least 1, which also covers an end at or
            // before the start.
            program.Set(Uniform.FogRange, new Vector2(fog.Start, 1f / MathF.Max(fog.End - fog.Start, 1f)));
        }
        // Without shadows the old values may stay, as FeaturesOf then selects no shadowed variant.
        if (_shadows is not null)
        {
            program.Set(Uniform.ToShadow, _shadows.WorldToMap);
            program.Set(Uniform.ShadowTexel, _shadows.TexelSize);
        }
    }

    private void SetTexture(ShaderProgram program, Material material, Texture texture)
    {
        Tiling tiling = material.GetTiling(Material.BaseTexture);
        program.Set(Uniform.Tiling, new Vector4(tiling.Scale, tiling.Offset.X, tiling.Offset.Y));
        Filter filter = material.Shader == Shaders.Text ? Filter.Exact : _view.IsFlat ? Filter.Flat : Filter.World;
        resources.Bind(Slot.Texture, texture, filter, texture.Repeats);
    }

    private void SetSunMap(ShaderProgram program, Material material)
    {
        // Sizes below 1 are raised to 1, which keeps the divisions below from dividing by zero.
        Vector4 origin = material.GetVector(SunMapOrigin), size = Vector4.Max(material.GetVector(SunMapSize), Vector4.One);
        program.Set(Uniform.SunMapRect, new Vector4(origin.X, origin.Z, 1f / size.X, 1f / size.Z));
        program.Set(Uniform.SunMapProjection, material.GetMatrix(SunMapProjection) ?? default);
        resources.Bind(Slot.SunMap, material.GetTexture(SunMapTexture)!, Filter.World, repeats: false);
    }

    /// <summary>Returns a negative number for a mirrored mesh.</summary>
    private static float SetModel(ShaderProgram program, in Matrix4x4 toWorld)
    {
        program.Set(Uniform.Model, toWorld);
        // The inverse transpose keeps normals upright on unevenly scaled surfaces. A matrix
        // squashed flat has no inverse and is used as it is.
        program.Set(
            Uniform.NormalMatrix, Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : toWorld);
        return Handedness(toWorld);
    }

    /// <summary>Returns a negative number for a mirrored skeleton.</summary>
    private float SetBones(ShaderProgram program, SkinnedRenderer skin)
    {
        for (int bone = 0; bone < skin.BoneCount; bone++)
        {
            // Transposing moves the translation into the fourth number of each row. The last row
            // of a bone's matrix is then 0, 0, 0, 1 and can be left out: 12 numbers per bone
            // instead of 16.
            Matrix4x4 columns = Matrix4x4.Transpose(skin.SkinMatrix(bone));
            (_boneRows[3 * bone], _boneRows[3 * bone + 1], _boneRows[3 * bone + 2]) = (columns.X, columns.Y, columns.Z);
        }
        program.Set(Uniform.Bones, _boneRows.AsSpan(0, 3 * skin.BoneCount));
        // The first bone speaks for the whole skeleton. FeaturesOf asks for skinning only where
        // there is at least one.
        return Handedness(skin.SkinMatrix(0));
    }

    /// <summary>Leaves out z where it is squashed to nothing, as flat pictures often have it.</summary>
    private static float Handedness(in Matrix4x4 matrix) =>
        matrix.GetDeterminant() is not 0f and var volume ? volume : matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21;
}
