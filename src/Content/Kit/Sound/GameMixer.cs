/*
 * Arranges the game's sound as a tree of mixer groups, with snapshots that change some of them for
 * a situation. Interface and World hang under Sfx, and Ambience under World.
 */
using Korvane.Engine.Audio;

namespace Korvane.Content.Sounds;

/// <summary>The game's one mixer. The player's two volume settings are its exposed parameters.</summary>
public static class GameMixer
{
    public const string Address = "Assets/Audio/Mixer";

    /// <summary>
    /// Static fields are set from top to bottom, so the mixer must come before its groups, and a
    /// parent before its children.
    /// </summary>
    public static readonly AudioMixer Mixer = new();
    public static readonly MixerGroup Music = Mixer.AddGroup("Music", exposedVolume: "_musicVolume");
    public static readonly MixerGroup Sfx = Mixer.AddGroup("Sfx", exposedVolume: "_sfxVolume");
    public static readonly MixerGroup Interface = Mixer.AddGroup("Interface", Sfx);
    public static readonly MixerGroup World = Mixer.AddGroup("World", Sfx);
    public static readonly MixerGroup Ambience = Mixer.AddGroup("Ambience", World);

    public static readonly MixerSnapshot Normal = new(Mixer, "Normal");

    /// <summary>The hall falls quiet round a duel.</summary>
    public static readonly MixerSnapshot Hushed = new MixerSnapshot(Mixer, "Hushed")
        .With(Music, -5)
        .With(Ambience, -3, 6000);

    public static readonly MixerSnapshot UnderWater = new MixerSnapshot(Mixer, "UnderWater")
        .With(Music, -4, 500)
        .With(World, 0, 550);
}
