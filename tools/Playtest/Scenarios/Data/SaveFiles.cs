using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Korvane.Playtest.Scenarios;

/// <summary>The game's files in its data folder, read as a player would with the usual command-line tools.</summary>
internal static class SaveFiles
{
    public const string Currency = "Currency.gd";

    /// <summary>The logged-in player's save folder, which holds one file for each component.</summary>
    public static string Folder =>
        Directory
            .EnumerateDirectories(Path.Combine(App.DataPath, "SaveFolder"), "*", SearchOption.AllDirectories)
            .Single(folder => Path.GetFileName(folder) != "Backup" && File.Exists(Path.Combine(folder, "Player.gd")));

    public static string Account => Path.GetFileName(Folder);

    public static string Current(string file) => Path.Combine(Folder, file);

    public static string Backup(string file) => Path.Combine(Folder, "Backup", file);

    /// <summary>What <c>base64 -d | gunzip</c> makes of the file; null when they cannot unpack it.</summary>
    public static string? Unpack(string path) =>
        File.Exists(path) ? Pipe(File.ReadAllBytes(path), "base64 -d | gunzip") : null;

    /// <summary>The JSON object in a compressed file; null when the file is missing or damaged.</summary>
    public static JObject? Read(string path)
    {
        try
        {
            return Unpack(path) is { } text ? JObject.Parse(text) : null;
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            return null;
        }
    }

    /// <summary>Text compressed by <c>gzip -9 | base64 -w0</c>.</summary>
    public static string Pack(string text) => Pipe(System.Text.Encoding.UTF8.GetBytes(text), "gzip -9 | base64 -w0")!;

    /// <summary>Breaks a file: "emptied", "cut short", "noise" or "missing".</summary>
    public static void Damage(string path, string damage)
    {
        var whole = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage != "missing")
            File.WriteAllBytes(
                path,
                damage switch
                {
                    "emptied" => [],
                    "cut short" => whole[..(whole.Length / 2)],
                    _ => [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 7919 % 251))],
                }
            );
    }

    private static string? Pipe(byte[] input, string command)
    {
        using var shell = Process.Start(
            new ProcessStartInfo("sh", ["-c", command])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var output = shell.StandardOutput.ReadToEndAsync();
        _ = shell.StandardError.ReadToEndAsync();
        shell.StandardInput.BaseStream.Write(input);
        shell.StandardInput.Close();
        shell.WaitForExit();
        return shell.ExitCode == 0 ? output.Result : null;
    }
}
