using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// Holds a frame's interface triangles until all of them are known, then hands them to the draw list without the
/// pixels that a later opaque rectangle covers: a piece wholly under one is left out, and one partly under them is
/// drawn through clip boxes around them. The triangles themselves are never cut, so every pixel that is drawn is
/// drawn as before; a software rasteriser pays for each pixel of fill, and screens lay paper over backdrops.
/// <para>
/// Over a backdrop that covers most of the window with opaque colour, the pieces that have kept still since the frame
/// before are held in a layer instead: drawn into a picture once, which the window then shows in one opaque rectangle,
/// and drawn again only when they change. A piece that has moved, or that shows a picture which
/// may change by itself, is drawn in the window as before, over the layer; a still piece that overlaps such a piece
/// below it stays in the window too, so that every pixel is drawn in the same order as without the layer.
/// </para>
/// </summary>
internal sealed class CoverCuller
{
    // Smaller covers save less than the calls that they would add.
    private const float LeastSide = 24;
    private const float LeastCover = 64 * 64;
    private const int MostBoxes = 8;

    // A draw call, in pixels of fill: a piece is drawn through clip boxes only when that saves more than the calls.
    private const float CallCost = 160 * 160;

    // Covers are filed by the cells of a coarse grid over the window that they overlap, so that a small piece looks
    // only at the covers of the cell of its centre: a cover that hides all of it is among them.
    private const int Columns = 16;
    private const int Rows = 9;

    // A layer pays for a window of opaque fill a frame, so it must hold more than that to be worth it.
    private const float LeastHeldWindows = 1.5f;

    // How much of the window a backdrop must cover for a layer.
    private const float LeastBase = 0.75f;

    // Room, in the picture's pixels, for a camera's picture to move between one frame and the next, and the grid
    // that its room keeps to.
    private const int PictureRoom = 24;
    private const int PictureGrid = 32;

    // Pieces drawn in the window below which a still piece is looked for; above that many, the rest stays there too.
    private const int MostBelow = 64;

    // Room for a busy screen from the start, like the arrays below: a screen opened in play allocates nothing.
    private List<Piece> pieces = new(2048);
    private List<Cover> covers = new(512);
    private readonly List<Rect> boxes = new(4 * MostBoxes);
    private readonly List<Rect> cut = new(4 * MostBoxes);
    private readonly List<Rect> over = new(512);
    private readonly List<Rect> below = new(MostBelow);
    private readonly OverlayVertex[] layerQuad = new OverlayVertex[4];
    private readonly int[] layerQuadIndices = [0, 1, 2, 2, 3, 0];
    private readonly Action<OverlayDrawList> emitWhole;
    private ulong layerPrint;
    private Rect layerBase;
    private readonly List<int>[] cells = Enumerable.Range(0, Columns * Rows).Select(_ => new List<int>(64)).ToArray();
    private Vector2 cellSize;

    private OverlayVertex[] vertices = new OverlayVertex[8192];
    private int[] indices = new int[12288];
    private int vertexCount;
    private int indexCount;

    // The frame before, kept whole so that a graphic that draws as it did can take its pieces from it.
    private List<Piece> piecesBefore = new(2048);
    private List<Cover> coversBefore = new(512);
    private OverlayVertex[] verticesBefore = new OverlayVertex[8192];
    private int[] indicesBefore = new int[12288];

    public CoverCuller() => emitWhole = whole => Emit(whole, Share.All);

    /// <summary>How many opaque rectangles have been found in this frame.</summary>
    public int CoverCount => covers.Count;

    public void Clear()
    {
        (pieces, piecesBefore) = (piecesBefore, pieces);
        (covers, coversBefore) = (coversBefore, covers);
        (vertices, verticesBefore) = (verticesBefore, vertices);
        (indices, indicesBefore) = (indicesBefore, indices);
        pieces.Clear();
        covers.Clear();
        (vertexCount, indexCount) = (0, 0);
    }

