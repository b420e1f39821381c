using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record RunSettings
{
    public int Seed { get; init; } = 1;
    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>The device's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public string? ShotsDirectory { get; init; }

    /// <summary>Null for a temporary folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Prints the whole log, not only errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>How long an open-ended scenario plays, in frames; null for its own length.</summary>
    public int? Frames { get; init; }

    /// <summary>How often a scenario that cuts the power does so; null for its own count.</summary>
    public int? Kills { get; init; }

    /// <summary>Plays a scenario whose tests take only its start, such as road, to its end.</summary>
    public bool Full { get; init; }

    /// <summary>The device that a sport's player plays with; null for the scenario's own choice.</summary>
    public GestureDevice? Device { get; init; }

    /// <summary>A sport played once with the keys and once with a controller, beside the mouse of the plain run.</summary>
    public static IReadOnlyList<RunSettings> OtherDevices =>
        [new() { Device = GestureDevice.Keys }, new() { Device = GestureDevice.Pad }];

    public static RunSettings FrenchAtFourToThree => new() { Language = "fr", Size = new(1024, 768) };

    public List<string> ToArguments() =>
        [
            "--seed",
            $"{Seed}",
            "--size",
            $"{Size}",
            "--language",
            Language,
            .. ShotsDirectory is null ? [] : new[] { "--shots", ShotsDirectory },
            .. DataDirectory is null ? [] : new[] { "--data-dir", DataDirectory },
            .. Verbose ? new[] { "--verbose" } : [],
            .. Frames is { } frames ? new[] { "--frames", $"{frames}" } : [],
            .. Kills is { } kills ? new[] { "--kills", $"{kills}" } : [],
            .. Full ? new[] { "--full" } : [],
            .. Device is { } device ? new[] { "--device", RunOptions.DeviceName(device) } : [],
        ];
}
