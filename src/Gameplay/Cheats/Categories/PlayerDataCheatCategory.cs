/*
 * Lets the menu change the player's name and flag through the player service, and open the two
 * selection views. Both edits follow one path: close the menu if asked, set the value, then
 * dispatch an update message. The constructor reads the present name and country once, as starting
 * values for the fields.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The player's name and flag, and the screens that choose them.</summary>
public sealed class PlayerDataCheatCategory : CheatCategory
{
    public PlayerDataCheatCategory()
        : base("Player Info")
    {
        var player = Services.PlayerService;
        Trigger(
            "Player Name",
            new BoolParameter("Close menu", true),
            new StringParameter("", player.PlayerName),
            (close, name) =>
            {
                CloseMenuIf(close);
                player.SetPlayerName(name.CurrentValue);
                // Dispatched after the change, so that listeners read the new name.
                MessageRelay.Dispatch(PlayerEventsId.UpdatePlayerInfo);
            }
        );
        // Kept in a variable because building the cheat resets the list to its first option; the
        // present country can be selected only afterwards.
        var flag = new StringListParameter(Names<CountryCode>());
        Trigger(
            "Player Flag",
            new BoolParameter("Close menu", true),
            flag,
            (close, country) =>
            {
                CloseMenuIf(close);
                player.SetPlayerCountry(Enum.Parse<CountryCode>(country.CurrentValue));
                MessageRelay.Dispatch(PlayerEventsId.UpdatePlayerInfo);
            }
        );
        Open("Show country selection view", View.CountrySelectionView);
        Open("Show player selection view", View.NameSelectionView);
        // By name, since the list begins with None, whose number is -1.
        flag.SetValue(Math.Max(flag.Options.ToList().IndexOf(player.CountryCode.ToString()), 0));
    }

    private void Open(string name, int view) =>
        Trigger(
            name,
            () =>
            {
                CloseMenu();
                ViewManager.Instance.AddView(view);
            }
        );
}
