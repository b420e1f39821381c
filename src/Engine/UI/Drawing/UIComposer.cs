using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>Puts the kept meshes of the visible graphics into a draw list, at their places on screen.</summary>
internal sealed class UIComposer(OverlayDrawList list)
{
    private const float FaintestAlpha = 1 / 255f;
    private const float CullingMargin = 48;

    // Sampling a texture costs a software rasteriser more than another draw call once the area is this large.
    private const float LargeArea = 400 * 400;

    // Slightly over a half, so that corners a whole number of pixels apart never round in different directions.
    private static readonly Vector2 Rounding = new(0.503f);

    // What a frame may spend on graphics out of sight, about a millisecond and a half: counted rather than timed, so
    // that which of them are ready, and where their pictures lie in the atlas, follows from the frames alone.
    private const int UnseenGraphics = 48;
    private const long UnseenPixels = 512 * 512;

    // Plain colour has no texels that could be clear.
    private static readonly Rect Everything = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private readonly CanvasWalker walker = new();
    private readonly CoverCuller culler = new();
    private readonly List<Graphic> unseen = [];
    private AtlasPage? lastPage;
    private int pageGeneration;
    private OverlayLayer? layer;
    private int composed;

    public void Compose()
    {
        Atlas.Tidy();
        // A page of an emptied atlas may have been let go.
        if (pageGeneration != Atlas.Generation)
            (lastPage, pageGeneration) = (null, Atlas.Generation);
        UISystem.Layout();
        list.Clear();
        culler.Clear();
        composed++;
        var camera = Camera.Main;
        var sceneToClip = camera?.Viewpoint.WorldToClip ?? default;
        var interfaceToClip = Matrix4x4.CreateScale(2 / UISpace.Size.X, 2 / UISpace.Size.Y, 0);
        foreach (var shown in walker.Walk())
        {
            if (shown.Alpha * shown.Graphic.Alpha < FaintestAlpha || (shown.InWorld && camera is null))
                continue;
            if (!shown.InWorld && IsCulled(shown))
            {
                if (!shown.Graphic.IsMeshReady)
                    unseen.Add(shown.Graphic);
                continue;
            }
            var first = culler.PieceCount;
            try
            {
                Add(shown, shown.Graphic.Transform.LocalToWorld * (shown.InWorld ? sceneToClip : interfaceToClip));
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, shown.Graphic);
            }
            NoteStill(shown.Graphic, first);
        }
        culler.Flush(list, Layer());
        PrepareUnseen();
    }

    /// <summary>Lets the layer hold what a graphic draws once it draws as it did in the frame before.</summary>
    private void NoteStill(Graphic graphic, int firstPiece)
    {
        var print = culler.PrintFrom(firstPiece);
        if (graphic.ComposedPrint == print && graphic.ComposedAt == composed - 1)
            culler.MarkStill(firstPiece);
        (graphic.ComposedPrint, graphic.ComposedAt) = (print, composed);
    }

    /// <summary>The picture for the interface's still part, as large as the window.</summary>
    private OverlayLayer? Layer()
    {
        if (Display.Width <= 0 || Display.Height <= 0)
            return null;
        if (layer is null || layer.Width != Display.Width || layer.Height != Display.Height)
            layer = new OverlayLayer(Display.Width, Display.Height);
        return layer;
    }

    /// <summary>
    /// Meshes graphics that lie out of sight, such as the rest of a scroll, and so rasterises their glyphs
    /// and pictures, a little in each frame: scrolling to them or picking their tab then costs nothing. The same frames
    /// prepare the same graphics on any machine, so that two runs of one seed lay out the atlas alike.
    /// </summary>
    private void PrepareUnseen()
    {
        var (pixels, meshed) = (UIStats.RasterisedPixels, 0);
        foreach (var graphic in unseen)
        {
            if (
                !Atlas.HasRoomToSpare
                || meshed++ >= UnseenGraphics
                || UIStats.RasterisedPixels - pixels >= UnseenPixels
            )
                break;
            try
            {
                _ = graphic.Mesh;
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, graphic);
            }
        }
        unseen.Clear();
    }

    // Other graphics may draw anywhere, whatever their rectangle.
    private static bool IsCulled(in ShownGraphic shown) =>
        shown.Clip.IsEmpty
        || (
            shown.Graphic is Image or Label
            && !shown.Graphic.RectTransform.Rect.IsEmpty
            && !shown.Graphic.RectTransform.WorldRect.Inflate(CullingMargin).Overlaps(shown.Clip)
        );

    private static Vector2 Project(Vector2 local, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(local, toClip);
        return (new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-3f) + Vector2.One) * Display.Size / 2;
    }

    private void Add(in ShownGraphic shown, in Matrix4x4 toClip)
    {
        const float Probe = 100;
        var graphic = shown.Graphic;
        var origin = Project(Vector2.Zero, toClip);
        var right = (Project(new Vector2(Probe, 0), toClip) - origin) / (Probe * UISpace.Scale);
        var up = (Project(new Vector2(0, Probe), toClip) - origin) / (Probe * UISpace.Scale);
        var zoom = MathF.Max(right.Length(), up.Length());
        if (toClip.M44 < 0.1f || zoom < 1e-3f)
            return;

        var isUpright = Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 1e-3f;
        var snaps = graphic.SnapsToPixels && isUpright;
        var mesh = graphic.MeshForZoom(zoom);
        var clip = UISpace.WorldToScreen(shown.Clip);
        var state = new OverlayState(
            null,
            Rect.FromMinMax(Vector2.Round(clip.Min), Vector2.Round(clip.Max)),
            graphic.Additive,
            graphic.Desaturation
        );
        var size = graphic.RectTransform.Size;
        var blank = size.X * size.Y < LargeArea ? lastPage?.Blank : null;

        // Most of an interface draws as it did in the frame before: its pieces are then taken again as they were.
        var (firstPiece, firstCover) = (culler.PieceCount, culler.CoverCount);
        var composedNow = new ComposedPieces(
            this,
            composed,
            graphic.MeshBuilds,
            toClip,
            Display.Size,
            UISpace.Scale,
            shown.Alpha,
            state.Clip!.Value,
            graphic.Additive,
            graphic.Desaturation,
            blank,
            Atlas.Generation,
            firstPiece,
            0,
            firstCover,
            0,
            null
        );
        if (graphic.Composed.Repeats(composedNow))
        {
            var before = graphic.Composed;
            culler.Repeat(before.FirstPiece, before.PieceCount, before.FirstCover, before.CoverCount);
            lastPage = before.PageAfter ?? lastPage;
            graphic.Composed = composedNow with
            {
                PieceCount = before.PieceCount,
                CoverCount = before.CoverCount,
                PageAfter = before.PageAfter,
            };
            return;
        }
        graphic.Composed = default;
        AtlasPage? pageAfter = null;
        var runs = mesh.Runs;
        for (var r = 0; r < runs.Length; r++)
        {
            var run = runs[r];
            var next = r + 1 < runs.Length ? runs[r + 1] : new UIMesh.Run(null, mesh.VertexCount, mesh.Indices.Length);
            var source = mesh.Vertices[run.FirstVertex..next.FirstVertex];
            var triangles = mesh.Indices[run.FirstIndex..next.FirstIndex];
            var region = run.Region ?? blank;
            culler.Reserve(source.Length, triangles.Length, out var vertices, out var indices);
            for (var i = 0; i < source.Length; i++)
            {
                var (local, color, uv) = source[i];
                var position = Project(local, toClip);
                vertices[i] = new OverlayVertex(
                    snaps ? Vector2.Round(position + Rounding, MidpointRounding.ToNegativeInfinity) : position,
                    region?.Map(uv) ?? default,
                    color.WithAlpha(color.A * shown.Alpha)
                );
            }
            for (var i = 0; i < triangles.Length; i++)
                indices[i] = triangles[i] - run.FirstVertex;
            pageAfter = region?.Texture as AtlasPage ?? pageAfter;
            lastPage = region?.Texture as AtlasPage ?? lastPage;
            culler.Add(
                state with
                {
                    Texture = region?.Texture,
                },
                source.Length,
                triangles.Length,
                region is not { } picture ? Everything
                    : picture.Texture is AtlasPage page ? page.SolidOf(picture)
                    : default
            );
        }
        graphic.Composed = composedNow with
        {
            PieceCount = culler.PieceCount - firstPiece,
            CoverCount = culler.CoverCount - firstCover,
            PageAfter = pageAfter,
        };
    }
}
