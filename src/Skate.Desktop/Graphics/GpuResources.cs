using Silk.NET.OpenGL;
using Texture = Skate.Engine.Texture;

namespace Skate.Desktop;

/// <summary>How a texture is read between its pixels.</summary>
internal enum Filter
{
    /// <summary>Seen in perspective.</summary>
    World,

    /// <summary>Seen squarely, as the interface is: kept on the sharp side.</summary>
    Flat,

    /// <summary>Without mipmaps.</summary>
    Exact,
}

/// <summary>The meshes, textures and programs on the graphics card.</summary>
internal sealed class GpuResources
{
    /// <summary>What is hidden for a moment, like a blinking label, stays loaded for this many frames.</summary>
    private const int Patience = 600;

    /// <summary>More than anything that first appears in mid-run: it takes a sky or a backdrop.</summary>
    private const int LargeBatchTexels = 2_500_000;

    private const float FlatMipBias = -0.6f;

    /// <summary>Keeps the ground ahead from blurring where nothing filters along the slant.</summary>
    private const float SlantMipBias = -1f;

    private const float Anisotropy = 8f;

    private readonly GL _gl;
    private readonly GraphicsQuality _quality;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly List<GpuTexture> _stale = [];
    private readonly uint _scratch;
    private (uint Repeating, uint Clamped)[] _samplers = [];
    private RenderQuality _sampledFor = RenderQuality.Current;
    private int _sceneLoads;

    public GpuResources(GL gl, GraphicsQuality quality)
    {
        (_gl, _quality) = (gl, quality);
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(texture => new GpuTexture(gl, texture));
        RenewSamplers();
        _scratch = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _scratch);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 2, 2, 0, PixelFormat.Rgba, PixelType.UnsignedByte, new byte[16]);
    }

    public int ObjectCount => _meshes.Count + _textures.Count;

    /// <summary>Loads the scene's textures together, in sight or not, so that none holds up a later frame.</summary>
    public void BeginFrame(ReadOnlySpan<Drawable> drawables)
    {
        if (_sampledFor != RenderQuality.Current)
            RenewSamplers();
        _meshes.BeginFrame();
        _textures.BeginFrame();
        foreach (ref readonly Drawable drawable in drawables)
        {
            _ = _meshes[drawable.Mesh];
            Want(drawable.Material.Texture);
            foreach (Texture? alternative in drawable.Material.Alternatives)
                Want(alternative);
        }
        Want(Lighting.Current.Sky.Panorama);
        FreeIdle();
        if (_stale.Count > 0)
            LoadStale();
    }

    public ShaderProgram Program(string name, ShaderFeatures features)
    {
        if (!_programs.TryGetValue((name, features), out ShaderProgram? program))
            _programs[(name, features)] = program = new ShaderProgram(_gl, name, features);
        return program;
    }

    public void Bind(Slot slot, Texture texture, Filter filter, bool repeats)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _textures[texture].Bind(withMipmaps: filter != Filter.Exact);
        SetFilter(slot, filter, repeats);
    }

    public void SetFilter(Slot slot, Filter filter, bool repeats) =>
        _gl.BindSampler((uint)slot, repeats ? _samplers[(int)filter].Repeating : _samplers[(int)filter].Clamped);

    public void Draw(Mesh mesh) => _meshes[mesh].Draw();

    private void Want(Texture? texture)
    {
        if (texture is not null && _textures[texture] is { IsStale: true } copy && !_stale.Contains(copy))
            _stale.Add(copy);
    }

    /// <summary>What the last scene has left goes at once, before the new one's pictures take their room.</summary>
    private void FreeIdle()
    {
        bool isNewScene = _sceneLoads != Scenes.LoadCount;
        _sceneLoads = Scenes.LoadCount;
        int patience = isNewScene ? 0 : Patience;
        _meshes.FreeIdle(patience);
        if (_textures.FreeIdle(patience) && isNewScene)
            LetGoOfLastMipmapped();
    }

    /// <summary>
    /// A software driver keeps the last texture that it made mipmaps for until it makes the next ones, deleted or not, and
    /// a menu's backdrop would take its 10 MB into the next scene. Making those of a tiny texture lets it go. Only at a scene
    /// change, where waiting for the driver holds up no run.
    /// </summary>
    private void LetGoOfLastMipmapped()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _scratch);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        _gl.Finish();
    }

    /// <summary>A few at a time and the largest first, to bound the memory that decoded pictures take.</summary>
    private void LoadStale()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        foreach (GpuTexture[] batch in _stale.OrderByDescending(copy => copy.Area).Chunk(Environment.ProcessorCount))
        {
            Load(batch);
            if (batch.Sum(copy => copy.Area) >= LargeBatchTexels)
                ProcessMemory.GiveBack();
        }
        _stale.Clear();
    }

    private static void Load(GpuTexture[] batch)
    {
        var pixels = new byte[batch.Length][];
        Parallel.For(0, batch.Length, i => pixels[i] = batch[i].Decode());
        for (int i = 0; i < batch.Length; i++)
            batch[i].Upload(pixels[i]);

        // The worker threads may remember the array a little longer.
        Array.Clear(pixels);
    }

    private void RenewSamplers()
    {
        foreach ((uint repeating, uint clamped) in _samplers)
        {
            _gl.DeleteSampler(repeating);
            _gl.DeleteSampler(clamped);
        }
        _sampledFor = RenderQuality.Current;
        _samplers =
        [
            .. Enum.GetValues<Filter>().Select(filter =>
                (CreateSampler(filter, GLEnum.Repeat), CreateSampler(filter, GLEnum.ClampToEdge))),
        ];
    }

    private uint CreateSampler(Filter filter, GLEnum wrap)
    {
        bool followsSlant = filter == Filter.World && (_quality == GraphicsQuality.Full || _sampledFor.ForcesSlantFiltering)
            && _gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        GLEnum shrinking = filter == Filter.Exact ? GLEnum.Linear : GLEnum.LinearMipmapLinear;
        uint sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        _gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrinking);
        if (filter == Filter.World && _sampledFor.TextureHalvings > 0)
            _gl.SamplerParameter(sampler, SamplerParameterF.MinLod, _sampledFor.TextureHalvings);
        if (followsSlant)
            _gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
        else
            _gl.SamplerParameter(sampler, SamplerParameterF.LodBias, filter == Filter.Flat ? FlatMipBias : SlantMipBias);
        return sampler;
    }
}
