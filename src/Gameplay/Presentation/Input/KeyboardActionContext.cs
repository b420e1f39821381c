namespace Korvane.Core.Inputs;

/// <summary>An action reported by a key. One press reports three times, so act on <see cref="ActionContext.Started"/>.</summary>
public class KeyboardActionContext(ActionEvent context) : ActionContext(context)
{
    /// <summary>The engine's report, which holds the action's value.</summary>
    public ActionEvent Context { get; } = context;
}
