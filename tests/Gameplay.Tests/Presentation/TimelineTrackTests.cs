/*
 * Plays small timelines built in code and checks what their tracks do to an object's position, to
 * the time scales and to sounds. A director is spawned around each timeline and is either moved by
 * hand, with Time and then Evaluate, or played and stepped frame by frame. Time dilation works on
 * one of two values, the global Frame.TimeScale or the director's own Speed. The tests check both,
 * so that a change meant for one does not leak into the other.
 */
using Korvane.Content.Sounds;
using Korvane.Core.Timelines;
using Korvane.Engine.Audio;

namespace Korvane.Tests.Presentation;

public sealed class TimelineTrackTests : EngineTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void CrossFadingClipsBlendAlongOneSplineOrBetweenTwo(bool sameSpline, float expectedZ)
    {
        var first = Line(z: 0);
        var target = new SceneObject().Spawn().Transform;
        var track = new PositionOnSplineTrack { Binding = target }
            .Add(Clip(first, 0.2f, start: 0))
            .Add(Clip(sameSpline ? first : Line(z: 10), 0.6f, start: 1));
        var director = Spawn(new Director(new Timeline(track)));

        director.Time = 1.5f;
        director.Evaluate();
        // The clips overlap from 1 to 2, so at 1.5 each has half the weight. On one spline the
        // parameters blend: 0.4 gives x 40 and z 0. On two, the points (20, 0, 0) and (60, 0, 10)
        // blend to x 40 and z 5.
        Assert.True(Vector3.Distance(new Vector3(40, 0, expectedZ), target.Position) < 0.1f, $"{target.Position}");
    }

    [Theory]
    [InlineData(true, 0.2f, 1)]
    [InlineData(false, 1, 0.2f)]
    public void DilationLastsNoLongerThanItsTimeline(bool global, float timeScale, float speed)
    {
        var clip = new TimeDilationAsset { Duration = 2 };
        clip.Behaviour.SetTimeScale(0.2f, global);
        var director = Spawn(new Director(new Timeline(new TimeDilationTrack().Add(clip))));
        director.Play();
        Step(2);
        Assert.Equal(timeScale, Frame.TimeScale, 1e-5f);
        Assert.Equal(speed, director.Speed, 1e-5f);

        director.Stop();
        // Stopping in the middle of the clip must put both values back to 1, or the slow motion
        // would outlive its timeline.
        Assert.Equal((1, 1), (Frame.TimeScale, director.Speed));
    }

    [Theory]
    [InlineData(false, 6, 0.5f)]
    [InlineData(true, 1.5f, 2)]
    [InlineData(false, 0, 1)]
    [InlineData(false, -1, 1)]
    public void ASlowedSectionIsFittedToTheTimeItMustFill(bool global, float realSeconds, float expected)
    {
        var clip = new TimeDilationAsset
        {
            Start = 1,
            Duration = 4,
            EaseIn = 0.5f,
            EaseOut = 0.5f,
        };
        // The eases are cut off at both ends: 1 + 0.5 is 1.5 and 5 - 0.5 is 4.5, which leaves 3
        // seconds at the full effect.
        Assert.Equal((1.5f, 4.5f), (clip.SlowedFrom, clip.SlowedTo));

        // The scale is the section's length divided by the real time to fill: 3 / 6 is 0.5 and 3 /
        // 1.5 is 2. A time of zero or less cannot be filled and gives 1.
        Assert.Equal(expected, clip.FitSlowedSection(clip.SlowedFrom, clip.SlowedTo, realSeconds, global), 1e-5f);
        var director = Spawn(new Director(new Timeline(new TimeDilationTrack().Add(clip))));
        director.Play();
        director.Time = 3;
        director.Evaluate();
        // Time 3 lies between the eases, so the fitted scale applies in full, and only to the
        // value that was chosen.
        Assert.Equal(global ? (expected, 1f) : (1f, expected), (Frame.TimeScale, director.Speed));
        // An empty section, from 2 to 2, also gives 1, not 0, which would stop time.
        Assert.Equal(1, clip.FitSlowedSection(2, 2, 5));
    }

    [Fact]
    public void TheMixerRetunesEveryClipAndPutsThemBackToTheDirectorsSpeed()
    {
        TimeDilationAsset first = new() { Duration = 2 },
            second = new() { Start = 2, Duration = 2 };
        var track = new TimeDilationTrack();
        track.Add(first).Add(second);
        var director = Spawn(new Director(new Timeline(track)) { Speed = 0.8f });
        director.Play();
        Step();
        // The mixer is read only after the director has played for a frame.
        var mixer = track.MixerBehaviour!;

        mixer.SetClipsTimescale(0.25f, isGlobalTimeScale: true);
        mixer.SetClipsTimescale(0.5f, isGlobalTimeScale: false);
        Assert.All(
            new[] { first, second },
            clip => Assert.Equal((0.25f, 0.5f), (clip.Behaviour.globalTimeScale, clip.Behaviour.timelineTimeScale))
        );

        // The global scale returns to 1 but the timeline's to 0.8, the speed the director was
        // given, so a reset does not speed the timeline up.
        mixer.ResetClipsTimescale();
        Assert.All(
            new[] { first, second },
            clip => Assert.Equal((1, 0.8f), (clip.Behaviour.globalTimeScale, clip.Behaviour.timelineTimeScale))
        );
    }

    [Fact]
    public void AClipDoesNotUndoTheGamesPause()
    {
        var clip = new TimeDilationAsset { Start = 1, Duration = 2 };
        clip.Behaviour.SetTimeScale(0.5f, isGlobalTimeScale: true);
        var director = Spawn(new Director(new Timeline(new TimeDilationTrack().Add(clip))));
        director.Play();
        Step();

        // The director still stands before the clip's start at 1. The track must not write a scale
        // of its own there, or it would end the pause.
        Frame.TimeScale = 0;
        Step(3);
        Assert.Equal(0, Frame.TimeScale);
    }

    [Fact]
    public void SoundCuesPlayAtTheirAnchorAndStop()
    {
        SoundBank
            .In(AudioContextID.Default)
            .Add(
                AudioID.ArrowHit,
                () => new AudioEvent { audioSource = new() { Clip = new AudioClip("hit", 5, () => []) } }
            );
        Run(AudioManager.Instance.LoadContext(AudioContextID.Default));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Default));

        var track = new AudioSignalTrack()
            .Stop(0, AudioID.ArrowHit)
            .Play(0.1f, AudioID.ArrowHit, "Target")
            .Stop(0.5f, AudioID.ArrowHit);
        // A plain marker without a sound lies between the cues, and the receiver has to pass over
        // it.
        track.Mark(new Marker { Time = 0.2f });
        var target = new SceneObject("Target").Spawn().Transform;
        var director = new SceneObject("Cues")
            .With(new AudioSignalReceiver())
            .With(new Director(new Timeline(track)))
            .Spawn()
            .Require<Director>()
            .SetReference("Target", target);
        director.Play();

        StepSeconds(0.3f);
        // At about 0.3 the cue from 0.1 is playing and hangs under its anchor. By 0.6 the stop at
        // 0.5 has removed the sound's object.
        Assert.Same(target, Scenes.FindAll<AudioEventBase>().Single().Transform.Parent);
        StepSeconds(0.3f);
        Assert.Empty(Scenes.FindAll<AudioEventBase>());
    }

    /// <summary>
    /// The line runs from x 0 to x 100, so a parameter of 0.2 lies at x 20, and z tells two lines
    /// apart.
    /// </summary>
    private static SplinePath Line(float z) =>
        Spawn(new SplinePath(Spline.Through(new Vector3(0, 0, z), new Vector3(100, 0, z))));

    /// <summary>
    /// The constant curve holds the object at one point for the clip's two seconds, so any movement
    /// in the result comes from blending.
    /// </summary>
    private static PositionOnSplineAsset Clip(SplinePath spline, float t, float start) =>
        new(new PositionOnSplineBehaviour(spline) { NormalizedT = Curve.Constant(t) }) { Start = start, Duration = 2 };
}
