namespace Korvane.Playtest;

/// <summary>
/// What CI proves of every sport with every device: its medal scenario, all lives, on fixed seeds, and its balance
/// table. The seeds and the entries are here and nowhere else; <c>prove</c> plays them.
/// </summary>
internal static class ProofTable
{
    /// <summary>The seeds of the medal runs, each played with every device; the tests play seed 1 besides.</summary>
    public static IReadOnlyList<int> MedalSeeds { get; } = [2, 3, 5, 8, 13];

    /// <summary>The seed of the balance tables, each row a process seeded from it (see <c>balance --seed</c>).</summary>
    public static IReadOnlyList<int> BalanceSeeds { get; } = [7];

    /// <summary>
    /// Every sport with every device. An entry whose medal runs or balance table is not <see cref="ProofEntry.Counts"/>
    /// is still played, and said to pass or fail, but fails no run: the state of a sport on the way to its proofs. A
    /// sport's balance counts once its table holds on this seed and on fresh ones with each device.
    /// </summary>
    public static IReadOnlyList<ProofEntry> Entries { get; } =
    [
        new("100m", GestureDevice.Pointer),
        new("100m", GestureDevice.Keys),
        new("100m", GestureDevice.Pad),
        new("archery", GestureDevice.Pointer),
        new("archery", GestureDevice.Keys),
        new("archery", GestureDevice.Pad),
        new("basketball", GestureDevice.Pointer),
        new("basketball", GestureDevice.Keys),
        new("basketball", GestureDevice.Pad),
        new("breaking", GestureDevice.Pointer),
        new("breaking", GestureDevice.Keys),
        new("breaking", GestureDevice.Pad),
        new("cycling", GestureDevice.Pointer),
        new("cycling", GestureDevice.Keys),
        new("cycling", GestureDevice.Pad),
        new("fencing", GestureDevice.Pointer),
        new("fencing", GestureDevice.Keys),
        new("fencing", GestureDevice.Pad),
        new("golf", GestureDevice.Pointer),
        new("golf", GestureDevice.Keys),
        new("golf", GestureDevice.Pad),
        new("gymnastics", GestureDevice.Pointer),
        new("gymnastics", GestureDevice.Keys),
        new("gymnastics", GestureDevice.Pad),
        new("rowing", GestureDevice.Pointer),
        new("rowing", GestureDevice.Keys),
        new("rowing", GestureDevice.Pad),
        new("skateboarding", GestureDevice.Pointer),
        new("skateboarding", GestureDevice.Keys),
        new("skateboarding", GestureDevice.Pad),
        new("skeet", GestureDevice.Pointer),
        new("skeet", GestureDevice.Keys),
        new("skeet", GestureDevice.Pad),
        new("swimming", GestureDevice.Pointer),
        new("swimming", GestureDevice.Keys),
        new("swimming", GestureDevice.Pad),
    ];

    /// <summary>
    /// Whether a failed run of the scenario with the device fails the tests: not for a medal scenario whose entry does
    /// not count its medal runs.
    /// </summary>
    public static bool Counts(string scenario, GestureDevice device) =>
        Entries.FirstOrDefault(entry => entry.Scenario == scenario && entry.Device == device)?.Medals ?? true;
}

/// <summary>One sport with one device, and which of its proofs fail a run.</summary>
/// <param name="Sport">As <c>balance</c> names it; its medal scenario is <c>medal-</c> and the name.</param>
internal sealed record ProofEntry(string Sport, GestureDevice Device, bool Medals = true, bool Balance = true)
{
    public string Scenario => $"medal-{Sport}";

    /// <summary>Whether a failure of this part fails the run.</summary>
    public bool Counts(ProofPart part) => part == ProofPart.Medals ? Medals : Balance;
}

internal enum ProofPart
{
    Medals,
    Balance,
}
