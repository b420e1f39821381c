using Korvane.Game.AthleteModule;

namespace Korvane.Game;

/// <summary>Carries the medallists from a sport's scenes to the podium's. Entry i of each list is the same athlete.</summary>
public sealed class PodiumService : IService
{
    public List<BodyType> PodiumAthletesBodyType { get; } = [];

    public List<AthleteControllerData> PodiumAthletesData { get; } = [];
    public List<Dictionary<AthleteCustomizationType, string>> PodiumAthletesCustomization { get; } = [];

    /// <summary>Each medallist's place in a team that shares one kit, if any (see <c>AthleteCustomizer.TeamPlace</c>).</summary>
    public List<int?> PodiumAthletesTeamPlace { get; } = [];
    public string PlayerModelPath { get; private set; } = "";

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    public void AddAthleteToPodium(
        BodyType bodyType,
        AthleteControllerData data,
        IReadOnlyDictionary<AthleteCustomizationType, string> looks,
        int? teamPlace = null
    )
    {
        PodiumAthletesBodyType.Add(bodyType);
        PodiumAthletesData.Add(data);
        PodiumAthletesCustomization.Add(new(looks));
        PodiumAthletesTeamPlace.Add(teamPlace);
    }

    public void SetPodiumData(string athleteModelPath) => PlayerModelPath = athleteModelPath;

    public void ClearPodiumData()
    {
        PodiumAthletesBodyType.Clear();
        PodiumAthletesData.Clear();
        PodiumAthletesCustomization.Clear();
        PodiumAthletesTeamPlace.Clear();
        PlayerModelPath = "";
    }
}
