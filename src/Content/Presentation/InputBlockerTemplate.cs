/*
 * Builds the dimming layer and the stretchable frame drawn around its openings. The frame's
 * corners use the veil's own colour, so the rounded window blends into the dimmed area.
 */
using Korvane.Core.InputBlocking;
using Korvane.Game.UI;
using SkiaSharp;

namespace Korvane.Content.Presentation;

/// <summary>The tutorial's veil, whose windows have rounded corners and a bright rim.</summary>
internal static class InputBlockerTemplate
{
    private const float Radius = 32;
    private const float Rim = 5;

    private static readonly Color Veil = Theme.Ink.WithAlpha(0.6f);

    public static SceneObject Build() =>
        Ui.Node("Input blocker")
            .WithChildren(
                Ui.Node("Veil")
                    .With(new WindowedInputBlocker { Color = Veil, windowSprite = WindowFrame() }, out var blocker)
                    .With(new HighlightedInputBlocker())
            )
            .With(new WindowedInputBlockerView { windowedInputBlocker = blocker });

    /// <summary>
    /// The image is 96 square with a border of 32, which keeps the corners whole and leaves a
    /// middle of 32 to stretch.
    /// </summary>
    private static Sprite WindowFrame() =>
        new(new Vector2(Radius * 3), PaintFrame) { Border = Radius, IsHollow = true };

    private static void PaintFrame(SKCanvas canvas)
    {
        var area = SKRect.Create(Radius * 3, Radius * 3);
        using var window = new SKRoundRect(area, Radius);
        using var outside = new SKRoundRect(area, 0);
        // Inset by 5 with a radius of 27, so both curves share a centre and the white rim is
        // equally wide all round.
        using var inside = new SKRoundRect(SKRect.Inflate(area, -Rim, -Rim), Radius - Rim);
        using var paint = new SKPaint { IsAntialias = true, Color = Veil.ToSkia() };
        canvas.DrawRoundRectDifference(outside, window, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRectDifference(window, inside, paint);
    }
}
