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
        Assert.Equal(("-1,500", "60.00s"), (Utils.FormatNumber(-1500), Utils.FormatTimer(59.999f)));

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
