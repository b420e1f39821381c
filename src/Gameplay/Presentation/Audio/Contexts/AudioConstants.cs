/*
 * Names asset locations as constants; AudioManager.LoadMixers loads the context list from
 * PATH_CONTEXTS, and DEFAULT_CONTEXT equals the name of AudioContextID.Default.
 */
namespace Korvane.Core.Audio;

/// <summary>Where the audio assets are registered.</summary>
public static class AudioConstants
{
    public const string PATH_CONTEXTS = "AudioResources";
    public const string PATH_BUNDLE = "Assets/Audio/Events";
    public const string PATH_RESOURCES = "Assets/Resources/Audio/Events";
    public const string DEFAULT_CONTEXT = "Default";
}
