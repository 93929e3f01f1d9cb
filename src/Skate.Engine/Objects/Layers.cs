namespace Skate.Engine;

/// <summary>The layers that the engine itself gives a meaning, and masks over layers.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Interface = 1;

    /// <summary>Drawn over everything by the host: the immediate GUI, the device keyboard, system overlays.</summary>
    public const int Overlay = 2;

    public const int AllMask = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool IsIn(int layer, int mask) => (mask & Mask(layer)) != 0;
}
