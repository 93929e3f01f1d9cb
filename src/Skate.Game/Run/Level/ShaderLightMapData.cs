namespace Skate.Game;

/// <summary>A top-down lightmap and the ground rectangle it covers, whose origin and size are each (x, 0, z, 0).</summary>
public readonly record struct ShaderLMDataStructure(Vector4 lmWorldPos, Vector4 lmWorldSize, Texture? lightmapTexture);

public delegate void LightMapShaderEventHandler(Node sender, ShaderLMDataStructure data);

/// <summary>Loads the track's lightmap, measures what it covers between two locators, and announces both.</summary>
public sealed class ShaderLightMapData : Component
{
    public string locatorStartName = "", locatorEndName = "";
    public string texturePath = "";
    public float eventSendDelay;

    private Vector4 lmShaderWorldPosition, lmShaderWorldSize;
    private Texture? texture;

    public static event LightMapShaderEventHandler? OnLightMapShaderInitialized;

    protected override void OnStarted()
    {
        texture = Assets.TryLoad<Texture>(texturePath);
        Vector3 start = World.Require(locatorStartName).Position.WithY(0f);
        Vector3 end = World.Require(locatorEndName).Position.WithY(0f);
        lmShaderWorldPosition = new Vector4(start, 0f);

        // The locators lie on opposite sides of the origin.
        lmShaderWorldSize = new Vector4(Vector3.Abs(start) + Vector3.Abs(end), 0f);
        if (eventSendDelay > 0f)
            CallLater(nameof(NotifyObjectListeners), eventSendDelay);
        else
            NotifyObjectListeners();
    }

    private void NotifyObjectListeners() =>
        OnLightMapShaderInitialized?.Invoke(Node, new ShaderLMDataStructure(lmShaderWorldPosition, lmShaderWorldSize, texture));
}
