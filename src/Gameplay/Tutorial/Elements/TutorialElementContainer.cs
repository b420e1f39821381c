namespace Korvane.Tutorial;

/// <summary>Registers chosen elements below it whose objects are inactive, and so cannot register themselves.</summary>
public sealed class TutorialElementContainer(params string[] targetIds) : Component
{
    private List<TutorialUIElement> childComponents = [];

    protected override void OnEnable()
    {
        childComponents = GetAllInChildren<TutorialUIElement>(includeInactive: true);
        foreach (
            var element in childComponents.Where(element =>
                !element.Object.ActiveSelf && targetIds.Contains(element.TutorialElementID)
            )
        )
            element.RegisterToTutorialService();
    }

    protected override void OnDisable() => childComponents.ForEach(element => element.RegisterToTutorialService());

    // An element whose object never became active gets no destroyed hook of its own.
    protected override void OnDestroy() => childComponents.ForEach(element => element.UnregisterFromTutorialService());
}
