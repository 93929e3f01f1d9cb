namespace Skate.Game;

/// <summary>
/// Keeps a mesh's material looking at the spot of the track's lightmap where the mesh is, while it can be seen.
/// </summary>
public sealed class ShaderLightMapProjection : VisibilityListener
{
    public const string WORLD_POS = "_WorldPos";
    public const string WORLD_SIZE = "_WorldSize";
    public const string LIGHT_TEX = "_LightTex";
    public const string ROTATION = "_Rotation";

    public string listenForObjectNamed = "";

    /// <summary>The mesh's footprint on the ground, before its scale.</summary>
    public Vector2 lightmapProjectionSize = Vector2.One;

    public float updateFrameRate = 30f;

    private bool didGetInitialized;
    private Vector2 lightmapPosition, lightmapSize;

    private Material Material => Node.Require<MeshRenderer>().Material!;

    /// <summary>
    /// Centres the texture coordinates, scales them to the footprint, turns them to the heading and moves them into place.
    /// </summary>
    public static Matrix4x4 GetProjectionMatrix(Vector2 lmProjSize, Vector2 lmPos, Vector2 lmSize, Node tr) =>
        Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0f)
        * Matrix4x4.CreateScale(new Vector3(-lmProjSize * OnGround(tr.WorldScale) / lmSize, 1f))
        * Matrix4x4.CreateRotationZ(-tr.Euler.Y * Scalar.RadiansPerDegree)
        * Matrix4x4.CreateTranslation(new Vector3((OnGround(tr.Position) - lmPos) / lmSize, 0f));

    protected override void OnCreated() => ShaderLightMapData.OnLightMapShaderInitialized += OnShaderDataReceived;

    protected override void OnDisabled()
    {
        ShaderLightMapData.OnLightMapShaderInitialized -= OnShaderDataReceived;
        CancelCalls(nameof(UpdateShader));
    }

    protected override void OnEnteredView()
    {
        // The random first delay spreads the updates of a skater's meshes over different frames.
        if (didGetInitialized && !IsCallPending(nameof(UpdateShader)))
            CallRepeatedly(nameof(UpdateShader), Dice.Range(0.01f, 1f), 1f / updateFrameRate);
    }

    protected override void OnLeftView() => CancelCalls(nameof(UpdateShader));

    private static Vector2 OnGround(Vector3 v) => new(v.X, v.Z);

    private void OnShaderDataReceived(Node sender, ShaderLMDataStructure data)
    {
        if (sender.Name != listenForObjectNamed)
            return;
        Material.SetTexture(LIGHT_TEX, data.lightmapTexture);
        Material.SetVector(WORLD_POS, data.lmWorldPos);
        Material.SetVector(WORLD_SIZE, data.lmWorldSize);
        (lightmapPosition, lightmapSize) = (OnGround(data.lmWorldPos.AsVector3()), OnGround(data.lmWorldSize.AsVector3()));
        didGetInitialized = true;
    }

    private void UpdateShader()
    {
        Vector2 footprint = OnGround(Node.WorldScale) * lightmapProjectionSize;
        Vector2 offset = (OnGround(Node.Position) - lightmapPosition + footprint / 2f) / lightmapSize;
        Material.SetTiling(LIGHT_TEX, new Tiling(-footprint / lightmapSize, offset));
        Material.SetMatrix(ROTATION, GetProjectionMatrix(lightmapProjectionSize, lightmapPosition, lightmapSize, Node));
    }
}