    /// <summary>
    /// Takes again the pieces that the frame before took from <paramref name="firstPiece"/> on, with the covers found
    /// in them from <paramref name="firstCover"/> on: for a graphic that draws exactly as it did then.
    /// </summary>
    public void Repeat(int firstPiece, int pieceCount, int firstCover, int coverCount)
    {
        if (pieceCount == 0)
            return;
        var shift = pieces.Count - firstPiece;
        var before = CollectionsMarshal.AsSpan(piecesBefore).Slice(firstPiece, pieceCount);
        var (fromVertex, fromIndex) = (before[0].FirstVertex, before[0].FirstIndex);
        var (vertexTotal, indexTotal) = (
            before[^1].FirstVertex + before[^1].VertexCount - fromVertex,
            before[^1].FirstIndex + before[^1].IndexCount - fromIndex
        );
        Reserve(vertexTotal, indexTotal, out var room, out var roomForIndices);
        verticesBefore.AsSpan(fromVertex, vertexTotal).CopyTo(room);
        indicesBefore.AsSpan(fromIndex, indexTotal).CopyTo(roomForIndices);
        foreach (var piece in before)
        {
            pieces.Add(
                new Piece(
                    piece.State,
                    piece.FirstVertex - fromVertex + vertexCount,
                    piece.VertexCount,
                    piece.FirstIndex - fromIndex + indexCount,
                    piece.IndexCount,
                    piece.Bounds,
                    piece.Print
                )
            );
        }
        foreach (var cover in CollectionsMarshal.AsSpan(coversBefore).Slice(firstCover, coverCount))
            covers.Add(cover with { Piece = cover.Piece + shift });
        (vertexCount, indexCount) = (vertexCount + vertexTotal, indexCount + indexTotal);
    }

    /// <summary>Room for the next piece's vertices and its indices, which count from its first vertex.</summary>
    public void Reserve(int newVertices, int newIndices, out Span<OverlayVertex> room, out Span<int> roomForIndices)
    {
        if (vertices.Length < vertexCount + newVertices)
            Array.Resize(ref vertices, (vertexCount + newVertices) * 2);
        if (indices.Length < indexCount + newIndices)
            Array.Resize(ref indices, (indexCount + newIndices) * 2);
        room = vertices.AsSpan(vertexCount, newVertices);
        roomForIndices = indices.AsSpan(indexCount, newIndices);
    }

