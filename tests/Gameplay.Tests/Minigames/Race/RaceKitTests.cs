using Korvane.Content.Kit.Huds;
using Korvane.Game.Minigames.Cycling;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Minigames.Rowing;
using Korvane.Game.Minigames.Swimming;

namespace Korvane.Tests.Minigames;

/// <summary>The pieces that every race sport shares: courses, places, the clock, the ramps and the starter.</summary>
public sealed class RaceKitTests : GameTest
{
    private readonly Dictionary<BaseAthleteController, float> progress = [];

    /// <summary>
    /// The quickest rival of a race runs or swims a time of their own in every race, as a person does, and on average
    /// about the time of the table's quickest row: drawn only a short way from that row, three Amateur semi-finals of
    /// the 100 m once had their best rival at 11.63, 11.63 and 11.66 s.
    /// </summary>
    [Theory]
    [InlineData(SportType.HundredMeters, SportEventType.Amateur)]
    [InlineData(SportType.HundredMeters, SportEventType.Expert)]
    [InlineData(SportType.HundredMeters, SportEventType.Pro)]
    [InlineData(SportType.SwimmingFiftyMeters, SportEventType.Amateur)]
    [InlineData(SportType.SwimmingFiftyMeters, SportEventType.Expert)]
    [InlineData(SportType.SwimmingFiftyMeters, SportEventType.Pro)]
    public void The_best_rivals_time_differs_from_race_to_race_about_the_tables_best(
        SportType sport,
        SportEventType sportEvent
    )
    {
        StartUp();
        var (race, tableBest) = BestRival(sport, sportEvent);
        var form = new RivalForm(new Random((int)sport * 10 + (int)sportEvent));
        float[] best = [.. Enumerable.Range(0, 12).Select(_ => MathF.Round(race(form), 2))];

        var times = string.Join(", ", best);
        Assert.True(best.Max() - best.Min() >= 0.15f, $"the best rival's times: {times} s");
        Assert.True(best.Distinct().Count() >= 9, $"the best rival's times: {times} s");
        Assert.InRange(best.Average(), tableBest - 0.05f, tableBest + 0.1f);
    }

    /// <summary>A final's field of seven drawn afresh, to its best rival's time, and its table's best row's time.</summary>
    private static (Func<RivalForm, float> Race, float TableBest) BestRival(SportType sport, SportEventType sportEvent)
    {
        var sports = MainDatabase.Instance.SportsDatabase;
        if (sport == SportType.HundredMeters)
        {
            var sprints = sports.GetMinigameData<HundredMeterMinigameData>().GetRoundsData(sportEvent)[^1].aisData;
            return (
                form => HundredMeterMinigameHandler.DrawProfiles(sprints, 7, form).Min(Sprint),
                sprints.Min(Sprint)
            );
        }

        var pool = sports.GetMinigameData<SwimmingMinigameData>();
        var swims = pool.GetRoundsData(sportEvent)[^1].AisData;
        return (form => SwimmingMinigameHandler.DrawProfiles(swims, 7, form).Min(Swim), swims.Min(Swim));

        // The hundred metres on a profile's ramp, then at its top speed.
        static float Sprint(DistanceAiData ai) =>
            ai.secondsForStartRace
            + ai.secondsForTopSpeed
            + (100 - (ai.minSpeed + ai.topSpeed) / 2 * ai.secondsForTopSpeed) / ai.topSpeed;

        // Each length from the push-off's speed down to the race speed over the build-up, then at the race speed.
        float Swim(SwimmingAiData ai) =>
            ai.secondsForStartRace
            + pool.PoolLengths
                * (
                    ai.secondsForRaceSpeed
                    + (pool.PoolSize - (ai.initialSpeedImpulse + ai.raceSpeed) / 2 * ai.secondsForRaceSpeed)
                        / ai.raceSpeed
                );
    }

