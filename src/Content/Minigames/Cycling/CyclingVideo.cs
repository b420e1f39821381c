/*
 * Declares the tutorial clip for cycling, an 11 second timeline in three phases split at Bend and
 * Straight. Author places the track, rider, gauge and balance arc, then gives each its moves by
 * absolute time. The power gauge is driven by a callback on each update instead, from the Power
 * curve. Key presses, pointer and captions use the same phase times, so shifting a phase means
 * checking the literal times between 5.6 and 7.85 too.
 */
using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>Shows the two things to do: tap to ride fast on the straights, and hold the handle in the zone in the bends.</summary>
internal static class CyclingVideo
{
    private const float Seconds = 11;
    private const float Bend = 4.6f;
    private const float Straight = 8.4f;
    private const float ArcX = 300;

    /// <summary>
    /// Power holds at 0.86 until the bend, then sinks to 0.78 through it, when nothing is tapped,
    /// and climbs again on the last straight.
    /// </summary>
    private static readonly Curve Power = Curve.Linear(
        (0, 0),
        (0.4f, 0),
        (3.8f, 0.86f),
        (Bend, 0.86f),
        (Straight, 0.78f),
        (Seconds, 0.9f)
    );

    public static void Register() => TutorialVideo.Register(SportType.Cycling, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#E9B77A"), horizon: 120);
        video.Add(Ui.Shape(null, Color.Hex("#3B8FE6")).Size(1120, 34), 0, -10);
        foreach (var y in (float[])[70, 40])
            video.Add(Ui.Shape(null, y > 50 ? Theme.Red : Theme.Ink).Size(1120, 6), 0, y);

        var rider = Sprites.Mirrored(SportLook.Of(SportType.Cycling).Icon);
        video.Add(Ui.Icon(rider, 200), -330, 130).Move(0.4f, Bend, -60, 130).Move(Straight, Seconds, 80, 130);

        var gauge = video.Add(Hud.Gauge(out var power).Size(560, 64), -190, -160);
        power.SetupTarget(0.75f);
        video.Add(Ui.Shape(Shapes.Pill, Theme.Ink.WithAlpha(0.8f)).Size(34, 360), ArcX, 60).During(Bend, Straight);
        video
            .Add(Ui.Shape(Shapes.Rounded(24), Theme.Green).Size(54, 130), ArcX, 60)
            .Move(Bend + 0.2f, 5.6f, ArcX, 150)
            .Move(5.6f, 6.6f, ArcX, 20)
            .Move(6.6f, 7.6f, ArcX, 120)
            .Move(7.6f, Straight, ArcX, 80)
            .During(Bend, Straight);
        // The handle trails the green zone by about a quarter of a second: the zone starts at 4.8
        // and the handle at 5.05. The pointer's drags below repeat these times and heights 40
        // further right, so edit both together.
        video
            .Add(Ui.Shape(Shapes.Circle, Color.White).Size(66), ArcX, 60)
            .Move(Bend + 0.45f, 5.85f, ArcX, 145)
            .Move(5.85f, 6.9f, ArcX, 24)
            .Move(6.9f, 7.85f, ArcX, 115)
            .Move(7.85f, Straight, ArcX, 80)
            .During(Bend, Straight);
        var fade = gauge.Piece.Get<CanvasGroup>()!;
        video.Each(time =>
        {
            // On the first straight a sawtooth is added, falling from +0.02 to -0.02 six times a
            // second, so the gauge flickers as if tapped. At 1.0 s Repeat gives 0, hence +0.02.
            power.SetMainSliderValue(
                Power.Evaluate(time) + (time is > 0.4f and < Bend ? 0.02f - Maths.Repeat(time * 6, 1) * 0.04f : 0)
            );
            fade.Alpha = time is > Bend and < Straight ? 0.25f : 1;
        });

        video.SpaceKey(330, -160).Mash(0.4f, Bend, 7).Mash(Straight, Seconds, 7);
        video
            .Pointer.Mash(0.4f, Bend, 7)
            .Drag(Bend + 0.45f, 5.85f, ArcX + 40, 145)
            .Drag(5.85f, 6.9f, ArcX + 40, 24)
            .Drag(6.9f, 7.85f, ArcX + 40, 115)
            .Drag(7.85f, Straight, ArcX + 40, 80)
            .Mash(Straight + 0.3f, Seconds, 7);
        // The pointer needs 0.3 s to get back from the arc, which is why its last mash starts that
        // much after the space key's.
        video.Pointer.Move(Bend - 0.3f, Bend, ArcX + 40, 60).Move(Straight, Straight + 0.3f, 0, -40);
        video.Say(0, Bend, LocID.Minigames__Cycling_Instruction_1);
        video.Say(Bend, Straight, LocID.Minigames__Cycling_Instruction_2);
        video.Say(Straight, Seconds, LocID.Minigames__Cycling_Instruction_3);
    }
}
