/*
 * Holds the Shop__ keys for banners, headers, offers, popups, timers and stalls. Each is an
 * independent lookup string for Localization.GetText, and several differ by one word or letter, so
 * check the whole key before using one in place of another.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Shop__Banner_MostPopular_Title = "Shop__Banner_MostPopular_Title";
    public const string Shop__Banner_ReallyProfitable_Title = "Shop__Banner_ReallyProfitable_Title";
    public const string Shop__Header_EndlessOffer_Title = "Shop__Header_EndlessOffer_Title";
    /// <summary>
    /// A separate row, not a setting: the line breaks of a text come from the wording in the table,
    /// so the one-line form must be translated as well.
    /// </summary>
    public const string Shop__Header_EndlessOffer_Title_OneLine = "Shop__Header_EndlessOffer_Title_OneLine";
    public const string Shop__Header_Energy_Title = "Shop__Header_Energy_Title";
    public const string Shop__Header_ZidazEzor_Title = "Shop__Header_ZidazEzor_Title";
    public const string Shop__Header_Offers_Title = "Shop__Header_Offers_Title";
    public const string Shop__Header_Vanticoins_Title = "Shop__Header_Vanticoins_Title";
    /// <summary>
    /// ComingSoon_Text and Soon_Title are unrelated to the lookup and do not form a pair by name;
    /// each has its own stem.
    /// </summary>
    public const string Shop__Offer_ComingSoon_Text = "Shop__Offer_ComingSoon_Text";
    public const string Shop__Offer_Soon_Title = "Shop__Offer_Soon_Title";
    public const string Shop__Offer_New_Text = "Shop__Offer_New_Text";
    /// <summary>
    /// From here the stem is Offers, in the plural, while the three keys above have Offer. Mixing
    /// them up gives a key with no row.
    /// </summary>
    public const string Shop__Offers_DailyGift_Collected = "Shop__Offers_DailyGift_Collected";
    public const string Shop__Offers_DailyGift_FreeButton = "Shop__Offers_DailyGift_FreeButton";
    public const string Shop__Offers_DailyGift_Title = "Shop__Offers_DailyGift_Title";
    public const string Shop__Offers_EpicGamesBundle_Title = "Shop__Offers_EpicGamesBundle_Title";
    public const string Shop__Offers_PreRegistrationPack_Title = "Shop__Offers_PreRegistrationPack_Title";
    public const string Shop__Offers_SpecialOffer_Title = "Shop__Offers_SpecialOffer_Title";
    public const string Shop__Offers_StarterBundle_Title = "Shop__Offers_StarterBundle_Title";
    public const string Shop__Popup_PurchaseConfirmation_Text = "Shop__Popup_PurchaseConfirmation_Text";
    public const string Shop__Popup_PurchaseConfirmation_Title = "Shop__Popup_PurchaseConfirmation_Title";
    public const string Shop__Popup_QuantityOffer_Text = "Shop__Popup_QuantityOffer_Text";
    public const string Shop__Popup_ValueOffer_Text = "Shop__Popup_ValueOffer_Text";
    /// <summary>
    /// The offer timers have no form with hours, minutes and seconds together, unlike the
    /// Shared__Timer_ keys, so code that serves both cannot simply swap the prefix.
    /// </summary>
    public const string Shop__TimerOffer_Hours_Minutes = "Shop__TimerOffer_Hours_Minutes";
    public const string Shop__TimerOffer_Minutes_Seconds = "Shop__TimerOffer_Minutes_Seconds";
    public const string Shop__TimerOffer_Seconds = "Shop__TimerOffer_Seconds";
    public const string Shop__Title = "Shop__Title";
    /// <summary>
    /// The stall keys end in _Text and are not the Shop__Header_ titles; a new stall needs its own
    /// key here.
    /// </summary>
    public const string Shop__Stall_Offers_Text = "Shop__Stall_Offers_Text";
    public const string Shop__Stall_Coins_Text = "Shop__Stall_Coins_Text";
    public const string Shop__Stall_Gems_Text = "Shop__Stall_Gems_Text";
    public const string Shop__Stall_Energy_Text = "Shop__Stall_Energy_Text";
    public const string Shop__Claim_Prompt_Text = "Shop__Claim_Prompt_Text";
}
