/*
 * Fills in the player's name and flag from the player service. Refresh runs on creation and again
 * when the player's details or the language change, through messages registered in OnCreate and
 * dropped in OnDestroy.
 */
using Korvane.Game.Player;

namespace Korvane.Game.UI;

/// <summary>Shows the player's name and flag.</summary>
public sealed class HUDPlayerInfo : Component, IMessageObserver
{
    public required Label playerNameText;
    public required Image flag;

    /// <summary>
    /// Writes the values it is given without storing them, so the next Refresh replaces them with
    /// the player service's own.
    /// </summary>
    public void SetPlayerInfo(string playerName, CountryCode code)
    {
        playerNameText.Text = playerName;
        flag.Sprite = Services.SpriteLoaderService.GetCountryFlagSprite(code);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // A name not yet chosen is a word of the language.
        if (message is PlayerEventsId.UpdatePlayerInfo or LocEvent.Update)
            Refresh();
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(PlayerEventsId), typeof(LocEvent));
        Refresh();
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private void Refresh() => SetPlayerInfo(Services.PlayerService.DisplayName, Services.PlayerService.CountryCode);
}
