/*
 * Tests how a Director plays a Timeline: which clips, signals and events fire, in what order, and
 * when a playing is built and dropped. Direct spawns a director with a receiver beside it, and the
 * callbacks, the noting clip and the counting track write into the shared list heard, whose
 * contents are then compared with the expected order. A test sets up the timeline, calls Play,
 * Pause, Prepare or Stop, and steps the engine so that time passes. ShowingTrack makes evaluation
 * visible by switching an object on and off.
 */
using Korvane.Engine.Animation;
using Korvane.Engine.Timelines;
using Korvane.Engine.Tweening;

namespace Korvane.Engine.Tests.Timelines;

public class DirectorTests : EngineTest
{
    /// <summary>
    /// Shared by the signals, clips, mixers and Stopped handlers of one test, so that their order
    /// relative to one another can be checked.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void NothingIsSkippedHoweverLongTheStep(float speed)
    {
        var actor = Spawn(new Animator()).On("Landed", () => heard.Add("landed"));
        var actorTrack = new AnimationTrack();
        // The first clip lasts a mere 0.001 s and the event falls at 0.3 + 0.7 = 1 s, the very end
        // of the timeline, so a step that looked at nothing but the time it arrives at would miss
        // them.
        var timeline = new Timeline(
            new Track().Add(new NotingClip(heard) { Start = 0.1f, Duration = 0.001f }),
            actorTrack.Play(0.3f, new Clip("Jump").MoveY((0, 0), (0.7f, 2, Ease.Linear)).Event(0.7f, "Landed"))
        );
        // The signals are added out of time order on purpose. The track was made without an
        // object, so the director binds it to the actor here.
        var director = Direct(timeline.Emit(1, "b").Emit(0, "a")).Bind(actorTrack, actor.Object);
        director.Speed = speed;

        director.Play();
        StepSeconds(2);

        // Sorted by name, this shows that each entry came exactly once, whatever the order; the
        // next line checks the order of the ending.
        Assert.Equal(["a", "b", "landed", "start", "stop", "stopped"], heard.Order());
        Assert.Equal(["b", "stopped"], heard[^2..]);
        Assert.Equal(2, actor.Transform.Position.Y, 1e-5f);
    }

    [Fact]
    public void ASeekFiresOnlyWhatItLandsOnAndLoopsRepeatAllButOnceMarkers()
    {
        // Starting at 0.5 fires c, which is retroactive though its 0.1 has passed, and b, which
        // lies exactly there, but not a. Another 1.2 s runs to 1.7, which wraps to 0.7 and passes
        // a and b again, while c, emitted once, stays silent.
        var timeline = new Timeline { Duration = 1 }
            .Emit(0.2f, "a")
            .Emit(0.5f, "b")
            .Mark(
                new SignalEmitter("c")
                {
                    Time = 0.1f,
                    Retroactive = true,
                    EmitOnce = true,
                }
            );
        var director = Direct(timeline);
        (director.WrapMode, director.Time) = (WrapMode.Loop, 0.5f);

        director.Play();
        StepSeconds(1.2f);

        Assert.Equal(["c", "b", "a", "b"], heard);
    }

    [Fact]
    public void APausedDirectorShowsNothingUntilAskedAndAStoppedOneDoesNotResume()
    {
        var prop = new SceneObject().Spawn();
        var director = Direct(
            new(new ShowingTrack(prop, 1, 2), new Track().Add(new NotingClip(heard) { Duration = 2 }))
        );
        // One step starts the noting clip and switches the prop off, since the showing track
        // covers 1 to 2 s.
        director.Play();
        Step();
        director.Pause();
        // Setting the time of a paused director moves it without evaluating the tracks, so the
        // prop stays off through five steps until Evaluate is called.
        director.Time = 1.5f;
        Step(5);
        Assert.False(prop.ActiveSelf);
        director.Evaluate();
        Assert.True(prop.ActiveSelf);

        // Stop ends the running clip before Stopped is raised, and Resume has an effect on a
        // paused director but not on a stopped one.
        director.Stop();
        director.Resume();
        Step();
        Assert.Equal(PlayState.Stopped, director.State);
        Assert.Equal(["start", "stop", "stopped"], heard);
    }

    [Fact]
    public void AReceiverTellsWhichSignalsItAnswers()
    {
        var receiver = Direct(new Timeline()).Object.Get<SignalReceiver>()!;
        // Direct registers a, b and c, so d has no reaction.
        Assert.True(receiver.Reacts("b"));
        Assert.False(receiver.Reacts("d"));
    }

