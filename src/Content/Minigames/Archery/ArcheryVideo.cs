/*
 * Lays out a 14-second tutorial as a fixed timeline. Register hands Author to the tutorial system;
 * Author adds the target, sights, arrows, scores and wind dial, and gives the passing ones a span
 * in seconds. It plays two shots: a calm one released at 5.2, and one in the wind released at
 * 12.2. The gauge, pointer, sights and captions each hold their own copy of these times, so moving
 * a release means changing them together.
 */
using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Archery;

/// <summary>Shows the four things to know: hold to draw, drag the sight onto the gold, let go in time, aim into the wind.</summary>
internal static class ArcheryVideo
{
    private const float Seconds = 14;
    private const float FaceRadius = 150;
    private const float TargetX = 40;
    private const float TargetY = 40;

    /// <summary>
    /// The length also ends the wind, the second hit and the last caption, while the other times
    /// are fixed numbers that do not stretch with it.
    /// </summary>
    public static void Register() => TutorialVideo.Register(SportType.ArcheryFiftyMeters, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#4FB35E"), horizon: -70);
        video.Add(Ui.Box(Palette.Navy, 18).Size(2 * FaceRadius + 60), TargetX, TargetY);
        video.Add(Ui.Box(Palette.Cream, 12).Size(2 * FaceRadius + 30), TargetX, TargetY);
        // From the outermost ring in, each over the last.
        foreach (var (ring, color) in Enumerable.Reverse(ArcheryRange.RingColors).Index())
        {
            // Here ring counts from the outside in: 0 gives the full 300 across, and each further
            // step takes off 300 / RingCount.
            var size = 2 * FaceRadius * (ArcheryRange.RingCount - ring) / ArcheryRange.RingCount;
            video.Add(Ui.Shape(Shapes.Circle, Palette.Ink.Lighter(0.2f)).Size(size), TargetX, TargetY);
            // Four units smaller than the disc beneath, which leaves a dark edge 2 wide around
            // each colour.
            video.Add(Ui.Shape(Shapes.Circle, color).Size(size - 4), TargetX, TargetY);
        }

        var wind = video.Add(WindDial(out var windArrow), -400, 160);
        wind.During(8.6f, Seconds);
        // Turns the upward glyph to point right, the way the second arrow drifts.
        windArrow.Rect.LocalRotation = Quaternion.Euler(0, 0, -90);

        var sight = video.Add(Sight(), TargetX - 120, TargetY + 90);
        sight.During(2, 5.2f);
        sight.Move(2.4f, 4.6f, TargetX, TargetY);
        var upwind = video.Add(Sight(), TargetX + 110, TargetY - 70);
        upwind.During(10, 12.2f);
        // Stops 26 left of the gold, upwind, while the arrow lands 6 right of it: the wind has
        // carried it 32.
        upwind.Move(10.3f, 11.6f, TargetX - 26, TargetY);

        var arrow = video.Add(Ui.Icon(Icons.Colored("bow-and-arrow"), 150), -400, -100);
        // Appears 0.3 after the release at 5.2, which stands for the arrow's flight.
        var stuck = video.Add(Stuck(), TargetX, TargetY);
        stuck.During(5.5f, 8.6f);
        var drifted = video.Add(Stuck(), TargetX + 6, TargetY);
        drifted.During(12.6f, Seconds);
        var score = video.Add(
            Ui.Label("10", TextStyle.Hero with { Color = Theme.Gold }).Size(240, 150),
            TargetX + 190,
            TargetY + 110
        );
        score.During(5.6f, 7.4f).Scale(5.6f, 5.9f, 1);
        var again = video.Add(
            Ui.Label("10", TextStyle.Hero with { Color = Theme.Gold }).Size(240, 150),
            TargetX + 190,
            TargetY + 110
        );
        again.During(12.7f, Seconds).Scale(12.7f, 13, 1);

        video.Add(Ui.Bar(out var gauge, Theme.Green).Size(420, 30), TargetX, -175);
        // Works from the time alone and keeps no state, so any moment can be shown without playing
        // those before it.
        video.Each(time =>
        {
            // The first pull fills from 0.5 to 1.9 and the second from 8.8 to 10. At 1.2 the value
            // is 0.7 / 1.4 = 0.5, so the gauge is half full and the bow tilted by 4 degrees.
            var drawing =
                time < 2 ? Maths.Clamp01((time - 0.5f) / 1.4f)
                : time < 5.2f ? 1
                : time < 8.6f ? 0
                : Maths.Clamp01((time - 8.8f) / 1.2f);
            // Empties the gauge at the second release, since drawing itself stays at 1 from 10 on.
            gauge.Value = time > 12.2f ? 0 : drawing;
            arrow.Piece.Rect.LocalRotation = Quaternion.Euler(0, 0, -8 * drawing);
        });

        // The holds end at the two releases, 5.2 and 12.2, just as the gauge drops.
        video.Pointer.Hold(0.5f, 5.2f).Hold(8.8f, 12.2f);
        // The moves share their times with the sights. In the second, the pointer goes 136 left
        // and 70 up, as the sight does.
        video
            .Pointer.Move(0, 0, 260, -170)
            .Move(2.4f, 4.6f, 380, -40)
            .Move(5.6f, 8.6f, 260, -170)
            .Move(10.3f, 11.6f, 124, -100);
        // The captions meet end to end, so there is no moment without one.
        video.Say(0, 2.4f, LocID.Minigames__Archery_Instruction_1);
        video.Say(2.4f, 5.2f, LocID.Minigames__Archery_Instruction_2);
        video.Say(5.2f, 8.6f, LocID.Minigames__Archery_Instruction_3);
        video.Say(8.6f, Seconds, LocID.Minigames__Archery_Instruction_4);
    }

    private static SceneObject Sight() =>
        Ui.Node(
                "Sight",
                Ui.Shape(Shapes.Ring(0.14f), Theme.Ink.WithAlpha(0.55f)).Size(92),
                Ui.Shape(Shapes.Ring(0.09f), Theme.Gold).Size(86),
                Ui.Shape(Shapes.Circle, Theme.Red).Size(10)
            )
            .Size(92);

    private static SceneObject Stuck() =>
        Ui.Node(
                "Arrow",
                Ui.Shape(Shapes.Circle, Palette.Ink).Size(16),
                Ui.Shape(Shapes.Circle, Palette.Green).Size(34).Offset(-10, -12),
                Ui.Shape(Shapes.Circle, Palette.Ink).Size(10)
            )
            .Size(40);

    private static SceneObject WindDial(out SceneObject arrow) =>
        Ui.Box(Theme.Glass, 26)
            .Size(200, 200)
            .WithChildren(
                Ui.Icon(Icons.Colored("wind-face"), 60).Anchor(Align.Top, 0, -10),
                Ui.Icon(Icons.Glyph("arrow-fat-up-fill"), 90)
                    .Tinted(Theme.Gold)
                    .Anchor(Align.Center, 0, -14)
                    .As(out arrow)
            );
}
