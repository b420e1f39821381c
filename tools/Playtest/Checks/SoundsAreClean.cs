using Korvane.Content.Sounds;

namespace Korvane.Playtest;

/// <summary>Every sound can be made, is audible, and neither clips, clicks nor has a seam.</summary>
internal sealed class SoundsAreClean : IContentCheck
{
    public IEnumerable<string> FindProblems() => SoundCheck.Problems();
}
