namespace Korvane.Engine.Input;

/// <summary>A key reports that it started and was performed as it goes down, and that it was cancelled as it comes up.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}
