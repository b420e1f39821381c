/*
 * Lays out the 12-second tutorial clip for breaking and registers it under that sport. Register
 * hands Author over as a callback, and Author places the backdrop, the judges, the lane, the
 * notes, the arrow pad and the captions on the video it is given. The Notes table drives the
 * sliding notes, the judges' lights and the pad's key presses together, so changing a time there
 * moves all three in step. The captions keep times of their own.
 */
using Korvane.Content.Kit.Videos;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>Shows the lane: press each note's direction as it reaches the ring, and win the judges as the score climbs.</summary>
internal static class BreakingVideo
{
    private const float Seconds = 12;
    private const float RingX = -430;
    private const float LaneEnd = 230;
    private const float LaneY = -40;
    private const float PadX = 420;
    private const float PadY = -40;
    private const float PadSpread = 74;
    private const float Speed = 320;

    /// <summary>The direction of each note, and when it reaches the ring.</summary>
    private static readonly (BreakingNodeType Type, float At)[] Notes =
    [
        (BreakingNodeType.Up, 1.8f),
        (BreakingNodeType.Left, 2.4f),
        (BreakingNodeType.Right, 3.0f),
        (BreakingNodeType.Down, 3.6f),
        (BreakingNodeType.Up, 5.4f),
        (BreakingNodeType.Up, 6.0f),
        (BreakingNodeType.Right, 6.6f),
        (BreakingNodeType.Left, 7.2f),
        (BreakingNodeType.Down, 8.4f),
        (BreakingNodeType.Right, 9.0f),
    ];

    public static void Register() => TutorialVideo.Register(SportType.Breaking, Seconds, Author);

    /// <summary>
    /// Right falls to the default arm, so a direction added to the enum would land on Right's place
    /// until it gets an arm.
    /// </summary>
    private static Vector2 PadOffset(BreakingNodeType type) =>
        type switch
        {
            BreakingNodeType.Up => new(0, PadSpread),
            BreakingNodeType.Down => new(0, -PadSpread),
            BreakingNodeType.Left => new(-PadSpread, 0),
            _ => new(PadSpread, 0),
        };

    private static void Author(TutorialVideo video)
    {
        video.Add(
            Ui.Shape(null, Color.White)
                .Shaded(Color.Hex("#3A1030"), Color.Hex("#D9304F"))
                .Size(TutorialVideo.Size.X, TutorialVideo.Size.Y)
        );
        video.Add(Ui.Shape(Shapes.Glow, Color.Hex("#FFC531").WithAlpha(0.4f)).Size(900, 300), 0, 200);
        video.Add(Ui.Icon(Icons.Colored("man-dancing"), 170), 0, 190);
        // Five judges stand at x -180 to 180, 90 apart. The ten notes light one judge for every
        // second note, so the count here must stay half the number of notes.
        foreach (var judge in Enumerable.Range(0, 5))
            video.Add(Ui.Shape(Shapes.Circle, Theme.Ink).Size(54), -180 + judge * 90, 60);

        // The box overhangs the lane by 60 at both ends: 660 + 120 = 780 wide, centred on x -100.
        video.Add(Ui.Box(Theme.Ink.WithAlpha(0.8f), 44).Size(LaneEnd - RingX + 120, 96), (RingX + LaneEnd) / 2, LaneY);
        video.Add(Ui.Shape(Shapes.Ring(0.16f), Color.White).Size(92), RingX, LaneY);
        foreach (var (index, (type, at)) in Notes.Index())
        {
            var (color, glyph) = BreakingNotes.Looks[type];
            // A note shows only while it is inside the lane, which takes 660 / 320 = 2.06 seconds
            // to cross. The note due at 5.4 appears at 3.34, while the first, due at 1.8, is
            // already under way as the clip opens.
            var shown = at - (LaneEnd - RingX) / Speed;
            // Starting Speed * at to the right of the ring and sliding linearly from time 0 gives
            // each note the same speed, whatever its time.
            video
                .Add(
                    Ui.Node(
                            "Note",
                            Ui.Shape(Shapes.Circle, color).Size(78),
                            Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Color.White)
                        )
                        .Size(78),
                    RingX + Speed * at,
                    LaneY
                )
                .Move(0, at, RingX, LaneY, Ease.Linear)
                .Scale(at, at + 0.2f, 1.4f)
                .During(shown, at + 0.2f);
            // The judges light one by one as the notes are met.
            if (index % 2 == 1)
                video.Add(Ui.Shape(Shapes.Circle, Theme.Gold).Size(54), -180 + index / 2 * 90, 60).During(at, Seconds);
        }

        var keys = Enum.GetValues<BreakingNodeType>()
            .ToDictionary(
                type => type,
                type =>
                    video.Key(
                        Ui.Label("")
                            .WithChildren(Ui.Icon(Icons.Glyph(BreakingNotes.Looks[type].Glyph), 40).Tinted(Theme.Ink)),
                        PadX + PadOffset(type).X,
                        PadY + PadOffset(type).Y
                    )
            );
        // A press lasts 0.15 seconds, well under the 0.6 between the two Ups at 5.4 and 6.0, so
        // they read as two presses.
        foreach (var (type, at) in Notes)
            keys[type].Hold(at, at + 0.15f);

        video.Say(0, 4.2f, LocID.Minigames__Breaking_Instruction_1);
        video.Say(4.2f, 8, LocID.Minigames__Breaking_Instruction_2);
        video.Say(8, Seconds, LocID.Minigames__Breaking_Instruction_3);
    }
}
