namespace Korvane.Engine.Audio;

/// <summary>A clip sounding on the device's thread. Every change of level is eased, so nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, float startTime, bool wraps)
{
    private const float EasePerSample = 1f / (0.006f * AudioOutput.SampleRate);
    private const float Silence = 1e-4f;

    private readonly short[] samples = clip.Samples!;
    private double position = startTime * AudioOutput.SampleRate;
    private Vector2 gain;
    private Vector2 firstPole;
    private Vector2 secondPole;
    private volatile bool released;

    /// <summary>A position in seconds to jump to before the next samples; negative when none is asked for.</summary>
    private double seekTo = -1;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip of the next sample to be mixed.</summary>
    public double Seconds => Volatile.Read(ref position) / AudioOutput.SampleRate;

    public VoiceSettings Settings { get; set; }

    public void Release() => released = true;

    /// <summary>Moves the voice to a time of the clip, from the next samples that the device asks for.</summary>
    public void Seek(double seconds) => Volatile.Write(ref seekTo, seconds);

    /// <summary>Adds itself to the buffer. False once it has nothing more to add.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var (target, pitch, cutoff, silenced) = Settings;
        silenced |= released;
        if (silenced)
            target = Vector2.Zero;
        if (pitch <= 0 || (silenced && gain.Length() < Silence))
            return !released;

        // Easing in would blunt an attack; only a clip joined midway needs it.
        if (position == 0 && !wraps)
            gain = target;

        var frames = samples.Length / 2;
        if (Interlocked.Exchange(ref seekTo, -1) is var jump and >= 0)
            position = Math.Min(jump * AudioOutput.SampleRate, frames - 1);
        var openness =
            cutoff >= MixerGroup.Unfiltered ? 1 : 1 - MathF.Exp(-MathF.Tau * cutoff / AudioOutput.SampleRate);
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += pitch)
        {
            if (position >= frames)
            {
                if (!wraps)
                    return false;
                position %= frames;
            }

            var index = (int)position;
            var sample = Vector2.Lerp(FrameAt(index), FrameAt((index + 1) % frames), (float)(position - index));
            firstPole += (sample - firstPole) * openness;
            secondPole += (firstPole - secondPole) * openness;
            gain += (target - gain) * EasePerSample;
            stereo[i] += secondPole.X * gain.X;
            stereo[i + 1] += secondPole.Y * gain.Y;
        }
        return true;
    }

    private Vector2 FrameAt(int index) => new Vector2(samples[index * 2], samples[index * 2 + 1]) / short.MaxValue;
}
