/*
 * Turns the program's arguments into launch options, hands them to the caller's play function and
 * returns an exit code. Run declares the options and the action, then passes the command to
 * Invoke, which parses and runs it. Arguments that do not parse never reach play.
 */
using System.CommandLine;

namespace Korvane.Desktop;

/// <summary>Reads the game's command line.</summary>
public static class CommandLine
{
    public const int UsageExitCode = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> dataDirectory = new("--data-dir")
        {
            Description = "The folder for saves, preferences and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        Option<WindowSize> size = SizeOption();
        Option<bool> verbose = new("--verbose") { Description = "Write everything to the log, not only errors." };
        Option<bool> cheats = new("--cheats") { Description = "Let F1 open the cheat menu." };

        RootCommand root = new("Vantic Park: build a park of sport venues, train athletes and compete.")
        {
            dataDirectory,
            size,
            verbose,
            cheats,
        };
        // The values go in by position, and verbose and cheats are both bools, so swapping them
        // would still compile. What play returns becomes the exit code.
        root.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(dataDirectory),
                    given.GetValue(size),
                    given.GetValue(verbose),
                    given.GetValue(cheats)
                )
            )
        );
        return Invoke(root, args);
    }

    public static Option<WindowSize> SizeOption() =>
        new("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = argument =>
            {
                if (!WindowSize.TryParse(argument.Tokens[0].Value, out WindowSize size))
                    argument.AddError($"--size takes a width and a height of at least {WindowSize.Smallest}.");
                // After an error this value goes unused, since the command's action does not run.
                return size;
            },
        };

    /// <summary>Runs the command, or prints what is wrong with the arguments and the usage.</summary>
    public static int Invoke(RootCommand root, string[] args)
    {
        ParseResult parsed = root.Parse(args);
        // Null turns off the library's own handling of termination signals.
        int exitCode = parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        // A refused --size gives 2 whatever the library returned; without errors, play's 0 stays
        // 0.
        return parsed.Errors.Count > 0 ? UsageExitCode : exitCode;
    }
}
