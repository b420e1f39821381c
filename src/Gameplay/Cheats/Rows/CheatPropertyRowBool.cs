/*
 * Shows a switch as two buttons over one BoolParameter; a click sets the opposite value, then Show
 * redraws from the parameter.
 */
namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>An on and an off button, of which the one for the present value shows.</summary>
public sealed class CheatPropertyRowBool : CheatPropertyRow
{
    public required Button btnOn;
    public required Button btnOff;

    private BoolParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (BoolParameter)parameter;
        // The on button is visible while the value is on, so clicking it turns the value off; the
        // off button does the reverse.
        btnOn.Clicked += () => OnClickToggle(false);
        btnOff.Clicked += () => OnClickToggle(true);
        Show();
    }

    public void OnClickToggle(bool enabled)
    {
        parameter.SetValue(enabled);
        Show();
    }

    private void Show()
    {
        btnOn.Object.SetActive(parameter.CurrentValue);
        btnOff.Object.SetActive(!parameter.CurrentValue);
    }
}
