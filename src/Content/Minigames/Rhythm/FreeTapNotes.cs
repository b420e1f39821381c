using Korvane.Core.UI;

namespace Korvane.Content.Minigames.Rhythm;

/// <summary>
/// The notes of the free-tap space: a numbered disc in the sport's colour with a white ring closing in on it, and for
/// a held note the path to follow, drawn as a broad pale ribbon with a bright core, its end marked, and the tracker
/// that travels it during the hold with a trail and a pulsing ring.
/// </summary>
public static class FreeTapNotes
{
    /// <summary>A note's disc, in interface units.</summary>
    public const float Size = 118;

    /// <summary>Where a press counts, around a note or the tracker: larger than the disc, as a finger is.</summary>
    public const float HitSize = 190;

    private const int RingPoints = 40;

    public static Template<FreeTapNodeSingleVisual> Single(Color color) => new(() => BuildSingle(color));

    public static Template<FreeTapNodeHeldVisual> Held(Color color) => new(() => BuildHeld(color));

    private static FreeTapNodeVisualData Data =>
        ManagedDataHandler.DataResources.GetRootData<FreeTapNodeVisualData>() ?? new();

    private static SceneObject BuildSingle(Color color)
    {
        var visual = Disc("Visual", color, out var number, out var fillGroup)
            .WithChildren(Marker(out var marker))
            .With(new CanvasGroup(), out var visualGroup);
        var root = Root("Note", visual, color, out var zone, out var pop, out var result, out var group);
        return root.With(
            new FreeTapNodeSingleVisual
            {
                canvasGroup = group,
                centerFillGroup = fillGroup,
                minimumNodeOpacity = 0.25f,
                fadeCurve = Curve.Smooth((0, 0), (1, 1)),
                visualData = Data,
                hitMarker = marker,
                hitZone = zone,
                numberText = number,
                visualGroup = visualGroup,
                resultText = result,
                popFxAnimator = pop,
            }
        );
    }

    private static SceneObject BuildHeld(Color color)
    {
        var spline = new UIBezierSpline();
        var ribbon = new UILineRenderer { Width = Size * 0.62f, Color = color.WithAlpha(0.45f) };
        var core = new UILineRenderer { Width = 14, Color = Color.White.WithAlpha(0.9f) };
        var link = Ui.Node("Link")
            .Size(0)
            .With(spline)
            .WithChildren(Ui.Node("Ribbon").Size(0).With(ribbon), Ui.Node("Core").Size(0).With(core))
            .With(new UISplineRenderer { renderer = ribbon, spline = spline }, out var drawRibbon)
            .With(new UISplineRenderer { renderer = core, spline = spline });

        var start = Disc("Start", color, out var number, out _).AsRect(out var startRect);
        var end = Ui.Node(
                "End",
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(Size * 0.5f),
                Ui.Shape(Shapes.Ring(0.22f), color).Size(Size * 0.46f)
            )
            .Size(0)
            .AsRect(out var endRect);
        var tracker = Ui.Node(
                "Tracker",
                Ui.Node("Trail")
                    .Size(0)
                    .With(
                        new UITrail
                        {
                            Color = Color.White,
                            StartWidth = 40,
                            EndWidth = 6,
                            Lifetime = 0.3f,
                        }
                    ),
                Ui.Node("Ring", Ui.Shape(Shapes.Ring(0.12f), Color.White).Size(Size * 1.3f))
                    .Size(0)
                    .With(new CanvasGroup(), out var highlight),
                Ui.Shape(Shapes.Circle, Color.White).Size(Size * 0.56f),
                Ui.Shape(Shapes.Circle, color).Size(Size * 0.4f),
                Ui.Node("Follow zone").Size(HitSize * 1.15f).AsRect(out var follow)
            )
            .Size(0)
            .AsRect(out var trackerRect);
        var visual = Ui.Node("Visual", link, end, start, tracker, Marker(out var marker))
            .Size(0)
            .With(new CanvasGroup(), out var visualGroup);
        var root = Root("Held note", visual, color, out var zone, out var pop, out var result, out var group);
        return root.With(
            new FreeTapNodeHeldVisual
            {
                canvasGroup = group,
                centerFillGroup = visualGroup,
                minimumNodeOpacity = 0.25f,
                visualData = Data,
                hitMarker = marker,
                startHitZone = zone,
                numberText = number,
                visualGroup = visualGroup,
                resultText = result,
                popFxAnimator = pop,
                startObject = startRect,
                endObject = endRect,
                linkSpline = spline,
                linkRenderer = drawRibbon,
                positionTracker = trackerRect,
                positionTrackerHighlight = highlight,
                followHitZone = follow,
            }
        );
    }

