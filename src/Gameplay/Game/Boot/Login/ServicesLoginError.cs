/*
 * Opens a small popup with the error text as given, then takes the spinning view away.
 */
namespace Korvane.Game.Boot;

/// <summary>Shows why a platform sign-in failed.</summary>
public sealed class ServicesLoginError : IServicesLoginError
{
    public void ShowError(string error)
    {
        MessagePopup.Show(MessagePopupVisualType.Small, error, LocID.Shared__All_Ok_Button);
        ViewManager.Instance.RemoveView(View.SpinningView);
    }
}
