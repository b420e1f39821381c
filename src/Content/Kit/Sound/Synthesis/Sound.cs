using Korvane.Engine.Audio;

namespace Korvane.Content.Sounds;

/// <summary>A recipe for a sound. Layer recipes with <c>+</c> and balance them with <c>*</c>; nothing is computed until it is heard.</summary>
public sealed class Sound(float length, Func<Tape> render)
{
    private AudioClip? clip;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsLoop { get; private init; }

    public static Sound operator +(Sound a, Sound b) =>
        new(
            MathF.Max(a.Length, b.Length),
            () => new Tape(MathF.Max(a.Length, b.Length)).Add(a.Render()).Add(b.Render())
        );

    public static Sound operator *(Sound sound, float gain) => new(sound.Length, () => sound.Render().Shape(_ => gain));

    public Tape Render() => render();

    /// <summary>Starts that many seconds late.</summary>
    public Sound At(float seconds) => new(length + seconds, () => new Tape(length + seconds).Add(Render(), seconds));

    /// <summary>From -1, left, to 1, right.</summary>
    public Sound Pan(float pan) => new(length, () => new Tape(length).Add(Render(), pan: pan));

    public Sound Repeat(int times, float every)
    {
        var total = length + (times - 1) * every;
        return new(
            total,
            () =>
            {
                var (tape, once) = (new Tape(total), Render());
                for (var i = 0; i < times; i++)
                    tape.Add(once, i * every);
                return tape;
            }
        );
    }

    /// <summary>Rises over its first seconds and dies away over its last.</summary>
    public Sound Swell(float rise, float fall) =>
        new(length, () => Render().Shape(time => Envelope.Swell(time, length, rise, fall)));

    /// <summary>Dips in level that many times a second: waves, wheels, a flutter.</summary>
    public Sound Tremolo(float rate, float depth) =>
        new(length, () => Render().Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Loses what is above the cutoff, in hertz, as if far away.</summary>
    public Sound Muffled(float cutoff) => new(length, () => Render().LowPass(cutoff));

    /// <summary>Heard in a space whose echo lasts that many seconds.</summary>
    public Sound Reverb(float amount = 0.2f, float seconds = 0.8f) =>
        new(length + seconds, () => Reverberator.Apply(new Tape(length + seconds).Add(Render()), amount, seconds));

    /// <summary>The last step of a loop: whatever sounds past the end is mixed into the start, so there is no seam.</summary>
    public Sound Looped(float seconds) => new(seconds, () => Render().Folded(seconds)) { IsLoop = true };

    /// <summary>Brought to the common loudness. Events that share a recipe share its clip.</summary>
    public AudioClip ToClip(string name) =>
        clip ??= new AudioClip(name, length, () => Mastering.Finish(Render(), IsLoop)) { IsSeamless = IsLoop };
}
