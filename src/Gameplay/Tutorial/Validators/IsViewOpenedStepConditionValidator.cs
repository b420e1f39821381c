using Korvane.Game.Attributes;

namespace Korvane.Tutorial.Validators;

/// <summary>Holds while each of several views is open or closed, as listed.</summary>
public sealed class IsViewOpenedStepConditionValidator : TutorialBaseValidator
{
    public ViewOpenData[] viewData = [];

    public override bool IsValid(params object[] parameters) =>
        Array.TrueForAll(
            viewData,
            view => ViewManager.Instance.IsViewActive(ViewSelector.GetViewId(view.viewId)) == view.isViewOpened
        );

    /// <summary>A view's name and the state it must be in.</summary>
    public sealed class ViewOpenData : JsonDataClass
    {
        [ViewSelector]
        public string viewId = "";
        public bool isViewOpened;
    }
}