    /// <summary>A note, unseen until it comes into view: its visible parts, where a press counts, its pop and its words.</summary>
    private static SceneObject Root(
        string name,
        SceneObject visual,
        Color color,
        out RectTransform zone,
        out Animator pop,
        out LocalizedText result,
        out CanvasGroup group
    ) =>
        Ui.Node(
                name,
                visual,
                Ui.Node("Hit zone").Size(HitSize).AsRect(out zone),
                Pop(color, out pop),
                ResultText(out result)
            )
            .Size(0)
            .With(new CanvasGroup { Alpha = 0 }, out group);

    /// <summary>A note's numbered disc: a glow, a dark rim, the coloured fill (its own group) and a white ring.</summary>
    private static SceneObject Disc(string name, Color color, out Label number, out CanvasGroup fill) =>
        Ui.Node(
                name,
                Ui.Shape(Shapes.Glow, color.WithAlpha(0.5f)).Size(Size * 1.7f),
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(Size),
                Ui.Shape(Shapes.Circle, color).Size(Size * 0.86f).With(new CanvasGroup(), out fill),
                Ui.Shape(Shapes.Ring(0.1f), Color.White).Size(Size * 0.9f),
                Number(out number)
            )
            .Size(0);

    private static SceneObject Number(out Label number) =>
        Ui.Label(out number, TextStyle.Hero with { Size = 58 }).OneLine().Size(Size, Size);

    /// <summary>
    /// The approach ring's points, which every note's ring shares: a ring only reads them, and a figure's notes are
    /// built while another plays.
    /// </summary>
    private static Vector2[] RingOutline =>
        field ??= [
            .. Enumerable
                .Range(0, RingPoints)
                .Select(i =>
                    Size
                    * 0.52f
                    * new Vector2(MathF.Cos(i * MathF.Tau / RingPoints), MathF.Sin(i * MathF.Tau / RingPoints))
                ),
        ];

    /// <summary>The approach ring: a white circle of line, drawn at the disc's size and scaled about it.</summary>
    private static SceneObject Marker(out UILineRenderer ring)
    {
        ring = new UILineRenderer
        {
            Width = 8,
            Color = Color.White,
            Loop = true,
        };
        ring.SetPositions(RingOutline);
        return Ui.Node("Approach ring").Size(0).With(ring);
    }

    /// <summary>The pop's moves, which every note's animator shares, as athletes share theirs.</summary>
    private static AnimatorController PopMoves =>
        field ??= new AnimatorController()
            .State(new Clip("Rest").Alpha((0, 0)))
            .State(new Clip("Pop", 0.35f).Alpha((0, 1), (0.35f, 0)).Scale((0, 0.8f), (0.35f, 1.9f)))
            .On("Pop");

    private static SceneObject Pop(Color color, out Animator animator)
    {
        var pop = Ui.Node(
                "Pop",
                Ui.Shape(Shapes.Ring(0.12f), color.Lighter(0.35f)).Size(Size * 1.2f),
                Ui.Shape(Shapes.Glow, Color.White.WithAlpha(0.7f)).Size(Size * 1.5f)
            )
            .Size(0)
            .With(new CanvasGroup { Alpha = 0 });
        animator = new Animator(PopMoves);
        return pop.With(animator);
    }

    private static SceneObject ResultText(out LocalizedText text) =>
        Ui.Text(out text, TextStyle.Title).OneLine().Size(420, 80).Offset(0, Size * 0.95f);
}
