namespace Korvane.Game.Minigames;

/// <summary>One passage of play, over the lanes that it uses.</summary>
public sealed class HighwaySequence : JsonDataClass
{
    public List<HighwayPattern> patterns = [];

    public IReadOnlyList<HighwayPattern> Patterns => patterns;
}
