namespace Korvane.Engine;

/// <summary>The layers that a scene object can lie on, and masks over them.</summary>
public static class SceneLayer
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool IsIn(int layer, int mask) => (mask & 1 << layer) != 0;
}
