namespace Korvane.Core.Audio;

/// <summary>What playing an event does while it is already playing.</summary>
public enum MultiSoundBehaviourType
{
    CancelPrevious,
    IgnoreNew,
    Overlap,
}
