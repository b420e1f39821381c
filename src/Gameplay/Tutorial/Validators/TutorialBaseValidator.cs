namespace Korvane.Tutorial;

/// <summary>The start condition of a sequence or a step. This one always holds.</summary>
public class TutorialBaseValidator : ManagedSubData, IValidator
{
    public virtual bool IsValid(params object[] parameters) => true;
}
