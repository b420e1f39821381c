namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>The control of one parameter, with its label.</summary>
public abstract class CheatPropertyRow : Component
{
    public required Label txtName;

    public virtual void Setup(CheatParameter parameter)
    {
        txtName.Text = parameter.Name;
        txtName.Object.SetActive(parameter.Name != "");
    }
}
