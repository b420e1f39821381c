namespace Korvane.Playtest;

/// <summary>What went wrong without stopping play: logged errors and bad texts. Any of it fails the run at its end.</summary>
internal sealed class Complaints : IDisposable
{
    private readonly HashSet<string> made = [];
    private readonly List<string> expected = [];
    private readonly bool verbose;

    public Complaints(bool verbose)
    {
        this.verbose = verbose;
        EngineLog.Written += Hear;
    }

    public bool Any => made.Count > 0;

    public void Expect(string fragment) => expected.Add(fragment);

    public void Add(string text)
    {
        if (made.Add(text))
            Console.Error.WriteLine($"[frame {Frame.Count}] {text}");
    }

    public void Dispose() => EngineLog.Written -= Hear;

    private void Hear(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error && !expected.Exists(entry.Text.Contains))
            Add(entry.Text);
        else if (verbose)
            Console.WriteLine($"[frame {Frame.Count}] {entry.Severity}: {entry.Text}");
    }
}
