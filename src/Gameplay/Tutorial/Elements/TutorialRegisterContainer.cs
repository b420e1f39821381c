namespace Korvane.Tutorial;

/// <summary>Registers the given elements at once, whether or not their objects are active.</summary>
public sealed class TutorialRegisterContainer(params TutorialElement[] elementsToRegister) : Component
{
    protected override void OnCreate() =>
        Array.ForEach(elementsToRegister, element => element.RegisterToTutorialService());

    // An element whose object never became active gets no destroyed hook of its own.
    protected override void OnDestroy() =>
        Array.ForEach(elementsToRegister, element => element.UnregisterFromTutorialService());
}
