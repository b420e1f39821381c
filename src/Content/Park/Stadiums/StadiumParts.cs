namespace Korvane.Content.Park.Stadiums;

/// <summary>The pieces that the park's miniature stadiums share. They are seen from afar, so each is frugal.</summary>
internal static class StadiumParts
{
    /// <summary>The gap between a surface and what is painted on it.</summary>
    public const float Coat = 0.04f;

    private const float RowDepth = 0.95f;
    private const float RowRise = 0.7f;
    private const float FirstRow = 0.7f;

    private static readonly Color[] Skins = [Color.Hex("#FFD2AE"), Color.Hex("#C98B5E"), Color.Hex("#7D4E33")];

    public static float TerraceDepth(int rows) => rows * RowDepth + 0.4f;

    public static float TerraceHeight(int rows) => FirstRow + rows * RowRise + 0.2f;

    /// <summary>The front edge of a straight terrace that faces +z.</summary>
    public static Vector3[] Straight(float length, int bays = 3) =>
        Paths.Sample(bays, t => new Vector3((0.5f - t) * length, 0, 0));

    /// <summary>The front edge of a terrace that curves about the pen, centred on its back.</summary>
    public static Vector3[] Curve(float radius, float degrees, int bays) =>
        Outline.Arc(radius, 180 - degrees / 2, 180 + degrees / 2, bays).AtHeight();

    extension(MeshBuilder pen)
    {
        public MeshBuilder Primary => pen.Paint(TintSlot.Primary);
        public MeshBuilder Secondary => pen.Paint(TintSlot.Secondary);
        public MeshBuilder Accent => pen.Paint(TintSlot.Accent);
        public MeshBuilder White => pen.Paint(Palette.White);

        /// <summary>The pen, lifted just enough to paint over what it drew.</summary>
        public MeshBuilder Over => pen.Up(Coat);

        /// <summary>A low platform with a coloured edge. Returns a pen on top of it.</summary>
        public MeshBuilder Plinth(Vector2[] outline, Color? top = null)
        {
            pen.Up(-0.2f).Primary.Loft([outline.AtHeight(), outline.AtHeight(0.55f)], capped: false);
            return pen.Up(0.35f).Paint(top ?? Palette.Cream).Fill(outline).Over.Grounded(1.5f);
        }

        /// <summary>Seating that rises to the left of its front edge, with a spectator every few metres.</summary>
        public MeshBuilder Terrace(Vector3[] front, int rows, float crowdSpacing = 4)
        {
            var back = -rows * RowDepth;
            List<Vector2> steps = [];
            for (var row = rows - 1; row >= 0; row--)
                steps.AddRange(
                    Outline.Of(
                        (-(row + 1) * RowDepth, FirstRow + row * RowRise),
                        (-row * RowDepth, FirstRow + row * RowRise)
                    )
                );
            steps.AddRange(Outline.Of((0, 0), (back, 0)));
            pen.Bands(Color.White, Color.White.Darker(0.14f)).Tinted(TintSlot.Primary).Sweep([.. steps], front);
            var height = TerraceHeight(rows);
            pen.White.Sweep(Outline.Of((back - 0.4f, 0), (back - 0.4f, height), (back, height), (back, 0)), front);
            pen.White.Sheet(Outline.Of((-0.15f, FirstRow + 0.15f), (0.1f, FirstRow + 0.15f), (0.1f, 0)), front);

            var random = new Random(front.Length * 31 + rows);
            for (var row = 0; row < rows; row++)
            {
                var seats = pen.At(0, FirstRow + row * RowRise, 0);
                var behind = -(row + 0.55f) * RowDepth;
                foreach (var (place, forward) in front.Every(crowdSpacing).SkipLast(1))
                    seats
                        .At(place)
                        .Facing(forward)
                        .At(behind, 0, 0.4f + random.NextSingle() * crowdSpacing * 0.7f)
                        .Spectator(random);
            }
            return pen;
        }

        /// <summary>A striped awning on posts over the back rows of a terrace.</summary>
        public MeshBuilder Canopy(Vector3[] front, int rows)
        {
            var (back, foot) = (-TerraceDepth(rows), TerraceHeight(rows));
            var eaves = foot + 1.7f;
            var cloth = Outline.Of(
                (back - 0.3f, eaves - 0.3f),
                (back * 0.75f, eaves + 0.7f),
                (back * 0.35f, eaves + 0.3f),
                (back * 0.35f, eaves - 0.1f)
            );
            pen.Bands(Color.White, Color.White.Darker(0.14f)).Tinted(TintSlot.Secondary).Sweep(cloth, front);
            return pen.White.Along(front, 5, (post, _) => post.At(back + 0.2f, foot, 0).Post(1.7f, 0.17f)).Then(pen);
        }

        /// <summary>An open-ended upright of three sides: six triangles.</summary>
        public MeshBuilder Post(float height, float radius = 0.1f) =>
            pen.Smooth().Lathe(Outline.Of((radius, 0), (radius, height)), 3).Then(pen);

