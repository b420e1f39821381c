using Korvane.Engine;
using Korvane.Online.Local;

namespace Korvane.Online.Tests;

/// <summary>Gives a stand-in a temporary folder, a clock and a main loop.</summary>
public abstract class StandInTest : IDisposable
{
    private readonly Queue<Action> posted = new();

    /// <summary>Sets aside as the game does, by the engine's rule on the real disk, dated by this test's clock.</summary>
    protected StandInTest() =>
        Context = new LocalContext(
            Folder,
            posted.Enqueue,
            () => Now,
            path => new DiskFileSystem().SetAside(path, Now.ToLocalTime())
        );

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vantic-online-").FullName;
    protected DateTime Now { get; set; } = new(2030, 6, 3, 12, 0, 0, DateTimeKind.Utc);
    protected LocalContext Context { get; }

    public virtual void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes a call and returns its answer, which must not come inside the call.</summary>
    protected T? Answer<T>(Action<Action<T?>> call)
        where T : class
    {
        T? answer = null;
        call(value => answer = value);
        Assert.Null(answer);
        while (posted.TryDequeue(out var action))
            action();
        return answer;
    }
}
