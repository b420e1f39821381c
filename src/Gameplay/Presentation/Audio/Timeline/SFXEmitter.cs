namespace Korvane.Core.Audio;

/// <summary>A timeline marker that plays or stops a sound.</summary>
public sealed class SFXEmitter(AudioID sfxId) : Marker
{
    public AudioID SFXId => sfxId;

    public string SFXIdString => sfxId.ToString();

    /// <summary>What the sound comes from; with nothing bound it has no position.</summary>
    public SceneReference<Transform> SpatialAnchor { get; init; }

    public bool StopSfx { get; init; }
}
