using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>The verb that checks all content without playing it.</summary>
internal static class ContentCheckCommand
{
    public static Command Create()
    {
        Command command = new(
            "check-content",
            "Builds every scene and template, and checks addresses, texts, sounds and tables."
        );
        command.SetAction(_ => Player.Play("check-content", new RunSettings(), Check));
        return command;
    }

    private static void Check(Player player)
    {
        // The game builds its screens only once its tables are read, and some take their colours from them.
        new MainDatabase().Init();
        foreach (IContentCheck check in Catalog.All<IContentCheck>())
        {
            List<string> problems = [.. check.FindProblems()];
            problems.ForEach(player.Complain);
            Console.WriteLine($"{check.GetType().Name}: {problems.Count} problems");
        }
    }
}
