/*
 * Builds a 10.5 second shooting lesson out of timed objects. Register hands Author to
 * TutorialVideo as the callback that fills the video with three clays, two bursts, a crosshair and
 * a card of marks. Bursts, clicks and marks read their times from Shots, but the crosshair's moves
 * and the captions carry their own, so retime them together.
 */
using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>Shows the four things to know: aim, fire, the slow ring round the crosshair, and two shots a station.</summary>
internal static class SkeetVideo
{
    private const float Seconds = 10.5f;
    /// <summary>
    /// The first two shots hit and the third misses. Order matters: the mark at the same index
    /// lights at each time.
    /// </summary>
    private static readonly float[] Shots = [2.6f, 6.6f, 8.7f];

    public static void Register() => TutorialVideo.Register(SportType.Shooting, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#6DBE4B"), horizon: -90);
        video.Add(House(), -470, -60);
        video.Add(House(), 470, -110);

        // A clay from each house; the third gets away.
        video.Add(Clay(), -440, -10).Move(0.8f, 2.6f, -40, 150, Ease.OutSine).During(0.8f, Shots[0]);
        // Crosses 290 units in 1.1 s, then only 90 in the last 1.3 s, so the clay slows while the
        // ring is bright. It ends where the second burst appears.
        video
            .Add(Clay(), 440, -60)
            .Move(4.2f, 5.3f, 150, 120, Ease.Linear)
            .Move(5.3f, Shots[1], 60, 138, Ease.Linear)
            .During(4.2f, Shots[1]);
        // At the 8.7 s shot this clay is halfway, at 40, 15, while the crosshair has only just
        // left 130, 70: a miss, so no burst.
        video.Add(Clay(), -440, -10).Move(7.6f, 9.8f, 520, 40, Ease.Linear).During(7.6f, 9.8f);
        video.Add(Burst(), -40, 150).Scale(Shots[0], Shots[0] + 0.3f, 1.3f).During(Shots[0], Shots[0] + 0.5f);
        video.Add(Burst(), 60, 138).Scale(Shots[1], Shots[1] + 0.3f, 1.3f).During(Shots[1], Shots[1] + 0.5f);

        var ring = Ui.Shape(Shapes.Ring(0.035f), Color.White.WithAlpha(0.55f)).Size(250, 190);
        var aim = Ui.Node("Aim", ring, Ui.Icon(SkeetHudLayout.Crosshair, 96)).Size(250, 190);
        video
            .Add(aim, 0, 40)
            .Move(0.6f, 2.4f, -50, 148)
            .Move(3.2f, 4.6f, 120, 110)
            .Move(4.8f, 6.4f, 62, 136)
            .Move(7.2f, 8.6f, 130, 70)
            .Move(8.6f, 9.6f, 40, 40);
        video.Pointer.Click(Shots);
        // Repeats the crosshair's keyframes; change both lists or the pointer and crosshair drift
        // apart.
        video
            .Pointer.Move(0.6f, 2.4f, -50, 148)
            .Move(3.2f, 4.6f, 120, 110)
            .Move(4.8f, 6.4f, 62, 136)
            .Move(7.2f, 8.6f, 130, 70)
            .Move(8.6f, 9.6f, 40, 40);
        video.SpaceKey(380, -200).Click(Shots);

        // Select is lazy, so the entries are set only as the row is enumerated; the callback below
        // needs them.
        var marks = new Image[3];
        var card = Ui.Box(Theme.Glass, 22)
            .Size(230, 80)
            .Row(
                14,
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Ui.Node(
                                "Slot",
                                Ui.Shape(Shapes.Circle, Theme.InkLight).Size(46),
                                Ui.Shape(Shapes.Circle, Color.White).Size(34).Expose(out marks[i])
                            )
                            .Size(46)
                    )
            )
            .Padding(new Edges(20, 16));
        video.Add(card, -400, -150);
        video.Each(time =>
        {
            // At 7 s two dots are green and the third is still transparent; it turns red at 8.7 s.
            for (var i = 0; i < marks.Length; i++)
                marks[i].Color =
                    time < Shots[i] ? Color.White.WithAlpha(0)
                    : i < 2 ? Theme.Green
                    : Theme.Red;
            // Brightens during the clay's slow leg. The 6.6 is a literal and does not follow
            // Shots[1].
            ring.Get<Image>()!.Color = Color.White.WithAlpha(time is > 5.3f and < 6.6f ? 0.95f : 0.45f);
        });

        video.Say(0, 2.9f, LocID.Minigames__Shooting_Instruction_1);
        video.Say(2.9f, 5, LocID.Minigames__Shooting_Instruction_2);
        video.Say(5, 7.4f, LocID.Minigames__Shooting_Instruction_3);
        video.Say(7.4f, Seconds, LocID.Minigames__Shooting_Instruction_4);
    }

    private static SceneObject House() =>
        Ui.Node(
                "House",
                Ui.Box(Color.Hex("#FFF3DA"), 10).Size(120, 150),
                Ui.Box(Color.Hex("#E58A2E"), 10).Size(150, 44).CenterOn(Align.Top, 0, 6),
                Ui.Box(Theme.Ink, 8).Size(60, 40).CenterOn(Align.Center, 0, 10)
            )
            .Size(150, 160);

    private static SceneObject Clay() => Ui.Icon(SkeetHudLayout.ClayIcon, 72);

    private static SceneObject Burst() =>
        Ui.Node(
                "Burst",
                Ui.Shape(Shapes.Sparkle, Color.Hex("#FFC531")).Size(130),
                Ui.Icon(SkeetHudLayout.ClayIcon, 40).Rotated(0, 0, 30)
            )
            .Size(130);
}
