/*
 * Composes short cues by playing note strings on several instruments, adding the layers and
 * finishing most with a reverb. Layers line up because they share a step length, or because At is
 * given the matching time in seconds.
 */
using static Korvane.Content.Sounds.Instruments;

namespace Korvane.Content.Sounds;

/// <summary>Musical cues that mean the same in every sport. All are in C major, like the interface.</summary>
public static class Jingles
{
    public static readonly Sound Ready = (Marimba.Play("G4", 0.2f) + Keys.Play("G4+D5", 0.2f) * 0.5f).Reverb();
    public static readonly Sound Set = (Marimba.Play("G5", 0.2f) + Keys.Play("G4+B4+D5", 0.2f) * 0.6f).Reverb();
    public static readonly Sound Go = (
        Bell.Play("C6", 0.3f) * 0.7f + Brass.Play("C4+G4+C5+E5", 0.4f) + Drums.Kick * 0.5f
    ).Reverb(0.3f);

    /// <summary>Three counts a second apart, then go.</summary>
    public static readonly Sound Countdown = Ready.Repeat(3, 1) + Go.At(3);

    public static readonly Sound Tick = Foley.Knock(1300).Reverb(0.1f, 0.2f);
    public static readonly Sound Miss = (Marimba.Play("Eb4 B3", 0.08f) + Foley.Thud() * 0.5f).Reverb(0.1f, 0.4f);
    public static readonly Sound Good = Marimba.Play("E5 G5", 0.05f).Reverb(0.15f, 0.5f);
    public static readonly Sound Perfect = (
        Marimba.Play("G5 C6 E6", 0.045f) + Bell.Play(". . G6", 0.045f) * 0.5f
    ).Reverb();

    /// <summary>
    /// Three steps of 0.1 put the last chord, the bell and the cymbal all at 0.3.
    /// </summary>
    public static readonly Sound Finish = (
        Brass.Play("G4+C5 C5+E5 E5+G5 G5+C6+E5 - - - -", 0.1f)
        + Bell.Play(". . . C7", 0.1f) * 0.3f
        + Drums.Cymbal.At(0.3f) * 0.25f
    ).Reverb(0.35f, 1.1f);

    public static readonly Sound Qualified = (
        SteelPan.Play("C5 E5 G5 . A5 C6+E5 - -", 0.09f)
        + Keys.Play(". . . . . C4+G4+E5 - -", 0.09f) * 0.6f
        + Foley.Sparkle().At(0.45f) * 0.25f
    ).Reverb(0.3f, 1);

    /// <summary>
    /// At 0.11 a step, the first long chord falls on 0.33 and the last on 1.1, where the drums
    /// enter; a new step needs new At times.
    /// </summary>
    public static readonly Sound Fanfare = (
        Brass.Play("G4+E4 G4+E4 G4+E4 C5+G4+E4 - - A4+F4+C5 - B4+G4+D5 - C5+E5+G5+C4 - - - - - -", 0.11f)
        + Bass.Play(". . . C2 - - F2 - G2 - C2 - - - - - -", 0.11f) * 0.5f
        + Drums.Timpani.At(0.33f) * 0.4f
        + (Drums.Timpani * 0.5f + Drums.Cymbal * 0.3f + Foley.Sparkle(0.9f) * 0.25f).At(1.1f)
    ).Reverb(0.35f, 1.3f);
}
