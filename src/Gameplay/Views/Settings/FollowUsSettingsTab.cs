namespace Korvane.Game.UI.Views;

/// <summary>The follow-us page: buttons for the game's pages on the web, which say so where there are none.</summary>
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

    /// <summary>Where a page that comes with the game is read, over the whole dialog.</summary>
    public required PageReader pageReader;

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

    private void OpenFacebook() => pageReader.OpenLink(facebookLinkLocId);

    private void OpenInstagram() => pageReader.OpenLink(instagramLinkLocId);

    private void OpenTwitter() => pageReader.OpenLink(twitterLinkLocId);

    private void OpenNewsLetter() => pageReader.OpenLink(newsLetterLinkLocId);
}
