using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Sounds;

/// <summary>Everyday noises, ready to use or to layer. A size of 2 is about an octave lower and twice as long.</summary>
public static class Foley
{
    /// <summary>A water-drop blip, the body of most interface sounds.</summary>
    public static Sound Pop(float pitch = 520) =>
        Tone(pitch * 0.75f, pitch * 1.5f, 0.08f, 0.1f, 0.003f) + Noise(pitch * 4, pitch * 4, 0.015f, 2) * 0.15f;

    /// <summary>Wood on wood.</summary>
    public static Sound Knock(float pitch = 700) =>
        Tone(pitch, pitch * 0.92f, 0.07f, 0.2f, 0.001f)
        + Tone(pitch * 2.4f, pitch * 2.3f, 0.03f, 0, 0.001f) * 0.35f
        + Noise(pitch * 2, pitch, 0.02f) * 0.4f;

    /// <summary>Metal on metal.</summary>
    public static Sound Clink(float pitch = 2400, float seconds = 0.25f) =>
        Tone(pitch, pitch, seconds, 0, 0.001f)
        + Tone(pitch * 1.51f, pitch * 1.51f, seconds * 0.7f, 0, 0.001f) * 0.5f
        + Tone(pitch * 2.32f, pitch * 2.32f, seconds * 0.4f, 0, 0.001f) * 0.3f;

    public static Sound Thud(float size = 1) =>
        Tone(150 / size, 60 / size, 0.16f * size) + Noise(500 / size, 200 / size, 0.08f * size) * 0.5f;

    public static Sound Footstep(float pitch = 900) =>
        Thud(0.7f) * 0.7f + Noise(pitch * 1.6f, pitch, 0.07f, 0.8f) * 0.6f;

    public static Sound Whoosh(float seconds = 0.35f, float from = 400, float to = 2600) =>
        Noise(from, to, seconds, 1.4f, seconds * 0.45f) + Noise(from / 2, to / 3, seconds, 1, seconds * 0.5f) * 0.4f;

    /// <summary>A starting pistol at size 1, a shotgun at 2, a party popper at 0.5.</summary>
    public static Sound Bang(float size = 1) =>
        Noise(3000 / size, 600 / size, 0.14f * size, 0.5f, 0.001f) + Thud(size) * 0.8f;

    public static Sound Bubbles(float seconds, float perSecond = 30) =>
        Scatter(seconds, perSecond, n => Tone(400 + 1100 * n, 750 + 1900 * n, 0.05f, 0));

    /// <summary>A referee's pea whistle.</summary>
    public static Sound Whistle(float seconds = 0.45f) =>
        (Noise(2500, 2560, seconds * 2, 45, 0.03f) * 0.5f + Tone(2500, 2560, seconds * 2, 0.03f, 0.03f))
            .Tremolo(32, 0.6f)
            .Swell(0.02f, seconds);

    public static Sound Breath(float pitch = 150, float seconds = 0.4f) =>
        Vowel(pitch, pitch * 0.85f, seconds, 0.7f, breath: 0.93f);

    public static Sound Coins(float seconds, float perSecond = 22) =>
        Scatter(seconds, perSecond, n => Clink(2100 + 1700 * n, 0.16f));

    /// <summary>High bells on a scale that agrees with the jingles.</summary>
    public static Sound Sparkle(float seconds = 0.6f)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "G6"];
        return Scatter(seconds, 16, n => Instruments.Marimba.Play(notes[(int)(n * notes.Length)], 0.05f), notes.Length)
            .Swell(0.02f, seconds);
    }
}
