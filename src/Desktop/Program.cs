/*
 * Opens the data folder, the log and the window in that order, plays until the game quits, and
 * returns the exit code. They are disposed in reverse, so the log still listens while the window
 * closes, and the folder outlasts both.
 */
using Korvane.Desktop;

return CommandLine.Run(
    args,
    options =>
    {
        try
        {
            using var folder = DataFolder.Open(options.DataDirectory);
            using var log = new LogFile(Path.Combine(folder.Path, "game.log"));
            using var window = new GameWindow(options.Size, visible: true);
            new WindowedGame(window).Run(
                new Platform
                {
                    Clock = new SystemClock(),
                    Files = new DiskFileSystem(),
                    DataPath = folder.Path,
                    Shell = new DesktopShell(window),
                    Device = DesktopShell.DescribeDevice(window),
                    Seed = Random.Shared.Next(),
                    Verbose = options.Verbose,
                    CheatsEnabled = options.Cheats,
                }
            );
            return 0;
        }
        catch (StartupException failure)
        {
            // Only a StartupException ends as a plain message and exit code 1.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
);
