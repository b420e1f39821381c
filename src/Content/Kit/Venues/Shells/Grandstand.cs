using Korvane.Game.CrowdSystem;

namespace Korvane.Content.Kit.Venues;

/// <summary>
/// A stand that grows with its stadium: open bleachers, then a deeper stand under awnings, then two tiers with a
/// running advert between them. It rises to the left of its front edge.
/// </summary>
public sealed record Grandstand(Vector3[] Front)
{
    private const float Base = 1.2f;
    private const float RowDepth = 1;
    private const float RowRise = 0.62f;
    private const float UpperRowRise = 0.85f;
    private const float FasciaHeight = 1.3f;
    private const float BayWidth = 7;

    private static readonly Color Terrace = Color.Hex("#A9C2F0");

    /// <summary>Paints the crowd instead of seating it, for a stand that no camera comes within 30 m of.</summary>
    public bool Remote { get; init; }

    /// <summary>Cleared in a hall, where a stand has neither awnings nor flags.</summary>
    public bool Outdoors { get; init; } = true;

    /// <summary>The rows of the lower tier, when they are not to follow the level.</summary>
    public int? Rows { get; init; }

    /// <summary>A straight stand whose front edge is centred on a place and faces a point.</summary>
    public static Grandstand Straight(Vector3 place, Vector3 facing, float length)
    {
        var half = Vector3.Cross(Vector3.Up, (facing - place).WithY(0).Normalized) * (length / 2);
        return new([place + half, place - half]);
    }

    /// <summary>How deep the lower tier runs behind its front edge, and how high its back stands, at a venue's level.</summary>
    public (float Depth, float Height) LowerTier(Venue venue)
    {
        var rows = Rows ?? venue.ByLevel(4, 6, 6);
        return (rows * RowDepth, Base + rows * RowRise + 0.6f);
    }

    /// <summary>How high above its front edge the first row of a stand sits.</summary>
    public static float FirstRow => Base;

    /// <summary>
    /// In a hall, leaves out what lies wholly beyond its walls (the upper tier's back at the top level) and cuts the
    /// plain surfaces that cross one at the wall's plane, keeping the part within. A picture (the painted tier, the
    /// adverts) is left whole where it crosses: cut, its texels along the cut would be reckoned anew.
    /// </summary>
    internal void Draw(Venue venue)
    {
        var drawn = venue.Scenery.Meshes.ToDictionary(mesh => mesh, mesh => mesh.Indices.Length);
        DrawWhole(venue);
        if (venue.Hall is { } hall)
            foreach (var (material, mesh) in venue.Scenery.MeshesByMaterial)
                KeepWithin(mesh, drawn.GetValueOrDefault(mesh), hall, cut: material.Texture is null);
    }

