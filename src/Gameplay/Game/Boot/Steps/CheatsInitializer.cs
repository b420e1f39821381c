namespace Korvane.Game.Boot;

/// <summary>Switches on the cheat categories that apply everywhere in the game.</summary>
public sealed class CheatsInitializer : StartupStep
{
    protected override IEnumerable<IEnumerator> CreateTasks()
    {
        // TODO: CheatsEvent.EnableContext: dispatch new CheatsMessage.EnableContext(type, true) for each of GeneralCheatCategory, BuilderCheatCategory,
        // ProgressionCheatCategory, ShopCheatCategory, CurrencyCheatCategory, UINotificationCheatCategory, VfxCheatCategory,
        // TutorialCheatCategory, PeepsCheatCategory, PlayerDataCheatCategory, LeaderboardCheatCategory.
        return [];
    }
}
