using Korvane.Game.Peeps;

namespace Korvane.Game.Database;

/// <summary>The static data of the park's visitors.</summary>
public sealed class PeepsDatabase : GameDatabase
{
    public PeepsData PeepsData { get; private set; } = null!;

    public override void Init() => PeepsData = GetData<PeepsData>();
}
