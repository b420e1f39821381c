using Korvane.Core.Authoring;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>One note of a pattern: its direction, by exact name, and its song time in seconds.</summary>
public sealed class BreakingNodeData : JsonDataClass
{
    [EnumString(typeof(BreakingNodeType))]
    public string type = "";
    public float time;

    /// <summary>Parsed on each read, so that a misspelt direction fails where the note is made.</summary>
    // Only an exact name: a plain parse would also take "1" or "Up, Down".
    public BreakingNodeType Type =>
        Enum.GetNames<BreakingNodeType>().Contains(type)
            ? Enum.Parse<BreakingNodeType>(type)
            : throw new ArgumentException($"Unknown note direction '{type}'", nameof(type));

    public float Time => time;
}
