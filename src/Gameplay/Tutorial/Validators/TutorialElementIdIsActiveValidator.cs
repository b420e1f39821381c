/*
 * Looks an element up in the tutorial service's registry and compares the answer with the wanted
 * state, logging every check.
 */
namespace Korvane.Tutorial.Validators;

/// <summary>Holds while an element is registered, or while it is not.</summary>
public sealed class TutorialElementIdIsActiveValidator : TutorialBaseValidator
{
    public string tutorialElementId = "";
    public bool trueIfActive = true;

    public override bool IsValid(params object[] parameters)
    {
        var isRegistered = Services.TutorialService.TutorialElements.IsRegistered(tutorialElementId);
        this.LogLowPriority(
            "TutorialElementIsActiveValidator : TutorialElementId : <color=yellow>{0}</color> is registered = {1}",
            tutorialElementId,
            isRegistered ? "<color=green>true</color>" : "<color=red>false</color>"
        );
        // Equality serves both modes: with trueIfActive false, an unregistered element gives false
        // == false, so the condition holds.
        return isRegistered == trueIfActive;
    }
}
