using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Korvane.Engine;

/// <summary>What the game may know about the machine.</summary>
public sealed record DeviceInfo
{
    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The user's country as a two-letter code; empty when unknown.</summary>
    public string Country { get; init; } = "";

    /// <summary>The same for one user of one machine, even after the game's files are deleted.</summary>
    public string Id { get; init; } =
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))
        );

    public RuntimePlatform Platform { get; init; } =
        System.OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : System.OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : RuntimePlatform.Linux;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string Model { get; init; } = "Desktop";
    public string GraphicsDevice { get; init; } = "None";
    public int MemoryMegabytes { get; init; } = 8192;
}
