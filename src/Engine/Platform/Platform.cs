namespace Korvane.Engine;

/// <summary>All that the engine takes from the machine it runs on.</summary>
public sealed record Platform
{
    public required IClock Clock { get; init; }
    public required IFileSystem Files { get; init; }
    public required string DataPath { get; init; }
    public IShell Shell { get; init; } = new HeadlessShell();
    public DeviceInfo Device { get; init; } = new();
    public int Seed { get; init; }
    public bool Verbose { get; init; }
    public bool CheatsEnabled { get; init; }
}
