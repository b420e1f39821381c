namespace Korvane.Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOff(Toggle? except, bool notify)
    {
        foreach (var toggle in Members.ToArray())
            if (toggle != except)
                toggle.Set(false, notify);
    }
}
