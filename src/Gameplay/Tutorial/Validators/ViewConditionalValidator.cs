using Korvane.Game.Attributes;

namespace Korvane.Tutorial.Validators;

/// <summary>Holds while a view is open, or while it is not.</summary>
public sealed class ViewConditionalValidator : TutorialBaseValidator
{
    [ViewSelector]
    public string conditionalView = "";
    public bool isActive = true;

    public override bool IsValid(params object[] parameters) =>
        ViewManager.Instance.IsViewActive(ViewSelector.GetViewId(conditionalView)) == isActive;
}
