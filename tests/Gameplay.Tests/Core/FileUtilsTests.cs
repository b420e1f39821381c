/*
 * Checks how FileUtils packs, saves, copies and unpacks text, and how DirectoryUtils copies a
 * folder. The packing tests compare with the system's own gzip and base64, run through Pipe, so a
 * mistake made alike in packing and unpacking cannot cancel itself out. The storage tests write
 * through the helpers, then read back or look at Files, which can also be told to make writes
 * fail.
 */
using System.Diagnostics;

namespace Korvane.Tests.Core;

public sealed class FileUtilsTests : EngineTest
{
    /// <summary>
    /// The é takes two bytes in UTF-8, so a wrong encoding on either side would change the text.
    /// </summary>
    private const string Save = """{ "name": "Zoé", "coins": 1200 }""";

    [Fact]
    public void CompressedTextIsWhatTheUsualToolsReadAndWrite()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs gzip and base64.");

        // The blank and the newline round the text are gone after unpacking, because packing trims
        // its input.
        Assert.Equal(Save, Pipe(FileUtils.CompressString($" {Save}\n"), "base64 -d | gunzip"));
        // The flag that the static data passes changes nothing.
        Assert.Equal(Save, Pipe(FileUtils.CompressString(Save, forced: true), "base64 -d | gunzip"));
        // Pipe asserts the exit code too, so empty text must still be packed into something gunzip
        // accepts.
        Assert.Equal("", Pipe(FileUtils.CompressString(""), "base64 -d | gunzip"));
        Assert.Equal(Save, FileUtils.DecompressString(Pipe(Save, "gzip -9 | base64 -w0")));
    }

    [Fact]
    public void TheHeaderCarriesTheTimeOfWriting()
    {
        var member = Convert.FromBase64String(FileUtils.CompressString(Save));

        // Bytes 4 to 7 of a gzip header hold whole seconds since 1970. Local time is counted here
        // as though it were UTC.
        Assert.Equal(Clock.LocalNow, DateTime.UnixEpoch.AddSeconds(BitConverter.ToUInt32(member, 4)));
        Assert.Equal([0, 255], member[8..10]);
    }

    [Fact]
    public void WhateverIsNotWholeCompressedTextComesBackUnchanged()
    {
        var packed = FileUtils.CompressString(Save);
        var flipped = Convert.FromBase64String(packed);
        // Byte 20 lies past the ten-byte header, so the header stays valid and the damage has to
        // be noticed while unpacking.
        flipped[20] ^= 1;

        // "true" is valid base64 without being gzip, and 40 characters decode cleanly to 30 bytes
        // of a stream that breaks off.
        foreach (var text in new[] { null, "", "  ", "true", Save, packed[..40], Convert.ToBase64String(flipped) })
            Assert.Equal(text, FileUtils.DecompressString(text));
    }

    [Fact]
    public void AFailedWriteIsReportedWithoutItsContentsAndKeepsTheOldFile()
    {
        Assert.True(FileUtils.SaveBinaryToStorage("saves", "Park.gd", "old"));
        Files.ShouldFail = _ => true;

        Assert.False(FileUtils.SaveBinaryToStorage("saves", "Park.gd", "secret"));

        Files.ShouldFail = null;
        Assert.DoesNotContain("secret", Assert.Single(TakeErrors()));
        Assert.Equal("old", FileUtils.LoadStringFromFile("saves", "Park.gd"));
    }

    [Fact]
    public void ACopyFallsBackToItsDefaultTextOnlyWhenThereIsNoSource()
    {
        // There is no source yet, so the default text is written to the copy and the call still
        // succeeds.
        Assert.True(FileUtils.CopyBinaryFile("saves", "saves/Backup", "Park.gd", "{}"));
        Assert.Equal("{}", FileUtils.LoadStringFromFile("saves/Backup", "Park.gd", shouldDecompress: true));

        FileUtils.SaveBinaryToStorage("saves", "Park.gd", FileUtils.CompressString(Save));
        FileUtils.CopyBinaryFile("saves", "saves/Backup", "Park.gd", "{}");

        Assert.Equal(Save, FileUtils.LoadStringFromFile("saves/Backup", "Park.gd", shouldDecompress: true));
        Assert.Equal("", FileUtils.LoadStringFromFile("saves", "Missing.gd", shouldDecompress: true));
        // Neither the copy without a source nor the read of a missing file has created anything.
        Assert.Equal(["saves/Backup/Park.gd", "saves/Park.gd"], Files.Paths.Order());
    }

    [Fact]
    public void EveryWayOfWritingTextLandsAsUtf8AndOnlyTheRawOneAddsAMark()
    {
        FileUtils.WriteDataAsTextToStorage("saves", "plain", "Zoé");
        FileUtils.WriteJsonAsTextToStorage("saves", "text.json", new { coins = 3 });
        FileUtils.WriteJsonAsBinaryToStorage("saves", "binary.json", new { coins = 3 });
        FileUtils.WriteRawStringToStorage("saves/raw", "Zoé", System.Text.Encoding.UTF8);

        Assert.Equal("Zoé", FileUtils.LoadStringFromFile("saves", "plain"));
        Assert.Equal(
            3,
            FileUtils.LoadFromJSON<Dictionary<string, int>>(FileUtils.LoadStringFromFile("saves", "text.json"))![
                "coins"
            ]
        );
        Assert.Equal(
            FileUtils.LoadStringFromFile("saves", "text.json"),
            FileUtils.LoadStringFromFile("saves", "binary.json")
        );
        // Encoding.UTF8 has a three-byte mark, which the raw writer puts before the text.
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'Z'], Files.ReadAllBytes("saves/raw")[..4]);
    }

    [Fact]
    public void AReadOnlyFileRefusesWritesUntilItIsFreedAndAMissingOneIsLeftAlone()
    {
        FileUtils.SaveBinaryToStorage("saves", "Park.gd", "old");
        FileUtils.ChangeReadonlyAttribute("saves/Park.gd", setReadonly: true);
        FileUtils.ChangeReadonlyAttribute("saves/Missing.gd", setReadonly: true);

        Assert.False(FileUtils.SaveBinaryToStorage("saves", "Park.gd", "new"));
        Assert.Single(TakeErrors());
        FileUtils.ChangeReadonlyAttribute("saves/Park.gd", setReadonly: false);
        Assert.True(FileUtils.SaveBinaryToStorage("saves", "Park.gd", "new"));
        // Marking the missing file above neither created it nor left a mark behind that would
        // block this first write.
        Assert.True(FileUtils.SaveBinaryToStorage("saves", "Missing.gd", "made"));
        Assert.Equal("new", FileUtils.LoadStringFromFile("saves", "Park.gd"));
    }

    [Fact]
    public void ACopiedFolderReplacesItsDestination()
    {
        FileUtils.SaveRawDataToStorage("from/deep", "a", "1");
        FileUtils.SaveRawDataToStorage("to", "stale", "2");

        DirectoryUtils.CopyDirectory("from", "to");

        // The stale file is gone: the destination is replaced, not merged.
        Assert.Equal(["from/deep/a", "to/deep/a"], Files.Paths.Order());
    }

    private static string Pipe(string input, string command)
    {
        using var shell = Process.Start(
            new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        // Writing bytes to the base stream keeps the console's encoding out of the test.
        shell.StandardInput.BaseStream.Write(System.Text.Encoding.UTF8.GetBytes(input));
        // Closing the input signals its end; without that the command would wait for more and the
        // read below would never finish.
        shell.StandardInput.Close();
        // Reading comes before waiting, since a command blocked on a full output pipe would never
        // exit.
        var output = new StreamReader(shell.StandardOutput.BaseStream).ReadToEnd();
        shell.WaitForExit();
        // A shell pipeline returns the status of its last command, so this catches a gunzip that
        // rejects its input.
        Assert.Equal(0, shell.ExitCode);
        return output;
    }
}
