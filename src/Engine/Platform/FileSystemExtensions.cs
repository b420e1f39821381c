using System.Globalization;
using System.Text;

namespace Korvane.Engine;

/// <summary>Text files, and writes that a crash cannot leave half done.</summary>
public static class FileSystemExtensions
{
    /// <summary>Ends the name of what a write puts aside; one left behind is from a write that was cut short.</summary>
    public const string LeftoverSuffix = ".tmp";

    /// <summary>Comes between a damaged file's name and the date it was set aside.</summary>
    public const string DamagedSuffix = ".damaged-";

    public const int DamagedCopiesKept = 3;

    private const string DateFormat = "yyyyMMdd-HHmmss";

    extension(IFileSystem files)
    {
        public string ReadAllText(string path) => Encoding.UTF8.GetString(files.ReadAllBytes(path)).TrimStart('\uFEFF');

        /// <summary>
        /// Writes aside, then renames: the file holds either its old bytes or the new ones. A write that fails, as on a
        /// full disk, takes what it left aside with it.
        /// </summary>
        public void Replace(string path, ReadOnlySpan<byte> bytes)
        {
            string aside = path + LeftoverSuffix;
            try
            {
                files.WriteAllBytes(aside, bytes);
                files.Move(aside, path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                try
                {
                    files.DeleteFile(aside);
                }
                catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
                throw;
            }
        }

        /// <summary>
        /// Moves a file or a folder that cannot be used out of the way, under its name and the game's date, and keeps
        /// only the newest <paramref name="keep"/> of those. Returns where it went. The one rule for all that the game
        /// sets aside: saves, preferences and the backend's store.
        /// </summary>
        public string SetAside(string path, int keep = DamagedCopiesKept) =>
            files.SetAside(path, App.Clock.LocalNow, keep);

        /// <inheritdoc cref="SetAside(IFileSystem, string, int)"/>
        public string SetAside(string path, DateTime date, int keep = DamagedCopiesKept)
        {
            string stem = path + DamagedSuffix;
            string dated = stem + date.ToString(DateFormat, CultureInfo.InvariantCulture);
            string folder = Path.GetDirectoryName(path) ?? "";
            List<string> aside =
            [
                .. files
                    .ListFiles(folder)
                    .Concat(files.ListDirectories(folder))
                    .Where(file => file.StartsWith(stem, StringComparison.Ordinal)),
            ];

            // The same second again adds "-2", "-3"..., counted on from the highest still there: the first free name
            // may be one that was pruned, and taken again it would sort as the oldest and go at once.
            int highest = aside.Contains(dated) ? 1 : 0;
            foreach (string file in aside.Where(file => file.StartsWith(dated + "-", StringComparison.Ordinal)))
                if (
                    int.TryParse(
                        file.AsSpan(dated.Length + 1),
                        NumberStyles.None,
                        CultureInfo.InvariantCulture,
                        out int count
                    )
                )
                    highest = Math.Max(highest, count);
            string target = highest == 0 ? dated : $"{dated}-{highest + 1}";
            files.Move(path, target);
            aside.Add(target);

            // The date, then that count, give the order: "-10" comes after "-9".
            foreach (
                string older in aside
                    .OrderByDescending(file => file[..Math.Min(file.Length, dated.Length)], StringComparer.Ordinal)
                    .ThenByDescending(file => file.Length)
                    .ThenByDescending(file => file, StringComparer.Ordinal)
                    .Skip(keep)
            )
            {
                if (files.DirectoryExists(older))
                    files.DeleteDirectory(older);
                else
                    files.DeleteFile(older);
            }
            return target;
        }

        /// <inheritdoc cref="Replace"/>
        public void ReplaceText(string path, string text) => files.Replace(path, Encoding.UTF8.GetBytes(text));
    }
}
