/*
 * Draws the small model of the athletics stadium at its different levels. Draw lays the plinth and
 * track first, then branches: level 0 gets one straight stand and returns, level 1 gets a short
 * horseshoe with a roof on its back straight and returns, and higher levels go on to the longer
 * bowl, roof, arch and archways. Headings count from +z, the gate's side, so 180 is the back
 * straight.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>A running track that gains a horseshoe of stands, then a roof hung from a great arch.</summary>
internal static class AthleticsStadium
{
    private const float Length = 14;
    private const float Radius = 8;

    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Oval(Length, 13, 10));
        DrawTrack(ground);
        if (level == 0)
        {
            ground.At(0, 0, -Radius - 0.4f).Terrace(Straight(20, 6), 3, 1.8f).Canopy(Straight(20, 10), 3);
            ground.At(-14.5f, 0, -7).Turn(y: 35).Scoreboard(5, 2.4f);
            ground.At(14.5f, 0, -7).Accent.Tent(2).At(3, 0, 4.5f).Primary.Tent(1.7f);
            ground.MirrorX(side => side.Hedge(Outline.Arc(12, 8, 95, 5, new(Length / 2, 0)).AtHeight()));
            ground.At(0, 0, -12.3f).Row(5, 5, (pole, i) => (i % 2 == 0 ? pole.Accent : pole.Primary).Pennant(8));
            DrawGate(ground.At(0, 0, 11.6f), 2.6f);
            return;
        }

        // Three rows at level 1 and four at level 2. The canopy and the archways use the same
        // count, which keeps them fitted to the terrace.
        var rows = level + 2;
        // A smaller starting heading brings the stands further round to the front: from 75 they
        // cover the bends' back parts, from 30 they leave just a gap round the gate.
        var bowl = Horseshoe(level == 1 ? 75 : 30, level == 1 ? 4 : 6);
        ground.Terrace(bowl, rows, 2.4f);
        DrawGate(ground.At(0, 0, 11.6f), 2.4f + level * 0.4f);
        if (level == 1)
        {
            ground.At(0, 0, -Radius - 0.4f).Canopy(Straight(16, 8), rows).Then(ground).Masts(15.5f, 9.5f, 9);
            ground.At(-16.5f, 0, -6.5f).Turn(y: 45).Scoreboard(5, 4);
            ground.MirrorX(side => side.Hedge(Outline.Arc(12, 0, 35, 2, new(Length / 2, 0)).AtHeight()));
            ground.At(0, 0, -12.3f).Row(4, 5, (pole, _) => pole.Accent.Pennant(8.5f));
            return;
        }

        // The roof starts at heading 80 while the seats start at 30, so the front ends stay open,
        // and the archways at 38, 53 and 68 stand behind that open part.
        ground.Canopy(Horseshoe(80, 6), rows);
        DrawArch(ground);
        // Turning back by the same heading on top of the terrace makes the pennants face one way,
        // whichever archway they stand on.
        ground.MirrorX(side =>
        {
            foreach (var heading in (float[])[38, 53, 68])
                side.At(Length / 2, 0, 0)
                    .Turn(y: heading)
                    .At(0, 0, Radius + 0.45f + TerraceDepth(rows))
                    .Primary.Archway(1.7f, 2.7f)
                    .At(0, TerraceHeight(rows), -0.2f)
                    .Turn(y: -heading)
                    .Accent.Pennant(2.8f);
        });
    }

    /// <summary>Round the back of the track, from a heading on one bend to its mirror image on the other.</summary>
    private static Vector3[] Horseshoe(float from, int bays) =>
        [
            .. Outline.Arc(Radius + 0.4f, from, 180, bays, new(Length / 2, 0)).AtHeight(),
            .. Straight(Length, 5)[1..^1].Select(point => point.WithZ(-Radius - 0.4f)),
            .. Outline.Arc(Radius + 0.4f, 180, 360 - from, bays, new(-Length / 2, 0)).AtHeight(),
        ];

    private static void DrawTrack(MeshBuilder ground)
    {
        var track = ground.Paint(Palette.Track).Fill(Outline.Oval(Length, Radius, 9)).Over;
        track.Paint(Palette.Grass).Fill(Outline.Oval(Length, 4.4f, 9));
        var lines = track.Over.White;
        lines.Stripes(Palette.GrassLight, Palette.Grass).Floor(Length, 8.6f, columns: 7);
        // Four lines at radii 4.45, 5.6, 6.75 and 7.9 bound three lanes inside the track's edge of
        // 8.
        for (var lane = 0; lane < 4; lane++)
            lines.Over.Border(Outline.Oval(Length, 4.45f + lane * 1.15f, 9), 0.13f);
        lines.Over.Line(-6.5f, 4.4f, -6.5f, Radius, 0.5f).Paint(Palette.Gold).Turn(y: 180).Fill(Outline.Star(2.6f));
        lines.At(9, 0, 0).Paint(Palette.Blue).Block(1.6f, 0.4f, 2.8f);
        lines.At(-9, 0, 0).Paint(Palette.Sand).Floor(1.6f, 3.6f);
        // The remainder shuffles the runners: lanes 0, 1 and 2 give 0, 2 and 1, so x is -2, 2.4
        // and 0.2 and they don't run abreast.
        for (var lane = 0; lane < 3; lane++)
            lines.At(lane * 5 % 3 * 2.2f - 2, 0, 5 + lane * 1.15f).Turn(z: 14).Competitor(Palette.Festive[lane + 1]);
    }

    private static void DrawGate(MeshBuilder gate, float height)
    {
        gate.White.MirrorX(side => side.At(2.4f, 0, 0).Block(0.7f, height, 0.7f).Up(height).Accent.Cone(0.6f, 0.8f, 4));
        gate.Up(height - 0.9f).Primary.Box(4.2f, 0.7f, 0.4f).At(0, 0.5f, 0.35f).GoldStar(0.95f);
    }

    private static void DrawArch(MeshBuilder ground)
    {
        var arch = Paths.Sample(
            12,
            t => new Vector3(
                MathF.Cos(t * MathF.PI) * 19.6f,
                MathF.Sin(t * MathF.PI) * 14.5f,
                -4 - MathF.Sin(t * MathF.PI) * 5
            )
        );
        ground.White.Gloss().Tube(arch, 0.55f, 5);
        // The lowest points are left out, since the cables come down to height 6 and the arch is
        // lower than that near its feet.
        foreach (var point in arch[3..^3])
            ground.White.Rod(point, new(point.X * 0.8f, 6, -10.5f + MathF.Abs(point.X) * 0.1f), 0.07f, 3);
        // The crown, halfway along the 12 steps, so this index goes with the sample count.
        ground.At(arch[6]).At(0, 0.6f, 0.7f).GoldStar(2);
    }
}
