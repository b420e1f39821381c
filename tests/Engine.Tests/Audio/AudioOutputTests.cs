/*
 * Checks the timing and mixing of AudioSource and AudioOutput by examining rendered samples in
 * place of a device. Start opens the output, plays a clip and waits for it to be ready; Listen
 * then takes turns stepping a frame and rendering that frame's samples, which keeps game time and
 * sound together. The first test leaves the output closed, and the last renders extra sound to
 * drive the two clocks apart. The output is shared through static methods, so Dispose closes it
 * after each test.
 */
using Korvane.Engine.Audio;

namespace Korvane.Engine.Tests.Audio;

public sealed class AudioOutputTests : EngineTest
{
    /// <summary>
    /// The factor 2 is for the two channels, whose values alternate in the buffer.
    /// </summary>
    private const int SamplesPerFrame = AudioOutput.SampleRate / Frame.Rate * 2;

    public override void Dispose()
    {
        AudioOutput.Close();
        base.Dispose();
    }

    [Fact]
    public void WithoutADevicePlaybackRunsOnFramesAndNothingIsRendered()
    {
        // The loader throws if it is ever called, which would show that samples were wanted
        // without a device.
        var source = Spawn(
            new AudioSource { Clip = new AudioClip("never", 1, () => throw new InvalidOperationException()), Pitch = 2 }
        );
        // Playback must go on even while the game's time stands still.
        Frame.TimeScale = 0;

        source.Play(delay: 1);
        StepSeconds(1.25f);
        source.Pause();
        StepSeconds(5);
        source.Resume();
        // Of the 1.25 seconds the delay takes 1, and the other 0.25 at pitch 2 play 0.5 of the
        // clip. The 5 seconds of pause add nothing.
        Assert.Equal(0.5f, source.Time, 0.05f);
        Assert.True(source.IsPlaying);
        // Another 0.3 seconds at pitch 2 are 0.6, which takes the time past the clip's length of
        // 1.
        StepSeconds(0.3f);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASeamlessClipPlayedAgainEachTimeItEndsHasNoGapAndStopsWithoutAClick()
    {
        var source = Start(Sine(100, 0.5f));

        var looping = Listen(
            120,
            () =>
            {
                if (!source.IsPlaying)
                    source.Play();
            }
        );
        source.Stop();
        var heard = looping.Concat(Listen(10)).ToArray();

        // A period at 100 Hz is shorter than a frame, so each frame should hold a full peak near
        // 0.5; a gap between two plays would lower it. The first five frames are left out.
        Assert.All(looping.Skip(SamplesPerFrame * 5).Chunk(SamplesPerFrame), frame => Assert.True(frame.Max() > 0.49f));
        // Values two apart are neighbours in the same channel, and a large step between them would
        // be heard as a click.
        Assert.True(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, heard[^1], 0.001f);
    }

    [Fact]
    public void ManyLoudSourcesDoNotClip()
    {
        for (var i = 0; i < 6; i++)
            Start(Sine(100, 0.9f));

        // The six tones could add up to 5.4, yet the peak must stay below full scale while still
        // being loud.
        Assert.InRange(Listen(10).Max(), 0.8f, 0.96f);
    }

    [Fact]
    public void ASnapshotMufflesOverItsTimeOnTopOfTheExposedVolume()
    {
        var mixer = new AudioMixer();
        var parent = mixer.AddGroup("All", exposedVolume: "volume");
        var source = Start(Sine(4000, 0.8f));
        (source.Group, source.Loop) = (mixer.AddGroup("Child", parent), true);
        // In decibels: -6.02 halves the level, so the tone of 0.8 is heard at 0.4 before the
        // muffling takes hold.
        mixer.SetParameter("volume", -6.02f);

        new MixerSnapshot(mixer, "Under").With(parent, cutoff: 400).TransitionTo(1);

        Assert.Equal(0.4f, Listen(5).Max(), 0.05f);
        Listen(60);
        // The transition's second is over, and a tone of 4000 Hz lies far above the cutoff of 400:
        // nearly gone, but not silent.
        Assert.InRange(Listen(5).Max(), 0.001f, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeviceThatRanOnWhileFramesStalledIsBroughtBackOnlyForASoundThatAClockFollows(bool followed)
    {
        // Each sample tells where in the clip it is: a tenth of full scale a second.
        var source = Start(Ramp(seconds: 4));
        source.FollowsFrames = followed;
        Listen(30);
        // Renders half a second of sound without stepping a frame, as a device does while the game
        // stalls.
        AudioOutput.Render(new float[SamplesPerFrame * 30]);

        var heard = Listen(1);

        // Half a second of frames went by, and a second of sound; a sound that nothing follows rings on through it.
        Assert.Equal(31f / Frame.Rate, source.Time, 0.001f);
        // A followed sound is back at the frames' time, 31/60 of a second, and reads about 0.052.
        // Otherwise 30 stepped and 30 stalled frames have sounded, one second, which reads 0.1.
        Assert.Equal((followed ? source.Time : 1) / 10, heard[0], 0.003f);
    }

    /// <summary>
    /// Halving i as an integer gives both channels the same value. A quarter of a second holds
    /// whole periods of the pitches used, 25 at 100 Hz, so the end meets the start as IsSeamless
    /// needs.
    /// </summary>
    private static AudioClip Sine(float pitch, float level) =>
        new(
            "sine",
            0.25f,
            () =>
                [
                    .. Enumerable
                        .Range(0, AudioOutput.SampleRate / 2)
                        .Select(i => level * MathF.Sin(MathF.Tau * pitch * (i / 2) / AudioOutput.SampleRate)),
                ]
        )
        {
            IsSeamless = true,
        };

    private static AudioClip Ramp(float seconds) =>
        new(
            "ramp",
            seconds,
            () =>
                [
                    .. Enumerable
                        .Range(0, (int)(seconds * AudioOutput.SampleRate) * 2)
                        .Select(i => i / 2 / 10f / AudioOutput.SampleRate),
                ]
        );

    private static AudioSource Start(AudioClip clip)
    {
        AudioOutput.Open();
        var source = Spawn(new AudioSource { Clip = clip });
        source.Play();
        // The wait keeps the time that loading takes out of what the tests hear.
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
        return source;
    }

    private static float[] Listen(int frames, Action? eachFrame = null)
    {
        var heard = new float[frames * SamplesPerFrame];
        for (var i = 0; i < frames; i++)
        {
            // Runs before the step, so that a Play in it counts for this frame's sound.
            eachFrame?.Invoke();
            Step();
            AudioOutput.Render(heard.AsSpan(i * SamplesPerFrame, SamplesPerFrame));
        }
        return heard;
    }
}
