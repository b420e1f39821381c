namespace Korvane.Game.Database;

/// <summary>The tuning that all sports share, and the way to each sport's own.</summary>
public sealed class SportsDatabase : GameDatabase
{
    public SportsData Data { get; private set; } = null!;

    public override void Init() => Data = GetData<SportsData>();

    public T GetMinigameData<T>()
        where T : ManagedDataRoot => GetData<T>();

    /// <summary>The rules of a sport that the game can play, or null for one that it cannot yet.</summary>
    public BaseMinigameData? GetMinigameData(SportType sport) =>
        Resources.DataObjects.OfType<BaseMinigameData>().FirstOrDefault(data => data.Sport == sport && data.Enabled);
}
