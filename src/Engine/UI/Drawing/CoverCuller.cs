using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// Holds a frame's interface triangles until all of them are known, then hands them to the draw list without the
/// pixels that a later opaque rectangle covers: a piece wholly under one is left out, and one partly under them is
/// drawn through clip boxes around them. The triangles themselves are never cut, so every pixel that is drawn is
/// drawn as before; a software rasteriser pays for each pixel of fill, and screens lay paper over backdrops.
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

    // Room for a busy screen from the start, like the arrays below: a screen opened in play allocates nothing.
    private readonly List<Piece> pieces = new(2048);
    private readonly List<Cover> covers = new(512);
    private readonly List<Rect> boxes = new(4 * MostBoxes);
    private readonly List<Rect> cut = new(4 * MostBoxes);
    private readonly List<Rect> over = new(512);
    private readonly List<int>[] cells = Enumerable.Range(0, Columns * Rows).Select(_ => new List<int>(64)).ToArray();
    private Vector2 cellSize;

    private OverlayVertex[] vertices = new OverlayVertex[8192];
    private int[] indices = new int[12288];
    private int vertexCount;
    private int indexCount;

    public void Clear()
    {
        pieces.Clear();
        covers.Clear();
        (vertexCount, indexCount) = (0, 0);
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
        pieces.Add(new Piece(state, vertexCount, newVertices, indexCount, newIndices, bounds));
        if (!state.Additive && !solid.IsEmpty && bounds.Width * bounds.Height >= LeastCover)
            FindCovers(drawn, indices.AsSpan(indexCount, newIndices), solid, state.Clip);
        (vertexCount, indexCount) = (vertexCount + newVertices, indexCount + newIndices);
    }

    /// <summary>Hands every piece to the list, back to front, each without what later covers hide.</summary>
    public void Flush(OverlayDrawList list)
    {
        FileCovers();
        var firstCover = 0;
        for (var p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            while (firstCover < covers.Count && covers[firstCover].Piece <= p)
                firstCover++;
            var pieceVertices = vertices.AsSpan(piece.FirstVertex, piece.VertexCount);
            var pieceIndices = indices.AsSpan(piece.FirstIndex, piece.IndexCount);
            var large = piece.Bounds.Width * piece.Bounds.Height > 2 * CallCost;
            var hidden = large
                ? Uncovered(piece.Bounds, firstCover, piece.State.Texture is not RenderTexture)
                : IsHidden(piece.Bounds, p);
            if (!hidden)
            {
                list.Add(piece.State, pieceVertices, pieceIndices);
                continue;
            }
            foreach (var box in boxes)
                list.Add(piece.State with { Clip = box }, pieceVertices, pieceIndices);
        }
    }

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
    private bool IsHidden(Rect bounds, int piece)
    {
        var (column, row) = CellOf(bounds.Center);
        foreach (var c in cells[row * Columns + column])
        {
            var cover = covers[c];
            if (cover.Piece > piece && cover.Box.Intersect(bounds) == bounds)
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
    private bool Uncovered(Rect bounds, int firstCover, bool mayCut)
    {
        over.Clear();
        for (var c = firstCover; c < covers.Count; c++)
        {
            var box = covers[c].Box.Intersect(bounds);
            if (box.IsEmpty)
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

    private readonly record struct Piece(
        OverlayState State,
        int FirstVertex,
        int VertexCount,
        int FirstIndex,
        int IndexCount,
        Rect Bounds
    );

    /// <summary>Whole pixels that a piece covers with opaque colour.</summary>
    private readonly record struct Cover(Rect Box, int Piece);
}
