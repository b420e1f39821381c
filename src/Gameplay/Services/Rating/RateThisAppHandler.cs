using Korvane.Core.Prompts;

namespace Korvane.Core.RateThisApp;

/// <summary>Shows the rating prompt; by default it goes straight to the store's review flow.</summary>
public abstract class RateThisAppHandler : PromptHandler<RateThisAppService>
{
    public override void ShowPopup()
    {
        Owner.PopupShown();
        ShowNativePopup();
    }

    protected override RateThisAppNativePopupHandler CreateNativePopup() => new RateThisAppGoogle();
}
