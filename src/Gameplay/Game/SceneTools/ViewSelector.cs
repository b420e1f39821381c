using System.Reflection;

namespace Korvane.Game.Attributes;

/// <summary>Finds views that data names by their constant in <see cref="View"/>.</summary>
public static class ViewSelector
{
    /// <summary>-1 when no view has the name.</summary>
    public static int GetViewId(string viewName) =>
        typeof(View).GetField(viewName, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as int? ?? -1;
}
