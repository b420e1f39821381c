namespace Korvane.Game.Minigames;

/// <summary>One note of a pattern, timed from the start of its sequence.</summary>
public sealed class HighwayNodeData : JsonDataClass
{
    /// <summary>Exactly "Tap" or "Hold".</summary>
    public string type = "";
    public float startTime;

    /// <summary>Only for a hold.</summary>
    public float endTime;

    /// <summary>Parsed on each read, so that a misspelt kind fails where the note is made.</summary>
    public RhythmNodeType Type => Enum.Parse<RhythmNodeType>(type, ignoreCase: false);

    public float Length => endTime - startTime;

    public HighwayNodeData Copy() => (HighwayNodeData)MemberwiseClone();

    public void AddOffSet(float offset)
    {
        startTime += offset;
        if (Type == RhythmNodeType.Hold)
            endTime += offset;
    }
}
