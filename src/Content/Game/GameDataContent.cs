/*
 * Ties each of the game's data types to the JSON table that it is read from, and registers the
 * word filter as an asset. StartupContent.Register calls this before it registers its pictures,
 * scenes and views. The table paths are names of embedded files, which DataContent.Register makes
 * readable by setting StaticData.ReadText.
 */
using Korvane.Game.Cheating;
using Korvane.Game.Country;
using Korvane.Game.General;
using Korvane.Game.KillSwitch;
using Korvane.Game.Minigames.Loading;
using Korvane.Game.Sprites;
using Korvane.Game.TextProcessing;
using Korvane.Game.Video;

namespace Korvane.Content.Startup;

/// <summary>The tables that the game's databases need. docs/progression.md explains their numbers.</summary>
public static class GameDataContent
{
    public static void Register()
    {
        StaticData.AddRoot<ProgressionData>("Game/Data/Progression.json");
        StaticData.AddRoot<SportsData>("Game/Data/Sports.json");
        StaticData.AddRoot<FeaturesData>("Game/Data/Features.json");
        StaticData.AddRoot<KillSwitchData>("Game/Data/KillSwitches.json");
        StaticData.AddSubData<CurrencyData>("Game/Data/CurrencyKinds.json");
        StaticData.AddRoot<CurrencyDataRoot>("Game/Data/Currencies.json");
        StaticData.AddRoot<CountryData>("Game/Data/Countries.json");
        StaticData.AddRoot<SpriteData>("Game/Data/Sprites.json");
        StaticData.AddRoot<VideoData>("Game/Data/Videos.json");
        StaticData.AddRoot<TextProcessingData>("Game/Data/TextProcessing.json");
        StaticData.AddRoot<GeneralSettingsDataRoot>("Game/Data/GeneralSettings.json");
        StaticData.AddRoot<CheatingThresholdRootData>("Game/Data/CheatingThreshold.json");
        StaticData.AddRoot<MinigameLoadingData>("Minigames/Data/MinigameScenes.json");
        // The word lists are read when the filter is created, not here. One filter holds the
        // English and the French words together, whatever the player's language. Unlike the tables
        // above, the lists are loose files beside the program, so a missing one throws at that
        // moment.
        Assets.Register(
            BadWordFilter.Address,
            () => new BadWordFilter([.. ArtFiles.ReadBannedWords("en"), .. ArtFiles.ReadBannedWords("fr")])
        );
    }
}
