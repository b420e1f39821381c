namespace Korvane.Game.ProTips;

/// <summary>A tip about one sport, which leads to its athlete.</summary>
public abstract class SportProTip : ProTipBase
{
    protected SportProTip(SportType? sport)
    {
        SportType = sport.GetValueOrDefault();
        if (sport.HasValue)
        {
            // A tip given its sport stands whatever that sport's state, but still picks its target there, such as the
            // event still to win, or it would lead to the first event.
            SuitsSport();
            ValidTip = true;
            return;
        }
        ValidTip = ProTipBase.TryAny(
            EnumLinker.Sports,
            candidate =>
            {
                SportType = candidate;
                return Validate();
            }
        );
    }

    public bool ValidTip { get; }
    protected SportType SportType { get; private set; }

    public bool Validate() => ParkManager.IsZoneOpen(EnumLinker.SportTypeToZone[SportType]) && SuitsSport();

    public abstract string GetText();

    public Dictionary<string, string> GetParameters() =>
        new() { ["0"] = SportEventStrings.SportTextDictSmall[SportType] };

    public void OnClickRedirect()
    {
        Services.MinigameService.SetSport(SportType);
        Prepare(Services.MinigameService);
        Services.AthleteModuleService.OpenModule();
    }

    public bool IsSameTypeAndSameValue(ProTipBase other) =>
        other.GetType() == GetType() && ((SportProTip)other).SportType == SportType;

    protected abstract bool SuitsSport();

    protected abstract void Prepare(MinigameService minigames);

    protected Medals MedalIn(SportEventType sportEvent) =>
        Services.ProgressionService.GetMedalForSportEvent(SportType, sportEvent);
}