    /// <summary>
    /// Leaves out the triangles after a mesh's first indices that the hall hides, cuts those that cross its walls'
    /// planes at them (each corner on a plane reckoned along the edge that crosses it, as the device would have
    /// reckoned it there), and drops the vertices that nothing uses any more.
    /// </summary>
    private static void KeepWithin(Mesh mesh, int first, Hall hall, bool cut)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        List<Vertex> added = [];
        List<int> kept = [.. indices[..first]];
        List<Vertex> corners = [],
            clipped = [];
        for (var i = first; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (hall.Hides(pa, pb, pc))
                continue;
            if (!cut || hall.Cuts(pa, pb, pc) is not { } beyond)
            {
                kept.AddRange(indices.Slice(i, 3));
                continue;
            }
            corners.Clear();
            corners.AddRange([vertices[a], vertices[b], vertices[c]]);
            for (var wall = 0; wall < 4 && corners.Count >= 3; wall++)
            {
                clipped.Clear();
                for (var k = 0; k < corners.Count; k++)
                {
                    var (from, to) = (corners[k], corners[(k + 1) % corners.Count]);
                    var (dFrom, dTo) = (beyond(from.Position)[wall], beyond(to.Position)[wall]);
                    if (dFrom <= 0)
                        clipped.Add(from);
                    if ((dFrom <= 0) != (dTo <= 0))
                        clipped.Add(Between(from, to, dFrom / (dFrom - dTo)));
                }
                (corners, clipped) = (clipped, corners);
            }
            if (corners.Count < 3)
                continue;
            var start = vertices.Length + added.Count;
            added.AddRange(corners);
            for (var k = 1; k + 1 < corners.Count; k++)
                kept.AddRange([start, start + k, start + k + 1]);
        }
        if (added.Count == 0 && kept.Count == indices.Length)
            return;
        Vertex[] all = [.. vertices, .. added];
        var used = new bool[all.Length];
        foreach (var index in kept)
            used[index] = true;
        var place = new int[all.Length];
        List<Vertex> left = [];
        for (var i = 0; i < all.Length; i++)
            if (used[i])
            {
                place[i] = left.Count;
                left.Add(all[i]);
            }
        mesh.Set([.. left], [.. kept.Select(index => place[index])]);
    }

    /// <summary>A corner between two, its place, normal, colour and picture's place reckoned at the same share.</summary>
    private static Vertex Between(in Vertex from, in Vertex to, float share)
    {
        var corner = from;
        corner.Position = Vector3.Lerp(from.Position, to.Position, share);
        corner.Uv = Vector2.Lerp(from.Uv, to.Uv, share);
        if (from.Normal != to.Normal)
            corner.Normal = Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, share));
        if (from.Color != to.Color)
            corner.Color = Color.Lerp(from.Color.Unpack(), to.Color.Unpack(), share);
        return corner;
    }

    private void DrawWhole(Venue venue)
    {
        var pen = venue.Scenery.Glow(0.35f);
        var light = venue.Crowd.Light;
        var rows = Rows ?? venue.ByLevel(4, 6, 6);
        var (depth, height) = LowerTier(venue);
        if (Remote)
        {
            DrawPaintedTier(venue, 0, Base, rows, height - Base);
            pen.Adverts(venue.Adverts, Front.Behind(-0.1f), Base);
        }
        else
        {
            var tier = new Stand(Front, rows)
            {
                Base = Base,
                RowDepth = RowDepth,
                RowRise = RowRise,
                SeatSpacing = 0.92f,
                SeatColors = [Palette.Blue * light],
                Structure = Terrace * light * light,
                Parapet = venue.Accent * light,
            };
            tier.Draw(pen);
            pen.Paint(Palette.White * light).Wall(Front.Behind(-0.1f, Base + 0.3f), 0.1f, 0.3f);
            pen.Adverts(venue.Adverts, Front.Behind(-0.25f, 0.08f), 1.05f);
            venue.Crowd.Add(tier.Seats(), new CrowdCreationHelper { IsCurve = Front.Length > 2 });
        }
        venue.Crowd.AddFlashes(Front.Behind(depth * 0.3f, height * 0.75f), height * 0.5f);

        if (venue.Level == Venue.TopLevel)
        {
            const int UpperRows = 8;
            pen.Paint(Palette.White * light).Wall(Front.Behind(depth + 0.1f, height - 0.1f), FasciaHeight + 0.3f, 0.3f);
            pen.Adverts(venue.Ticker, Front.Behind(depth - 0.15f, height + 0.05f), FasciaHeight);
            height += FasciaHeight + 0.2f;
            DrawPaintedTier(venue, depth + 0.2f, height, UpperRows, UpperRows * UpperRowRise);
            (depth, height) = (depth + 0.2f + UpperRows * RowDepth, height + UpperRows * UpperRowRise);
            venue.Crowd.AddFlashes(Front.Behind(depth - 7, height - 3), 5);
        }
        if (Outdoors)
            DrawCrown(venue, pen, depth, height);
    }

    private void DrawPaintedTier(Venue venue, float setBack, float floor, int rows, float rise)
    {
        var back = setBack + rows * RowDepth;
        venue.Scenery.Picture(
            venue.PaintedCrowd.Material,
            Front.Behind(setBack, floor),
            Front.Behind(back, floor + rise),
            PaintedCrowd.Width,
            (float)rows / PaintedCrowd.Rows
        );
        var shell = venue.Scenery.Glow(0.35f).Paint(Terrace * venue.Crowd.Light);
        shell.Wall(Front.Behind(back + 0.15f), floor + rise + 0.5f, 0.3f);
        foreach (var end in (ReadOnlySpan<Index>)[0, ^1])
            shell
                .TwoSided()
                .Face(
                    Front.Behind(setBack)[end],
                    Front.Behind(setBack, floor)[end],
                    Front.Behind(back, floor + rise)[end],
                    Front.Behind(back)[end]
                );
    }

    private void DrawCrown(Venue venue, MeshBuilder pen, float depth, float height)
    {
        if (venue.Level == 0)
        {
            var rim = Front.Behind(depth + 0.15f, height);
            venue.Flags(rim, BayWidth, 3.6f);
            var poles = rim.Every(BayWidth).Select(stop => stop.Position + Vector3.Up * 1.9f).ToArray();
            foreach (var (from, to) in Remote ? [] : poles.Zip(poles[1..]))
                pen.Bunting(from, to, 0.6f);
            return;
        }

        var eaves = height + 2.2f;
        var posts = Front.Behind(depth + 0.15f, eaves).Every(Remote ? BayWidth * 1.6f : BayWidth).ToArray();
        Vector3[] tips =
        [
            .. posts.Select(post =>
                post.Position + Vector3.Cross(Vector3.Up, post.Forward) * (depth * 0.6f) + Vector3.Up * 1.3f
            ),
        ];
        for (var i = 0; i < posts.Length; i++)
        {
            var root = posts[i].Position;
            pen.Paint(Palette.White).Rod(root.WithY(root.Y - 2.2f), root + Vector3.Up * 0.2f, 0.16f, 4);
            if (i + 1 < posts.Length)
                DrawAwning(
                    pen.Paint(i % 2 == 0 ? Palette.White : venue.Accent.Lighter(0.12f)),
                    root,
                    posts[i + 1].Position,
                    tips[i],
                    tips[i + 1]
                );
        }
        if (!Remote)
            venue.Flags(tips, tips.Zip(tips[1..], Vector3.Distance).Average(), 3.2f);
    }

    /// <summary>An arched sail. It glows, as sunlit cloth does from below.</summary>
    private void DrawAwning(
        MeshBuilder pen,
        Vector3 backLeft,
        Vector3 backRight,
        Vector3 frontLeft,
        Vector3 frontRight
    ) =>
        pen.Glow(0.72f)
            .TwoSided()
            .Surface(
                Remote ? 3 : 5,
                1,
                (u, v) =>
                    Vector3.Lerp(Vector3.Lerp(backLeft, backRight, u), Vector3.Lerp(frontLeft, frontRight, u), v)
                    + Vector3.Up * (MathF.Sin(u * MathF.PI) * (0.5f + v))
            );
}
