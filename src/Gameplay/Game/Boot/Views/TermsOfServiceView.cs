namespace Korvane.Game.UI;

/// <summary>Asks the player to accept the terms. Its data is what to do when they have.</summary>
public sealed class TermsOfServiceView : BaseView, IViewDataReceiver<Action>
{
    public required Button termsOfServiceLinkButton;
    public required Button privacyLinkButton;
    public required Button continueButton;
    public required Toggle acceptToggle;

    /// <summary>The ids of texts that name the two documents: pages shipped with the game, or web addresses.</summary>
    public required string TOSLink;
    public required string privacyLink;

    /// <summary>Where the documents are read, over this view.</summary>
    public required PageReader reader;

    private Action? onAccepted;

    public void SetViewData(ViewData<Action> viewData) => onAccepted = viewData;

    /// <summary>The back key closes a document being read, and never the view itself.</summary>
    public override bool Back()
    {
        if (!reader.IsOpen)
            return false;
        reader.Hide();
        return true;
    }

    protected override void OnCreate()
    {
        termsOfServiceLinkButton.Clicked += () => reader.OpenLink(TOSLink);
        privacyLinkButton.Clicked += () => reader.OpenLink(privacyLink);
        acceptToggle.ValueChanged += isOn => continueButton.Interactable = isOn;
        continueButton.Clicked += Continue;
        continueButton.Interactable = false;
    }

    private void Continue()
    {
        continueButton.Clicked -= Continue;
        onAccepted.SafeInvoke();
        Close();
    }
}
