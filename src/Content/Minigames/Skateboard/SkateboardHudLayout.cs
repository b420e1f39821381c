using Korvane.Core.UI;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// Skateboarding's HUD: the player's plate at the top left, the round and its score at the top, the run's figure
/// under them, and the curves to trace over the middle of the screen, each with arrows that show its way, a start to
/// press on and an end that fills once it is traced.
/// </summary>
internal static class SkateboardHudLayout
{
    /// <summary>Arrows along a curve: enough for the longest curve of the data at one every <see cref="ArrowSpacing"/>.</summary>
    public const int ArrowCount = 12;
    public const int ArrowSpacing = 90;

    private const float LineWidth = 30;
    private const float NodeSize = 96;
    private const float PenSize = 60;

    public static SceneObject Build()
    {
        var accent = SportLook.Of(SportType.Skateboard).Color;
        var results = Ui.Node(
                "Result",
                Ui.Text(out var top, TextStyle.Title).OneLine().Size(520, 90).Offset(0, 110),
                Ui.Text(out var bottom, TextStyle.Title).OneLine().Size(520, 90).Offset(0, -110)
            )
            .Size(0)
            .With(new CanvasGroup(), out var resultGroup);
        var figure = Ui.Text(out var figureName, TextStyle.Title with { Size = 64 })
            .OneLine()
            .Size(1100, 100)
            .CenterOn(Align.Top, 0, -Hud.Margin - 160)
            .With(new CanvasGroup(), out var figureGroup);
        var round = Ui.Text(out var roundName, TextStyle.Button)
            .OneLine()
            .Size(520, 60)
            .CenterOn(Align.Top, -170, -Hud.Margin - 38);
        var prompt = Hud.TapHint(out var tracing, LocID.Minigames__Skateboarding_Instruction_3, sentence: true)
            .Anchor(Align.Bottom, 0, 70);
        var patterns = Ui.Node("Curves").Stretch();
        // The keys' and the stick's pen: a puck in the sport's colour with a white rim, lit by a soft glow, so that it
        // reads apart from the curve's ends and from the traced part's head over any of the park behind.
        var pen = Ui.Node(
                "Pen",
                Ui.Shape(Shapes.Glow, Color.White.WithAlpha(0.8f)).Size(PenSize * 2.2f).Pulsing(0.12f),
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(PenSize + 18),
                Ui.Shape(Shapes.Circle, Color.White).Size(PenSize + 8),
                Ui.Shape(Shapes.Circle, accent).Size(PenSize - 4),
                Ui.Shape(Shapes.Circle, Color.White).Size(PenSize * 0.34f)
            )
            .Size(0)
            .With(new CanvasGroup(), out var penGroup)
            .Inactive();
        var content = Ui.Node(
                "Content",
                Hud.TopShade(),
                Hud.NamePlate(out var flag, out var country, out var name)
                    .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                round,
                Hud.Readout(Icons.Colored("star"), out var score, 230).Anchor(Align.Top, 170, -Hud.Margin),
                figure,
                patterns,
                pen,
                results,
                prompt,
                // On the empty deck beside the waiting skater: under the top row it would hide the trick's name.
                Hud.Commands(Align.Center, 420, -60)
            )
            .Stretch();
        foreach (var graphic in content.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;

        var hud = new SkateboardingHud
        {
            canvasGroup = null!,
            resultTextTop = top,
            resultTextBottom = bottom,
            resultTextHolder = results.Transform,
            resultTextCanvasGroup = resultGroup,
            resultColors = new()
            {
                [GenericResults.Perfect] = Theme.Gold,
                [GenericResults.Good] = Theme.Green,
                [GenericResults.Fail] = Theme.Red,
            },
            patternsParent = patterns.Transform,
            patternControllerTemplate = new(() => Curve(accent)),
            figureNameGroup = figureGroup,
            figureName = figureName,
            roundName = roundName,
            athleteName = name,
            country = country,
            currentRunScoreText = score,
            countrySprite = flag,
            tracePrompt = tracing,
            pen = pen,
            penGroup = penGroup,
        };
        var root = Hud.Root("Skateboarding", out var group, content);
        hud.canvasGroup = group;
        return root.With(hud);
    }

    /// <summary>One curve: a dark road with a light lane, the traced part in the sport's colour, arrows, and its two ends.</summary>
    public static SceneObject Curve(Color accent)
    {
        var spline = new UIBezierSpline();
        var road = new UILineRenderer { Width = LineWidth + 22, Color = Theme.Ink.WithAlpha(0.75f) };
        var lane = new UILineRenderer { Width = LineWidth, Color = Color.White.WithAlpha(0.85f) };
        var fill = new UILineRenderer { Width = LineWidth, Color = accent };
        var arrows = Enumerable
            .Range(0, ArrowCount)
            .Select(i => Ui.Shape(Shapes.Triangle, Theme.Ink).Named($"Arrow {i}").Size(26, 22).Inactive())
            .ToArray();
        var frame = Ui.Node(
                "Curve frame",
                Ui.Node("Road").Size(0).With(road),
                Ui.Node("Lane").Size(0).With(lane),
                Ui.Node("Fill").Size(0).With(fill),
                Ui.Node("Arrows", arrows).Size(0).As(out var holder),
                Ui.Shape(Shapes.Circle, Theme.Ink.WithAlpha(0.75f))
                    .Named("Start mask")
                    .Size(NodeSize + 22)
                    .As(out var startMask),
                Ui.Shape(Shapes.Circle, accent).Named("Start").Size(NodeSize).As(out var start),
                Ui.Shape(Shapes.Circle, Theme.Ink.WithAlpha(0.75f))
                    .Named("End mask")
                    .Size(NodeSize + 22)
                    .As(out var endMask),
                Ui.Shape(Shapes.Circle, Color.White).Named("End").Size(NodeSize).As(out var end),
                Ui.Shape(Shapes.Circle, accent).Named("End filled").Size(NodeSize - 18).Inactive().As(out var endFill),
                Ui.Shape(Shapes.Glow, Color.White).Named("Hit zone").Size(NodeSize + 40).As(out var hitZone)
            )
            .Size(0)
            .CenterOn(Align.Center)
            .AsRect(out var frameRect)
            .With(spline)
            .With(new UISplineRenderer { renderer = road, spline = spline }, out var drawRoad)
            .With(new UISplineRenderer { renderer = lane, spline = spline }, out var drawLane);
        var pattern = new SkateboardPatternController
        {
            canvasGroup = null!,
            splineRectTransform = frameRect,
            bezierSpline = spline,
            splineRenderer = drawLane,
            fillLine = fill,
            hitZone = hitZone.Transform,
            startNode = start.Transform,
            startMask = startMask.Transform,
            endNode = end.Transform,
            endMask = endMask.Transform,
            endNodeFill = endFill,
            splineArrows = arrows,
            arrowsHolder = holder.Transform,
            arrowCountInterval = ArrowSpacing,
        };
        var root = Ui.Node("Curve", frame)
            .Stretch()
            .With(new CanvasGroup(), out var group)
            .With(new RoadFollows { road = drawRoad });
        pattern.canvasGroup = group;
        foreach (var graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        return root.With(pattern);
    }
}

/// <summary>Draws the curve's dark road under its lane once the lane is drawn.</summary>
internal sealed class RoadFollows : Component
{
    public required UISplineRenderer road;

    private bool drawn;

    protected override void OnUpdate()
    {
        if (drawn || road.spline.Count < 2)
            return;
        road.UpdateRenderer();
        drawn = true;
    }
}
