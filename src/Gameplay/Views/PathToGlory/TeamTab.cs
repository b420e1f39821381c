namespace Korvane.Game.PathToGlory;

/// <summary>The team tab: the athletes of the sports that the player has competed in, in 3D, with level and bests.</summary>
public sealed class TeamTab : Component
{
    /// <summary>The address of the template of a sport's athlete model.</summary>
    public sealed record AthleteModelAddress(string Address);

    public required Transform content;
    public required Template<AthleteSport> cardTemplate;
    public required IReadOnlyDictionary<SportType, AthleteModelAddress> athleteModels;

    /// <summary>A sport joins the team once it is unlocked and its first event has been played.</summary>
    public static bool IsOnTheTeam(int unlockLevel, BuildableData stadium) =>
        unlockLevel <= Services.ProgressionService.CurrentLevel
        && Services.MinigameService.GetEventState(stadium.SportType, SportEventType.Amateur)
            != SportEventState.NotParticipated;

    protected override void OnCreate()
    {
        foreach (var (_, stadium) in StadiumOrder.CreateStadiumOrder(IsOnTheTeam))
            cardTemplate.Instantiate(content).Setup(stadium, athleteModels[stadium.SportType].Address);
    }
}
