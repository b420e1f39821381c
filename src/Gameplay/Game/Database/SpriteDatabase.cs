using Korvane.Game.Sprites;

namespace Korvane.Game.Database;

/// <summary>The addresses of the pictures that many screens share.</summary>
public sealed class SpriteDatabase : GameDatabase
{
    public SpriteData Data { get; private set; } = null!;

    public override void Init() => Data = GetData<SpriteData>();
}
