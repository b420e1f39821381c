namespace Korvane.Core.Audio;

/// <summary>Whether a context's templates load at once or over the following frames.</summary>
public enum AudioLoadingType
{
    Resources,
    Bundle,
}
