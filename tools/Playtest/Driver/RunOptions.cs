/*
 * Declares the switches of one playtest run and turns a parsed command line into a RunSettings.
 * The constructor hangs the option objects on a command, and Read looks the values up by those
 * same objects, so its result must come from parsing that command. RunSettings.ToArguments writes
 * the same switches for a child process, so a switch renamed here must be renamed there too.
 */
using System.CommandLine;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The command-line form of <see cref="RunSettings"/>.</summary>
public sealed class RunOptions
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seeds the game and the player.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<WindowSize> size = CommandLine.SizeOption();
    /// <summary>
    /// The parser reduces a name or a code to the code, so French and fr both reach the settings as
    /// one form; an unknown language becomes a parse error.
    /// </summary>
    private readonly Option<string> language = new("--language")
    {
        Description = "The device's language, by its name or two-letter code, such as French or fr.",
        DefaultValueFactory = _ => "en",
        CustomParser = argument =>
        {
            var given = argument.Tokens[0].Value;
            if (DeviceLanguages.TryFind(given, out var found))
                return DeviceLanguages.CodeOf(found);
            argument.AddError(
                $"--language knows no language \"{given}\"; give its name or code, such as French or fr."
            );
            return "";
        },
    };
    private readonly Option<string> shots = new("--shots")
    {
        Description = "Renders a PNG into this folder at each named moment.",
        HelpName = "DIR",
    };
    private readonly Option<string> data = new("--data-dir")
    {
        Description = "Plays in this data folder, and keeps it.",
        HelpName = "DIR",
    };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Prints the whole log." };
    /// <summary>
    /// Nullable, so that leaving the switch out gives null and the scenario keeps its own length,
    /// which a default number would override.
    /// </summary>
    private readonly Option<int?> frames = new("--frames")
    {
        Description = "How many frames an open-ended scenario such as monkey plays.",
    };
    private readonly Option<int?> kills = new("--kills")
    {
        Description = "How often a scenario such as kill-and-restart cuts the power.",
    };
    private readonly Option<bool> full = new("--full")
    {
        Description = "Plays a scenario that the tests shorten, such as road, to its end.",
    };

    private readonly Option<GestureDevice?> device = new("--device")
    {
        Description = "The device that the sports are played with: mouse, keys or pad.",
        CustomParser = argument =>
        {
            var given = argument.Tokens[0].Value;
            foreach (var each in Enum.GetValues<GestureDevice>())
            {
                // Compares with DeviceName rather than the enum's own names, so what ToArguments
                // writes is read back; KEYS gives GestureDevice.Keys.
                if (string.Equals(given, DeviceName(each), StringComparison.OrdinalIgnoreCase))
                    return each;
            }
            argument.AddError($"--device knows no device \"{given}\"; give mouse, keys or pad.");
            return null;
        },
    };

    public RunOptions(Command command)
    {
        // An option missing from this list is not recognised on the command line, even if Read
        // asks for it.
        foreach (Option option in (Option[])[seed, size, language, shots, data, verbose, frames, kills, full, device])
            command.Add(option);
    }

    /// <summary>
    /// A device without an arm here is written as mouse, so a new one needs its own arm to survive
    /// the trip through a child's arguments.
    /// </summary>
    public static string DeviceName(GestureDevice device) =>
        device switch
        {
            GestureDevice.Keys => "keys",
            GestureDevice.Pad => "pad",
            _ => "mouse",
        };

    public RunSettings Read(ParseResult given) =>
        new()
        {
            Seed = given.GetValue(seed),
            Size = given.GetValue(size),
            Language = given.GetRequiredValue(language),
            ShotsDirectory = given.GetValue(shots),
            DataDirectory = given.GetValue(data),
            Verbose = given.GetValue(verbose),
            Frames = given.GetValue(frames),
            Kills = given.GetValue(kills),
            Full = given.GetValue(full),
            Device = given.GetValue(device),
        };
}