    [Fact]
    public void AnAnimatorGetsItsObjectBackWhenTheTimelineStops()
    {
        var actor = Spawn(new Animator(new AnimatorController().State(new Clip("Idle").MoveX((0, 1)))));
        var director = Direct(new(new AnimationTrack(actor).Play(0, new Clip("Bow", 1).MoveX((0, 5)))));
        // With Hold the director still counts as playing after the end and keeps the last pose, X
        // = 5. Once it stops, the animator's own Idle state puts X back to 1 in the next step.
        director.WrapMode = WrapMode.Hold;
        director.Play();
        StepSeconds(2);
        Assert.Equal((5, true), (actor.Transform.Position.X, director.IsPlaying));

        director.Stop();
        Step();
        Assert.Equal(1, actor.Transform.Position.X);
    }

    [Fact]
    public void APreparedDirectorShowsAndFiresNothingUntilItPlaysAndThenPlaysWhatItBuilt()
    {
        var prop = new SceneObject().Spawn();
        prop.SetActive(false);
        var counting = new CountingTrack(heard);
        var timeline = new Timeline(
            new ShowingTrack(prop, 0, 0.5f),
            counting,
            new Track().Add(new NotingClip(heard) { Duration = 0.5f })
        ).Emit(0, "a");
        var director = Direct(timeline);

        // The second call must reuse what the first one built, which is why "made" is heard once.
        director.Prepare();
        director.Prepare();
        Step(3);
        Assert.Equal((false, PlayState.Stopped), (prop.ActiveSelf, director.State));
        Assert.Equal(["made"], heard);

        director.Play();
        Step();
        Assert.True(prop.ActiveSelf);
        StepSeconds(1);
        // No second "made" comes after Play, so the prepared mixer is the one that played. It is
        // dropped after its clips stop and before Stopped is raised.
        Assert.Equal(["made", "start", "a", "stop", "gone", "stopped"], heard);
    }

    /// <summary>
    /// In all three cases the mixer that Prepare built is dropped and Play has to build another.
    /// The timeline lasts 1 s, so the single step after Play doesn't reach its end and add a second
    /// "gone". Stopping a director that was merely prepared raises no Stopped.
    /// </summary>
    [Theory]
    [InlineData("timeline")]
    [InlineData("stop")]
    [InlineData("evaluate")]
    public void WhatAPreparedDirectorBuiltGoesWithAChangeOfTimelineAStopOrAShowing(string change)
    {
        var director = Direct(new(new CountingTrack(heard)) { Duration = 1 });
        director.Prepare();
        switch (change)
        {
            case "timeline":
                director.Timeline = new(new CountingTrack(heard)) { Duration = 1 };
                break;
            case "stop":
                director.Stop();
                break;
            default:
                director.Evaluate();
                break;
        }

        director.Play();
        Step();
        Assert.Equal(["made", "gone", "made"], heard);
    }

    /// <summary>
    /// Puts the receiver on the director's own object, where signals are looked for, and answers a,
    /// b and c by noting their names.
    /// </summary>
    private Director Direct(Timeline timeline)
    {
        var director = Spawn(new Director(timeline));
        var receiver = director.Object.Add(new SignalReceiver());
        foreach (var name in new[] { "a", "b", "c" })
            receiver.On(name, () => heard.Add(name));
        director.Stopped += _ => heard.Add("stopped");
        return director;
    }

    private sealed class NotingClip(List<string> notes) : TimelineClip
    {
        public override void OnStart(Director director) => notes.Add("start");

        public override void OnStop(Director director) => notes.Add("stop");
    }

    /// <summary>Notes each playing built for it and each one dropped.</summary>
    private sealed class CountingTrack(List<string> notes) : Track
    {
        public override TrackMixer CreateMixer() => new Mixer(notes);

        private sealed class Mixer(List<string> notes) : TrackMixer
        {
            public override void OnCreate() => notes.Add("made");

            public override void Evaluate(float time) { }

            public override void OnDestroy() => notes.Add("gone");
        }
    }

    /// <summary>Shows its object from one time to another, so that the test sees when the track is evaluated.</summary>
    private sealed class ShowingTrack : Track
    {
        public ShowingTrack(SceneObject binding, float start, float end)
        {
            Binding = binding;
            Clips.Add(new() { Start = start, Duration = end - start });
        }

        public override TrackMixer CreateMixer() => new Mixer();

        private sealed class Mixer : TrackMixer
        {
            /// <summary>
            /// The start is included and the end is not, so a clip from 1 to 2 shows its object at
            /// 1 and hides it at 2. With nothing bound the call does nothing.
            /// </summary>
            public override void Evaluate(float time) =>
                Bound<SceneObject>()?.SetActive(Track.Clips.Any(clip => time >= clip.Start && time < clip.End));
        }
    }
}
