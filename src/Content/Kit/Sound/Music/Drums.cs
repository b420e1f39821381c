/*
 * Makes each drum from one or two short layers of Tone and Noise, weighted by a factor. The
 * results are plain sounds that songs and cues can shift, scale and mix.
 */
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Sounds;

/// <summary>Percussion, for songs and as the body of effects.</summary>
public static class Drums
{
    public static readonly Sound Kick = Tone(95, 42, 0.24f, 0.1f, 0.002f) + Tone(260, 90, 0.04f, 0, 0.001f) * 0.5f;
    public static readonly Sound Snare = Noise(2600, 2000, 0.17f, 0.6f) * 0.8f + Tone(220, 170, 0.1f) * 0.5f;
    /// <summary>
    /// Two short bursts at 0 and 0.011 seconds lead into the longer one at 0.022, so three evenly
    /// spaced hits are heard as one ragged clap.
    /// </summary>
    public static readonly Sound Clap =
        Noise(1400, 1300, 0.02f, 1.2f, 0.001f).Repeat(2, 0.011f) * 0.6f + Noise(1500, 1200, 0.14f, 1.1f).At(0.022f);
    public static readonly Sound Rim = Tone(1050, 950, 0.04f, 0.3f, 0.001f) * 0.7f + Noise(2400, 2400, 0.02f, 2) * 0.4f;
    public static readonly Sound Hat = Noise(9000, 9000, 0.06f, 1.4f, 0.001f) * 2.2f;
    public static readonly Sound Shaker = Noise(6000, 7000, 0.09f, 1.6f, 0.015f) * 2.4f;
    public static readonly Sound Conga = Tone(290, 260, 0.16f, 0.12f, 0.002f) + Noise(1200, 900, 0.02f) * 0.25f;
    public static readonly Sound Timpani = Tone(104, 96, 0.8f, 0.25f) + Noise(300, 150, 0.12f) * 0.4f;
    public static readonly Sound Cymbal = Noise(7000, 5500, 1.6f, 0.7f) * 0.8f + Noise(4200, 4000, 0.8f, 4) * 0.25f;
}
