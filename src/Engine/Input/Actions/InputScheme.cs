/*
 * Finds by a search of the given array whether a device belongs to it.
 */
namespace Korvane.Engine.Input;

/// <summary>Devices that are used together.</summary>
public sealed class InputScheme(string name, params DeviceKind[] devices)
{
    public string Name => name;

    public bool Uses(DeviceKind device) => Array.IndexOf(devices, device) >= 0;
}
