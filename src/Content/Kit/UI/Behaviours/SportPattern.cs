/*
 * Lays a grid of tinted glyphs from the rectangle's minimum corner, one pitch apart, going on past
 * the far edges so that no bare strip is left there.
 */
namespace Korvane.Content.Kit.UI;

/// <summary>The sports' pictograms in staggered rows, as wallpaper.</summary>
public sealed class SportPattern : Graphic
{
    private const float Tilt = 14;

    private static readonly Vector2 Pitch = new(300, 190);
    private static readonly Vector2 GlyphSize = new(104);

    protected override void BuildMesh(UIMesh mesh)
    {
        var rect = RectTransform.Rect;
        for (var row = 0; row * Pitch.Y < rect.Height + GlyphSize.Y; row++)
        for (var column = 0; column * Pitch.X < rect.Width + GlyphSize.X; column++)
        {
            // Each row starts five sports after the previous one; odd rows also shift by half a
            // pitch, 150 units.
            var sport = EnumLinker.Sports[(column + row * 5) % EnumLinker.Sports.Count];
            mesh.UseSprite(SportLook.Of(sport).Glyph, GlyphSize);
            mesh.AddQuad(rect.Min + new Vector2(column + row % 2 / 2f, row) * Pitch, GlyphSize, Tilt, Color);
        }
    }
}
