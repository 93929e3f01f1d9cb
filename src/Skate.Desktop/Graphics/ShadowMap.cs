using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>The depth of the scene as the sun sees it. It is drawn anew only when the sun or a caster has changed.</summary>
internal sealed unsafe class ShadowMap(GL gl, SurfacePainter painter)
{
    private const int MinSize = 1024;
    private const int MaxSize = 4096;

    /// <summary>World units; finer texels than this would only cost memory.</summary>
    private const float FinestTexel = 0.15f;

    /// <summary>Texels left empty around the edge, so that all that lies beyond the map is in the sun.</summary>
    private const int Margin = 2;

    /// <summary>A software driver holds all that it has yet to draw in memory: tens of megabytes for a whole track.</summary>
    private const int CastersAtOnce = 48;

    private uint _texture;

    private readonly uint _target = gl.GenFramebuffer();
    private int _size;
    private int? _drawnState;

    /// <summary>To texture coordinates and depth, each 0..1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Tells whether there are shadows. May leave its own framebuffer bound.</summary>
    public bool Update(ReadOnlySpan<Drawable> drawables)
    {
        if (Lighting.Current.ShadowBounds is not { IsEmpty: false } bounds)
            return false;
        Vector3 toSun = Lighting.Current.ToSun.Unit();
        var state = new HashCode();
        state.Add((bounds, toSun));
        foreach (ref readonly Drawable drawable in drawables)
        {
            if (drawable.Renderer.CastsShadows)
                state.Add(HashCode.Combine(drawable.Mesh, drawable.Mesh.Version, PoseOf(drawable.Renderer)));
        }
        if (_drawnState != state.ToHashCode())
            Draw(drawables, bounds, toSun);
        _drawnState = state.ToHashCode();
        return true;
    }

    private static int PoseOf(MeshRenderer renderer)
    {
        int pose = renderer.Node.PoseVersion;
        for (int bone = 0; renderer is SkinnedRenderer skin && bone < skin.BoneCount; bone++)
            pose = HashCode.Combine(pose, skin.SkinMatrix(bone));
        return pose;
    }

    private void Draw(ReadOnlySpan<Drawable> drawables, Bounds bounds, Vector3 toSun)
    {
        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Rot.Look(-toSun, Vec.Up).Inverse());
        Bounds seen = bounds.Transformed(view);
        float extent = MathF.Max(seen.Size.X, seen.Size.Y);
        UseSize(Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(extent / FinestTexel)), MinSize, MaxSize));
        TexelSize = extent / _size;

        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            seen.Min.X, seen.Max.X, seen.Min.Y, seen.Max.Y, seen.Min.Z - 1f, seen.Max.Z + 1f);
        WorldToMap = view * projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

        var pixels = new Rect(0f, 0f, _size, _size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        gl.Confine(pixels);
        gl.Wipe(color: null);
        gl.Scissor(Margin, Margin, (uint)(_size - 2 * Margin), (uint)(_size - 2 * Margin));

        // Casters between the sun and the bounds are flattened onto the near plane instead of being cut off.
        gl.Enable(EnableCap.DepthClamp);
        painter.BeginPass(new PassView(view, projection, pixels, IsFlat: true, Backdrop.Keep, Color.Clear), shadows: null);
        int casters = 0;
        foreach (ref readonly Drawable drawable in drawables)
        {
            if (!drawable.Renderer.CastsShadows)
                continue;
            painter.DrawCaster(drawable);
            if (++casters % CastersAtOnce == 0)
                gl.Finish();
        }
        gl.Disable(EnableCap.DepthClamp);
    }

    /// <summary>
    /// The texture stays bound to its slot from here on. One of another size goes: a track's largest takes 32 MB, and
    /// kept beside it, the next size down would take another 8 MB all along.
    /// </summary>
    private void UseSize(int size)
    {
        if (size == _size)
            return;
        _size = size;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.ShadowMap);
        if (_texture != 0)
            gl.DeleteTexture(_texture);
        _texture = CreateTexture(size);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private uint CreateTexture(int size)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        foreach ((GLEnum name, GLEnum value) in (ReadOnlySpan<(GLEnum, GLEnum)>)
        [
            (GLEnum.TextureMinFilter, GLEnum.Linear), (GLEnum.TextureMagFilter, GLEnum.Linear),
            (GLEnum.TextureWrapS, GLEnum.ClampToEdge), (GLEnum.TextureWrapT, GLEnum.ClampToEdge),
            (GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture), (GLEnum.TextureCompareFunc, GLEnum.Lequal),
        ])
        {
            gl.TexParameter(GLEnum.Texture2D, name, (int)value);
        }
        return texture;
    }
}
