/*
 * Runs a callback through the null-conditional operator, so a null one is skipped without an
 * error; an exception thrown inside the callback still reaches the caller.
 */
namespace Korvane.Core.Extensions;

/// <summary>Calls a callback that may be absent.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T a) => action?.Invoke(a);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) =>
        action?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        action?.Invoke(a, b, c, d);
}
