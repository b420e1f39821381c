/*
 * Adds a reverb tail to a tape in place. Apply mixes both ears into one bass-free send and runs it
 * through Room twice, with longer delays for the right ear. Room sums the parallel echoes, then
 * smears them through the blur stages in turn. The tail is cut where the tape ends, so
 * Sound.Reverb lengthens the tape first.
 */
using NWaves.Filters.OnePole;

namespace Korvane.Content.Sounds;

/// <summary>A room: damped echoes side by side, blurred by all-pass stages, a little different for each ear.</summary>
internal static class Reverberator
{
    private const float Damping = 4500;
    private const int EarOffset = 29;

    private static readonly int[] EchoDelays = [1213, 1399, 1549, 1697, 1871, 2053];
    private static readonly int[] BlurDelays = [601, 479, 367, 241];

    public static Tape Apply(Tape tape, float amount, float seconds)
    {
        var frames = tape.Frames;
        // Room adds up all the echo lines, so each gets only its share of the input.
        var send = Array.ConvertAll(frames, frame => (frame.X + frame.Y) / EchoDelays.Length);

        // Bass is kept out of the room, where it would only boom.
        var bass = new LowPassFilter(220 / Tape.Rate);
        for (var i = 0; i < send.Length; i++)
            send[i] -= bass.Process(send[i]);

        var (left, right) = (Room(send, seconds, 0), Room(send, seconds, EarOffset));
        for (var i = 0; i < frames.Length; i++)
            frames[i] += amount * new Vector2(left[i], right[i]);
        return tape;
    }

    private static float[] Room(float[] send, float seconds, int offset)
    {
        var wet = new float[send.Length];
        foreach (var delay in EchoDelays)
            AddEcho(send, wet, delay + offset, seconds);
        foreach (var delay in BlurDelays)
            Blur(wet, delay + offset);
        return wet;
    }

    /// <summary>
    /// Each trip round the line is one echo, quieter by the feedback and duller by the damper. If a
    /// trip takes a twentieth of the tail, feedback is about 0.71, and 20 trips bring it to 0.001.
    /// </summary>
    private static void AddEcho(float[] send, float[] wet, int delay, float seconds)
    {
        // Down by 60 dB at the end of the tail.
        var feedback = MathF.Pow(0.001f, delay / Tape.Rate / seconds);
        var (line, damper) = (new float[delay], new LowPassFilter(Damping / Tape.Rate));
        for (int i = 0, slot = 0; i < send.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            // Read before the slot is overwritten: it holds what went in one delay ago, so the dry
            // sound itself never enters the wet signal.
            wet[i] += line[slot];
            line[slot] = send[i] + damper.Process(line[slot]) * feedback;
        }
    }

    /// <summary>
    /// Spreads each echo in time without favouring any pitch. A lone 1 comes out as -0.5 at once,
    /// 0.75 one delay later, then 0.375, halving from there; both factors must stay equal for this
    /// to hold.
    /// </summary>
    private static void Blur(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var stored = wet[i] + 0.5f * line[slot];
            wet[i] = line[slot] - 0.5f * stored;
            line[slot] = stored;
        }
    }
}
