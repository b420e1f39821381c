/*
 * Checks the desktop host's parts by running them: frame pacing, ahead-of-time compilation, the
 * sound library's messages, the hold on a data folder, the capped log, the command line and the
 * first window's size. Each test builds what it needs, in a scratch folder where it writes files.
 * Some rely on state shared by the process, the events of EngineLog and the runtime's count of
 * compiled methods, so they subscribe or take a starting count just before the act and unsubscribe
 * or compare just after.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using Korvane.Core.Utils;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Collision;
using Korvane.Game.Minigames;

namespace Korvane.Playtest.Tests.Desktop;

public class HostTests
{
    [Theory]
    [InlineData(30, 600)]
    [InlineData(60, 600)]
    [InlineData(144, 600)]
    [InlineData(2, 100)]
    public void TheFramesRunFollowRealTimeUpToALimit(int drawsPerSecond, int expectedInTenSeconds)
    {
        var pacer = new FramePacer(now: 0);
        int frames = 0;
        // Ten seconds of draws at simulated times. At 30 a second a draw owes two frames on
        // average and at 144 many owe none, yet both come to 600. At 2 a second the 20 draws give
        // only 100, five each, where real time would ask for 30 each.
        for (int draw = 1; draw <= drawsPerSecond * 10; draw++)
        for (int owed = pacer.FramesOwed(draw * 1_000_000_000L / drawsPerSecond); owed > 0; owed--, frames++)
            pacer.NextFrame();

        Assert.Equal(expectedInTenSeconds, frames);
    }

    /// <summary>
    /// A method that the warm-up cannot compile would be compiled in play, stalling its frame: a routine's steps, which
    /// are called only through an interface, a sport's message, generic code for the sport's own events, and the static
    /// constructor of a generic state's cache of lambdas, which no code calls by name.
    /// </summary>
    [Fact]
    public void TheWarmUpCompilesEveryMethodOfTheGameThatCanBeCompiledAhead()
    {
        var (compiled, failed, generic) = CodeWarmUp.CompileAll();
        // No failures would also be the result if nothing had been compiled, so the counts below
        // have floors.
        Assert.Equal(0, failed);
        Assert.True(compiled > 10_000, $"only {compiled} methods");
        Assert.True(generic > 5_000, $"only {generic} generic methods");

        // A ball's contacts, as its physics keeps them from its start: a list of values added to another and walked,
        // whose count, copy and enumerator's end are reached through the lists' interfaces.
        var touching = new List<(Collider Own, Contact Contact)>();
        var touchedBefore = new List<(Collider Own, Contact Contact)>();
        // Counted for this thread alone, so that methods compiled for tests running beside this
        // one stay out of the difference.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var routine = CoroutineUtils.DelayFrames(1, null);
        bool stepped = routine.MoveNext() && routine.Current is null;
        bool heard = SwimmingMessages.SwimStarted.Is(SwimmingEvents.SwimStarted, [true], out var dive);
        touching.Add((null!, default));
        touchedBefore.AddRange(touching);
        // The one contact is a default value with no collider, so the walk must end at exactly 1,
        // which shows that the element was copied and visited.
        int walked = 0;
        foreach (var (_, contact) in touchedBefore)
            walked += contact.Collider is null ? 1 : 0;
        // A state's end, whose lambda that captures nothing is cached by its generic state's static constructor.
        new Korvane.Game.Minigames.Swimming.SwimmingRoundOver().OnStateExit();
        // Read before the assertions, whose own code may be compiled on first use and would be
        // counted.
        long compiledInPlay = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.True(stepped && heard && dive && walked == 1);
        Assert.Equal(0, compiledInPlay);
    }

    [Fact]
    public void TheSoundLibrarysComplaintsGoToTheLogAndNotTheTerminal()
    {
        nint library = 0;
        // The skip throws, so nothing below runs with a handle of zero.
        if (!SoundLibraryMessages.Redirect() || !NativeLibrary.TryLoad("libasound.so.2", out library))
            Assert.Skip("No Linux sound library here.");

        var heard = new List<string>();
        void Hear(LogEntry entry)
        {
            // Other threads may write to the log while this is subscribed, so the list is locked,
            // and the check looks for one matching entry instead of an exact list.
            lock (heard)
                heard.Add(entry.Text);
        }
        EngineLog.Written += Hear;
        var open = Marshal.GetDelegateForFunctionPointer<OpenPlayback>(
            NativeLibrary.GetExport(library, "snd_pcm_open")
        );
        int result = open(out _, "no-such-output", 0, 0);
        EngineLog.Written -= Hear;

        Assert.True(result < 0);
        lock (heard)
            Assert.Contains(heard, text => text.StartsWith("Sound library, ", StringComparison.Ordinal));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int OpenPlayback(
        out nint pcm,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int stream,
        int mode
    );

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var scratch = new ScratchFolder(null);
        using (DataFolder.Open(scratch.Path))
        {
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => DataFolder.Open(scratch.Path)).Message
            );
            // Where an open file can be deleted, the folder stays held all the same.
            if (!OperatingSystem.IsWindows())
            {
                File.Delete(Path.Combine(scratch.Path, "game.lock"));
                Assert.Contains(
                    "already running",
                    Assert.Throws<StartupException>(() => DataFolder.Open(scratch.Path)).Message
                );
            }
        }

        // Disposing of the first holder must release the folder: a hold left behind would throw
        // here and fail the test.
        DataFolder.Open(scratch.Path).Dispose();
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsTheNewest()
    {
        using var scratch = new ScratchFolder(null);
        string path = Path.Combine(scratch.Path, "game.log");
        // The 500 messages come to over 4,000 characters, several times the capacity, so old
        // entries have to go. The sum below takes in every file in the folder, so entries moved to
        // a second file would count too.
        using (new LogFile(path, capacity: 1000))
            for (int i = 0; i < 500; i++)
                EngineLog.Error($"error {i}");

        Assert.Contains("error 499", File.ReadAllText(path));
        Assert.InRange(Directory.GetFiles(scratch.Path).Sum(file => new FileInfo(file).Length), 1000, 2200);
    }

    [Theory]
    [InlineData("--size 2560x1080 --verbose --cheats --data-dir saves", 0, "saves 2560x1080 True True")]
    [InlineData("--data-dir saves", 0, "saves 1280x720 False False")]
    [InlineData("--help", 0, null)]
    [InlineData("--size 320x200", CommandLine.UsageExitCode, null)]
    [InlineData("--size 1280by720", CommandLine.UsageExitCode, null)]
    [InlineData("--size", CommandLine.UsageExitCode, null)]
    [InlineData("--fast", CommandLine.UsageExitCode, null)]
    public void TheGameStartsOnlyOnACommandLineItUnderstands(string args, int exitCode, string? played)
    {
        // Stays null unless the game is started, which tells the help, with exit code 0 and no
        // game, from a successful start.
        string? given = null;
        int code = CommandLine.Run(
            args.Split(' '),
            options =>
            {
                given = $"{options.DataDirectory} {options.Size} {options.Verbose} {options.Cheats}";
                return 0;
            }
        );

        Assert.Equal((exitCode, played), (code, given));
    }

    /// <summary>
    /// The smaller of the two ratios scales both sides: 8000x4000 in 1920x1050 takes 0.24 and gives
    /// 1920x960. For 4000x8000 the ratio would give 525x1050, but the width stops at 640, so the
    /// shape is not kept. A display of 0x0 leaves the size as asked.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1920, 1050, "1280x720")]
    [InlineData("8000x4000", 1920, 1050, "1920x960")]
    [InlineData("4000x8000", 1920, 1050, "640x1050")]
    [InlineData("16000x9000", 1366, 728, "1294x728")]
    [InlineData("2000x2000", 0, 0, "2000x2000")]
    public void AFirstWindowLargerThanTheDisplayIsScaledDownToFit(string asked, int width, int height, string opened)
    {
        Assert.True(WindowSize.TryParse(asked, out var size));
        Assert.Equal(opened, size.FitIn(width, height).ToString());
    }
}
