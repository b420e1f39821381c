namespace Korvane.Game.Minigames.Skeet;

/// <summary>A cut through black to the next station.</summary>
public sealed class SkeetMoveStation : ListeningState<SkeetMinigameParameterData>
{
    public override void OnStateEnter() => ParameterData.Handler.PlayStationFadeCut();
}
