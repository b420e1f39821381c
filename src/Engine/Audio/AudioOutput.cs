namespace Korvane.Engine.Audio;

/// <summary>Mixes everything that sounds into one stream, for a device to pull from any thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 48_000;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f / (0.2f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;

    /// <summary>Whether a device is listening. While none is, no samples are made at all.</summary>
    public static bool IsOpen { get; private set; }

    public static void Open() => IsOpen = true;

    public static void Close()
    {
        IsOpen = false;
        lock (Gate)
        {
            Voices.Clear();
            // A device opened later starts at full level, not ducked under the last one's peaks.
            limiterGain = 1;
        }
    }

    public static void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(interleavedStereo))
                    Voices.RemoveAt(i);
            }
            Limit(interleavedStereo);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Steer(Voice voice, VoiceSettings settings)
    {
        lock (Gate)
            voice.Settings = settings;
    }

    /// <summary>Ducks at once under a peak that would clip, and comes back up slowly.</summary>
    private static void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * RecoveryPerSample;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
