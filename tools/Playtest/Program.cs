/*
 * Gathers the tool's subcommands under one root command, runs the one that the arguments name, and
 * returns its exit code.
 */
using System.CommandLine;
using Korvane.Desktop;
using Korvane.Playtest;

RootCommand root = new("Plays Vantic Park as a player would.")
{
    ScenarioCommands.List(),
    ScenarioCommands.Run(),
    ContentCheckCommand.Create(),
    BalanceCommand.Create(),
    ProveCommand.Create(),
    BenchCommand.Create(),
    FloorCommand.Create(),
    TripsCommand.Create(),
};
return CommandLine.Invoke(root, args);
