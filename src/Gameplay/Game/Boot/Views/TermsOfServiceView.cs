namespace Korvane.Game.UI;

/// <summary>Asks the player to accept the terms. Its data is what to do when they have.</summary>
public sealed class TermsOfServiceView : BaseView, IViewDataReceiver<Action>
{
    public required Button termsOfServiceLinkButton;
    public required Button privacyLinkButton;
    public required Button continueButton;
    public required Toggle acceptToggle;

    /// <summary>The ids of texts that hold the documents' web addresses.</summary>
    public required string TOSLink;
    public required string privacyLink;

    private Action? onAccepted;

    public void SetViewData(ViewData<Action> viewData) => onAccepted = viewData;

    public override bool Back() => false;

    protected override void OnCreate()
    {
        termsOfServiceLinkButton.Clicked += () => App.OpenWebAddress(Localization.GetText(TOSLink));
        privacyLinkButton.Clicked += () => App.OpenWebAddress(Localization.GetText(privacyLink));
        acceptToggle.ValueChanged += isOn => continueButton.Interactable = isOn;
        continueButton.Clicked += Continue;
        continueButton.Interactable = false;
    }

    private void Continue()
    {
        continueButton.Clicked -= Continue;
        onAccepted?.Invoke();
        Close();
    }
}
