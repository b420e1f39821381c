/*
 * Scripts the twelve-second tutorial clip for gymnastics. Register hands Author to the tutorial
 * player, and Author lays out three tap notes, one held note, the pointer that plays them and the
 * captions on one timeline in seconds. Taps and Hold drive both the notes and the pointer, so the
 * two stay in step when those values change, but the caption times are written out separately.
 */
using Korvane.Content.Kit.Videos;
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// Shows the notes over the floor: click each circle as its ring closes on it, then press on a held note, follow its
/// tracker to the end of the curve and let go there, and the figure lands clean.
/// </summary>
internal static class GymnasticsVideo
{
    private const float Seconds = 12;
    private const float Disc = 96;

    /// <summary>The circles and when their rings close.</summary>
    private static readonly (float X, float Y, float At)[] Taps = [(-300, 40, 1.2f), (-80, 130, 2.2f), (140, 40, 3.2f)];

    /// <summary>The held note: from its circle along the curve, from its start to its release.</summary>
    private static readonly (Vector2 From, Vector2 To, float Start, float End) Hold = (
        new(-260, -120),
        new(260, -40),
        5.6f,
        8.0f
    );

    public static void Register() => TutorialVideo.Register(SportType.Gymnastics, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Add(
            Ui.Shape(null, Color.White)
                .Shaded(Color.Hex("#1C2359"), Color.Hex("#2F5FD0"))
                .Size(TutorialVideo.Size.X, TutorialVideo.Size.Y)
        );
        video.Add(Ui.Icon(Icons.Colored("person-cartwheeling"), 150), 380, 190);

        foreach (var (index, (x, y, at)) in Taps.Index())
        {
            video.Add(Note($"{index + 1}"), x, y).During(at - 1.2f, at + 0.15f);
            // The ring shrinks from 2.6 discs, about 250 units, to 0.42 of that, about 105, so it
            // stops just outside the 96-unit disc at the moment of the click.
            video
                .Add(Ui.Shape(Shapes.Ring(0.08f), Color.White).Size(Disc * 2.6f), x, y)
                .Scale(at - 1.2f, at, 0.42f, Ease.Linear)
                .During(at - 1.2f, at);
        }

        var (from, to, start, end) = Hold;
        var length = Vector2.Distance(from, to);
        // The bar is a level pill centred between the two ends, then tilted: 520 across and 80 up
        // give a length of about 526 and an angle of about 8.7 degrees. The turn is over by 0.01
        // seconds, long before the bar shows at 4.4.
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        video
            .Add(
                Ui.Shape(Shapes.Pill, GymnasticsHudTemplate.NoteColor.WithAlpha(0.5f)).Size(length, 56),
                (from.X + to.X) / 2,
                (from.Y + to.Y) / 2
            )
            .Turn(0, 0.01f, angle)
            .During(start - 1.2f, end + 0.2f);
        video.Add(Note("1"), from.X, from.Y).During(start - 1.2f, start + 0.1f);
        video
            .Add(Ui.Shape(Shapes.Ring(0.08f), Color.White).Size(Disc * 2.6f), from.X, from.Y)
            .Scale(start - 1.2f, start, 0.42f, Ease.Linear)
            .During(start - 1.2f, start);
        // The tracker leaves and arrives at the same times as the pointer's drag below.
        video
            .Add(Ui.Shape(Shapes.Circle, Color.White).Size(56), from.X, from.Y)
            .Move(start, end, to.X, to.Y, Ease.Linear)
            .During(start, end + 0.2f);

        var pointer = video.Pointer;
        pointer.Move(0, 1.0f, Taps[0].X, Taps[0].Y);
        // The pointer leaves 0.1 seconds after a click and arrives 0.2 before the next, here from
        // 1.3 to 2.0.
        pointer.Move(Taps[0].At + 0.1f, Taps[1].At - 0.2f, Taps[1].X, Taps[1].Y);
        pointer.Move(Taps[1].At + 0.1f, Taps[2].At - 0.2f, Taps[2].X, Taps[2].Y);
        pointer.Move(Taps[2].At + 0.2f, start - 0.3f, from.X, from.Y);
        pointer.Click(Taps[0].At, Taps[1].At, Taps[2].At).Drag(start, end, to.X, to.Y);

        video.Say(0, 4.4f, LocID.Minigames__Gymnastics_Instruction_1);
        // 4.4 is the moment the held note appears, 1.2 seconds before its start, so move this
        // caption if Hold moves.
        video.Say(4.4f, 8.6f, LocID.Minigames__Gymnastics_Instruction_2);
        video.Say(8.6f, Seconds, LocID.Minigames__Gymnastics_Instruction_3);
    }

    private static SceneObject Note(string number) =>
        Ui.Node(
                "Note",
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(Disc),
                Ui.Shape(Shapes.Circle, GymnasticsHudTemplate.NoteColor).Size(Disc * 0.86f),
                Ui.Label(number, TextStyle.Hero with { Size = 50 }).OneLine().Size(Disc, Disc)
            )
            .Size(Disc);
}
