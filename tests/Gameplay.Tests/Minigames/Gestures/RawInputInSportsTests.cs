using System.Text.RegularExpressions;

namespace Korvane.Tests.Minigames;

/// <summary>
/// A sport hears the devices only through its gestures, which take every event from the input dispatcher: the one road
/// on which the input manager applies the interface's focus. The devices' held state is polled in one file.
/// </summary>
public sealed partial class RawInputInSportsTests
{
    private const string Bindings = "Gestures/GestureBindings.cs";

    [Fact]
    public void NoSportCodeButTheGestureBindingsReadsTheDevicesThemselves()
    {
        var minigames = Path.Combine(SourceTree.Root(), "src", "Gameplay", "Minigames");
        var files = Directory.GetFiles(minigames, "*.cs", SearchOption.AllDirectories);
        var readers = files
            .Select(file => Path.GetRelativePath(minigames, file).Replace('\\', '/'))
            .Where(file => file != Bindings && RawInputName().IsMatch(File.ReadAllText(Path.Combine(minigames, file))))
            .ToList();

        Assert.True(files.Length > 100, $"{minigames} holds too few files to be the sports' code.");
        Assert.Matches(RawInputName(), File.ReadAllText(Path.Combine(minigames, Bindings)));
        Assert.Empty(readers);
    }

    [GeneratedRegex(@"\bRawInput\b")]
    private static partial Regex RawInputName();
}
