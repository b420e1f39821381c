/*
 * Checks the geometry of interface curves and lines in plain numbers. Splines are built from
 * straight anchors, so positions and distances can be worked out by hand and compared with the
 * evaluated curve and its table of even spacing. Line renderers are spawned in a scene object,
 * given points, and judged by the vertices and indices of their mesh.
 */
using Korvane.Core.UI;

namespace Korvane.Tests.Presentation;

public sealed class CurveTests : EngineTest
{
    [Fact]
    public void EqualPercentagesAreEqualDistancesOverUnevenSegments()
    {
        var spline = Straight(new(0, 0), new(100, 0), new(500, 0));
        var table = spline.EvenlySpacedTs;
        Assert.Equal(500, table.splineLength, 2f);
        foreach (var percentage in new[] { 0, 0.1f, 0.5f, 0.83f, 1 })
        {
            // The segments are 100 and 400 long. Half the distance is x = 250, inside the second
            // segment, whereas t = 0.5 is the middle anchor at x = 100, so the table has to
            // translate between the two.
            var t = table.GetNormalizedTAtPercentage(percentage);
            Assert.Equal(500 * percentage, spline.Evaluate(t).X, 4f);
            Assert.Equal(percentage, table.GetPercentageAtNormalizedT(t), 1e-3f);
        }
        // The handles sit at different shares of their segments, 30 of 100 and 50 of 400, so t
        // does not run evenly along the line.
        Assert.Equal((30, 150), (MathF.Round(spline[0].NextPosition.X), MathF.Round(spline[1].NextPosition.X)));
    }

    [Fact]
    public void AnOpenSplineClampsAndALoopWraps()
    {
        var spline = Straight(new(0, 0), new(100, 0), new(100, 100));
        Assert.Equal(new Vector2(100, 100), spline.Evaluate(1.3f));
        spline.loop = true;
        // Once closed, t wraps by whole turns: -0.25 is 0.75, and 1 is the first anchor again.
        Assert.Equal(spline.Evaluate(0.75f), spline.Evaluate(-0.25f));
        Assert.Equal(Vector2.Zero, spline.Evaluate(1));
    }

    /// <summary>
    /// The next handle moves from (1, 1) to (20, 0). Free leaves the previous handle at (0, 5),
    /// Aligned turns it to the opposite side but keeps its length of 5, and Mirrored takes over the
    /// length of 20 as well.
    /// </summary>
    [Theory]
    [InlineData(HandleMode.Free, 0, 5)]
    [InlineData(HandleMode.Aligned, -5, 0)]
    [InlineData(HandleMode.Mirrored, -20, 0)]
    public void TheOtherHandleFollowsByItsMode(HandleMode mode, float x, float y)
    {
        var point = new UIBezierPoint(Vector2.Zero, new(0, 5), new(1, 1), mode) { NextPosition = new(20, 0) };
        Assert.Equal(new Vector2(x, y), point.PreviousPosition);
    }

    [Theory]
    [InlineData("Offset", 110, 55, 90, 45)]
    [InlineData("Rotate", -50, 100, -40, 80)]
    [InlineData("Scale", 200, 100, 160, 80)]
    [InlineData("FlipX", -100, 50, -80, 40)]
    [InlineData("FlipY", 100, -50, 80, -40)]
    public void AnEditMovesEveryAnchorAndHandleAlike(string edit, float x, float y, float handleX, float handleY)
    {
        var spline = new UIBezierSpline();
        spline.SetPoints([new(Vector2.Zero, Vector2.Zero, new(20, 10)), new(new(100, 50), new(80, 40), new(100, 50))]);
        Action apply = edit switch
        {
            "Offset" => () => spline.Offset(new(10, 5)),
            "Rotate" => () => spline.Rotate(90),
            "Scale" => () => spline.Scale(2),
            "FlipX" => spline.FlipX,
            _ => spline.FlipY,
        };
        apply();

        Assert.Equal(new Vector2(x, y), Round(spline[1].Position));
        Assert.Equal(new Vector2(handleX, handleY), Round(spline[1].PreviousPosition));
        // The evaluated curve must end at the moved anchor, so an edit has to reach what Evaluate
        // uses and not just the stored points.
        Assert.Equal(Round(spline[1].Position), Round(spline.Evaluate(1)));

        static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
    }

