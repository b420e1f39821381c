namespace Korvane.Tutorial.Validators;

/// <summary>Holds until a buildable is unlocked and the ceremonies that reveal it are over.</summary>
public sealed class BuildableLockValidator : TutorialBaseValidator
{
    public BuildableData buildableData = null!;

    public override bool IsValid(params object[] parameters) =>
        !Services.ContentUnlockService.IsContentUnlocked(buildableData) || Services.CeremonyService.IsCeremonyRunning;
}
