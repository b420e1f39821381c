using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>
/// One start of the real game, stepped as fast as it goes. <see cref="Gestures"/> act on it, and
/// <see cref="Sight"/> reads its screen.
/// </summary>
public sealed class Player
{
    private const string ClockEntry = "clock";
    private const string ShotsEntry = "shots";
    private const string MachineEntry = "machine";
    private const string StartErrorsEntry = "start-errors";

    /// <summary>Lies in the data folder while a start has its own cut armed, and is gone if it complained first.</summary>
    private const string KillArmedFile = "playtest-kill-armed";

    /// <summary>What the system reports for a process ended by SIGKILL.</summary>
    private const int KilledExitCode = 128 + 9;
    private static readonly DateTime firstStart = new(2030, 6, 3, 10, 0, 0);

    private readonly string name;
    private readonly Complaints complaints;
    private readonly List<Action> watches = [];
    private GameWindow? window;
    private readonly string dataDirectory;
    private System.Threading.Timer? cut;

    private Player(string name, RunSettings settings, string dataDirectory, bool cheats)
    {
        this.name = name;
        this.dataDirectory = dataDirectory;
        Settings = settings;
        Diary = new Diary(dataDirectory);
        File.Delete(Path.Combine(dataDirectory, KillArmedFile));
        Clock = new ManualClock(Diary.Read(ClockEntry, firstStart));
        Luck = new Random(settings.Seed);
        complaints = new Complaints(settings.Verbose);
        // What the last start knew the engine would log as it starts, before a life can say so.
        foreach (var fragment in Diary.Read(StartErrorsEntry, Array.Empty<string>()))
            complaints.Expect(fragment);
        Diary.Write(StartErrorsEntry, Array.Empty<string>());
        Host = new GameHost(
            new Platform
            {
                Clock = Clock,
                Files = Files,
                DataPath = dataDirectory,
                Shell = Shell,
                Device = Diary.Read<string?>(MachineEntry, null) is { } machine
                    ? new DeviceInfo { Language = settings.Language, Id = machine }
                    : new DeviceInfo { Language = settings.Language },
                Seed = settings.Seed,
                Verbose = settings.Verbose,
                CheatsEnabled = cheats,
            }
        );
        Display.Resize(settings.Size.Width, settings.Size.Height);
    }

    public RunSettings Settings { get; }
    public GameHost Host { get; }
    public WatchedFiles Files { get; } = new(new DiskFileSystem());
    public ManualClock Clock { get; }
    public HeadlessShell Shell { get; } = new();
    public Diary Diary { get; }

    /// <summary>The player's own chance, for aiming and timing noise; it leaves the game's alone.</summary>
    public Random Luck { get; }

    /// <summary>Where the player last put the mouse.</summary>
    public Vector2 Pointer { get; internal set; }

    /// <summary>While it holds, a press of the mouse fails the run: a player with only the keys or a controller has none.</summary>
    internal Func<bool>? RefusesMouse { get; set; }

    /// <summary>While set, it runs and draws each frame.</summary>
    internal FrameMeter? Meter { get; set; }

    /// <summary>While above zero and no meter is set, one frame in so many is drawn, so that the device's objects come and go as in play.</summary>
    internal int DrawEvery { get; set; }

    internal GameWindow Window => window ??= new GameWindow(Settings.Size, visible: false);

    /// <summary>Starts the engine with the game's content, plays, quits, and gives the exit code.</summary>
    public static int Play(string name, RunSettings settings, Action<Player> play, bool cheats = false)
    {
        using var folder = new ScratchFolder(settings.DataDirectory);
        var player = new Player(name, settings, folder.Path, cheats);
        try
        {
            play(player);
        }
        catch (Exception failure)
        {
            player.Complain($"{name} failed: {failure}\n{Sight.DescribeScreen()}");
            player.Capture("failure");
        }

        int exitCode = player.Finish(player.Host.Dispose);
        player.window?.Dispose();
        return exitCode;
    }

