using System.Reflection;

namespace Korvane.Engine;

/// <summary>The running components that override one per-frame hook, in the order they joined.</summary>
internal sealed class HookList(FrameHooks hook)
{
    private readonly Dictionary<Type, bool> overriddenBy = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || (component.Skipped & hook) != 0 || !IsOverridden(component.GetType()))
            return;
        component.Listed |= hook;
        members.Add(component);
    }

    /// <summary>Calls the hook on each member, and drops those that have stopped running or skip it.</summary>
    public void Run()
    {
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = members[i];
            if (component.IsTicking && (component.Skipped & hook) == 0)
            {
                // Written back only behind one that left: a store of a reference costs a type check and a mark for
                // the collector, in every frame for every member.
                if (kept != i)
                    members[kept] = component;
                kept++;
                if (LogicTimings.Enabled)
                    LogicTimings.Run(component, hook);
                else
                    component.Run(hook);
            }
            else
                component.Listed &= ~hook;
        }
        members.RemoveRange(kept, count - kept);
    }

    public void Clear() => members.Clear();

    private bool IsOverridden(Type type)
    {
        if (!overriddenBy.TryGetValue(type, out bool overridden))
        {
            MethodInfo? method = type.GetMethod(
                $"On{hook}",
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            );
            overriddenBy[type] = overridden = method?.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}
