using Korvane.Engine.Rendering;
using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>The textures that glyphs and sprites share, so that a screen takes few draw calls.</summary>
internal static class Atlas
{
    public const int LargestPicture = 1536;

    private const int SparePages = 3;

    private static readonly List<AtlasPage> Pages = [];
    private static int pageBudget = SparePages;
    private static float scale;
    private static bool wasEmptied;

    /// <summary>
    /// Whether pictures not yet shown may be added ahead of time: while the pages in use stay well below those that
    /// would have the atlas emptied, which would void every picture shown.
    /// </summary>
    public static bool HasRoomToSpare
    {
        get
        {
            var used = 0;
            foreach (var page in Pages)
                used += page.IsEmpty ? 0 : 1;
            return used + 1 < pageBudget;
        }
    }

    /// <summary>Goes up when the atlas is emptied, which voids every region handed out before.</summary>
    public static int Generation { get; private set; } = 1;

    /// <param name="middle">For a sliced picture, its border in pixels.</param>
    public static TextureRegion Add(int width, int height, Action<SKCanvas> paint, Edges middle = default)
    {
        UIStats.Rasterisations++;
        UIStats.RasterisedPixels += (long)Math.Min(width, LargestPicture) * Math.Min(height, LargestPicture);
        for (var i = 0; ; i++)
        {
            if (i == Pages.Count)
                Pages.Add(new AtlasPage());
            if (
                Pages[i].TryAdd(Math.Min(width, LargestPicture), Math.Min(height, LargestPicture), paint, middle) is
                { } region
            )
                return region;
        }
    }

    /// <summary>The pages that the atlas holds, each a texture of 16 MB.</summary>
    internal static int PageCount => Pages.Count;

    /// <summary>
    /// Starts afresh with a single empty page, between scenes: the pictures of the scene that went are no longer
    /// shown, and those still shown are drawn again as they are. Otherwise the pages fill with what earlier scenes
    /// showed, and the atlas holds a few pages more than one screen needs until it next empties itself.
    /// </summary>
    internal static void Release()
    {
        if (Pages.Count == 0)
            return;
        Empty();
        while (Pages.Count > 1)
        {
            Pages[^1].Dispose();
            Pages.RemoveAt(Pages.Count - 1);
        }
        wasEmptied = true;
    }

    /// <summary>Starts afresh, between frames, when pictures no longer shown have piled up or the window was resized.</summary>
    public static void Tidy()
    {
        var used = 0;
        foreach (var page in Pages)
            used += page.IsEmpty ? 0 : 1;

        // What one frame needed straight after emptying is all in use, however much it is; of the pages that it
        // did not need, one is kept for what comes next, and the others are let go.
        if (wasEmptied)
        {
            pageBudget = used + SparePages;
            while (Pages.Count > used + 1 && Pages[^1].IsEmpty)
            {
                Pages[^1].Dispose();
                Pages.RemoveAt(Pages.Count - 1);
            }
        }
        wasEmptied = used > pageBudget || scale != UISpace.Scale;
        if (wasEmptied)
            Empty();
    }

    private static void Empty()
    {
        scale = UISpace.Scale;
        Generation++;
        GlyphCache.Clear();
        foreach (var page in Pages)
            page.Clear();
    }
}
