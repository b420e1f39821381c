namespace Korvane.Game.ProTips;

/// <summary>Points at an athlete who has a medal and can still improve.</summary>
public sealed class ProTipTrainAthlete() : SportProTip(null)
{
    public override string GetText() => LocID.ProTips__TrainAthlete_Text;

    protected override bool SuitsSport() =>
        MedalIn(SportEventType.Amateur) != Medals.None
        && !Services.AthleteModuleService.GetAthlete(SportType).IsMaxLevel();

    protected override void Prepare(MinigameService minigames) => minigames.HighlightTrainButton = true;
}