    [Fact]
    public void FinishersKeepTheirOrderHoweverFarTheyGoOnAndATiePutsThePlayerAhead()
    {
        StartUp();
        var standings = new RaceStandings(athlete => progress[athlete], tiesToThePlayer: true);
        var (first, second, player, last) = (Athlete(), Athlete(), Athlete(isPlayer: true), Athlete());
        (progress[first], progress[second], progress[player], progress[last]) = (1.01f, 1.02f, 0.9f, 0.9f);
        Assert.True(standings.Finish(second, 10.31f));
        Assert.True(standings.Finish(first, 10.05f));
        Assert.False(standings.Finish(first, 11));
        // The later finisher runs on past the one who beat them.
        (progress[first], progress[second]) = (1.05f, 1.4f);

        List<BaseAthleteController> field = [last, second, player, first];
        standings.UpdatePlaces(field);

        Assert.Equal([first, second, player, last], field);
        Assert.Equal([1, 2, 3, 4], field.Select(athlete => athlete.Data.Position));
    }

    [Fact]
    public void TwoFinishersInOneFrameGoByHowFarPastTheLineTheyWere()
    {
        var standings = new RaceStandings(athlete => progress[athlete]);
        var (behind, ahead) = (Athlete(), Athlete());
        (progress[behind], progress[ahead]) = (1.001f, 1.02f);
        standings.Finish(behind, 10);
        standings.Finish(ahead, 10);
        Assert.True(standings.Compare(ahead, behind) < 0);
    }

    [Fact]
    public void TwoWhoCrossTheLineInOneStepAreTimedWhereEachCrossedAndEqualPacesTie()
    {
        // A 10 m lane: at 10.1 and 10.15 m/s both boats (or riders) cross in the same fiftieth of a second, 0.99 s and
        // 0.985 s in; a third at the first's pace ties with it, as it truly does.
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var crossings = new List<(float Speed, int Frame, float Time)>();
        foreach (var speed in (float[])[10.1f, 10.15f, 10.1f])
        {
            var follower = Spawn(new SplineController());
            var line = new SplineTrigger(1);
            line.TriggerReachedCallback = _ =>
                crossings.Add(
                    (speed, Frame.Count, RaceClock.CrossedAt(1, Frame.FixedDeltaTime, follower.ShareOfStepPast))
                );
            follower.SetSpline(path, [line]);
            follower.SetSpeed(speed);
            follower.StartSpline();
        }
        var clock = new RaceClock();
        clock.Start();
        clock.Tick(1f / 60);

        StepSeconds(1.2f);

        Assert.Equal(3, crossings.Count);
        Assert.Single(crossings.Select(crossing => crossing.Frame).Distinct());
        var (slower, quicker, tied) = (crossings[0].Time, crossings[1].Time, crossings[2].Time);
        Assert.Equal(10 / 10.1f - 10 / 10.15f, slower - quicker, 4);
        Assert.Equal(slower, tied);
        // A stride across the line within a frame, as the sprinters and swimmers take it: a third of it past the
        // line is a third of the frame back on the clock.
        Assert.Equal(clock.Time - clock.LastStep / 3, clock.CrossedAt(RaceClock.ShareBeyond(0.1f, 0.3f)), 5);
        Assert.Equal((0, 1), (RaceClock.ShareBeyond(0.1f, 0), RaceClock.ShareBeyond(2, 1)));
    }

