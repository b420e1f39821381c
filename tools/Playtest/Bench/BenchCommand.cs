/*
 * Builds the bench verb, which loads a scene, plays a stretch of it under a meter and prints the
 * figures as one line of JSON. A single scene, with neither thread counts nor a table asked for,
 * is measured in this process. Any other call starts a process of the same verb for each scene and
 * thread count, passes its output through and gathers the JSON lines for the table. Within a
 * measurement the order matters: loading, settling and the warm-up of the code come before the
 * counters are read, and the counters are read again before the yardstick's last run and the
 * floor.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.UI;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Korvane.Playtest;

/// <summary>The verb that measures speed and memory, through the real renderer.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        // The scene names serve as the keys here and as the only values that the argument accepts,
        // so the lookup by name further down cannot miss. Two benchmarks with the same scene name
        // would throw here.
        Dictionary<string, Benchmark> benchmarks = Catalog.All<Benchmark>().ToDictionary(benchmark => benchmark.Scene);
        var scenes = new Argument<string[]>("SCENE")
        {
            Description = "All of them, if none is named.",
        }.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var passes = new Option<bool>("--passes")
        {
            Description =
                "Also times each part of the frame (shadows, world, crowds, sky, effects, finishing, interface, "
                + "waits, present), waiting for the device between parts, so that frames are slower.",
        };
        var noFloor = new Option<bool>("--no-floor")
        {
            Description = "Leaves out the bare loop at each scene's triangle count (floorMs, overFloor).",
        };
        var spikes = new Option<bool>("--spikes")
        {
            Description =
                "Also gives the slowest steps of the game's logic, each with its parts, its young collections and "
                + "the component whose hook took longest, and names the methods compiled on the game's thread in the "
                + "stretch; timing each hook makes the logic a little slower.",
        };
        var pad = new Option<bool>("--pad")
        {
            Description =
                "Shows the controller's focus before the stretch, with a press of the d-pad, as a player with a "
                + "controller sees the scene; a click in the stretch hides it again, as in play.",
        };
        var game = new Option<bool>("--game")
        {
            Description =
                "The fifteen scenes of the game (the park, the athlete screen, the shop and the twelve sports), "
                + "without those of the renderer, the interface kit and start-up.",
        };
        var yardstick = new Option<string>("--yardstick")
        {
            Description =
                "A command that times a bare loop outside the game, run through the shell right after each scene "
                + "(and its floor) with the scene's triangle count after it; the last line of its output is read as "
                + "its median frame in ms (yardstickMs, overYardstick).",
            HelpName = "COMMAND",
        };
        var rounds = new Option<int>("--rounds")
        {
            Description =
                "With a yardstick: splits each scene's measured stretch into so many rounds and runs the yardstick "
                + "after each, so that the two take turns over the same minute; the yardstick's figure is the "
                + "median of its runs, and every round's figures are in the line.",
            DefaultValueFactory = _ => 1,
            HelpName = "N",
        };
        // Refused while parsing, before any scene starts, as the count later divides the stretch
        // into rounds.
        rounds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--rounds must be 1 or more.");
        });
        var threads = new Option<int[]>("--threads")
        {
            Description =
                "Runs the scenes once on each of these counts of the software rasteriser's threads "
                + "(LP_NUM_THREADS), all the scenes on the first count, then all on the next.",
            AllowMultipleArgumentsPerToken = true,
            HelpName = "N",
        };
        var table = new Option<bool>("--table")
        {
            Description =
                "After the lines, prints a Markdown table of the scenes, a row each, with the figures of every "
                + "thread count side by side.",
        };
        Command command = new("bench", "Prints one line of JSON for each scene.")
        {
            scenes,
            passes,
            noFloor,
            spikes,
            pad,
            game,
            yardstick,
            rounds,
            threads,
            table,
        };
        // Adds the run's own options to the command, so it has to be made before the command is
        // parsed.
        var options = new RunOptions(command);

        command.SetAction(given =>
        {
            // Scenes given by name win over --game, and with neither every benchmark runs.
            string[] chosen =
                given.GetValue(scenes) is { Length: > 0 } named ? named
                : given.GetValue(game) ? Benchmark.Game
                : [.. benchmarks.Keys];
            RunSettings settings = options.Read(given);
            bool splitsPasses = given.GetValue(passes);
            bool withFloor = !given.GetValue(noFloor);
            bool findsSpikes = given.GetValue(spikes);
            bool withPad = given.GetValue(pad);
            string? outsideLoop = given.GetValue(yardstick);
            // Rounds mean nothing without a yardstick to alternate with, so --rounds 5 alone is
            // taken as 1.
            int roundCount = outsideLoop is null ? 1 : given.GetValue(rounds);
            int[] threadCounts = given.GetValue(threads) ?? [];
            // Spells the measuring options out again for the processes of RunApart, so a new
            // option that changes a measurement has to be added here too. The thread counts and
            // the table stay out: a process that was given either would take the RunApart branch
            // itself and start another, without end. Its thread count reaches it through the
            // environment, and the table is printed by the parent.
            string[] extra =
            [
                .. splitsPasses ? ["--passes"] : Array.Empty<string>(),
                .. withFloor ? Array.Empty<string>() : ["--no-floor"],
                .. findsSpikes ? ["--spikes"] : Array.Empty<string>(),
                .. withPad ? ["--pad"] : Array.Empty<string>(),
                .. outsideLoop is null ? Array.Empty<string>() : ["--yardstick", outsideLoop],
                .. roundCount == 1
                    ? Array.Empty<string>()
                    : ["--rounds", roundCount.ToString(CultureInfo.InvariantCulture)],
            ];
            // Even a lone scene goes to a process of its own when thread counts are given, since
            // the count is set in the environment that the process starts with. The table, too, is
            // built only from lines that RunApart has read.
            return chosen is [var only] && threadCounts.Length == 0 && !given.GetValue(table)
                ? Player.Play(
                    only,
                    settings,
                    player =>
                        Measure(
                            benchmarks[only],
                            player,
                            new FrameMeter(player.Host, player.Window, splitsPasses, findsSpikes),
                            CodeWarmUp.Start(),
                            withFloor ? settings.Size : null,
                            withPad,
                            outsideLoop,
                            roundCount
                        )
                )
                : RunApart(chosen, [.. settings.ToArguments(), .. extra], threadCounts, given.GetValue(table));
        });
        return command;
    }

    /// <summary>Each scene in a process of its own, on each thread count in turn; its lines pass through to ours.</summary>
    private static int RunApart(string[] chosen, string[] arguments, int[] threadCounts, bool withTable)
    {
        // The thread count is null for lines measured without --threads.
        var lines = new List<(int? Threads, JsonElement Line)>();
        int failed = 0;
        // Without counts there is still one pass, with a null that leaves LP_NUM_THREADS as it was
        // inherited. With counts 1 and 4 and scenes A and B the order is A and B on 1, then A and
        // B on 4.
        foreach (int? count in threadCounts.Length == 0 ? [null] : threadCounts.Select(count => (int?)count))
        foreach (string scene in chosen)
        {
            ProcessStartInfo start = PlaytestProcess.Describe(["bench", scene, .. arguments]);
            start.RedirectStandardOutput = true;
            if (count is { } set)
                start.Environment["LP_NUM_THREADS"] = set.ToString(System.Globalization.CultureInfo.InvariantCulture);
            using Process process = Process.Start(start)!;
            // Read to the end before waiting for the exit: a process whose output nobody reads
            // would block once the pipe is full, and the wait would not end.
            while (process.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                // Only lines that open with a brace are taken as results; other output is just
                // shown. The clone does not depend on the document it was parsed from, so it can
                // be kept until the table is made.
                if (line.StartsWith('{'))
                    lines.Add((count, JsonDocument.Parse(line).RootElement.Clone()));
            }
            process.WaitForExit();
            // A scene that fails does not stop the ones after it.
            failed += process.ExitCode != 0 ? 1 : 0;
        }
        if (withTable)
            Console.WriteLine(BenchTable.Of(lines));
        // Three failed scenes give exit code 1, the same as one.
        return Math.Sign(failed);
    }

    /// <summary>The game compiles its code as it starts, as the windowed game does, and is done before the stretch.</summary>
    private static void Measure(
        Benchmark benchmark,
        Player player,
        FrameMeter meter,
        System.Threading.Thread warmUp,
        WindowSize? floorSize,
        bool withPad,
        string? outsideLoop,
        int rounds
    )
    {
        // Made first, as the window makes its own at its first frame, before the game makes anything that it draws:
        // every picture is then painted when it is made, as in play, and none is left to be painted when the stretch
        // first reads it.
        _ = player.Window.Renderer;
        // Preparing and drawing a first frame come before the stopwatch starts, so that neither
        // counts as loading.
        benchmark.Prepare(player);
        meter.DrawAndShow();
        using CompileWatch? compiles = meter.FindsSpikes ? new CompileWatch() : null;

        var load = Stopwatch.StartNew();
        // The clock may give null; the subtraction below then gives null too, and loadCpuMs is
        // reported as null, not as 0.
        double? loadStart = ProcessorClock.Thread;
        benchmark.Load(player);
        meter.DrawAndShow();
        // Read after the draw, so the loading time includes the scene's first frame.
        long loadMs = load.ElapsedMilliseconds;
        double? loadCpuMs = ProcessorClock.Thread - loadStart is { } loadWork ? Math.Round(loadWork) : null;
        // Counted from the start of the process, so it also holds the runtime's start and the
        // preparation. Both times are local ones.
        long sinceStartMs = (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        // Drawn as in play, so that what the renderer and the interface do the first times a scene is drawn is done.
        player.DrawEvery = 1;
        benchmark.Settle(player);
        if (withPad)
            player.PadPress(PadButton.Down);
        // The warm-up has to end before the compiled methods are counted, as the count covers
        // every thread and would charge its work to the stretch.
        warmUp.Join();
        player.DrawEvery = 0;
        // These counters run on for the life of the process, so the stretch's share is a later
        // reading less this one. A collection of generation 2 also counts for generation 1: one
        // full and three younger collections give gen2 1 and gen1 4.
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        double? rasterisedBefore = Machine.RasteriserMs();
        (int collections, int young, int layouts, int meshes) = (
            GC.CollectionCount(2),
            GC.CollectionCount(1),
            UIStats.Layouts,
            UIStats.Meshes
        );
        // One entry for each run, in the order of the runs.
        var yardstickRuns = new List<double?>();
        // What the runs between rounds cost the scene's process is left out of the stretch's counts.
        (long Compiled, double? RasterisedMs, int Collections, int Young) between = (0, 0, 0, 0);
        // Reads the counters before and after the run and adds the difference to what is taken off
        // the stretch. If 12 methods are compiled meanwhile, between.Compiled grows by 12.
        void RunYardstick()
        {
            (long compiledBefore, double? rasterisedBefore, int collectionsBefore, int youngBefore) = (
                System.Runtime.JitInfo.GetCompiledMethodCount(),
                Machine.RasteriserMs(),
                GC.CollectionCount(2),
                GC.CollectionCount(1)
            );
            // The last frame is shown first, so that its filling and the yardstick do not overlap.
            player.Window.Present();
            // Uses the meter's triangle count, so that the outside loop draws as much as the scene
            // does.
            yardstickRuns.Add(Yardstick.MeasureMs(outsideLoop!, meter.Triangles));
            // A null from the rasteriser's clock makes this sum null for good, and with it the
            // reported rasteriserCpuMs, so a partial figure is not given.
            between = (
                between.Compiled + System.Runtime.JitInfo.GetCompiledMethodCount() - compiledBefore,
                between.RasterisedMs + Machine.RasteriserMs() - rasterisedBefore,
                between.Collections + GC.CollectionCount(2) - collectionsBefore,
                between.Young + GC.CollectionCount(1) - youngBefore
            );
        }
        // Set up before the meter is attached. The stretch's frames are shared out evenly: 600
        // frames in 4 rounds make 150 each, rounded where they do not divide.
        if (outsideLoop is not null && rounds > 1)
            meter.Interleave(
                Maths.RoundToInt(benchmark.StretchSeconds * Frame.Rate / rounds),
                rounds,
                () =>
                {
                    RunYardstick();
                    // As in play, the next frame shows a picture drawn before it: the one it sees, drawn again.
                    double? before = Machine.RasteriserMs();
                    meter.Draw();
                    // RunYardstick has already closed its own readings, so the cost of this extra
                    // draw needs a pair of its own; without it the draw would count as the
                    // stretch's.
                    between = between with { RasterisedMs = between.RasterisedMs + Machine.RasteriserMs() - before };
                }
            );
        // Attached only around the play, so that frames of loading and settling stay out of the
        // figures.
        player.Meter = meter;
        compiles?.Start();
        benchmark.Play(player);
        // Stopped before the yardstick and the floor run, so that methods compiled for them are
        // not listed.
        compiles?.Stop();
        player.Meter = null;
        // Collections are the stretch's own: those made while the yardstick ran between rounds, and after it, are not.
        (int gen2, int gen1) = (
            GC.CollectionCount(2) - collections - between.Collections,
            GC.CollectionCount(1) - young - between.Young
        );
        // With --pad, false here tells that the focus was hidden again by the end of the stretch.
        bool focusShown = UIFocus.IsShown;
        // If the count went from 500 to 530 and 12 of those fell within yardstick runs, 18 are the
        // stretch's.
        long compiledInStretch = System.Runtime.JitInfo.GetCompiledMethodCount() - compiled - between.Compiled;
        // The total divided by the frames of the stretch: 1200 ms over 600 frames is 2 ms a frame.
        double? rasteriserCpuMs = Machine.RasteriserMs() - rasterisedBefore - between.RasterisedMs is { } rasterised
            ? Math.Round(rasterised / meter.Frames, 2)
            : null;
        // Right after the scene, in the same quiet minute, at its own triangle count.
        if (outsideLoop is not null)
            RunYardstick();
        // Made after the last run, so that its figure counts in the median. With one round that
        // run is the only one.
        var versus = new YardstickRounds(meter.RoundFrameMs(), yardstickRuns);
        // Comes after the stretch's counters are read, so its work is not in them. A null size,
        // from --no-floor, leaves the floor and its ratio null.
        double? floorMs = floorSize is { } size ? FloorCommand.MeasureApart(meter.Triangles, size) : null;
        // The median frame is the numerator of both ratios: 12 ms against a floor of 5 ms is 2.4,
        // against a yardstick of 8 ms 1.5.
        double frameMs = meter.FrameMs(50);
        double? yardstickMs = versus.MedianYardstickMs;

        // Has to stay on one line that opens with a brace, since RunApart finds and parses results
        // line by line. The property names are the JSON's keys, which the table reads. Figures
        // that were not asked for are written as null, so every line has the same keys. A null or
        // zero floor fails the test above 0, so nothing is divided by it. The shifts by 20 turn
        // bytes into whole mebibytes.
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    scene = benchmark.Scene,
                    loadMs,
                    loadCpuMs,
                    logicMsP50 = meter.LogicMs(50),
                    logicMsP99 = meter.LogicMs(99),
                    logicCpuMsP50 = meter.LogicProcessorMs(50),
                    logicCpuMsP99 = meter.LogicProcessorMs(99),
                    frameMsP50 = frameMs,
                    frameMsP99 = meter.FrameMs(99),
                    drawCpuMsP50 = meter.DrawProcessorMs(50),
                    frameCpuMsP50 = meter.FrameProcessorMs(50),
                    rasteriserCpuMs,
                    rasteriserThreads = Machine.RasteriserThreads(),
                    floorMs,
                    overFloor = floorMs > 0 ? Math.Round(frameMs / floorMs.Value, 2) : (double?)null,
                    yardstickMs,
                    overYardstick = versus.Over(frameMs),
                    roundsFrameMs = rounds > 1 ? versus.FrameMs : null,
                    roundsYardstickMs = rounds > 1 ? versus.YardstickMs : null,
                    roundsOverYardstick = rounds > 1 ? versus.OverEach() : null,
                    triangles = meter.Triangles,
                    drawCalls = meter.DrawCalls,
                    bytesPerFrame = meter.BytesPerFrame,
                    allocatingFrames = meter.AllocatingFrames,
                    frames = meter.Frames,
                    gen2,
                    gen1,
                    rssMb = Environment.WorkingSet >> 20,
                    peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                    loadAverage = Machine.LoadAverage,
                    device = player.Window.GraphicsDevice,
                    sinceStartMs,
                    uiLayouts = UIStats.Layouts - layouts,
                    uiMeshes = UIStats.Meshes - meshes,
                    compiledInStretch,
                    focusShown,
                    passesMs = meter.SplitsPasses ? meter.Passes() : null,
                    shadedWindows = meter.SplitsPasses ? meter.ShadedWindows() : null,
                    spikes = meter.FindsSpikes ? meter.Spikes(6) : null,
                    compiledOnGameThread = compiles?.OnThisThread(meter.InStep),
                    compiledElsewhere = compiles?.Elsewhere(),
                }
            )
        );
        // Taken once the line is out, so that the picture's cost is in none of the figures.
        player.Shot("end");
    }
}
