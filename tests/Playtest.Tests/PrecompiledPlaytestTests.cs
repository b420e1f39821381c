/*
 * Tests the check that decides whether a published copy may be played in place of the build beside
 * the tests. Each case fills two temporary folders with the same three files, changes at most one
 * of them, and asks PrecompiledPlaytest.HoldsBuild for its verdict. The test class is constructed
 * anew for each case, so every case has its own folders, and Dispose removes them.
 */
namespace Korvane.Playtest.Tests;

/// <summary>The tests play from the precompiled copy only where it holds the build beside them, never a stale one.</summary>
public sealed class PrecompiledPlaytestTests : IDisposable
{
    private readonly string copy = Directory.CreateTempSubdirectory("copy").FullName;
    private readonly string build = Directory.CreateTempSubdirectory("build").FullName;

    public enum Change
    {
        None,
        TextChanged,
        TextMissing,
        AssemblyOfAnotherCompile,
        ProgramMissing,
    }

    public static TheoryData<Change> Changes => new(Enum.GetValues<Change>());

    /// <summary>The copy is taken as it stands, and left alone after any one change.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void TheCopyIsTakenOnlyWhereEachOfItsFilesIsTheBuildsOwn(Change change)
    {
        var program = Path.GetFileName(PlaytestProcess.Program);
        var game = Path.GetFileName(typeof(Korvane.Game.Minigames.Gestures.GestureDevice).Assembly.Location);
        foreach (var folder in new[] { copy, build })
        {
            Directory.CreateDirectory(Path.Combine(folder, "Art"));
            File.WriteAllText(Path.Combine(folder, "Art", "sports.json"), "{}");
            File.Copy(Path.Combine(AppContext.BaseDirectory, program), Path.Combine(folder, program));
            File.Copy(Path.Combine(AppContext.BaseDirectory, game), Path.Combine(folder, game));
        }
        switch (change)
        {
            case Change.TextChanged:
                // The same JSON in meaning but one byte longer: files that are not assemblies are
                // compared byte for byte.
                File.WriteAllText(Path.Combine(build, "Art", "sports.json"), "{ }");
                break;
            case Change.TextMissing:
                File.Delete(Path.Combine(build, "Art", "sports.json"));
                break;
            case Change.AssemblyOfAnotherCompile:
                // A real assembly under the game's file name, so it is the module version ids that
                // differ, not merely the presence of metadata.
                File.Copy(typeof(Assert).Assembly.Location, Path.Combine(build, game), overwrite: true);
                break;
            case Change.ProgramMissing:
                // Removed from the copy, not the build: the files left there all match, so only
                // the check for the program itself can refuse it.
                File.Delete(Path.Combine(copy, program));
                break;
        }

        Assert.Equal(change == Change.None, PrecompiledPlaytest.HoldsBuild(copy, build));
    }

    public void Dispose()
    {
        Directory.Delete(copy, recursive: true);
        Directory.Delete(build, recursive: true);
    }
}
