using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The athletes' tables, and the assets that their options name.</summary>
public static class AthleteContent
{
    public static void Register()
    {
        StaticData.AddSubData<BaseAthleteStats>("Kit/Athletes/Data/AthleteLevels.json");
        StaticData.AddSubData<CustomizationElementData>("Kit/Athletes/Data/Looks.json");
        StaticData.AddSubData<CustomizationElementData>("Kit/Athletes/Data/Outfits.json");
        StaticData.AddRoot<AthleteModuleData>("Kit/Athletes/Data/AthleteModule.json");
        StaticData.AddRoot<AthleteCustomizationData>("Kit/Athletes/Data/AthleteCustomization.json");
    }
}
