namespace Korvane.Online.Local;

internal enum Fault
{
    None,
    Failure,
    Silence,
}

/// <summary>Makes operations of the stand-ins fail or never answer, and counts the calls made.</summary>
/// <remarks>An operation is named by its method, or for the backend by its request without "Request": "GetTime".</remarks>
public sealed class FaultPlan
{
    private readonly Dictionary<string, (Fault Fault, int Times)> planned = [];
    private readonly Dictionary<string, int> calls = [];

    public void Fail(string operation, int times = int.MaxValue) => planned[operation] = (Fault.Failure, times);

    public void Silence(string operation, int times = int.MaxValue) => planned[operation] = (Fault.Silence, times);

    public void Clear() => planned.Clear();

    public int CallsTo(string operation) => calls.GetValueOrDefault(operation);

    internal Fault Next(string operation)
    {
        calls[operation] = CallsTo(operation) + 1;
        if (!planned.TryGetValue(operation, out var plan) || plan.Times <= 0)
            return Fault.None;
        planned[operation] = (plan.Fault, plan.Times - 1);
        return plan.Fault;
    }
}
