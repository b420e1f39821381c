using Korvane.Game.Minigames.Rowing;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>The regatta, declared. It holds its tables and texts; its lake, boats and race come next.</summary>
internal sealed class RowingSport() : SportDeclaration(SportType.Rowing, "rowing", "Rowing")
{
    public override void Register()
    {
        StaticData.AddRoot<RowingMinigameData>("Minigames/Rowing/Rowing.json");
        StaticData.AddSubData<RowingAthleteStats>("Minigames/Rowing/RowingStats.json");
        // TODO: the lake's scene and venue, the rower's template, the sound bank and the tutorial video.
    }
}
