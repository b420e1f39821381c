namespace Korvane.Core.SaveManager;

/// <summary>
/// Why a save could not be written, in the terms that the player can act on. <paramref name="Kept"/> when the new text
/// is on the disk all the same, committed beside the file it could not replace, so that a restart loses nothing.
/// </summary>
public sealed record SaveWriteProblem(SaveWriteProblem.Cause Reason, string File, string Message, bool Kept = false)
{
    // The system's own numbers for these, as the runtime hands them on.
    private const int NoSpaceOnLinux = 28;
    private const int QuotaOnLinux = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>
    /// The player's save folder, which the player is asked to make writable: the file's own folder unless told
    /// otherwise, as the file may be the folder itself, or lie in its backup folder.
    /// </summary>
    public string Folder { get; init; } = System.IO.Path.GetDirectoryName(File) ?? File;

    public enum Cause
    {
        /// <summary>No room is left on the disk.</summary>
        DiskFull,

        /// <summary>The folder or the file may not be written, or the disk is read-only.</summary>
        NotWritable,

        /// <summary>Something else keeps the file from being replaced, such as a folder of its name.</summary>
        NotReplaceable,
    }

    public static SaveWriteProblem Of(string file, Exception error) =>
        new(
            error switch
            {
                UnauthorizedAccessException => Cause.NotWritable,
                IOException
                {
                    HResult: NoSpaceOnLinux or QuotaOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows
                } => Cause.DiskFull,
                IOException { HResult: ReadOnlyFileSystem or AccessDenied or NotPermitted } => Cause.NotWritable,
                _ => Cause.NotReplaceable,
            },
            file,
            error.Message
        );

    public override string ToString() => $"{Reason} at {File}: {Message}";
}
