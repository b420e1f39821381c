/*
 * Wires menu entries to the competition in progress, which Handler looks up at each use, since it
 * may change or be absent between clicks. Round and match wins go straight to the handler, while
 * Win first writes locked places on the athletes and only then ends the competition. The two
 * switches set flags on the minigame service, on loading and on each change.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>Acts on the competition that is being played: wins, places and debugging marks.</summary>
public sealed class MinigameCheatCategory : CheatCategory
{
    public MinigameCheatCategory()
        : base("Minigame")
    {
        Trigger(
            "Win Round",
            () =>
            {
                // Without a competition the call is skipped, and the menu still closes.
                Handler?.WinRoundCheat();
                CloseMenu();
            }
        );
        Trigger(
            "Win Match",
            () =>
            {
                Handler?.WinMatchCheat();
                CloseMenu();
            }
        );
        Trigger("Win Minigame", new IntParameter("Position", 1, 1), new BoolParameter("Skip Podium", true), Win);
        Value(
            "Display Highway Precision Indicators",
            new BoolParameter(),
            on =>
            {
                // Set before the message goes out, so that its receivers can read the new state.
                Services.MinigameService.DisplayPrecisionIndicatorsCheat = on.CurrentValue;
                MinigameMessages.PrecisionIndicatorsSwitched.Send();
            }
        );
        Value(
            "Rhythm All Perfect",
            new BoolParameter(),
            on => Services.MinigameService.RhythmAllPerfect = on.CurrentValue
        );
    }

    private static BaseMinigameHandler? Handler => Services.MinigameService.CurrentHandler;

    /// <summary>Places the player, and the others around them in the order they came, then ends the competition.</summary>
    private static void Win(IntParameter position, BoolParameter skipPodium)
    {
        var place = position.CurrentValue;
        // Beyond eighth place, or with no competition, nothing changes and the menu stays open.
        if (place > 8 || Handler is not { } handler)
            return;
        var counter = 1;
        foreach (var athlete in Services.CharacterService.AthletesData)
        {
            // Keeps the player's place free. For place 2 with the player third in the list, the
            // first athlete gets 1, the counter skips from 2 to 3, the second gets 3, the player 2
            // and the fourth 4.
            if (counter == place)
                counter++;
            if (athlete.IsPlayer)
            {
                athlete.SetPosition(place, lockPosition: true);
                athlete.SetQualification(place < 4, lockQualification: true);
                continue;
            }
            athlete.SetPosition(counter, lockPosition: true);
            athlete.SetQualification(counter < 4, lockQualification: true);
            counter++;
        }
        // Places 4 to 8 pass true whatever was chosen; the first three follow the Skip Podium
        // choice.
        handler.WinMinigameCheat(place > 3 || skipPodium.CurrentValue);
        CloseMenu();
    }
}
