using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>What the game may know about the machine.</summary>
public sealed record DeviceInfo
{
    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The user's country as a two-letter code; empty when unknown.</summary>
    public string Country { get; init; } = "";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = "Desktop";
    public string GraphicsDevice { get; init; } = "None";
    public int MemoryMegabytes { get; init; } = 8192;
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
}
