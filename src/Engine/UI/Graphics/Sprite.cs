using Korvane.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Korvane.Engine.UI;

/// <summary>A picture for the interface. A painted one is rasterised when first drawn, at the size it is drawn.</summary>
public sealed class Sprite
{
    // Past this many sizes the sprite is being animated, and further sizes are shared in coarse steps.
    private const int ExactSizes = 12;
    private const int SurfacePixels = 256;

    private static readonly Lock SvgParser = new();

    private readonly Action<SKCanvas>? paint;
    private readonly Dictionary<(int, int), TextureRegion> regions = [];
    private int atlasGeneration;
    private Texture? surface;

    /// <param name="paint">Draws the picture in a space of <paramref name="size"/> with y down.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        this.paint = paint;
    }

    public Sprite(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        Texture = texture;
    }

    public string Name { get; init; } = "";
    public Vector2 Size { get; }
    public Texture? Texture { get; }

    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>Marks a sliced sprite whose middle is empty, so that it need not be filled.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The longest side to rasterise; soft pictures such as glows need few pixels.</summary>
    public int MaxPixels { get; init; } = Atlas.LargestPicture;

    public bool IsSliced => Border != default;

    /// <summary>A sprite of an SVG document, which is fetched and parsed only when first drawn.</summary>
    public static Sprite FromSvg(string name, Vector2 size, Func<string> document)
    {
        SKPicture? picture = null;
        // Let go of the document's text once it is drawn: a picture is all that drawing again needs.
        Func<string>? source = document;
        return new Sprite(
            size,
            canvas =>
            {
                lock (SvgParser)
                {
                    picture ??= Record(name, source!());
                    source = null;
                }
                canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        )
        {
            Name = name,
        };
    }

    /// <summary>
    /// The document's drawing alone. A parsed document holds its whole element tree and text, some hundred kilobytes
    /// for a flag, and every sprite that was ever drawn keeps what it needs to be drawn again at another size.
    /// </summary>
    private static SKPicture Record(string name, string document)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        var parsed = svg.Picture ?? throw new InvalidDataException($"The picture '{name}' is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>Draws the sprite into <paramref name="area"/> of another picture, to compose new art from it.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint?.Invoke(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The sprite as a texture of its own, for surfaces in the 3D scene.</summary>
    public Texture ToTexture()
    {
        var pixels = Vector2.Round(Size * (SurfacePixels / MathF.Max(Size.X, Size.Y)));
        return surface ??=
            Texture
            ?? Texture.Paint(
                (int)pixels.X,
                (int)pixels.Y,
                canvas => Paint(canvas, new SKRect(0, 0, pixels.X, pixels.Y))
            );
    }

    public override string ToString() => Name;

    internal TextureRegion RegionFor(Vector2 pixels)
    {
        if (Texture is not null)
            return new TextureRegion(Texture, Vector2.UnitY, Vector2.UnitX);
        if (atlasGeneration != Atlas.Generation)
            regions.Clear();
        atlasGeneration = Atlas.Generation;

        pixels *= MathF.Min(1, MaxPixels / MathF.Max(1, MathF.Max(pixels.X, pixels.Y)));
        var size = (Width: Math.Max(2, (int)MathF.Round(pixels.X)), Height: Math.Max(2, (int)MathF.Round(pixels.Y)));
        if (regions.Count >= ExactSizes && !regions.ContainsKey(size))
            size = (Coarse(size.Width), Coarse(size.Height));
        if (!regions.TryGetValue(size, out var region))
            regions[size] = region = Rasterise(size.Width, size.Height);
        return region;
    }

    private Edges ScaledBorder(float across, float down) =>
        new(Border.Left * across, Border.Top * down, Border.Right * across, Border.Bottom * down);

    private int Coarse(int pixels) => Math.Min(MaxPixels, (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 3) / 3));

    private TextureRegion Rasterise(int width, int height) =>
        Atlas.Add(
            width,
            height,
            canvas => Paint(canvas, new SKRect(0, 0, width, height)),
            IsSliced ? ScaledBorder(width / Size.X, height / Size.Y) : default
        );
}
