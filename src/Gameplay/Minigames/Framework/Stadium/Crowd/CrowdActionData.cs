namespace Korvane.Game.Minigames;

/// <summary>One reaction of the crowd.</summary>
public sealed record CrowdActionData
{
    public bool EnableFlashes { get; init; }

    /// <summary>Each spectator picks one.</summary>
    public IReadOnlyList<CrowdSequence> CrowdSequences { get; init; } = [];

    /// <summary>Replaces the crowd's sound; with none, the sound goes on.</summary>
    public AudioID CrowdAudio { get; init; } = AudioID.None;

    public bool PlayAudio => CrowdAudio != AudioID.None;
}
