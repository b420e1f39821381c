namespace Korvane.Engine.Animation;

// Every kind of parameter is kept as a number, so a trigger can also be set as a bool. A set trigger holds its turn.
public sealed partial class Animator
{
    private readonly Dictionary<int, float> parameters = [];
    private int triggersSet;

    public bool HasParameter(AnimatorId id) => Controller?.HasParameter(id) ?? false;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorId id) => SetFloat(id, ++triggersSet);

    public void ResetTrigger(AnimatorId id) => SetFloat(id, 0);

    public void SetBool(AnimatorId id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetInt(AnimatorId id, int value) => SetFloat(id, value);

    public void SetFloat(AnimatorId id, float value)
    {
        if (HasParameter(id))
            parameters[id.Hash] = value;
        else
            ReportUnknown(id);
    }

    public bool GetBool(AnimatorId id) => GetFloat(id) != 0;

    public float GetFloat(AnimatorId id)
    {
        if (
            !parameters.TryGetValue(id.Hash, out var value)
            && Controller?.Defaults.TryGetValue(id.Hash, out value) != true
        )
            ReportUnknown(id);
        return value;
    }

    private void ReportUnknown(AnimatorId id) =>
        EngineLog.Error($"The animator of '{Object.Name}' has no parameter '{id}'.");
}
