namespace Korvane.Game.Shop;

/// <summary>Saves the windows of the timed offers. Durations are in hours.</summary>
public sealed class GameShopOfferSaveComponent : SaveComponentTemplate<GameShopOffersSaveData>
{
    public override string SaveFileName => "GameShopOffers.gd";
    public override uint TargetVersion => 1;

    public bool DoesOfferExist(string id) => SaveData.offers.ContainsKey(id);

    public void AddLimitedTimeOffer(string id, DateTime current)
    {
        SaveData.offers.Add(id, current);
        IsDirty = true;
    }

    public void UpdateOfferWithNewTime(string id, DateTime current)
    {
        SaveData.offers[id] = current;
        IsDirty = true;
    }

    public bool IsTimeValid(string id, float comparedDifference) =>
        GetOfferTimeLeft(id, comparedDifference) > TimeSpan.Zero;

    /// <summary>Negative once the window has passed, and the least possible for one that never began.</summary>
    public TimeSpan GetOfferTimeLeft(string id, float totalDuration) =>
        SaveData.offers.TryGetValue(id, out var start)
            ? start.AddHours(totalDuration) - TimeManager.Instance.CurrentTime
            : TimeSpan.MinValue;
}
