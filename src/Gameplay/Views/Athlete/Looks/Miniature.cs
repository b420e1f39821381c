namespace Korvane.Game.AthleteModule;

/// <summary>Draws the layers of an option's picture. Skin and hair are pale, and take their colour from a material.</summary>
public static class Miniature
{
    /// <summary>Does nothing for an image that is gone, as it may be by the time its sprite has loaded.</summary>
    public static void Show(Image? layer, Sprite? sprite, string? materialPath = null)
    {
        if (layer is not { IsAlive: true })
            return;

        layer.Sprite = sprite;
        layer.Color = Preloaded<Material>(materialPath)?.Color ?? Color.White;
    }

    public static void ShowPreloaded(Image layer, string? spritePath, string? materialPath = null) =>
        Show(layer, Preloaded<Sprite>(spritePath), materialPath);

    private static T? Preloaded<T>(string? path)
        where T : class => string.IsNullOrEmpty(path) ? null : Services.AthleteModuleService.GetPreloadedAsset<T>(path);
}