    [Fact]
    public void CrossingsInTheStepsOfDifferentFramesAreTimedInTheOrderAndAtTheGapsOfTheirCrossing()
    {
        // Forty-one riders (or boats) a little apart in pace cross a 10 m line over several physics steps, each timed
        // from a race clock that ticks in the frames' updates, as the races' clocks do: every time must lie where its
        // crossing truly fell, 10 m over its pace, so that none who crossed later reads an earlier time.
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var clock = Spawn(new TickingClock()).Clock;
        var crossings = new List<(float Truth, float Time)>();
        for (var i = 0; i <= 40; i++)
        {
            var (speed, follower, line) = (9.5f + i * 0.025f, Spawn(new SplineController()), new SplineTrigger(1));
            line.TriggerReachedCallback = _ =>
                crossings.Add((10 / speed, RaceClock.CrossedInStep(clock.Time, clock.Rate, follower.ShareOfStepPast)));
            follower.SetSpline(path, [line]);
            follower.SetSpeed(speed);
            follower.StartSpline();
        }
        clock.Start();

        StepSeconds(1.2f);

        Assert.Equal(41, crossings.Count);
        var errors = crossings.Select(crossing => crossing.Time - crossing.Truth).ToList();
        Assert.True(
            errors.Max() - errors.Min() < 0.0005f && MathF.Abs(errors.Average()) < 0.0005f,
            $"crossings timed from {errors.Min():0.0000} s to {errors.Max():0.0000} s away from where they fell"
        );
        Assert.Equal(crossings.OrderBy(crossing => crossing.Truth), crossings.OrderBy(crossing => crossing.Time));
    }

    [Fact]
    public void AStraightCourseCountsOnlyTheWayAlongItsLane()
    {
        var runner = new SceneObject("Runner").Spawn().Transform;
        var course = RaceCourse.Straight(runner, new(0, 0, 5), new(-100, 0, 5));
        runner.Position = new(-25, 3, 9);
        Assert.Equal((0.25f, false), (course.Progress, course.IsPastFinish));
        runner.Position = new(-100, 0, 5);
        Assert.True(course.IsPastFinish);
    }

    [Fact]
    public void TheClockRunsAtItsRateOnlyWhileRunning()
    {
        var clock = new RaceClock();
        clock.Tick(1);
        clock.Start();
        clock.Tick(2);
        clock.Rate = 0.2f;
        clock.Tick(5);
        clock.Stop();
        clock.Tick(5);
        Assert.Equal(3, clock.Time, 4);
        clock.Reset();
        Assert.Equal((0, 1, false), (clock.Time, clock.Rate, clock.IsRunning));
    }

    [Theory]
    [InlineData(0, 4, 2)]
    [InlineData(2, 4, 6)]
    [InlineData(9, 4, 10)]
    [InlineData(0, 0, 10)]
    public void ARampClimbsEvenlyAndLandsOnItsTarget(float timer, float seconds, float speed) =>
        Assert.Equal(speed, SpeedRamp.Between(2, 10, timer, seconds));

