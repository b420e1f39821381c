namespace Korvane.Core.CheatsManager;

/// <summary>What the cheats with parameters share: the parameters' keys, and running on their changes.</summary>
public abstract class ParameterizedCheat : BaseCheat
{
    protected ParameterizedCheat(string name, bool isTrigger, params CheatParameter[] parameters)
        : base(name, isTrigger)
    {
        Parameters = parameters;
        foreach (var parameter in parameters)
            parameter.OnChange += OnValueUpdated;
    }

    public IReadOnlyList<CheatParameter> Parameters { get; }

    /// <summary>Reads the stored values, which for a value cheat runs it with them at once.</summary>
    protected void LoadParameters()
    {
        for (var i = 0; i < Parameters.Count; i++)
            Parameters[i].SetDefaultValue(Parameters.Count == 1 ? Name : $"{Name}{i + 1}", IsTrigger);
    }

    public override void OnValueUpdated()
    {
        if (!IsTrigger)
            ForceCallback();
    }
}
