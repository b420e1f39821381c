namespace Korvane.Game.UI.Views;

/// <summary>The follow-us page: buttons that open the game's pages on the web.</summary>
public sealed class FollowUsSettingsTab : Component
{
    public required Button facebookButton;
    public required Button instagramButton;
    public required Button twitterButton;
    public required Button newsLetterButton;
    public string facebookLinkLocId = LocID.NONE;
    public string instagramLinkLocId = LocID.NONE;
    public string twitterLinkLocId = LocID.NONE;
    public string newsLetterLinkLocId = LocID.NONE;

    protected override void OnCreate()
    {
        facebookButton.Clicked += OpenFacebook;
        instagramButton.Clicked += OpenInstagram;
        twitterButton.Clicked += OpenTwitter;
        newsLetterButton.Clicked += OpenNewsLetter;
    }

    protected override void OnDestroy()
    {
        facebookButton.Clicked -= OpenFacebook;
        instagramButton.Clicked -= OpenInstagram;
        twitterButton.Clicked -= OpenTwitter;
        newsLetterButton.Clicked -= OpenNewsLetter;
    }

    // The addresses are texts, which the backend's data can replace: only web addresses are opened.
    private void OpenFacebook() => App.OpenWebAddress(Localization.GetText(facebookLinkLocId));

    private void OpenInstagram() => App.OpenWebAddress(Localization.GetText(instagramLinkLocId));

    private void OpenTwitter() => App.OpenWebAddress(Localization.GetText(twitterLinkLocId));

    private void OpenNewsLetter() => App.OpenWebAddress(Localization.GetText(newsLetterLinkLocId));
}
