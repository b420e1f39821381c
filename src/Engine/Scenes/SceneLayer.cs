namespace Korvane.Engine;

/// <summary>The layers that a scene object can lie on, and masks over them.</summary>
public static class SceneLayer
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    // Layers below this are numbered in code; named ones are given out from here up, in the order first asked for.
    private const int FirstNamed = 16;

    private static readonly List<string> names = [];

    /// <summary>Every layer.</summary>
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The mask of the layers of these names, as <see cref="Named"/> gives them.</summary>
    public static int Mask(params ReadOnlySpan<string> layers)
    {
        int mask = 0;
        foreach (string layer in layers)
            mask |= 1 << Named(layer);
        return mask;
    }

    public static bool IsIn(int layer, int mask) => (mask & 1 << layer) != 0;

    /// <summary>
    /// The layer of a name, the same for the whole run: "Default", "IgnoreRaycast" and "UI" are the engine's, and any
    /// other name takes a free layer the first time it is asked for.
    /// </summary>
    public static int Named(string name)
    {
        switch (name)
        {
            case nameof(Default):
                return Default;
            case nameof(IgnoreRaycast):
                return IgnoreRaycast;
            case nameof(UI):
                return UI;
        }
        int index = names.IndexOf(name);
        if (index < 0)
        {
            if (FirstNamed + names.Count > 31)
                throw new InvalidOperationException($"No layer is left for \"{name}\".");
            names.Add(name);
            index = names.Count - 1;
        }
        return FirstNamed + index;
    }
}
