/*
 * Checks loading from the request to the player's tap: scene sets, the loading view with its video
 * and tips, the transition view, and a video actor's movement. Tests that load scenes first
 * register empty ones under made-up addresses, then ask the loading service and step until it is
 * done. A sport's loading ends in a fixed order: its scenes load, the game reports
 * MinigameInitialized, the video plays out, the tap button appears, and the tap calls the
 * completion. Changes to the main database are made after StartUp and before the load that reads
 * them.
 */
using Korvane.Content.Kit.Videos;
using Korvane.Content.Startup;
using Korvane.Game.Minigames.Loading;
using Korvane.Game.UI.Loading;
using Korvane.Game.Video;

namespace Korvane.Tests.GameServices;

public sealed class LoadingTests : GameTest
{
    private const SportType Sport = SportType.Golf;
    private const string Course = "Test course";

    private static ViewManager Views => ViewManager.Instance;

    /// <summary>
    /// The number is how long the tap button is held back once the sport is ready: the 4 seconds of
    /// the registered clip, or nothing when no video is found. A path that climbs out of the video
    /// folder with ".." counts as no video.
    /// </summary>
    [Theory]
    [InlineData("Videos/Test", 4)]
    [InlineData("Videos/Missing", 0)]
    [InlineData("Videos/../Loading/Title", 0)]
    public void ASportOpensOnceItIsReadyAndItsVideoIfAnyHasPlayed(string video, float videoSeconds)
    {
        StartUp();
        Scenes.Register(Course, () => new SceneObject(Course));
        Assets.RegisterTemplate(
            "Videos/Test",
            () =>
                new SceneObject("Video", new RectTransform()).With(new VideoClip { Duration = 4, Show = delegate { } })
        );
        // The database keeps the full asset path while the template is registered as
        // "Videos/Test", so the leading "Assets/StreamingAssets/" has to be dropped for the two to
        // match.
        MainDatabase.Instance.VideoDatabase.VideoData.vp9TutorialVideos[Sport] = new("Assets/StreamingAssets/" + video);
        // The same scene is listed twice on purpose of the check below that it is loaded once.
        MainDatabase.Instance.MinigameLoadingData.sceneData[Sport] = new MinigameSceneData
        {
            AudioContext = nameof(AudioContextID.Minigame),
            OtherScenes = new() { Scenes = [Course, Course] },
        };
        Services.MinigameService.SetSport(Sport);
        var completions = 0;
        Services.LoadingService.LoadMinigame(() => completions++, Sport);

        var view = Views.GetView<LoadingView>(View.LoadingView)!;
        // Ten seconds is longer than the clip, yet the button stays off: the wait for the video is
        // counted from the moment the sport is ready, not from the start of loading.
        StepSeconds(10);
        Assert.Single(Scenes.Loaded, scene => scene.Address == Course);
        Assert.False(view.tapToContinueButton.IsActiveAndEnabled);

        // The card that shows, the video's or the sport's poster, swells once as loading ends, and not before.
        var entry = Scenes.Find<TutoLoadingController>()!.Transform;
        // Single also checks that exactly one of the two cards is showing.
        var card = new[] { "Tutorial card", "Poster" }
            .Select(name => entry.FindDescendant(name)!)
            .Single(part => part.Object.ActiveInHierarchy);
        Assert.Equal(1, card.LocalScale.X);
        var swelled = 1f;

        MessageRelay.Dispatch(MinigameEvents.MinigameInitialized);
        var readyAt = Frame.Time;
        // The condition runs every frame, so it doubles as a sampler that keeps the largest scale
        // seen.
        StepUntil(() =>
        {
            swelled = MathF.Max(swelled, card.LocalScale.X);
            return view.tapToContinueButton.IsActiveAndEnabled;
        });
        Assert.InRange(Frame.Time - readyAt, videoSeconds, videoSeconds + 1);
        Assert.Equal(0, completions);
        // The swell may still be going when the button appears, so the scale is followed for 30
        // more frames before its peak is judged.
        for (var frame = 0; frame < 30; frame++, Step())
            swelled = MathF.Max(swelled, card.LocalScale.X);
        Assert.True(swelled > 1.04f);

        view.tapToContinueButton.Click();
        Step(10);
        Assert.Equal((1, false), (completions, Views.IsViewActive(View.LoadingView)));
    }

    [Fact]
    public void ASceneThatFailsLeavesTheOthersLoadedAndThePointerWorking()
    {
        StartUp();
        Scenes.Register(Course, () => new SceneObject(Course));
        // The address that fails comes first, so the test shows that the load goes on past it and
        // gives the pointer back at the end.
        CoroutineRunner.RunCoroutine(Services.LoadingService.LoadScenes(["Nowhere", Course]));
        StepSeconds(1);

        Assert.Contains(TakeErrors(), error => error.Contains("Failed to load scene Nowhere"));
        Assert.Contains(Scenes.Loaded, scene => scene.Address == Course);
        Assert.True(Pointers.Enabled);
    }

