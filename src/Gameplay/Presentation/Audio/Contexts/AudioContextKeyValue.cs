using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>A set of events that load together. Loading a unique context unloads any other unique one.</summary>
public sealed record AudioContextKeyValue(
    string name,
    AudioLoadingType loadingType,
    bool unique,
    MixerSnapshot? snapshot = null,
    float transitionTime = 0
)
{
    public List<AudioPathKeyValue> PathList { get; } = [];
}
