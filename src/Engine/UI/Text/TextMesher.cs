/*
 * Turns the Bounds that layout has placed into quads, for as many characters as
 * MaxVisibleCharacters lets through. Each character adds its glyph or icon, then its strike and
 * underline. Positions are in the label's local space; AddGlyph goes to pixels through
 * mesh.Density and back, so that glyph pictures land on whole pixels.
 */
namespace Korvane.Engine.UI;

/// <summary>Builds a label's quads: all outlines first, so that none covers a neighbouring letter, then the letters.</summary>
internal static class TextMesher
{
    public static void Build(Label label, UIMesh mesh)
    {
        var characters = label.Characters;
        characters = characters[..Math.Clamp(label.MaxVisibleCharacters, 0, characters.Length)];
        var size = label.ShownFontSize;
        if (label.Outline > 0)
        {
            var ink = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha);
            foreach (ref readonly var character in characters)
                AddGlyph(mesh, character, size, label.Outline, label.OutlineDrop, ink);
        }

        foreach (ref readonly var character in characters)
        {
            var color = character.Color is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Color;
            // The gradient is applied from this vertex on, before the icon and the rules are
            // added, so they do not take it.
            var first = mesh.VertexCount;
            AddGlyph(mesh, character, size, 0, 0, color);
            if (label.Gradient is { } gradient)
                mesh.Multiply(gradient, character.Bounds, first);
            if (character.Icon is not null)
                AddIcon(mesh, character, label.Alpha);
            if (character.IsStruck)
                AddRule(mesh, character.Bounds, 0.4f, color);
            if (character.IsUnderlined)
                AddRule(mesh, character.Bounds, -0.25f, color);
        }
    }

    private static void AddGlyph(
        UIMesh mesh,
        in TextCharacter character,
        float size,
        float outline,
        float drop,
        Color color
    )
    {
        if (character.Glyph.Id == 0 || character.Icon is not null || char.IsWhiteSpace(character.Character))
            return;
        var pixels = size * character.Scale * mesh.Density;
        var pen = character.Bounds.Min * mesh.Density;
        // The position keeps the whole pixel and the cache gets the rest: a pen.X of 10.3 gives a
        // left of 10 and a picture for 0.3. The height is simply rounded.
        var left = MathF.Floor(pen.X);
        var picture = GlyphCache.Get(character.Glyph, pixels, pen.X - left, outline, drop);
        var min = new Vector2(left, MathF.Round(pen.Y)) + picture.Offset;
        mesh.Use(picture.Region);
        mesh.AddQuad(min / mesh.Density, (min + picture.Size) / mesh.Density, color, Vector2.Zero, Vector2.One);
    }

    private static void AddIcon(UIMesh mesh, in TextCharacter character, float alpha)
    {
        var shape = character.Icon!.Size;
        // The longer side takes 92% of the advance and the shape is kept: a 64 by 32 icon in a
        // width of 50 becomes 46 by 23.
        var size = shape * (character.Bounds.Width * 0.92f / MathF.Max(shape.X, shape.Y));
        mesh.UseSprite(character.Icon, size);
        mesh.AddQuad(character.Bounds.Center, size, 0, Color.White.WithAlpha(alpha));
    }

    private static void AddRule(UIMesh mesh, Rect bounds, float height, Color color)
    {
        mesh.Use(null);
        // At least one pixel, so that small text keeps its rules.
        var thickness = MathF.Max(bounds.Height * 0.14f, 1 / mesh.Density);
        mesh.AddQuad(new Rect(bounds.X - 1, bounds.Y + bounds.Height * height, bounds.Width + 2, thickness), color);
    }
}
