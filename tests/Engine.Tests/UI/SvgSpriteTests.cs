/*
 * Checks that a sprite made from SVG text calls its source once, paints correctly at two sizes and
 * then lets the source go. Make returns the source only as a weak reference, so after a forced
 * collection the test can tell whether the sprite still holds it.
 */
using System.Runtime.CompilerServices;
using Korvane.Engine.UI;
using SkiaSharp;

namespace Korvane.Engine.Tests.UI;

public sealed class SvgSpriteTests
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10">
        <rect x="0" y="0" width="5" height="10" fill="#f00"/></svg>
        """;

    [Fact]
    public void IsParsedOnceDrawsAtEverySizeAndLetsGoOfItsDocument()
    {
        var reads = new StrongBox<int>();
        var (sprite, source) = Make(reads);

        foreach (var side in (int[])[10, 40])
        {
            using var bitmap = new SKBitmap(side, side);
            using (var canvas = new SKCanvas(bitmap))
                sprite.Paint(canvas, new SKRect(0, 0, side, side));
            // The square covers the left half: at side 40, x 10 is red and x 30 stays empty.
            Assert.Equal(SKColors.Red, bitmap.GetPixel(side / 4, side / 2));
            Assert.Equal(SKColors.Empty, bitmap.GetPixel(side * 3 / 4, side / 2));
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(1, reads.Value);
        // A sprite lives as long as the game: its parsed document and text must not.
        Assert.False(source.TryGetTarget(out _));
        // Without this the sprite itself could be collected early, and the check above would prove
        // nothing.
        GC.KeepAlive(sprite);
    }

    /// <summary>
    /// Inlined, the delegate could live on in the test's own frame and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Sprite, WeakReference<Func<string>>) Make(StrongBox<int> reads)
    {
        Func<string> document = () =>
        {
            reads.Value++;
            return Square;
        };
        return (Sprite.FromSvg("square", new Vector2(10), document), new(document));
    }
}