    /// <summary>
    /// Takes the piece written into the room last reserved. <paramref name="solid"/> is the part of its texture,
    /// in texture coordinates, whose every texel is opaque; for plain colour, pass everything.
    /// </summary>
    public void Add(in OverlayState state, int newVertices, int newIndices, Rect solid)
    {
        if (newIndices == 0)
            return;
        var drawn = vertices.AsSpan(vertexCount, newVertices);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref readonly var vertex in drawn)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        var bounds = Rect.FromMinMax(
            new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)),
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y))
        );
        if (state.Clip is { } clip)
            bounds = bounds.Intersect(clip);
        if (bounds.IsEmpty)
            return;
        var print = Print(state, drawn, indices.AsSpan(indexCount, newIndices));
        pieces.Add(new Piece(state, vertexCount, newVertices, indexCount, newIndices, bounds, print));
        if (!state.Additive && !solid.IsEmpty && bounds.Width * bounds.Height >= LeastCover)
            FindCovers(drawn, indices.AsSpan(indexCount, newIndices), solid, state.Clip);
        (vertexCount, indexCount) = (vertexCount + newVertices, indexCount + newIndices);
    }

    /// <summary>How many pieces have been taken in this frame.</summary>
    public int PieceCount => pieces.Count;

    /// <summary>One fingerprint for what the pieces from <paramref name="first"/> on draw.</summary>
    public ulong PrintFrom(int first)
    {
        var print = (ulong)(pieces.Count - first);
        for (var p = first; p < pieces.Count; p++)
            print = Mix(print, pieces[p].Print);
        return print;
    }

    /// <summary>
    /// Notes that the pieces from <paramref name="first"/> on draw as they did in the frame before, so that a layer
    /// may hold them: those whose pictures change only with their place in the atlas, and thumbnails, each drawn once
    /// before the interface is first drawn over it and never again.
    /// </summary>
    public void MarkStill(int first)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var p = first; p < all.Length; p++)
            all[p].Still = all[p].State.Texture is null or AtlasPage or Thumbnail;
    }

    /// <summary>
    /// Hands every piece to the list, back to front, each without what later covers hide; with a layer, the still
    /// pieces go into the layer, which is drawn again only when they have changed, and the list shows its picture.
    /// </summary>
    public void Flush(OverlayDrawList list, OverlayLayer? layer = null)
    {
        FileCovers();
        list.HidesWorld = CoversWindow();
        if (layer is null || !ChooseHeld(layer))
        {
            Emit(list, Share.All);
            return;
        }
        var print = Mix((ulong)layer.Width << 32 | (uint)layer.Height, (ulong)Atlas.Generation);
        foreach (var piece in pieces)
            print = piece.Held ? Mix(print, piece.Print) : print;
        if (print != layerPrint || layer.Revision == 0)
        {
            layerPrint = print;
            layer.Content.Clear();
            Emit(layer.Content, Share.Held);
            layer.Changed();
        }

        // Every piece that stays in the window is drawn over the layer, so only they can hide part of its picture. It
        // is opaque where the backdrop is, and replaces the window there; in the rim, if any, where the backdrop may
        // not be, what lies below it and what the layer holds are drawn in the window, so that they blend as before.
        var window = new Rect(0, 0, layer.Width, layer.Height);
        layerQuad[0] = new OverlayVertex(window.Min, Vector2.Zero, PackedColor.White);
        layerQuad[1] = new OverlayVertex(new Vector2(window.X, window.YMax), Vector2.UnitY, PackedColor.White);
        layerQuad[2] = new OverlayVertex(window.Max, Vector2.One, PackedColor.White);
        layerQuad[3] = new OverlayVertex(new Vector2(window.XMax, window.Y), Vector2.UnitX, PackedColor.White);
        var state = new OverlayState(layer, layerBase, Opaque: true);
        if (!Uncovered(layerBase, 0, mayCut: true, Share.Window))
            list.Add(state, layerQuad, layerQuadIndices);
        else
        {
            foreach (var box in boxes)
                list.Add(state with { Clip = box }, layerQuad, layerQuadIndices);
        }
        cut.Clear();
        Subtract(window, layerBase, cut);
        foreach (var rim in cut)
        {
            foreach (var piece in pieces)
            {
                var clip = piece.State.Clip?.Intersect(rim) ?? rim;
                if ((piece.Held || piece.Under) && piece.Bounds.Overlaps(clip))
                {
                    list.Add(
                        piece.State with
                        {
                            Clip = clip,
                        },
                        vertices.AsSpan(piece.FirstVertex, piece.VertexCount),
                        indices.AsSpan(piece.FirstIndex, piece.IndexCount)
                    );
                }
            }
        }
        Emit(list, Share.Window);
        // The frame in order is seldom needed, and made only when it is, from this frame's pieces.
        layer.MakeWholeWith(layer.HasAssumptions ? emitWhole : null);
    }

    /// <summary>
    /// Picks the pieces that the layer holds, when a backdrop covers most of the window and enough over it keeps still:
    /// each still piece from the backdrop up that overlaps none of the pieces below it that stay in the window.
    /// </summary>
    private bool ChooseHeld(OverlayLayer layer)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        foreach (ref var piece in all)
            (piece.Held, piece.Under) = (false, false);
        var window = new Rect(0, 0, layer.Width, layer.Height);
        if (FindBase(window) is not var (bottom, covered) || !all[bottom].Still)
            return false;
        layerBase = covered;
        below.Clear();
        var held = 0f;
        layer.ClearAssumptions();
        for (var p = 0; p < all.Length; p++)
        {
            ref var piece = ref all[p];
            piece.Under = p < bottom;
            piece.Held = !piece.Under && piece.Still && below.Count < MostBelow && !OverlapsAny(piece.Bounds, below);
            if (piece.Held)
                held += piece.Bounds.Width * piece.Bounds.Height;
            else if (!piece.Under && below.Count < MostBelow)
                below.Add(piece.State.Texture is RenderTexture picture ? Room(piece, picture, layer) : piece.Bounds);
        }
        if (held >= LeastHeldWindows * window.Width * window.Height)
            return true;
        layer.ClearAssumptions();
        foreach (ref var piece in all)
            (piece.Held, piece.Under) = (false, false);
        return false;
    }

    /// <summary>
    /// The part of the window that a piece showing a camera's picture is given room in: its whole rectangle, or, for
    /// a picture drawn only in part, as a stage's is, that part, from the last picture, with room to spare for it to
    /// move. The layer checks, once the picture has been drawn, that it kept within; if not, the frame is drawn whole.
    /// </summary>
    private Rect Room(in Piece piece, RenderTexture picture, OverlayLayer layer)
    {
        var drawn = picture.DrawnRegion;
        if (drawn.Width >= picture.Width && drawn.Height >= picture.Height)
            return piece.Bounds;
        var within = drawn.IsEmpty ? drawn : Widened(drawn, picture);
        var room = PictureArea.OnWindow(
            vertices.AsSpan(piece.FirstVertex, piece.VertexCount),
            indices.AsSpan(piece.FirstIndex, piece.IndexCount),
            picture,
            within
        );
        if (room is not { } area)
            return piece.Bounds;
        layer.Assume(picture, within);
        return area.Intersect(piece.Bounds);
    }

    /// <summary>A picture's drawn part with room to move around it, on a coarse grid, so that it seldom changes.</summary>
    private static PixelRect Widened(PixelRect drawn, RenderTexture picture)
    {
        var (left, bottom) = (drawn.X - PictureRoom, drawn.Y - PictureRoom);
        var (right, top) = (drawn.X + drawn.Width + PictureRoom, drawn.Y + drawn.Height + PictureRoom);
        (left, bottom) = (
            Math.Max(left / PictureGrid * PictureGrid, 0),
            Math.Max(bottom / PictureGrid * PictureGrid, 0)
        );
        (right, top) = (
            Math.Min((right + PictureGrid - 1) / PictureGrid * PictureGrid, picture.Width),
            Math.Min((top + PictureGrid - 1) / PictureGrid * PictureGrid, picture.Height)
        );
        return new PixelRect(left, bottom, right - left, top - bottom);
    }

    /// <summary>
    /// The last piece that covers most of the window with opaque colour, a screen's backdrop, and the largest box
    /// that it covers: the rim of a backdrop may be left out of its cover, where its picture's edge is filtered.
    /// </summary>
    private (int Piece, Rect Box)? FindBase(Rect window)
    {
        var least = LeastBase * window.Width * window.Height;
        for (var c = covers.Count - 1; c >= 0; c--)
        {
            var box = covers[c].Box.Intersect(window);
            if (box.Width * box.Height < least)
                continue;
            // The piece may have larger covers before this one.
            for (var other = c - 1; other >= 0 && covers[other].Piece == covers[c].Piece; other--)
            {
                var larger = covers[other].Box.Intersect(window);
                box = larger.Width * larger.Height > box.Width * box.Height ? larger : box;
            }
            return (covers[c].Piece, box);
        }
        return null;
    }

    /// <summary>Whether one opaque rectangle covers every pixel of the window.</summary>
    private bool CoversWindow()
    {
        var window = new Rect(0, 0, Display.Width, Display.Height);
        if (window.IsEmpty)
            return false;
        foreach (var c in cells[0])
        {
            if (covers[c].Box.Intersect(window) == window)
                return true;
        }
        return false;
    }

    private static bool OverlapsAny(Rect bounds, List<Rect> boxes)
    {
        foreach (var box in boxes)
        {
            if (box.Overlaps(bounds))
                return true;
        }
        return false;
    }

    /// <summary>Hands the pieces of one share to a list, each without what the later covers of that share hide.</summary>
    private void Emit(OverlayDrawList list, Share share)
    {
        var firstCover = 0;
        for (var p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            while (firstCover < covers.Count && covers[firstCover].Piece <= p)
                firstCover++;
            if (!Takes(share, piece))
                continue;
            var pieceVertices = vertices.AsSpan(piece.FirstVertex, piece.VertexCount);
            var pieceIndices = indices.AsSpan(piece.FirstIndex, piece.IndexCount);
            var large = piece.Bounds.Width * piece.Bounds.Height > 2 * CallCost;
            var hidden = large
                ? Uncovered(piece.Bounds, firstCover, piece.State.Texture is not RenderTexture, share)
                : IsHidden(piece.Bounds, p, share);
            if (!hidden)
            {
                list.Add(piece.State, pieceVertices, pieceIndices);
                continue;
            }
            foreach (var box in boxes)
                list.Add(piece.State with { Clip = box }, pieceVertices, pieceIndices);
        }
    }

    private static bool Takes(Share share, in Piece piece) =>
        share switch
        {
            Share.Held => piece.Held,
            Share.Window => !piece.Held && !piece.Under,
            _ => true,
        };

    private void FileCovers()
    {
        foreach (var cell in cells)
            cell.Clear();
        cellSize = new Vector2(MathF.Max(Display.Width, 1) / Columns, MathF.Max(Display.Height, 1) / Rows);
        for (var c = 0; c < covers.Count; c++)
        {
            var box = covers[c].Box;
            var (from, to) = (CellOf(box.Min), CellOf(box.Max));
            for (var row = from.Row; row <= to.Row; row++)
            for (var column = from.Column; column <= to.Column; column++)
                cells[row * Columns + column].Add(c);
        }
    }

    private (int Column, int Row) CellOf(Vector2 point) =>
        (Math.Clamp((int)(point.X / cellSize.X), 0, Columns - 1), Math.Clamp((int)(point.Y / cellSize.Y), 0, Rows - 1));

    /// <summary>Whether one later cover hides all of a piece; then <see cref="boxes"/> is empty.</summary>
    private bool IsHidden(Rect bounds, int piece, Share share)
    {
        var (column, row) = CellOf(bounds.Center);
        foreach (var c in cells[row * Columns + column])
        {
            var cover = covers[c];
            if (cover.Piece > piece && cover.Box.Intersect(bounds) == bounds && Takes(share, pieces[cover.Piece]))
            {
                boxes.Clear();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether later covers hide enough of the rectangle to leave it out or, where <paramref name="mayCut"/>, to
    /// draw it through clip boxes; they are then in <see cref="boxes"/>, none when all of it is hidden. The largest
    /// covers go first, and one that would cut it into too many boxes is passed over.
    /// </summary>
    private bool Uncovered(Rect bounds, int firstCover, bool mayCut, Share share)
    {
        over.Clear();
        for (var c = firstCover; c < covers.Count; c++)
        {
            var box = covers[c].Box.Intersect(bounds);
            if (box.IsEmpty || !Takes(share, pieces[covers[c].Piece]))
                continue;
            if (box == bounds)
            {
                boxes.Clear();
                return true;
            }
            over.Add(box);
        }
        if (over.Count == 0 || !mayCut)
            return false;
        over.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        boxes.Clear();
        boxes.Add(bounds);
        foreach (var cover in over)
        {
            cut.Clear();
            foreach (var box in boxes)
                Subtract(box, cover, cut);
            if (cut.Count > MostBoxes)
                continue;
            boxes.Clear();
            boxes.AddRange(cut);
            if (boxes.Count == 0)
                return true;
        }
        var left = 0f;
        foreach (var box in boxes)
            left += box.Width * box.Height;
        // Besides its own, a piece in the middle of a batch breaks the batch in two.
        return bounds.Width * bounds.Height - left > (boxes.Count + 1) * CallCost;
    }

    /// <summary>Adds the parts of <paramref name="box"/> outside <paramref name="cover"/>: up to four boxes.</summary>
    private static void Subtract(Rect box, Rect cover, List<Rect> into)
    {
        if (!box.Overlaps(cover))
        {
            into.Add(box);
            return;
        }
        var (bottom, top) = (MathF.Max(box.Y, cover.Y), MathF.Min(box.YMax, cover.YMax));
        if (box.Y < bottom)
            into.Add(Rect.FromMinMax(box.Min, new Vector2(box.XMax, bottom)));
        if (top < box.YMax)
            into.Add(Rect.FromMinMax(new Vector2(box.X, top), box.Max));
        if (box.X < cover.X)
            into.Add(Rect.FromMinMax(new Vector2(box.X, bottom), new Vector2(cover.X, top)));
        if (cover.XMax < box.XMax)
            into.Add(Rect.FromMinMax(new Vector2(cover.XMax, bottom), new Vector2(box.XMax, top)));
    }

    /// <summary>
    /// Notes the upright rectangles among the piece's triangles (quads as <see cref="UIMesh.JoinLastFour"/> joins
    /// them) whose every pixel is opaque: plain and fully opaque colour, over the texture's solid part.
    /// </summary>
    private void FindCovers(ReadOnlySpan<OverlayVertex> drawn, ReadOnlySpan<int> triangles, Rect solid, Rect? clip)
    {
        for (var i = 0; i + 6 <= triangles.Length; i += 3)
        {
            var a = triangles[i];
            if (
                triangles[i + 1] != a + 1
                || triangles[i + 2] != a + 2
                || triangles[i + 3] != a + 2
                || triangles[i + 4] != a + 3
                || triangles[i + 5] != a
                || a + 3 >= drawn.Length
            )
                continue;
            if (
                Covered(drawn.Slice(a, 4), solid) is { } box
                && (clip is not { } within || !(box = box.Intersect(within)).IsEmpty)
            )
            {
                if (box.Width >= LeastSide && box.Height >= LeastSide && box.Width * box.Height >= LeastCover)
                    covers.Add(new Cover(box, pieces.Count - 1));
            }
            i += 3;
        }
    }

    /// <summary>The whole pixels that an upright, opaque quad covers for certain, if it is one.</summary>
    private static Rect? Covered(ReadOnlySpan<OverlayVertex> quad, Rect solid)
    {
        const float Tolerance = 1e-3f;
        var (from, to) = (quad[0], quad[2]);
        if (
            MathF.Abs(quad[1].Position.X - from.Position.X) > Tolerance
            || MathF.Abs(quad[1].Position.Y - to.Position.Y) > Tolerance
            || MathF.Abs(quad[3].Position.X - to.Position.X) > Tolerance
            || MathF.Abs(quad[3].Position.Y - from.Position.Y) > Tolerance
        )
            return null;
        foreach (ref readonly var corner in quad)
        {
            if (corner.Color.A != 255)
                return null;
        }
        if (
            !Within(from.Position.X, to.Position.X, from.Uv.X, to.Uv.X, solid.X, solid.XMax, out var x0, out var x1)
            || !Within(from.Position.Y, to.Position.Y, from.Uv.Y, to.Uv.Y, solid.Y, solid.YMax, out var y0, out var y1)
        )
            return null;
        // Only pixels whose centres lie inside are drawn, so the whole pixels inside are covered.
        var box = Rect.FromMinMax(
            new Vector2(MathF.Ceiling(x0), MathF.Ceiling(y0)),
            new(MathF.Floor(x1), MathF.Floor(y1))
        );
        return box.IsEmpty ? null : box;
    }

    /// <summary>
    /// The stretch of one axis, between <paramref name="from"/> and <paramref name="to"/> on the window, where the
    /// texture coordinate, which runs from <paramref name="uvFrom"/> to <paramref name="uvTo"/> along it, lies within
    /// <paramref name="low"/> to <paramref name="high"/>.
    /// </summary>
    private static bool Within(
        float from,
        float to,
        float uvFrom,
        float uvTo,
        float low,
        float high,
        out float start,
        out float end
    )
    {
        (start, end) = (MathF.Min(from, to), MathF.Max(from, to));
        if (MathF.Abs(uvTo - uvFrom) < 1e-9f)
            return uvFrom >= low && uvFrom <= high;
        var (atLow, atHigh) = (
            from + (low - uvFrom) / (uvTo - uvFrom) * (to - from),
            from + (high - uvFrom) / (uvTo - uvFrom) * (to - from)
        );
        (start, end) = (MathF.Max(start, MathF.Min(atLow, atHigh)), MathF.Min(end, MathF.Max(atLow, atHigh)));
        return end > start;
    }

    /// <summary>A fingerprint of what a piece draws: its state, its triangles and the atlas's pictures that they show.</summary>
    private static ulong Print(in OverlayState state, ReadOnlySpan<OverlayVertex> drawn, ReadOnlySpan<int> triangles)
    {
        var clip = state.Clip ?? default;
        var print = Mix((ulong)Atlas.Generation, (ulong)RuntimeHelpers.GetHashCode(state.Texture));
        print = Mix(
            print,
            (ulong)BitConverter.SingleToUInt32Bits(clip.X) << 32 | BitConverter.SingleToUInt32Bits(clip.Y)
        );
        print = Mix(
            print,
            (ulong)BitConverter.SingleToUInt32Bits(clip.Width) << 32 | BitConverter.SingleToUInt32Bits(clip.Height)
        );
        print = Mix(
            print,
            (ulong)BitConverter.SingleToUInt32Bits(state.Desaturation) << 32
                | (state.Clip is null ? 0u : 1u)
                | (state.Additive ? 2u : 0u)
                | (state.Opaque ? 4u : 0u)
        );
        print = Mix(print, MemoryMarshal.AsBytes(drawn));
        return Mix(print, MemoryMarshal.AsBytes(triangles));
    }

    private static ulong Mix(ulong print, ReadOnlySpan<byte> bytes)
    {
        print = Mix(print, (ulong)bytes.Length);
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
            print = Mix(print, word);
        var tail = bytes[(bytes.Length & ~7)..];
        ulong last = 0;
        for (var i = 0; i < tail.Length; i++)
            last |= (ulong)tail[i] << (8 * i);
        return Mix(print, last);
    }

    private static ulong Mix(ulong print, ulong value)
    {
        print = (print ^ value) * 0x9E3779B97F4A7C15UL;
        return print ^ (print >> 29);
    }

    private record struct Piece(
        OverlayState State,
        int FirstVertex,
        int VertexCount,
        int FirstIndex,
        int IndexCount,
        Rect Bounds,
        ulong Print
    )
    {
        /// <summary>Drawn as in the frame before, and showing no picture that changes by itself.</summary>
        public bool Still;

        /// <summary>Drawn into the layer rather than into the window.</summary>
        public bool Held;

        /// <summary>Below the backdrop that the layer starts with, and so drawn only where it does not cover.</summary>
        public bool Under;
    }

    /// <summary>Which pieces a pass hands on, and whose covers hide them.</summary>
    private enum Share
    {
        All,
        Held,
        Window,
    }

    /// <summary>Whole pixels that a piece covers with opaque colour.</summary>
    private readonly record struct Cover(Rect Box, int Piece);
}
