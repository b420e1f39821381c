using Korvane.Game.AthleteModule;

namespace Korvane.Game;

/// <summary>Carries the medallists from a sport's scenes to the podium's. Entry i of each list is the same athlete.</summary>
public sealed class PodiumService : IService
{
    public List<BodyType> PodiumAthletesBodyType { get; } = [];

    // TODO: AthleteControllerData: public List<AthleteControllerData> PodiumAthletesData { get; } = []; filled and cleared with the others.
    public List<Dictionary<AthleteCustomizationType, string>> PodiumAthletesCustomization { get; } = [];
    public string PlayerModelPath { get; private set; } = "";

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    // TODO: AthleteControllerData: the athlete's record is the second parameter.
    public void AddAthleteToPodium(BodyType bodyType, IReadOnlyDictionary<AthleteCustomizationType, string> looks)
    {
        PodiumAthletesBodyType.Add(bodyType);
        PodiumAthletesCustomization.Add(new(looks));
    }

    public void SetPodiumData(string athleteModelPath) => PlayerModelPath = athleteModelPath;

    public void ClearPodiumData()
    {
        PodiumAthletesBodyType.Clear();
        PodiumAthletesCustomization.Clear();
        PlayerModelPath = "";
    }
}
