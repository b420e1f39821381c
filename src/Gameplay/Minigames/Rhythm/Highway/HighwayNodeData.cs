using Korvane.Core.Authoring;

namespace Korvane.Game.Minigames;

/// <summary>One note of a pattern, timed from the start of its sequence.</summary>
public sealed class HighwayNodeData : JsonDataClass
{
    /// <summary>Exactly "Tap" or "Hold".</summary>
    [EnumString(typeof(RhythmNodeType))]
    public string type = "";
    public float startTime;

    /// <summary>Only for a hold.</summary>
    public float endTime;

    /// <summary>Parsed on each read, so that a misspelt kind fails where the note is made.</summary>
    // Only an exact name: a plain parse would also take "1" or "Tap, Hold" and turn a typo into a hold.
    public RhythmNodeType Type =>
        Enum.GetNames<RhythmNodeType>().Contains(type)
            ? Enum.Parse<RhythmNodeType>(type)
            : throw new ArgumentException($"Unknown note kind '{type}'", nameof(type));

    public float Length => endTime - startTime;

    public HighwayNodeData Copy() => (HighwayNodeData)MemberwiseClone();

    public void AddOffSet(float offset)
    {
        startTime += offset;
        if (Type == RhythmNodeType.Hold)
            endTime += offset;
    }
}
