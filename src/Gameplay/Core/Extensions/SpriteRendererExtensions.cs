namespace Korvane.Core.Extensions;

/// <summary>Operations on sprites that stand in the world.</summary>
public static class SpriteRendererExtensions
{
    public static void SetAlpha(this WorldSprite sprite, float alpha) => sprite.Color = sprite.Color with { A = alpha };
}
