namespace Korvane.Content.Kit.Models;

/// <summary>Terraced seating that rises to the left of a path, so a clockwise outline makes a bowl around a field.</summary>
public sealed record Stand(Vector3[] Front, int Rows = 6, bool Closed = false)
{
    private const float SeatHeight = 0.3f;

    public float RowDepth { get; init; } = 0.95f;
    public float RowRise { get; init; } = 0.55f;

    /// <summary>How far above the ground the first row is.</summary>
    public float Base { get; init; } = 1.1f;
    public float SeatSpacing { get; init; } = 0.8f;
    public int SeatsBetweenAisles { get; init; } = 10;

    /// <summary>Six triangles for every seat; otherwise four for each bench between two aisles.</summary>
    public bool SeparateSeats { get; init; }

    /// <summary>Taken in turn, block by block.</summary>
    public Color[] SeatColors { get; init; } = [Palette.Blue, Palette.Yellow];
    public TintSlot SeatTint { get; init; }
    public Color Structure { get; init; } = Palette.Concrete;
    public Color Parapet { get; init; } = Palette.Navy;

    /// <summary>The colour of a canopy over the rows; null for none.</summary>
    public Color? Roof { get; init; }

    public float Depth => Rows * RowDepth;
    public float Height => Base + Rows * RowRise + 0.6f;

    /// <summary>A straight stand whose front edge is centred on the origin, facing +z.</summary>
    public static Stand Straight(float length, int rows = 6) =>
        new([new(length / 2f, 0f, 0f), new(-length / 2f, 0f, 0f)], rows);

    /// <summary>Where spectators go, in the space of the pen that draws the stand.</summary>
    public IEnumerable<Seat> Seats() => Enumerable.Range(0, Rows).SelectMany(Blocks).SelectMany(block => block);

    public void Draw(MeshBuilder pen)
    {
        List<Vector2> section = [new(0f, 0f)];
        for (var row = 0; row < Rows; row++)
            section.AddRange(Outline.Of((-row * RowDepth, FloorOf(row)), (-(row + 1) * RowDepth, FloorOf(row))));
        section.AddRange(Outline.Of((-Depth, Height), (-Depth - 0.3f, Height), (-Depth - 0.3f, 0f)));
        pen.Paint(Structure.Darker(0.08f), Structure.Lighter(0.3f)).Sweep([.. section], Front, Closed);
        pen.Paint(Parapet)
            .Sweep(Outline.Of((0f, 0f), (0f, Base + 0.35f), (0.2f, Base + 0.35f), (0.2f, 0f)), Front, Closed);

        for (var row = 0; row < Rows; row++)
        {
            foreach (var (index, block) in Blocks(row).Index())
                DrawSeats(pen.Flat().Paint(SeatColors[index % SeatColors.Length]).Tinted(SeatTint), block);
        }
        if (Roof is { } color)
            DrawRoof(pen, color);
    }

    private float FloorOf(int row) => Base + row * RowRise;

    private Vector3[] Behind(float distance, float height) =>
        [.. Paths.Frames(Front, Closed).Select(frame => frame.Place(new Vector2(-distance, height)))];

    // Every row is cut into as many blocks as the first, which keeps the aisles in line around bends.
    private IEnumerable<Seat[]> Blocks(int row)
    {
        var count = Math.Max(1, Front.Every(SeatSpacing, Closed).Count() / (SeatsBetweenAisles + 1));
        Seat[] places =
        [
            .. Behind((row + 0.6f) * RowDepth, FloorOf(row))
                .Every(SeatSpacing, Closed)
                .Select(stop => new Seat(stop.Position, Vector3.Cross(Vector3.Up, stop.Forward), row)),
        ];
        var length = places.Length - (Closed ? 0 : 1);
        return Enumerable
            .Range(0, count)
            .Select(i => places[(i * length / count + 1)..((i + 1) * length / count)])
            .Where(block => block.Length > 0);
    }

    private void DrawSeats(MeshBuilder pen, Seat[] block)
    {
        var back = -RowDepth * 0.38f;
        if (SeparateSeats)
        {
            var shape = Outline.Of(
                (back, SeatHeight + 0.42f),
                (-0.2f, SeatHeight),
                (0.2f, SeatHeight),
                (0.2f, SeatHeight - 0.14f)
            );
            foreach (var seat in block)
                pen.Sheet(shape, [Beside(seat, -0.4f), Beside(seat, 0.4f)]);
            return;
        }
        var turns = block.Where(
            (seat, i) => i > 0 && i < block.Length - 1 && Vector3.Dot(seat.Facing, block[i - 1].Facing) < 0.9999f
        );
        pen.Sheet(
            Outline.Of((back, SeatHeight + 0.1f), (0.2f, SeatHeight), (0.2f, 0f)),
            [Beside(block[0], -0.4f), .. turns.Select(seat => seat.Position), Beside(block[^1], 0.4f)]
        );
    }

    private Vector3 Beside(Seat seat, float seats) =>
        seat.Position + Vector3.Cross(seat.Facing, Vector3.Up) * (seats * SeatSpacing);

    private void DrawRoof(MeshBuilder pen, Color color)
    {
        var eaves = Height + 2.4f;
        var section = Outline.Of(
            (-Depth - 0.8f, eaves),
            (-Depth - 0.8f, eaves + 0.3f),
            (-Depth * 0.55f, eaves + 1.2f),
            (-Depth * 0.15f, eaves + 1.35f),
            (-Depth * 0.15f, eaves + 1.05f),
            (-Depth * 0.55f, eaves + 0.85f)
        );
        pen.Paint(color).Sweep(section, Front, Closed);
        pen.Paint(Palette.White)
            .Along(Behind(Depth + 0.15f, Height), 7f, (post, _) => post.Block(0.26f, 2.65f, 0.26f), Closed);
    }
}
