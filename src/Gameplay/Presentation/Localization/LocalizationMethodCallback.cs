using System.Reflection;

namespace Korvane.Core.Texts;

/// <summary>A call that produces a text, kept so that it can be made again when the language changes.</summary>
public sealed class LocalizationMethodCallback(MethodInfo methodInfo, object? callingObject, object?[] parameters)
{
    public string? InvokeMethod() =>
        (string?)methodInfo.Invoke(callingObject, BindingFlags.DoNotWrapExceptions, null, parameters, null);
}
