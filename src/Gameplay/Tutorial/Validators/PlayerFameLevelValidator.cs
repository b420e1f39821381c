namespace Korvane.Tutorial.Validators;

/// <summary>Holds at exactly one player level.</summary>
public sealed class PlayerFameLevelValidator : TutorialBaseValidator
{
    public int playerLevel = -1;

    public override bool IsValid(params object[] parameters) => Services.ProgressionService.CurrentLevel == playerLevel;
}
