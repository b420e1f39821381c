using Korvane.Game.TextProcessing;

namespace Korvane.Game.Database;

/// <summary>The words that a player name may not contain.</summary>
public sealed class TextProcessingDatabase : GameDatabase
{
    public TextProcessingData TextProcessingData { get; private set; } = null!;

    public override void Init() => TextProcessingData = GetData<TextProcessingData>();
}
