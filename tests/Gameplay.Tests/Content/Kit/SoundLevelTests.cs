/*
 * Feeds generated tones to the sound check and compares its measurements and the faults it reports
 * with values worked out from the tone's amplitude and length. Both tests get their samples from
 * one generator, so no sound asset is needed.
 */
using Korvane.Content.Sounds;
using Korvane.Engine.Audio;

namespace Korvane.Tests.Content.Kit;

public sealed class SoundLevelTests
{
    [Theory]
    [InlineData(0.99f, 0.5f, 0f, "peaks above -0.3 dBFS")]
    [InlineData(0.005f, 0.5f, 0f, "is softer than -40 dBFS")]
    [InlineData(0.5f, 0.005f, 0.5f, "is heard only as a click")]
    [InlineData(0.5f, 0.4f, 0.1f, "")]
    public void ASoundMustPlayBelowFullScaleAndAudiblyForLongerThanAClick(
        float amplitude,
        float toneSeconds,
        float silenceSeconds,
        string fault
    )
    {
        var level = SoundCheck.Measure("tone", Tone(amplitude, toneSeconds, silenceSeconds));
        // Joining the faults makes a row fail on an unexpected second fault too.
        Assert.Equal(fault, string.Join(", ", SoundCheck.LevelFaults(level)));
    }

    [Fact]
    public void ASoundIsMeasuredAtTheVolumeItPlaysAt()
    {
        var samples = Tone(0.5f, 0.5f, 0);
        var (full, half) = (SoundCheck.Measure("full", samples), SoundCheck.Measure("half", samples, 0.5f));

        Assert.Equal(0.5f, full.Peak, 0.01f);
        // The root mean square of a sine is its peak over √2, here about 0.354.
        Assert.Equal(0.5f / MathF.Sqrt(2), full.Loudness, 0.01f);
        // Half the volume is 20 × log10(0.5) = -6.02 dB.
        Assert.Equal(-6.02f, half.LoudnessDecibels - full.LoudnessDecibels, 0.01f);
        Assert.Equal(0.5f, full.AudibleSeconds, 0.011f);
    }

    /// <summary>A 440 Hz tone in both channels, then silence.</summary>
    private static float[] Tone(float amplitude, float toneSeconds, float silenceSeconds)
    {
        var frames = (int)(AudioOutput.SampleRate * (toneSeconds + silenceSeconds));
        var toneFrames = (int)(AudioOutput.SampleRate * toneSeconds);
        // Two interleaved samples per frame; those past the tone stay zero and form the silence.
        var samples = new float[frames * 2];
        for (var i = 0; i < toneFrames; i++)
            samples[2 * i] = samples[2 * i + 1] = amplitude * MathF.Sin(MathF.Tau * 440 * i / AudioOutput.SampleRate);
        return samples;
    }
}