    [Fact]
    public void DistancesSegmentsAndTheLinesPointsAnswerInTheirOwnMeasures()
    {
        var spline = Straight(new(0, 0), new(100, 0), new(500, 0));
        var table = spline.EvenlySpacedTs;
        Assert.Equal(table.GetNormalizedTAtPercentage(0.5f), table.GetNormalizedTAtDistance(table.splineLength / 2));
        Assert.Equal(250, spline.Evaluate(table.GetNormalizedTAtDistance(250)).X, 2f);

        var segment = new BezierSegment2D(spline, 1, spline[1], spline[2], 0.5f);
        // Local 0.5 in segment 1 of two is (1 + 0.5) / 2 = 0.75 on the whole spline, and local 0
        // is 0.5.
        Assert.Equal((0.75f, 0.5f), (segment.GetNormalizedT(), segment.GetNormalizedT(0)));

        // Setting the mode moves the next handle at once, to the mirror image of the previous one,
        // which stays.
        var point = new UIBezierPoint(Vector2.Zero, new(-10, 0), new(0, 10), HandleMode.Free)
        {
            HandleMode = HandleMode.Mirrored,
        };
        Assert.Equal((HandleMode.Mirrored, new Vector2(10, 0)), (point.HandleMode, point.NextPosition));

        var line = Drawn(new UILineRenderer());
        line.SetPositions([new(1, 2), new(3, 4)]);
        Assert.Equal((2, new Vector2(3, 4)), (line.NumPositions, line.GetPosition(1)));
    }

    [Fact]
    public void ACornerIsMitred()
    {
        var line = Drawn(new UILineRenderer { Width = 10 });
        line.SetPositions([new(0, 0), new(100, 0), new(100, 100)]);
        // Vertices come in pairs, 5 to each side of the line. At the corner the pair lies on the
        // diagonal, (105, -5) outside and (95, 5) inside, so both arms keep their full width.
        Assert.Equal(
            [new(0, -5), new(0, 5), new(105, -5), new(95, 5), new(105, 100), new(95, 100)],
            line.Mesh.Vertices.ToArray().Select(vertex => vertex.Position)
        );

        line.Loop = true;
        // The closing quad joins the last pair of vertices, 4 and 5, to the first, 0 and 1, with
        // two triangles.
        Assert.Equal([4, 5, 1, 1, 0, 4], line.Mesh.Indices[^6..].ToArray());
    }

    [Fact]
    public void CapsTakeTheEndsOfTheSprite()
    {
        var line = Drawn(
            new UIStraightLineRenderer
            {
                Width = 10,
                EndPoint = new(100, 0),
                StartCap = new(CapType.Inner, 10, 0.25f),
                EndCap = new(CapType.Inner, 10, 0.25f),
            }
        );
        // Each cap of length 10 shows a quarter of the sprite, and the stretch from 10 to 100
        // shows the middle half. Distinct merges the vertices on both sides of the line, which
        // share x and u.
        var along = line.Mesh.Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Uv.X)).Distinct();
        Assert.Equal([(0, 0), (10, 0.25f), (100, 0.75f), (110, 1)], along);
    }

    private static UIBezierSpline Straight(params Vector2[] anchors)
    {
        var spline = new UIBezierSpline();
        // The handles start on their anchors, and Linearize then spreads them along the straight
        // segments.
        spline.SetPoints(anchors.Select(anchor => new BezierPoint2D(anchor, anchor, anchor)));
        spline.Linearize();
        return spline;
    }

    private static T Drawn<T>(T line)
        where T : Graphic => new SceneObject("Line", new RectTransform()).With(line).Spawn().Require<T>();
}
