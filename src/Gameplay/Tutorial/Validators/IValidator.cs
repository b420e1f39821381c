namespace Korvane.Tutorial;

/// <summary>A condition that can be asked whether it holds.</summary>
public interface IValidator
{
    bool IsValid(params object[] parameters);
}
