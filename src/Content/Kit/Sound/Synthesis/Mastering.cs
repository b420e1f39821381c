using System.Runtime.InteropServices;

namespace Korvane.Content.Sounds;

/// <summary>Brings every sound to one loudness, so that recipes only need to balance their own layers.</summary>
internal static class Mastering
{
    private const float TargetLoudness = 0.18f;
    private const float Ceiling = 0.85f;
    private const float Rumble = 25;

    /// <summary>Gives interleaved stereo.</summary>
    public static float[] Finish(Tape tape, bool isLoop)
    {
        if (!isLoop)
        {
            var length = tape.Frames.Length / Tape.Rate;
            tape.HighPass(Rumble).Shape(time => Maths.Clamp01((length - time) / 0.005f));
        }

        var gain = MathF.Min(TargetLoudness / Loudness(tape.Frames), Ceiling / tape.Peak());
        return MemoryMarshal.Cast<Vector2, float>(tape.Shape(_ => gain).Frames).ToArray();
    }

    /// <summary>The RMS of the loudest fifth of a second.</summary>
    private static float Loudness(Vector2[] frames)
    {
        var window = Tape.FramesIn(0.2f);
        double energy = 0,
            most = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i >= window ? frames[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * window));
    }
}
