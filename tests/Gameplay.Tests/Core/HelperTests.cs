using Korvane.Core.Authoring;
using Korvane.Core.TextProcessing;
using Korvane.Core.Types;

namespace Korvane.Tests.Core;

public sealed class HelperTests : EngineTest
{
    [Theory]
    [InlineData("SaveSystem", "6A03AF")]
    [InlineData("ViewManager", "16F7B4")]
    public void AClassNameAlwaysHasTheSameColour(string name, string colour) =>
        Assert.Equal(colour, StaticLogger.ToColorString(name));

    [Fact]
    public void OnlyObjectsErrorsAreWrittenAndOnlyWhileTheMaskAllows()
    {
        StaticLogger.LogError("silent");
        this.LogException<ArgumentException>("Could not handle {0}", 7);
        this.LogError("{braces} are safe");
        StaticLogger.LogLevel = LogLevel.Normal | LogLevel.Warning;
        this.LogError("masked");

        Assert.Equal(
            ["ArgumentException : Could not handle 7", "{braces} are safe"],
            TakeErrors().Select(line => line.Split("[HelperTests]</color> - ")[1])
        );
    }

    [Fact]
    public void AVerboseStaticLineIsTaggedWithTheClassThatWroteItEvenFromALambdaOrARoutine()
    {
        GameLoop.Stop();
        GameLoop.Start(Platform with { Verbose = true });
        Action lambda = static () => StaticLogger.LogError("lambda");

        lambda();
        _ = Routine().ToList();

        Assert.Equal(["[HelperTests]", "[HelperTests]"], TakeErrors().Select(line => line.Split("</color>")[0][^13..]));

        static IEnumerable<int> Routine()
        {
            StaticLogger.LogError("routine");
            yield break;
        }
    }

    [Theory]
    [InlineData("b_o_b", "bob")]
    [InlineData("h3ll0", "hEllO")]
    [InlineData("12", "IL IZ IQ LL LZ LQ")]
    [InlineData("çæß", "çAB çEB")]
    public void LookAlikesAreReadInEveryWay(string name, string readings) =>
        Assert.Equal(readings.Split(' '), LeetTranslator.GetTranslationVariants(name));

    [Fact]
    public void TheWorstNameGivesAllItsReadings() =>
        Assert.Equal(531_441, LeetTranslator.GetTranslations("222222222222").Count);

    [Theory]
    [InlineData("_1", 1, 21, 101)]
    [InlineData("_3", 3, 23, 103)]
    [InlineData("_Others", 11, 112, 0, -1, 4)]
    public void PlacesTakeTheirOrdinals(string ending, params int[] places) =>
        Assert.All(places, place => Assert.EndsWith(ending, Utils.GetOrdinalNumber(place)));

    [Fact]
    public void NumbersAreWrittenTheSameEverywhere() =>
        Assert.Equal(("-1,500", "60.00\u202Fs"), (Utils.FormatNumber(-1500), Utils.FormatTimer(59.999f)));

    [Fact]
    public void DampingDoesNotDependOnTheFrameRate()
    {
        Assert.Equal(0.1f, MathUtils.Damp(0f, 1f, 6), 1e-5f);
        Assert.Equal(MathUtils.Damp(0.1f, 1f, 6), MathUtils.Damp(0f, 1f, 6, 1 / 30f), 1e-5f);
    }

    [Theory]
    [InlineData(9, "9")]
    [InlineData(5, "5 5")]
    [InlineData(2, "")]
    public void AllOfTheBestUnderALimitAreFound(int limit, string expected)
    {
        List<int> found = [1];
        new[] { 9, 3, 5, 5 }.FindMaxValueBelow(value => value, limit, found);
        Assert.Equal(expected, string.Join(' ', found));
    }

    [Fact]
    public void AConstantListChangesOnlyAfterItsConstants()
    {
        ExpandableConstantList<string> list = new(["b"]) { "z", "b", "a" };
        list.Sort();

        Assert.Equal(["b", "a", "b", "z"], list);
        Assert.Equal(2, list.IndexOf("b"));
        Assert.Throws<InvalidOperationException>(() => list[0] = "x");
        Assert.Throws<InvalidOperationException>(() => list.RemoveAt(0));
        list.Clear();
        Assert.False(list.Remove("b"));
        Assert.Equal(["b"], list);
    }

