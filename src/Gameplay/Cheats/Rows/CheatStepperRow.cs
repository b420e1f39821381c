namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A number field with a step down and a step up, over a parameter of one kind.</summary>
public abstract class CheatStepperRow<TParameter> : CheatPropertyRow
    where TParameter : CheatParameter
{
    public required InputField inputField;
    public required Button btnMinus;
    public required Button btnPlus;

    protected TParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (TParameter)parameter;
        WriteFirst();
        inputField.EditEnded += OnValueChanged;
        btnMinus.Clicked += () => OnIncrementClick(-1);
        btnPlus.Clicked += () => OnIncrementClick(1);
    }

    public void OnIncrementClick(int direction)
    {
        Step(direction);
        Write();
    }

    public void OnValueChanged(string text)
    {
        TrySet(text);
        Write();
    }

    /// <summary>Moves the value by one increment, down or up.</summary>
    protected abstract void Step(int direction);

    /// <summary>Takes the typed text if it is a number of the parameter's kind, and ignores it otherwise.</summary>
    protected abstract void TrySet(string text);

    protected abstract void Write();

    protected virtual void WriteFirst() => Write();
}
