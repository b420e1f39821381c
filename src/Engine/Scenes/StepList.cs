namespace Korvane.Engine;

/// <summary>The enabled components of one engine system. They may join, leave or throw while it is being stepped.</summary>
internal sealed class StepList<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly List<T> stepping = [];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    public void Add(T member) => members.Add(member);

    public void Remove(T member) => members.Remove(member);

    public void Clear() => members.Clear();

    public void Step(Action<T> step)
    {
        stepping.AddRange(members);
        foreach (var member in stepping)
        {
            try
            {
                if (member.IsActiveAndEnabled)
                    step(member);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, member);
            }
        }
        stepping.Clear();
    }
}
