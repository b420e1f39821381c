namespace Korvane.Online.Local;

/// <summary>What every local stand-in needs from its host.</summary>
/// <param name="Folder">Where the stand-ins keep their files; null keeps everything in memory.</param>
/// <param name="Post">Runs an action on a later frame of the main loop.</param>
/// <param name="UtcNow">The host's clock.</param>
/// <param name="SetAside">
/// Moves a damaged file or folder out of the way, by the host's one rule for what it sets aside and how many it keeps,
/// and says where it went.
/// </param>
public sealed record LocalContext(
    string? Folder,
    Action<Action> Post,
    Func<DateTime> UtcNow,
    Func<string, string> SetAside
)
{
    public FaultPlan Faults { get; } = new();

    /// <summary>Does an operation now and answers it later, unless the fault plan fails or silences it.</summary>
    internal void Answer<T>(string operation, Action<T> callback, Func<T> perform, T failure)
    {
        var fault = Faults.Next(operation);
        if (fault == Fault.Silence)
            return;
        var answer = fault == Fault.None ? perform() : failure;
        Post(() => callback(answer));
    }

    internal string? PathOf(string fileName) => Folder is null ? null : Path.Combine(Folder, fileName);
}