    [Fact]
    public void ADebugLoadBringsItsScenesAsOneSetAndScenesGoOnlyIfTheyCame()
    {
        StartUp();
        Scenes.Register(Course, () => new SceneObject(Course));
        Scenes.Register("Range", () => new SceneObject("Range"));
        // Leaves out "Persistent", so the lists hold just the scenes that a load brings or
        // replaces.
        string[] Opened() =>
            [.. Scenes.Loaded.Select(scene => scene.Address).Where(address => address != "Persistent")];
        var park = Opened();
        Services.LoadingService.LoadCheatScenes(null, [Course, "Range"]);
        // Checked before any step: the pointer is switched off within the call itself, and comes
        // back when the scenes are in.
        Assert.False(Pointers.Enabled);
        StepSeconds(1);
        // They replace what was open, as any set of scenes does.
        Assert.NotEmpty(park);
        // Sorted by ordinal, which puts "Range" before "Test course", so the order of loading does
        // not matter.
        Assert.Equal(["Range", Course], Opened().Order(StringComparer.Ordinal));
        Assert.True(Pointers.Enabled);

        // The two open scenes go, and the one that never came costs a single error without
        // stopping the rest.
        CoroutineRunner.RunCoroutine(Services.LoadingService.UnloadScenes([Course, "Range", "Nowhere"]));
        StepSeconds(1);

        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Address is Course or "Range");
        Assert.Contains("'Nowhere' that hasn't been loaded", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Closing after 0.1 seconds cuts the transition off before it covers the screen, so no report
    /// comes; 0.5 seconds is enough to reach it. Either way the view is gone within the second.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void ATransitionReportsTheCoverOnlyIfItWasReached(float closeAfter, bool expected)
    {
        StartUp();
        var covered = false;
        Views.AddView(
            View.TransitionView,
            TransitionViewData.DefaultTransitionViewData with
            {
                Mode = TransitionViewMode.TimeOut,
                TimeOutDuration = closeAfter,
            }
        );
        // The view exists as soon as AddView returns, and no frame has run since, so the handler
        // cannot miss the event.
        Views.GetView<TransitionView>(View.TransitionView)!.OnTransitionInComplete += () => covered = true;
        StepSeconds(1);
        Assert.Equal((expected, false), (covered, Views.IsViewActive(View.TransitionView)));
    }

    /// <summary>The stadium's scenes, by the level that the park knows it at, come before the scenes that run its sport.</summary>
    [Fact]
    public void ASportsVisualScenesAreItsStadiumWithoutTheScenesThatRunIt()
    {
        StartUp();
        var loading = MainDatabase.Instance.MinigameLoadingData;
        foreach (var sport in Enum.GetValues<SportType>().Where(loading.HasSport))
        {
            var stadium = loading.GetVisualScenes(sport);
            Assert.NotEmpty(stadium);
            Assert.Equal(stadium, loading.GetScenes(sport).Take(stadium.Length));
        }
    }

    /// <summary>The free entry's tip goes with a sport's first medal: from its own cards, and from the title's once every sport has one.</summary>
    [Fact]
    public void ALoadingTipSaysOnlyWhatHoldsForTheSave()
    {
        const string FreeEntry = "Loading__Tip_3";
        StartUp();
        Assert.Contains(FreeEntry, LoadingScreens.Tips(SportType.Breaking));

        // A bronze is enough to take the tip from Breaking's own cards. Golf has no medal yet, so
        // its cards and the title's keep it.
        Finish(SportType.Breaking, SportEventType.Amateur, 3);
        Assert.DoesNotContain(FreeEntry, LoadingScreens.Tips(SportType.Breaking));
        Assert.Contains(FreeEntry, LoadingScreens.Tips(SportType.Golf));
        Assert.Contains(FreeEntry, LoadingScreens.Tips(null));

        foreach (var sport in EnumLinker.Sports)
            Finish(sport, SportEventType.Amateur, 1);
        var tips = LoadingScreens.Tips(null);
        Assert.DoesNotContain(FreeEntry, tips);
        Assert.Contains("Loading__Tip_1", tips);
    }

    [Fact]
    public void AVideoActorGoesOnFromWhereItsLastMoveEnded()
    {
        // Each move takes a start time, an end time, and the x and y to reach. The second names no
        // starting point, so it sets out from (100, 0), where the first ended.
        var actor = new VideoActor(Korvane.Content.Kit.UI.Ui.Node("Ball"))
            .Move(1, 2, 100, 0, Ease.Linear)
            .Move(3, 5, 100, 40, Ease.Linear);
        // At 4 seconds the second move is half done, which gives y = 20. The times jump back and
        // forth because the position must follow from the time alone, not from what was shown
        // before.
        foreach (var (time, x, y) in new[] { (4f, 100, 20), (0.5f, 0, 0), (1.5f, 50, 0), (9f, 100, 40) })
        {
            actor.Show(time);
            Assert.Equal(new Vector2(x, y), ((RectTransform)actor.Piece.Transform).AnchoredPosition);
        }
    }
}