    [Fact]
    public void RangesHoldTheirBoundsAndBoxesClampOnTheGround()
    {
        var range = new Range<int>(5, 2);
        var box = new BoundingBox2D(Vector2.Zero, new(5, 5));

        Assert.Equal("Range[2,5]", range.ToString());
        Assert.True(range.Contains(2) && range.Contains(5) && !range.Contains(6));
        Assert.False(new Range<int>(3, 3).Contains(3));
        Assert.Equal((true, false), (range.ContainsRange(new(3, 4)), range.ContainsRange(new(3, 6))));
        Assert.Equal("4,0", (new Point(3, -2) + new Point(1, 2)).ToString());
        Assert.Equal(new Vector3(5, 7, 0), box.Clamp(new Vector3(10, 7, -10)));
        Assert.Equal(new Vector2(5, 0), new BoundingBox2D(new(5, 5), Vector2.Zero).Clamp(new Vector2(1, 7)));
    }

    [Theory]
    [InlineData(0.125, 2, 0.12)]
    [InlineData(2.5, 0, 2)]
    [InlineData(3.5, 0, 4)]
    [InlineData(-1.5, -3, -2)]
    public void RoundingGoesToTheEvenNeighbour(double value, int digits, double expected) =>
        Assert.Equal(expected, MathUtils.Round(value, digits));

    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-1, 0, 0, 0, -90)]
    [InlineData(0, -1, 1, 45, 0)]
    [InlineData(0, 1, -1, -45, 180)]
    [InlineData(0, 1, 0, 0, 0)]
    public void ADirectionGivesItsPitchAndYaw(float x, float y, float z, float pitch, float yaw)
    {
        var angles = new Vector3(x, y, z).YawPitchFromForward();
        Assert.Equal(pitch, angles.X, 0.01f);
        Assert.Equal(yaw, angles.Y, 0.01f);
    }

    [Fact]
    public void ABenchmarkKeepsItsFirstStartAndIsReportedOnce()
    {
        List<BenchmarkData> reported = [];
        Spawn(new UpdateHandler());
        Step();
        BenchmarkHandler.OnBenchmarkEnd += reported.Add;

        BenchmarkHandler.StartBenchmark(BenchmarkId.InitialLoading);
        StepSeconds(0.5f);
        BenchmarkHandler.StartBenchmark(BenchmarkId.InitialLoading);
        BenchmarkHandler.StartBenchmark(BenchmarkId.Undefined);
        StepSeconds(0.5f);
        BenchmarkHandler.StopAllBenchmarks();
        BenchmarkHandler.StopBenchmark(BenchmarkId.InitialLoading);
        BenchmarkHandler.OnBenchmarkEnd -= reported.Add;

        Assert.Equal([BenchmarkId.InitialLoading, BenchmarkId.Undefined], reported.Select(data => data.benchmarkId));
        Assert.Equal([1, 0.5], reported.Select(data => Math.Round(data.benchmarkDuration, 1)));
        Assert.All(reported, data => Assert.Equal(60, data.benchmarkFps, 0.5));
    }

    [Fact]
    public void AFadeThatIsReplacedNeverCallsBack()
    {
        var group = new SceneObject("Panel", new RectTransform()).Spawn().Add(new CanvasGroup { Alpha = 0.5f });
        var label = group.Object.Add(new Label());
        List<string> calls = [];

        group.FadeOut(0.2f, () => calls.Add("out"));
        StepSeconds(0.1f);
        group.FadeIn(0.2f, () => calls.Add("in"));
        StepSeconds(0.3f);
        Assert.Equal((1f, "in"), (group.Alpha, string.Join(' ', calls)));
        group.FadeOut(1, () => calls.Add("killed"));
        group.KillFade(complete: true);
        Run(TextFadeUtils.FadeOut(label, 0));

        Assert.Equal((0f, 0f), (group.Alpha, label.Color.A));
        Assert.Equal(["in", "killed"], calls);
    }

    [Theory]
    [InlineData(0.2f, 0.5f)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    public void AScrollViewWithoutDragSlidesToItsTargetAndStopsThere(float from, float to)
    {
        var content = new SceneObject("Content", new RectTransform { SizeDelta = new(1000, 100) });
        new SceneObject("View", new RectTransform { SizeDelta = new(200, 100) })
            .WithChildren(content)
            .With(
                new NoDragScrollRect
                {
                    Content = (RectTransform)content.Transform,
                    Horizontal = true,
                    Vertical = false,
                },
                out var scroll
            )
            .Spawn();
        scroll.UpdatePosition(from, instant: true);
        scroll.SetSpeed(1);

        scroll.UpdatePosition(to, instant: false);
        StepSeconds(0.15f);
        Assert.Equal(from + Math.Clamp(to - from, -0.15f, 0.15f), scroll.HorizontalPosition, 0.02f);
        StepSeconds(0.2f);

        Assert.Equal(to, scroll.HorizontalPosition);
    }

    [Fact]
    public void ThePointerMeetsTheGroundBelowACameraLookingDown()
    {
        var camera = new SceneObject("Camera").At(3, 10, 4).Rotated(90, 0, 0).Spawn().Add(new Camera());
        var sign = new SceneObject("Sign").At(3, 5, 4).Spawn();

        var ground = CameraUtils.ScreenToGround(CameraUtils.ScreenCenter);
        CameraUtils.RenderAsBillboard(sign, Vector3.One, camera);

        Assert.Equal(0, Vector3.Distance(new(3, 0, 4), ground), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(5, 5, 5), sign.Transform.LocalScale), 0.01f);
        Assert.Equal(0, Vector3.Distance(camera.Transform.Forward, sign.Transform.Forward), 0.01f);
    }

    [Fact]
    public void TypesAreFoundByNameAndByBase()
    {
        List<Type> events = [];

        Assert.Equal(typeof(Timer), AssemblyHelper.GetTypeFromAnyAssembly<ITimer>("Timer"));
        Assert.True(AssemblyHelper.GetAllTypesMatchingAnyAssembly(typeof(AudioEvent), events));
        Assert.Equal([typeof(AudioEvent), typeof(Music)], events.OrderBy(type => type.Name));
    }

    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 0.2f, 1)]
    [InlineData(false, true, 0.8f, 0)]
    public void AFollowerStopsWrapsOrTurnsAtTheEnd(bool loop, bool pingPong, float expectedPlace, int expectedLaps)
    {
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var follower = Spawn(new SplineController { loop = loop, pingPong = pingPong });
        int laps = 0,
            passed = 0;
        follower.OnLoopCompleted = () => laps++;
        follower.SetSpline(path, [new SplineTrigger(0.1f) { TriggerReachedCallback = _ => passed++ }]);
        follower.SetSpeed(10);
        follower.StartSpline();

        StepSeconds(1.2f);

        Assert.Equal(expectedPlace * 10, follower.Transform.Position.Z, 0.25f);
        Assert.Equal((expectedLaps, 1, pingPong), (laps, passed, follower.Transform.Forward.Z < 0));
    }

    [Fact]
    public void TriggersPassedTogetherFireOneAStepInTheirOwnOrder()
    {
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var follower = Spawn(new SplineController());
        List<object> fired = [];
        SplineTrigger Trigger(float at, string name) =>
            new(at, name) { TriggerReachedCallback = args => fired.Add(args[0]) };
        follower.SetSpline(path, [Trigger(0.25f, "far"), Trigger(0.1f, "near"), Trigger(0.9f, "never")]);
        follower.SetSpeed(150);
        follower.StartSpline();

        StepUntil(() => follower.CurrentDistancePercentage > 0);
        follower.SetSpeed(0);
        Assert.Equal(["far"], fired);
        StepSeconds(0.5f);

        Assert.Equal(["far", "near"], fired);
    }

    [Fact]
    public void AnInterfaceRectangleGrowsRoundItsPivotAndStretchesToItsParent()
    {
        var child = new SceneObject("Child", new RectTransform());
        new SceneObject("Parent", new RectTransform { SizeDelta = new(400, 400) }).WithChildren(child).Spawn();
        var rect = (RectTransform)child.Transform;

        rect.Reset(RectTransformExtensions.AnchorModes.Center);
        Assert.Equal(new Vector2(100, 100), rect.Rect.Size);
        rect.SetSize(new(120, 50));
        Assert.Equal((new Vector2(-60, -25), new Vector2(60, 25)), (rect.OffsetMin, rect.OffsetMax));
        rect.Pivot = Vector2.Zero;
        Assert.Equal((0, 120), (rect.OffsetMin.X, rect.OffsetMax.X));
        rect.SetWidth(140);
        Assert.Equal((0, 140), (rect.OffsetMin.X, rect.OffsetMax.X));
        rect.Reset(RectTransformExtensions.AnchorModes.Stretch);
        rect.SetRight(10);
        rect.SetTop(10);

        Assert.Equal((new Vector2(-10, -10), new Vector2(390, 390)), (rect.OffsetMax, rect.Rect.Size));
    }

    [Fact]
    public void ADelayOfNoFramesCallsBackInsideTheCall()
    {
        var host = new SceneObject("Host", new RectTransform()).Spawn().Add(new CanvasGroup());
        var calls = 0;

        host.DelayFrames(0, () => calls++);
        Assert.Equal(1, calls);
        host.DelayFrames(2, () => calls++);
        host.DelayFrames(1, null);
        Step();
        Assert.Equal(1, calls);
        Step();

        Assert.Equal(2, calls);
    }

    [Fact]
    public void AScrollViewSnapsToAChildOrSaysWhereThatWouldBe()
    {
        static SceneObject Box(float width) =>
            new(
                "Box",
                new RectTransform
                {
                    Pivot = Vector2.Zero,
                    AnchorMin = Vector2.Zero,
                    AnchorMax = Vector2.Zero,
                    SizeDelta = new(width, 100),
                }
            );
        var content = Box(500).WithChildren(Enumerable.Range(0, 5).Select(index => Box(100).At(index * 100, 0, 0)));
        Box(200)
            .WithChildren(content)
            .With(
                new ScrollView
                {
                    Content = (RectTransform)content.Transform,
                    Horizontal = true,
                    Vertical = false,
                },
                out var scroll
            )
            .Spawn();

        Assert.Equal(1, scroll.GetNormalizedPositionForIndex(4).X, 0.001f);
        Assert.Equal(0, scroll.HorizontalPosition, 0.001f);
        scroll.SnapToIndex(3);
        Assert.Equal(-200, scroll.Content.AnchoredPosition.X, 0.01f);
        Assert.Throws<ArgumentException>(() => scroll.SnapToIndex(5));
    }

    [Fact]
    public void AVirtualCameraProjectsAsACameraInItsPlaceWould()
    {
        var camera = new SceneObject("Camera").At(1, 2, -10).Rotated(10, 20, 0).Spawn().Add(new Camera());
        var shot = new SceneObject("Shot").At(1, 2, -10).Rotated(10, 20, 0).Spawn().Add(new VirtualCamera());
        camera.FieldOfView = shot.FieldOfView;
        Step();

        var seen = camera.WorldToScreenPoint(new(2, 3, 5));
        var projected = shot.WorldToScreenPoint(new(2, 3, 5));

        Assert.Equal(0, Vector3.Distance(seen, projected), 0.1f);
    }

    [Fact]
    public void ARelayPassesOnWhatCrossesItsTrigger()
    {
        List<string> heard = [];
        new SceneObject("Hoop")
            .At(1, 0, 0)
            .With(new BoxCollider { Size = new(0.01f, 5, 5), IsTrigger = true })
            .With(new CollisionHandler(), out var relay)
            .Spawn();
        relay.TriggerEnter += other => heard.Add($"enter {other.Object.Name}");
        relay.TriggerExit += other => heard.Add($"exit {other.Object.Name}");
        var ball = new SceneObject("Ball")
            .With(new SphereCollider { Radius = 0.1f })
            .With(new CollisionHandler())
            .Spawn();

        Physics.Step();
        ball.At(2, 0, 0);
        Physics.Step();

        Assert.Equal(["enter Ball", "exit Ball"], heard);
    }

    [Fact]
    public void AShakeBorrowsTheCameraAndGivesItBack()
    {
        var camera = Spawn(new Camera { IsMain = true });
        var brain = camera.Object.Add(new CameraBrain());
        var shaker = Spawn(new MainCameraShakeController());

        shaker.StartCameraShake();
        StepSeconds(0.6f);
        shaker.StartCameraShake();
        StepSeconds(0.6f);
        Assert.False(brain.Enabled);
        StepSeconds(0.6f);

        Assert.True(brain.Enabled);
    }
}
