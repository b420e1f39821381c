namespace Korvane.Core.Audio;

/// <summary>The sets of sounds that are loaded together: always, in the park, in any sport, and in one sport.</summary>
public enum AudioContextID
{
    Default,
    Builder,
    Minigame_Run,
    Minigame_Archery,
    Minigame_Fencing,
    Minigame_Gymnastics,
    Minigame_Golf,
    Minigame_Breaking,
    Minigame_Skateboard,
    Minigame_Cycling,
    Minigame,
    Minigame_Basketball,
    Minigame_Rowing,
    Minigame_Skeet,
    Minigame_Swimming,
}
