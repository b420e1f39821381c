/*
 * Extends the one-parameter row: the base setup handles parameter 0, then this adds parameter 1
 * and either parameter 2 or a hidden third slot.
 */
namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A cheat row with room for two or three parameters.</summary>
public sealed class CheatRowComplex : CheatRowUI
{
    public required Transform parameter2Transform;
    public required Transform parameter3Transform;

    public override void Setup(BaseCheat cheat)
    {
        base.Setup(cheat);
        // Index 1 is read unchecked, so the cheat must have at least two parameters.
        HandleParameter(parameter2Transform, 1);
        if (genericArguments.Length > 2)
            HandleParameter(parameter3Transform, 2);
        else
            parameter3Transform.Object.SetActive(false);
    }
}
