namespace Korvane.Core.Statemachine;

/// <summary>Base of the record that all states of one machine share.</summary>
public abstract class StateParameterData;
