using System.Text;

namespace Korvane.Engine;

/// <summary>Text files, and writes that a crash cannot leave half done.</summary>
public static class FileSystemExtensions
{
    extension(IFileSystem files)
    {
        public string ReadAllText(string path) => Encoding.UTF8.GetString(files.ReadAllBytes(path)).TrimStart('\uFEFF');

        /// <summary>Writes aside, then renames: the file holds either its old bytes or the new ones.</summary>
        public void Replace(string path, ReadOnlySpan<byte> bytes)
        {
            string aside = path + ".tmp";
            files.WriteAllBytes(aside, bytes);
            files.Move(aside, path);
        }

        /// <inheritdoc cref="Replace"/>
        public void ReplaceText(string path, string text) => files.Replace(path, Encoding.UTF8.GetBytes(text));
    }
}
