using Korvane.Content.Kit.Videos;
using Korvane.Core.UI;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// Shows the one thing to do: as the skater flies in slow motion a curve comes up; the mouse presses on its start
/// and follows it to its end, and the next is carried along by Space held and the arrows.
/// </summary>
internal static class SkateboardVideo
{
    private const float Seconds = 10;
    private const float FirstFrom = 1.2f;
    private const float FirstTo = 3.6f;
    private const float SecondFrom = 5.6f;
    private const float SecondTo = 8.2f;

    /// <summary>Where the keys show: in the sky over the curves, since the words take the bottom of the picture.</summary>
    private const float KeysY = 240;

    private static readonly Vector2[] First = [new(-300, -40), new(-120, 110), new(120, 110), new(300, -40)];
    private static readonly Vector2[] Second = [new(-320, 90), new(-100, -60), new(100, 60), new(320, -80)];

    public static void Register() => TutorialVideo.Register(SportType.Skateboard, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        var accent = SportLook.Of(SportType.Skateboard).Color;
        video.Landscape(Color.Hex("#C9CDD6"), horizon: -120);
        // The skater rides along the ground under the curves, on the board.
        video
            .Add(
                Ui.Node(
                        "Skater",
                        Ui.Icon(Icons.Colored("skateboard"), 120).Rotated(0, 0, -45).Offset(0, -40),
                        Ui.Icon(Icons.Colored("person-standing"), 170).Offset(0, 58)
                    )
                    .Size(140, 200),
                -330,
                -130
            )
            .Move(0, Seconds, 330, -130, Ease.Linear);

        var first = Curve(video, accent, First, FirstFrom - 0.4f, FirstTo + 0.4f);
        var second = Curve(video, accent, Second, SecondFrom - 0.4f, SecondTo + 0.4f);
        var perfect = video.Add(
            Ui.Text(LocID.Minigames__All_Perfect_Input_Title, TextStyle.Title with { Color = Theme.Gold })
                .Size(420, 80),
            330,
            30
        );
        perfect.During(FirstTo, FirstTo + 0.9f);
        video
            .Add(
                Ui.Text(LocID.Minigames__All_Perfect_Input_Title, TextStyle.Title with { Color = Theme.Gold })
                    .Size(420, 80),
                330,
                130
            )
            .During(SecondTo, SecondTo + 0.9f);
        video.Each(time =>
        {
            first(Maths.Clamp01((time - FirstFrom) / (FirstTo - FirstFrom)));
            second(Maths.Clamp01((time - SecondFrom) / (SecondTo - SecondFrom)));
        });

        var pointer = video.Pointer;
        pointer.Hold(FirstFrom, FirstTo);
        pointer.Move(0, FirstFrom - 0.2f, First[0].X, First[0].Y);
        for (var i = 1; i < First.Length; i++)
            pointer.Move(
                FirstFrom + (i - 1) * (FirstTo - FirstFrom) / 3,
                FirstFrom + i * (FirstTo - FirstFrom) / 3,
                First[i].X,
                First[i].Y
            );
        // Out of the way of the keys, which take the sky above the curves, clear of the words along the bottom.
        pointer.Move(FirstTo + 0.3f, SecondFrom - 0.6f, 420, -60);
        var space = video.SpaceKey(-300, KeysY);
        space.Hold(SecondFrom, SecondTo);
        space.During(SecondFrom - 0.8f, SecondTo + 0.6f);
        var right = video.Key(Arrow("arrow-fat-right-fill"), -40, KeysY);
        right.Hold(SecondFrom + 0.1f, SecondTo);
        right.During(SecondFrom - 0.8f, SecondTo + 0.6f);

        video.Say(0, FirstFrom, LocID.Minigames__Skateboarding_Instruction_1);
        video.Say(FirstFrom, SecondFrom - 0.8f, LocID.Minigames__Skateboarding_Instruction_2);
        video.Say(SecondFrom - 0.8f, Seconds, LocID.Minigames__Skateboarding_Instruction_3);
    }

    /// <summary>A curve as the HUD draws it, with a fill that a returned action sets from 0 to 1.</summary>
    private static Action<float> Curve(TutorialVideo video, Color accent, Vector2[] points, float from, float to)
    {
        var spline = new UIBezierSpline();
        spline.SetPoints(
            points.Select(
                (point, i) =>
                {
                    var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
                    var handle = (after - before) / 6;
                    return new BezierPoint2D(point, point - handle, point + handle);
                }
            )
        );
        var road = new UILineRenderer { Width = 34, Color = Theme.Ink.WithAlpha(0.75f) };
        var lane = new UILineRenderer { Width = 22, Color = Color.White.WithAlpha(0.9f) };
        var fill = new UILineRenderer { Width = 22, Color = accent };
        var piece = Ui.Node(
                "Curve",
                Ui.Node("Road").Size(0).With(road),
                Ui.Node("Lane").Size(0).With(lane),
                Ui.Node("Fill").Size(0).With(fill),
                Ui.Shape(Shapes.Circle, accent).Size(64).Offset(points[0].X, points[0].Y),
                Ui.Shape(Shapes.Circle, Color.White).Size(64).Offset(points[^1].X, points[^1].Y)
            )
            .Size(0)
            .With(spline);
        new UISplineRenderer { renderer = road, spline = spline }.UpdateRenderer();
        new UISplineRenderer { renderer = lane, spline = spline }.UpdateRenderer();
        video.Add(piece, 0, 60).During(from, to);
        var filled = new Vector2[25];
        return share =>
        {
            for (var i = 0; i < filled.Length; i++)
                filled[i] = spline.Evaluate(share * i / (filled.Length - 1));
            fill.SetPositions(share > 0 ? filled : []);
        };
    }

    /// <summary>A key cap's caption: an empty label that carries an arrow.</summary>
    private static SceneObject Arrow(string glyph) =>
        Ui.Label("").WithChildren(Ui.Icon(Icons.Glyph(glyph), 44).Tinted(Theme.Ink));
}
