namespace Korvane.Game.Minigames.Skeet;

/// <summary>The hits that one computer athlete ends a round with.</summary>
public sealed class SkeetAiData : JsonDataClass
{
    public int finalScore;

    public int TotalRoundScore => finalScore;
}