    [Fact]
    public void RivalsTakeTheProfilesInLoadOrderRoundAgainAndAnEmptyTableIsNamed()
    {
        string[] profiles = ["slow", "steady", "quick"];
        Assert.Equal(
            ["slow", "steady", "quick", "slow", "steady"],
            Enumerable.Range(0, 5).Select(index => RaceProfiles.InLoadOrder(profiles, index))
        );

        Assert.Null(RaceProfiles.InLoadOrder(Array.Empty<string>(), 2));
        Assert.Contains("String", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AnOpponentsRampAdvancesWithTheFrames()
    {
        var ramp = new SpeedRamp(
            new DistanceAiData
            {
                minSpeed = 4,
                topSpeed = 8,
                secondsForTopSpeed = 2,
            }
        );
        Assert.Equal(6, ramp.Advance(1));
        Assert.Equal(8, ramp.Advance(5));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheStarterGivesReadySetAndGoThenStartsTheRace(bool poses, bool waitsForPlayer)
    {
        var log = new List<string>();
        var listener = new Listener(log);
        MessageRelay.Register(listener, typeof(MinigameEvents), typeof(MinigameInteractionEvents));
        Starter.Log = log;
        var machine = StartTheStarter(poses, waitsForPlayer);

        for (var i = 0; i < 5 * Frame.Rate; i++)
        {
            Step();
            machine.Update();
            if (poses && log.Count == 1 && i % 10 == 0)
                MessageRelay.Dispatch(DistanceEvents.AthleteReady);
        }
        if (waitsForPlayer)
        {
            Assert.DoesNotContain("race", log);
            MessageRelay.Dispatch(MinigameInteractionEvents.PlayerInteracted);
            Step();
        }

        Assert.Equal(
            [
                "CommandReady",
                "CommandSet",
                "AllowInputs",
                "CommandGo",
                .. waitsForPlayer ? ["PlayerInteracted"] : Array.Empty<string>(),
                "race",
            ],
            log
        );
        MessageRelay.UnregisterFromAll(listener);
        machine.Dispose();
    }

    [Fact]
    public void ATestScenesBareHudShowsEachOfTheStartersCommandsForItsTime()
    {
        StartUp();
        var hud = Assets
            .Load<Template>(TestHud.Address)
            .Instantiate(ViewManager.Instance.MainUICanvasRectTransform)
            .Require<MinigameTestHud>();
        var machine = StartTheStarter(poses: false, waitsForPlayer: false);

        // What the HUD shows, frame after frame, each stretch once.
        List<string> shown = [];
        for (var i = 0; i < 6 * Frame.Rate; i++)
        {
            Step();
            machine.Update();
            var now = hud.threeCommand.Object.ActiveSelf ? hud.threeCommand.GetID() : "";
            if (shown.Count == 0 || shown[^1] != now)
                shown.Add(now);
        }

        Assert.Equal(
            ["", LocID.Minigames__All_Intro_Countdown_1, "", LocID.Minigames__All_Intro_Countdown_2, "", "go", ""],
            shown
        );
        machine.Dispose();
    }

    private static StateMachine<MinigameParameterData> StartTheStarter(bool poses, bool waitsForPlayer)
    {
        var machine = new StateMachine<MinigameParameterData>();
        machine.ParameterData.TimingData = new()
        {
            readyDelay = 0.5f,
            readyDuration = 1,
            setDelay = 0.5f,
            setDuration = 1,
            goDelay = 0.5f,
            goDuration = 0.6f,
        };
        (Starter.Poses, Starter.Player) = (poses, waitsForPlayer);
        machine.SetState<Starter>(forced: true);
        return machine;
    }

    private static BaseAthleteController Athlete(bool isPlayer = false)
    {
        var athlete = new Runner { athleteCustomizer = null!, animator = null! };
        if (isPlayer)
            athlete.Data.Initialize(0, isPlayer: true, CountryCode.AFG, "Runner", isAlly: false);
        return athlete;
    }

    /// <summary>A race clock that ticks in the frame's update, as a race state ticks its own.</summary>
    private sealed class TickingClock : Component
    {
        public RaceClock Clock { get; } = new();

        protected override void OnUpdate() => Clock.Tick(Frame.DeltaTime);
    }

    private sealed class Runner : BaseAthleteController
    {
        protected override void PlayQualifiedAnim() { }

        protected override void PlayDisqualifiedAnim() { }
    }

    private sealed class Listener(List<string> log) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data) => log.Add($"{message}");
    }

    private sealed class Starter : ThreeCommandState<MinigameParameterData>
    {
        public static List<string> Log = [];
        public static bool Poses;
        public static bool Player;

        protected override string GoText => "go";
        protected override bool WaitsForReadyPoses => Poses;
        protected override int AthleteCount => 3;
        protected override float? InputsBeforeGo => 0.2f;
        protected override bool WaitsForPlayer => Player;

        protected override void StartRace() => Log.Add("race");
    }

    /// <summary>
    /// The athlete screen and the loading screen, the lesson, the intro and the HUD, the park and the unlock call each
    /// race one thing ("100 m Sprint" on one screen and "100 m" on the next read as two events).
    /// </summary>
    [Theory]
    [InlineData(SportType.Cycling, DeviceLanguage.English)]
    [InlineData(SportType.Cycling, DeviceLanguage.French)]
    [InlineData(SportType.Rowing, DeviceLanguage.English)]
    [InlineData(SportType.Rowing, DeviceLanguage.French)]
    [InlineData(SportType.HundredMeters, DeviceLanguage.English)]
    [InlineData(SportType.HundredMeters, DeviceLanguage.French)]
    [InlineData(SportType.SwimmingFiftyMeters, DeviceLanguage.English)]
    [InlineData(SportType.SwimmingFiftyMeters, DeviceLanguage.French)]
    public void EveryRaceHasOneNameEverywhere(SportType sport, DeviceLanguage language)
    {
        StartUp();
        Run(Localization.ChangeLanguage(language));
        var (own, venue, unlock) = sport switch
        {
            SportType.Cycling => ("Cycling", "Velodrome", "Cycling"),
            SportType.Rowing => ("Rowing", "RowingPier", "Rowing"),
            SportType.HundredMeters => ("100m", "VanticStadium", "HundredMeter"),
            _ => ("Swimming", "SwimmingPool", "Swimming"),
        };
        string[] names =
        [
            $"Minigames__{own}_Event_Name",
            SportEventStrings.SportTextDictShortFullCaps[sport],
            SportEventStrings.SportTextDict[sport],
            $"Builder__StadiumPopUp_{venue}_Name_Small",
            $"ContentUnlock_{unlock}",
        ];
        Assert.Single(names.Select(Localization.GetText).Distinct());
    }

    /// <summary>
    /// The athlete screen's best of every race reads as a time, as the 100 m's did: the track, the lake and the pool
    /// showed a bare "26.21".
    /// </summary>
    [Theory]
    [InlineData(SportType.Cycling, DeviceLanguage.English)]
    [InlineData(SportType.Rowing, DeviceLanguage.French)]
    [InlineData(SportType.HundredMeters, DeviceLanguage.English)]
    [InlineData(SportType.SwimmingFiftyMeters, DeviceLanguage.French)]
    public void EveryRacesBestOnTheAthleteScreenReadsAsATime(SportType sport, DeviceLanguage language)
    {
        StartUp();
        Run(Localization.ChangeLanguage(language));
        Assert.Equal("26.21 s", Korvane.Game.AthleteModule.PersonalBestController.WithUnit(sport, "26.21"));
    }

    /// <summary>Each race once wrote its clock its own way ("8.38s" on the lake, "19.47 s" in the pool); all write "8.38s".</summary>
    [Theory]
    [InlineData(SportType.Cycling, DeviceLanguage.English, "^\\d+\\.\\d\\ds$")]
    [InlineData(SportType.Rowing, DeviceLanguage.French, "^\\d+,\\d\\ds$")]
    [InlineData(SportType.HundredMeters, DeviceLanguage.English, "^\\d+\\.\\d\\ds$")]
    [InlineData(SportType.SwimmingFiftyMeters, DeviceLanguage.French, "^\\d+,\\d\\ds$")]
    public void EveryRaceClockWritesTwoDecimalsAndTheUnitStraightAfter(
        SportType sport,
        DeviceLanguage language,
        string written
    )
    {
        StartUp();
        Run(Localization.ChangeLanguage(language));
        try
        {
            EnterCompetition(sport, SportEventType.Expert);
            var race = () => Services.MinigameService.CurrentHandler;
            StepUntil(
                () =>
                    race() switch
                    {
                        CyclingMinigameHandler track => track.IsRacing && track.RaceTime > 1,
                        RowingMinigameHandler lake => lake.RaceInProgress && lake.RaceTime > 1,
                        HundredMeterMinigameHandler sprint => sprint.RaceTime > 1,
                        SwimmingMinigameHandler pool => pool.IsRacing && pool.RaceTime > 1,
                        _ => false,
                    },
                90
            );
            Step(2);
            Label clock = race() switch
            {
                CyclingMinigameHandler => Scenes.Find<CyclingHud>()!.raceTimer,
                RowingMinigameHandler => Scenes.Find<RowingHud>()!.raceTimer,
                HundredMeterMinigameHandler => Scenes.Find<DistanceHud>()!.raceTimer,
                _ => Scenes.Find<SwimmingHud>()!.raceTimer,
            };
            Assert.Matches(written, clock.Text);
        }
        finally
        {
            Run(Localization.ChangeLanguage(DeviceLanguage.English));
        }
    }
}
