/*
 * Offers a verb that prints the scenarios' names and one that plays them. Without --life, the run
 * verb acts as a parent: it gives each chosen scenario a folder and starts one child process for
 * each life, one after another. Each child is the same verb with --life set, which plays that
 * single life in its own process and returns the result as its exit code.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>The verbs that name and play scenarios.</summary>
internal static class ScenarioCommands
{
    public static Command List()
    {
        Command command = new("list", "Names the scenarios.");
        command.SetAction(_ => Catalog.All<Scenario>().ForEach(scenario => Console.WriteLine(scenario.Name)));
        return command;
    }

    public static Command Run()
    {
        Dictionary<string, Scenario> scenarios = Catalog.All<Scenario>().ToDictionary(scenario => scenario.Name);
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore }.AcceptOnlyFromAmong([
            .. scenarios.Keys,
        ]);
        Option<int?> life = new("--life")
        {
            Description = "Plays only this start of the game, counted from 0, in this process.",
        };
        Command command = new("run", "Plays scenarios.") { names, life };
        var options = new RunOptions(command);

        command.SetAction(given =>
        {
            Scenario[] chosen = [.. given.GetRequiredValue(names).Select(name => scenarios[name])];
            RunSettings settings = options.Read(given);
            // With --life, the first name given is the one played. Otherwise Count goes through
            // every chosen scenario even after a failure, and Math.Sign turns three failures, say,
            // into exit code 1.
            return given.GetValue(life) is { } index
                ? Player.Play(chosen[0].Name, settings, chosen[0].LivesFor(settings)[index], chosen[0].Cheats)
                : Math.Sign(chosen.Count(scenario => !Play(scenario, settings)));
        });
        return command;
    }

    private static bool Play(Scenario scenario, RunSettings settings)
    {
        using var folder = new ScratchFolder(settings.DataDirectory);
        List<string> arguments = (settings with { DataDirectory = folder.Path }).ToArguments();
        int lives = scenario.LivesFor(settings).Count;
        // The diary is opened anew before each life, as the child just run may have written to it.
        for (int life = 0; life < lives && !scenario.IsOver(new Diary(folder.Path)); life++)
        {
            int? exitCode = PlaytestProcess.Run(
                ["run", scenario.Name, "--life", $"{life}", .. arguments],
                scenario.KillAfter(life, settings)
            );
            // Any other exit code ends the scenario here, since later lives build on the folder
            // that this one leaves.
            if (exitCode is not (0 or null) && !Player.KilledItself(exitCode, folder.Path))
            {
                Console.WriteLine($"{scenario.Name}: FAILED in life {life}");
                return false;
            }
        }

        Console.WriteLine($"{scenario.Name}: passed");
        return true;
    }
}
