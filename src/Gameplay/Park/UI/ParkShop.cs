namespace Korvane.Game.UI;

/// <summary>Where the park sends a player who is short of coins.</summary>
internal static class ParkShop
{
    public static void ShowMissingCoins()
    {
        // TODO: GameShopService: show its missing-currency popup for GameCurrencyTypes.Coins, and inline this class.
        AudioManager.Instance.Play(AudioID.SFX_UI_LockedContent);
    }
}
