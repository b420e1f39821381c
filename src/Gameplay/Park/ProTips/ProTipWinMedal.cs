namespace Korvane.Game.ProTips;

/// <summary>Points at the easiest event of a sport that lacks its gold medal.</summary>
/// <param name="sport">Forces the first event of this sport, whatever has been won.</param>
public sealed class ProTipWinMedal(SportType? sport = null) : SportProTip(sport)
{
    private SportEventType sportEventType;

    public override string GetText() => LocID.ProTips__WinMedal_Text;

    protected override bool SuitsSport()
    {
        sportEventType = SportEventType.Amateur;
        while (sportEventType < SportEventType.WorldRecord && MedalIn(sportEventType) == Medals.Gold)
            sportEventType++;
        return sportEventType < SportEventType.WorldRecord;
    }

    protected override void Prepare(MinigameService minigames) => minigames.PreSelectedDifficulty = sportEventType;
}