    /// <summary>Loads the game's first scene. Until then the data folder can be prepared.</summary>
    public void Boot() => Host.Boot();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Meter is not null)
            {
                Meter.MeasureFrame();
                continue;
            }

            Host.Step();
            watches.ForEach(watch => watch());
            if (DrawEvery > 0 && Frame.Count % DrawEvery == 0)
                Window.Draw();
            if (Frame.Count % Frame.Rate == 0)
                Sight.MissingTexts().ForEach(Complain);
        }
    }

    public void WaitSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Frame.Rate));

    /// <param name="condition">Asked before each frame.</param>
    /// <param name="seconds">Game time after which the run fails.</param>
    /// <param name="what">Names the wait in that failure.</param>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestFailure($"Waited {seconds} s for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int end = Frame.Count + Maths.CeilToInt(seconds * Frame.Rate); !condition(); Step())
            if (Frame.Count >= end)
                return false;
        return true;
    }

    public void Check([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"Expected {what}");
    }

    public void CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>From now on, checks this after every frame, to catch what comes and goes between the player's looks.</summary>
    public void Watch(Action check) => watches.Add(check);

    /// <summary>Fails the run at its end, and plays on.</summary>
    public void Complain(string text) => complaints.Add(text);

    /// <summary>From now on, logged errors that hold this text do not fail the run.</summary>
    public void ExpectError(string fragment) => complaints.Expect(fragment);

    /// <summary>
    /// A named moment: its texts must be whole, must fit, and must not shrink under the look's smallest size, and with
    /// --shots it is saved as a picture.
    /// </summary>
    public void Shot(string moment)
    {
        Sight.MissingTexts().ForEach(Complain);
        Sight.SpillingTexts().ForEach(text => Complain($"{text} at \"{moment}\""));
        Sight.SmallTexts().ForEach(text => Complain($"{text} at \"{moment}\", under the look's smallest"));
        Capture(moment);
    }

    /// <summary>Minimises the window for a while, in which no frame runs.</summary>
    public void StayAway(TimeSpan span)
    {
        SetFocus(false);
        App.ReportPaused(true);
        Clock.Advance(span);
        App.ReportPaused(false);
        SetFocus(true);
        Step();
    }

    public void SetFocus(bool focused)
    {
        if (!focused)
            RawInput.ReleaseAll();
        App.ReportFocus(focused);
    }

    /// <summary>An error that the next start logs before its life begins, as of a file damaged in between.</summary>
    public void ExpectErrorAtNextStart(string fragment) =>
        Diary.Write<string[]>(StartErrorsEntry, [.. Diary.Read(StartErrorsEntry, Array.Empty<string>()), fragment]);

    /// <summary>From the next start on, the computer or its user has another name, and so another device id.</summary>
    public void RenameMachine(string name) => Diary.Write(MachineEntry, name);

    /// <summary>Notes the clock now, as a start that may be killed must, so that the next one goes on from there.</summary>
    public void RememberClock() => Diary.Write(ClockEntry, Clock.UtcNow);

    /// <summary>
    /// Kills the process outright once the delay is over, from a thread of its own, so that the cut may fall anywhere
    /// in a frame or in a write; meanwhile the life goes on. A start that has complained by then still fails.
    /// </summary>
    /// <param name="last">Told on that thread just before the cut, as to say where it fell.</param>
    public void KillWithin(TimeSpan delay, Action? last = null)
    {
        RememberClock();
        var armed = Path.Combine(dataDirectory, KillArmedFile);
        File.WriteAllText(armed, "");
        cut = new System.Threading.Timer(
            _ =>
            {
                if (complaints.Any)
                    File.Delete(armed);
                last?.Invoke();
                System.Diagnostics.Process.GetCurrentProcess().Kill();
            },
            null,
            delay,
            System.Threading.Timeout.InfiniteTimeSpan
        );
    }

    /// <summary>Whether a start that ended so was killed by the cut that it armed, which counts as a pass.</summary>
    internal static bool KilledItself(int? exitCode, string dataDirectory)
    {
        var armed = Path.Combine(dataDirectory, KillArmedFile);
        var killed = exitCode == KilledExitCode && File.Exists(armed);
        File.Delete(armed);
        return killed;
    }

    /// <summary>Ends the process as a power cut would: the game is told nothing, and saves nothing more.</summary>
    [DoesNotReturn]
    public void Kill() => Environment.Exit(Finish(quit: null));

    private int Finish(Action? quit)
    {
        RememberClock();
        quit?.Invoke();
        complaints.Dispose();
        return complaints.Any ? 1 : 0;
    }

    private void Capture(string moment)
    {
        if (Settings.ShotsDirectory is not { } directory)
            return;

        int number = Diary.Read(ShotsEntry, 0) + 1;
        Diary.Write(ShotsEntry, number);
        Directory.CreateDirectory(directory);
        File.WriteAllBytes(Path.Combine(directory, $"{name}-{number:00}-{moment}.png"), Window.Renderer.CapturePng());
    }
}
