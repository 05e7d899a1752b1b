namespace Pellmoor.Engine.Scenes;

/// <summary>The layers that have a meaning. A set of layers is a mask with one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool IsIn(int layer, int mask) => (mask & Mask(layer)) != 0;
}
