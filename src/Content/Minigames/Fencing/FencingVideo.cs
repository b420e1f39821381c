using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Shows the two lanes: press each note's half of the screen, or its arrow, as it reaches the ring; hold the long ones.</summary>
internal static class FencingVideo
{
    private const float Seconds = 12;
    private const float RingX = -380;
    private const float LaneEnd = 380;
    private const float KeyX = 470;
    private const float Speed = 300;
    private static readonly float[] LaneY = [60, -70];

    /// <summary>Lane, the time at which the note reaches the ring, and how long it is held.</summary>
    private static readonly (int Lane, float At, float Hold)[] Notes =
    [
        (0, 1.6f, 0),
        (1, 2.4f, 0),
        (0, 3.2f, 0),
        (1, 4.6f, 1.2f),
        (0, 6.6f, 0),
        (1, 7.3f, 0),
        (0, 8.2f, 0.9f),
        (1, 9.8f, 0),
    ];

    public static void Register() => TutorialVideo.Register(SportType.Fencing, Seconds, Author);

    /// <summary>A key cap's caption: an empty label that carries an arrow.</summary>
    private static SceneObject Arrow(string glyph) =>
        Ui.Label("").WithChildren(Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Theme.Ink));

    /// <summary>
    /// A long note's trail: it comes in behind its note and, once the note is held at the ring, runs into the ring
    /// until it has run out, as the lanes show it in play.
    /// </summary>
    private static VideoActor Trail(TutorialVideo video, Color color, float y, float start, float hold)
    {
        var trail = video.Add(Ui.Shape(Shapes.Pill, color.WithAlpha(0.7f)).Size(Speed * hold + TrailCap, 34), start, y);
        var rect = trail.Piece.Rect;
        video.Each(time =>
        {
            var head = start - Speed * time;
            var (left, right) = (MathF.Max(RingX, head), MathF.Max(RingX, head + Speed * hold));
            rect.SizeDelta = new Vector2(right - left + TrailCap, 34);
            rect.AnchoredPosition = new Vector2((left + right) / 2, y);
        });
        return trail;
    }

    /// <summary>How far the trail's rounded ends reach past the note's centre and the trail's end.</summary>
    private const float TrailCap = 40;

    private static void Author(TutorialVideo video)
    {
        video.Add(
            Ui.Shape(null, Color.White)
                .Shaded(Color.Hex("#1F2A70"), Color.Hex("#3A4FB8"))
                .Size(TutorialVideo.Size.X, TutorialVideo.Size.Y)
        );
        video.Add(Ui.Shape(Shapes.Glow, Color.Hex("#8FA3FF").WithAlpha(0.5f)).Size(900, 320), 0, 200);
        video.Add(Ui.Box(Color.Hex("#AFC0E6"), 8).Size(760, 26), 0, 140);
        video.Add(Ui.Icon(Icons.Colored("person-fencing"), 150), -120, 200);
        video.Add(Ui.Icon(Sprites.Mirrored(Icons.Colored("person-fencing")), 150), 120, 200);
        foreach (var (lane, y) in LaneY.Index())
        {
            var color = FencingHudTemplate.LaneColors[lane];
            video.Add(Ui.Box(Theme.Ink.WithAlpha(0.8f), 40).Size(LaneEnd - RingX + 110, 84), (RingX + LaneEnd) / 2, y);
            video.Add(Ui.Shape(Shapes.Ring(0.16f), Color.White).Size(84), RingX, y);
            video.Add(
                Ui.Icon(Icons.Glyph(lane == 0 ? "arrow-fat-up-fill" : "arrow-fat-down-fill"), 36).Tinted(color),
                RingX,
                y
            );
        }

        foreach (var (lane, at, hold) in Notes)
        {
            var color = FencingHudTemplate.LaneColors[lane];
            var start = RingX + Speed * at;
            var shown = at - (LaneEnd - RingX) / Speed;
            if (hold > 0)
                Trail(video, color, LaneY[lane], start, hold).During(shown, at + hold);
            video
                .Add(Ui.Shape(Shapes.Circle, color).Size(72), start, LaneY[lane])
                .Move(0, at, RingX, LaneY[lane], Ease.Linear)
                .Scale(at, at + 0.25f, 1.4f)
                .During(shown, at + hold + 0.25f);
        }

        var up = video.Key(Arrow("arrow-fat-up-fill"), KeyX, LaneY[0]);
        var down = video.Key(Arrow("arrow-fat-down-fill"), KeyX, LaneY[1]);
        foreach (var (lane, at, hold) in Notes)
        {
            (lane == 0 ? up : down).Hold(at, at + MathF.Max(hold, 0.15f));
            video.Pointer.Hold(at, at + MathF.Max(hold, 0.15f));
        }
        video
            .Pointer.Move(0, 1.2f, 120, 150)
            .Move(1.9f, 2.2f, 120, -150)
            .Move(2.7f, 3, 120, 150)
            .Move(3.5f, 4.3f, 120, -150)
            .Move(6, 6.4f, 120, 150)
            .Move(6.8f, 7.1f, 120, -150)
            .Move(7.6f, 8, 120, 150)
            .Move(9.2f, 9.6f, 120, -150);

        video.Say(0, 3.9f, LocID.Minigames__Fencing_Instruction_1);
        video.Say(3.9f, 6.2f, LocID.Minigames__Fencing_Instruction_2);
        video.Say(6.2f, 9.2f, LocID.Minigames__Fencing_Instruction_3);
        video.Say(9.2f, Seconds, LocID.Minigames__Fencing_Instruction_4);
    }
}
