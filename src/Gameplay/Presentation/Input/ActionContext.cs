namespace Korvane.Core.Inputs;

/// <summary>One report of an input action: the control behind it and the phase that it is in.</summary>
public abstract class ActionContext(ActionEvent report)
{
    public InputControl Control { get; set; } = report.Control;
    public bool Started { get; set; } = report.Phase == ActionPhase.Started;
    public bool Performed { get; set; } = report.Phase == ActionPhase.Performed;
    public bool Canceled { get; set; } = report.Phase == ActionPhase.Canceled;
}