        /// <summary>A pole with a long pennant in the pen's paint.</summary>
        public MeshBuilder Pennant(float height = 5)
        {
            pen.White.Post(height, 0.09f);
            var hoist = pen.Up(height);
            return hoist
                .Sway(point => MathF.Abs(point.X) / 2)
                .Glow(0.3f)
                .TwoSided()
                .Face(default, new(0, -1.1f, 0), new(-1, -0.9f, 0.2f), new(-1, -0.2f, 0.2f))
                .Face(new(-1, -0.2f, 0.2f), new(-1, -0.9f, 0.2f), new(-2, -0.6f, 0))
                .Then(pen);
        }

        /// <summary>Floodlights at the four corners, turned to the middle.</summary>
        public MeshBuilder Masts(float x, float z, float height) =>
            pen.Corners(x, z, corner => corner.Facing(new(-x, 0, -z)).Mast(height));

        public MeshBuilder Mast(float height)
        {
            pen.Paint(Palette.Steel, Palette.White).Smooth().Lathe(Outline.Of((0.32f, 0), (0.16f, height)), 4);
            var head = pen.Up(height - 0.4f).Turn(x: 18).White.Box(2.3f, 1.4f, 0.4f);
            return head.At(0, 0.7f, 0.24f)
                .Paint(Palette.Lamplight)
                .Glow()
                .Row(3, 0.7f, (lamp, _) => lamp.Panel(0.55f, 1.05f))
                .Then(pen);
        }

        /// <summary>A screen on two legs, showing a star and the lines of a result.</summary>
        public MeshBuilder Scoreboard(float width, float legs)
        {
            var height = width * 0.5f;
            pen.White.MirrorX(side => side.At(width * 0.3f, 0, 0).Post(legs, 0.2f));
            var screen = pen.Up(legs).Accent.Box(width, height, 0.4f).At(0, height / 2, 0.24f);
            screen.Paint(Palette.Ink).Panel(width - 0.4f, height - 0.4f);
            var lit = screen.At(0, 0, Coat).Glow();
            lit.At(width * 0.26f, 0, 0).Paint(Palette.Gold).Upright().Fill(Outline.Star(height * 0.3f));
            return lit.At(-width * 0.17f, -height * 0.2f, 0)
                .White.Repeat(3, Vector3.Up * height * 0.2f, (line, _) => line.Panel(width * 0.42f, height * 0.09f))
                .Then(pen);
        }

        /// <summary>A peaked tent on posts, striped in the pen's paint and white.</summary>
        public MeshBuilder Tent(float radius, float height = 2)
        {
            pen.White.Turn(y: 45).Radial(4, radius * 0.85f, (post, _) => post.Post(height));
            var roof = Outline.Of(
                (radius, height - 0.35f),
                (radius, height),
                (radius * 0.35f, height + radius * 0.45f),
                (0, height + radius * 1.05f)
            );
            return pen.Flat()
                .Radial(4, 0, (gore, _) => gore.Lathe(roof, 1, 0, 45).White.Lathe(roof, 1, 45, 90))
                .Then(pen);
        }

        /// <summary>A faceted gold star, upright and centred on the pen.</summary>
        public MeshBuilder GoldStar(float radius) =>
            pen.Paint(Palette.Gold)
                .Gloss()
                .Glow(0.35f)
                .Flat()
                .MirrorZ(side =>
                    side.Upright()
                        .Loft([Outline.Star(radius).AtHeight(), Outline.Star(0).AtHeight(radius * 0.3f)], capped: false)
                )
                .Then(pen);

        /// <summary>A row of windows on a wall that faces +z.</summary>
        public MeshBuilder Windows(int count, float spacing, float width, float height) =>
            pen.At(0, 0, Coat)
                .Paint(Palette.Glass.Darker(0.25f), Palette.Glass)
                .Gloss()
                .Row(count, spacing, (pane, _) => pane.Panel(width, height))
                .Then(pen);

        /// <summary>A round-headed opening that stands on the pen, in its paint.</summary>
        public MeshBuilder Archway(float width, float height) =>
            pen.At(0, 0, Coat)
                .Upright()
                .Fill([
                    new(-width / 2, 0),
                    .. Outline.Arc(width / 2, -90, 90, 4, new(0, height - width / 2)),
                    new(width / 2, 0),
                ])
                .Then(pen);

        /// <summary>A tiny sportsperson in a colour, to give a playing surface its scale.</summary>
        public MeshBuilder Competitor(Color kit) =>
            pen.Smooth()
                .Paint(kit)
                .Lathe(Outline.Of((0.16f, 0), (0.34f, 0.85f), (0, 1.05f)), 4)
                .Up(1.2f)
                .Paint(Skins[0])
                .Sphere(0.3f, 4)
                .Then(pen);

        private void Spectator(Random random) =>
            pen.Smooth()
                .Bands(
                    random.Next(3) == 0 ? Palette.White : Palette.Festive[random.Next(Palette.Festive.Length)],
                    Skins[random.Next(Skins.Length)]
                )
                .Lathe(Outline.Of((0.4f, 0), (0.28f, 0.62f), (0, 0.95f)), 3);
    }
}
