/*
 * Enables a fixed list of cheat categories as a start-up step. Its single task first makes the
 * cheat contexts listen, then sends one enable message for each listed type, so a new global
 * category only needs an entry in the list.
 */
using Korvane.Core.CheatsManager;
using Korvane.Game.CheatsManager;

namespace Korvane.Game.Boot;

/// <summary>Switches on the cheat categories that apply everywhere in the game.</summary>
public sealed class CheatsInitializer : StartupStep
{
    private static readonly Type[] Everywhere =
    [
        typeof(GeneralCheatCategory),
        typeof(BuilderCheatCategory),
        typeof(ProgressionCheatCategory),
        typeof(ShopCheatCategory),
        typeof(CurrencyCheatCategory),
        typeof(UINotificationCheatCategory),
        typeof(VfxCheatCategory),
        typeof(TutorialCheatCategory),
        typeof(PeepsCheatCategory),
        typeof(PlayerDataCheatCategory),
        typeof(LeaderboardCheatCategory),
    ];

    protected override IEnumerable<IEnumerator> CreateTasks()
    {
        yield return SwitchOn();
    }

    private static IEnumerator SwitchOn()
    {
        // Listening comes first so that the messages below have a receiver.
        CheatContexts.Listen();
        foreach (var type in Everywhere)
            MinigameMessages.CheatContext.Send(new CheatsMessage.EnableContext(type, true));
        yield break;
    }
}
