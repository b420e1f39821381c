using System.Globalization;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>Keeps the cheat menu away from a tutorial, unless the developer agrees to end every tutorial.</summary>
public sealed class TutorialCheatViewValidator : BaseCheatViewValidator
{
    public override bool CanCreateView() =>
        Preferences.GetInt(TutorialConstants.TUTO_AND_CHEAT_VIEW_CAN_COEXIST) == 1
        || !Korvane.Tutorial.TutorialService.HasOngoingTutorial();

    public override void ActionToDoIfFalse(Action? callback)
    {
        base.ActionToDoIfFalse(callback);
        // Says what is left, since "running" alone reads as a lesson stuck on the screen.
        MessagePopup.Show(
            MessagePopupVisualType.Small,
            OnAnswer,
            LocID.FTUE__KillTutorial,
            LocID.Shared__All_Yes_Button,
            LocID.Shared__All_No_Button,
            new()
            {
                ["0"] = Korvane.Game.Services.TutorialService.GetOngoingTutorial()?.TutorialID ?? "",
                ["1"] = Korvane.Game.Services.TutorialService.TutorialsLeft.ToString(CultureInfo.InvariantCulture),
            }
        );
    }

    private void OnAnswer(bool yes)
    {
        if (!yes)
            return;
        Korvane.Game.Services.TutorialService.AutoCompleteAllTutorials();
        MessageRelay.Dispatch(TutorialRequest.RunPlayable, BuilderCamera.END_INTRO);
        HandTheParkBack();
        callback.SafeInvoke();
    }

    /// <summary>
    /// A newcomer's park shows its HUD only once the first lesson opens it: ended before that, the park would stay
    /// bare, with no level, menus or venue signs, until the next start.
    /// </summary>
    private static void HandTheParkBack()
    {
        var views = ViewManager.Instance;
        if (
            ParkManager.Exists()
            && !Korvane.Game.Services.LoadingService.IsCurrentlyLoading
            && views.GetViewIdOnLayer(Layer.Main) == -1
        )
            views.AddView(View.HUDView);
    }
}
