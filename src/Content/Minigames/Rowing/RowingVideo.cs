/*
 * Scripts the twelve-second tutorial as three stretches, split at Boost and Finish: strokes on the
 * timing bar, mashing on the gauge, then the run over the line. Register hands Author to
 * TutorialVideo, and Author places the pieces and gives them timed moves. Turns and Fill are
 * shared timings that keep the cursor, the presses and the gauge in step.
 */
using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>Shows the three things to do: stroke as the cursor reaches each green end, mash the boost, and finish high.</summary>
internal static class RowingVideo
{
    private const float Seconds = 12;
    private const float Boost = 4.6f;
    private const float Finish = 8.4f;
    private const float BarY = -40;
    private const float End = 318;

    /// <summary>The cursor's turns at the ends of the bar, one stroke each.</summary>
    private static readonly float[] Turns = [0.8f, 1.8f, 2.8f, 3.8f];

    /// <summary>
    /// Empty until 4.9 s, then up to 0.95 at 7.8 s, the same span as the mashing below, and easing
    /// to 0.9 as the gauge leaves.
    /// </summary>
    private static readonly Curve Fill = Curve.Linear(
        (0, 0),
        (Boost + 0.3f, 0),
        (Finish - 0.6f, 0.95f),
        (Finish, 0.9f)
    );

    public static void Register() => TutorialVideo.Register(SportType.Rowing, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#6FC3E8"), horizon: 120);
        foreach (var y in (float[])[130, 70])
            video.Add(Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.7f)).Size(1120, 8), 0, y);
        var boat = Sprites.Mirrored(SportLook.Of(SportType.Rowing).Icon);
        video
            .Add(Ui.Icon(boat, 170), -380, 110)
            .Move(0.3f, Boost, -160, 110)
            .Move(Boost, Finish, 140, 110)
            .Move(Finish, Seconds, 420, 110);
        video.Add(Ui.Shape(null, Theme.Red).Size(12, 110), 380, 100).During(Finish - 0.5f, Seconds);

        video.Add(Ui.Box(Theme.Ink, 28).Size(720, 70), 0, BarY).During(0, Boost);
        foreach (var side in (float[])[-1, 1])
            video.Add(Ui.Box(Theme.Green, 18).Size(110, 50), side * (End - 30), BarY).During(0, Boost);
        var cursor = video.Add(Ui.Box(Color.White, 8).Size(24, 92), 0, BarY).During(0, Boost);
        // The target flips sign after each turn: 318 at 0.8 s, -318 at 1.8 s, and so on. The first
        // leg is half as long and takes half the time, so the speed stays even.
        var (from, x) = (0.3f, End);
        foreach (var turn in Turns)
        {
            cursor.Move(from, turn, x, BarY, Ease.Linear);
            (from, x) = (turn, -x);
        }
        cursor.Move(from, Boost, 0, BarY, Ease.Linear);

        var gauge = video.Add(Hud.Gauge(out var power).Size(620, 76), 0, BarY).During(Boost, Finish);
        foreach (var unused in (ReadOnlySpan<string>)["Target", "MissZone"])
            gauge.Piece.Transform.FindDescendant(unused)!.Object.SetActive(false);
        video.Each(time => power.SetMainSliderValue(Fill.Evaluate(time)));

        video.SpaceKey(0, -150).Click(Turns).Mash(Boost + 0.3f, Finish - 0.6f, 7);
        video.Pointer.Click(Turns).Mash(Boost + 0.3f, Finish - 0.6f, 7);
        video.Pointer.Move(0, 0.05f, 250, -120);
        video.Say(0, Boost, LocID.Minigames__Rowing_Instruction_1);
        video.Say(Boost, Finish, LocID.Minigames__Rowing_Instruction_2);
        video.Say(Finish, Seconds, LocID.Minigames__Rowing_Instruction_3);
    }
}
