using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Korvane.Tests.Minigames;

[assembly: AssemblyFixture(typeof(Korvane.Playtest.Tests.PrecompiledPlaytest))]

namespace Korvane.Playtest.Tests;

/// <summary>
/// Plays the scenarios from the copy of Playtest compiled ahead of time (<c>dotnet publish tools/Playtest -c Release
/// --no-build</c>), whose processes start in much less processor time, where that copy holds this very build: each of
/// its assemblies from the same compile as the one beside the tests, and every other file the same. Otherwise, as when
/// the code has changed since it was published, they play from the build beside the tests.
/// </summary>
public sealed class PrecompiledPlaytest
{
    public PrecompiledPlaytest()
    {
        var copy = Path.Combine(SourceTree.Root(), "artifacts", "publish", "Playtest", "release");
        if (HoldsBuild(copy, AppContext.BaseDirectory))
            PlaytestProcess.Program = Path.Combine(copy, Path.GetFileName(PlaytestProcess.Program));
    }

    /// <summary>Whether every file of the copy is in the build as well, the same, or an assembly of the same compile.</summary>
    internal static bool HoldsBuild(string copy, string build) =>
        File.Exists(Path.Combine(copy, Path.GetFileName(PlaytestProcess.Program)))
        && Directory
            .EnumerateFiles(copy, "*", SearchOption.AllDirectories)
            .All(file => Same(file, Path.Combine(build, Path.GetRelativePath(copy, file))));

    private static bool Same(string copied, string built) =>
        File.Exists(built)
        && (
            CompileOf(copied) is { } compile
                ? compile == CompileOf(built)
                : File.ReadAllBytes(copied).AsSpan().SequenceEqual(File.ReadAllBytes(built))
        );

    /// <summary>
    /// An assembly's module version id, which its compile gives it and its precompiled copy keeps; null for a file
    /// that is not an assembly.
    /// </summary>
    private static Guid? CompileOf(string file)
    {
        if (Path.GetExtension(file) != ".dll")
            return null;
        using var stream = File.OpenRead(file);
        using var reader = new PEReader(stream);
        if (!reader.HasMetadata)
            return null;
        var metadata = reader.GetMetadataReader();
        return metadata.GetGuid(metadata.GetModuleDefinition().Mvid);
    }
}
