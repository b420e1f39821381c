using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Korvane.Core.Utils;

/// <summary>
/// Reads and writes local files, and owns the compressed text format: trimmed UTF-8, gzip, Base64. Every write replaces
/// its file in one step; a text write reports failure by returning false, the others throw.
/// </summary>
public static class FileUtils
{
    private const int GzipHeaderLength = 10;
    private const int GzipTrailerLength = 8;

    // The runtime writes nothing at all for no input.
    private static ReadOnlySpan<byte> EmptyGzip => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <param name="forced">Has no effect; the static data passes true and the saves false.</param>
    public static string CompressString(string input, bool forced = false)
    {
        using var packed = new MemoryStream();
        var plain = Encoding.UTF8.GetBytes(input.Trim());
        using (var gzip = new GZipStream(packed, new ZLibCompressionOptions { CompressionLevel = 9 }))
            gzip.Write(plain);

        var member = plain.Length == 0 ? EmptyGzip.ToArray() : packed.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(
            member.AsSpan(4),
            (uint)(App.Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds
        );
        member[8] = 0; // No extra flags.
        member[9] = 255; // An unknown operating system.
        return Convert.ToBase64String(member);
    }

    /// <summary>Whether it is Base64, which all compressed text is.</summary>
    public static bool IsStringCompressed(string? input) =>
        input is not null && System.Buffers.Text.Base64.IsValid(input.AsSpan().Trim(), out var length) && length > 0;

    /// <summary>
    /// Whatever is not whole, undamaged compressed text comes back as it was given. A text that would unpack to more
    /// than <paramref name="largest"/> bytes is not unpacked further: <see cref="InvalidDataException"/>, as a few
    /// kilobytes can hold gigabytes.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(input))]
    public static string? DecompressString(string? input, long largest = long.MaxValue)
    {
        if (input is null || !IsStringCompressed(input))
            return input;

        byte[] member;
        try
        {
            member = Convert.FromBase64String(input.Trim());
        }
        catch (FormatException)
        {
            return input;
        }

        using var plain = new MemoryStream();
        bool fits;
        try
        {
            using var gzip = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
            fits = CopyAtMost(gzip, plain, largest);
        }
        catch (InvalidDataException)
        {
            return input;
        }
        if (!fits)
            throw new InvalidDataException(
                $"The text unpacks to more than {largest:N0} bytes, far more than it may hold: it is not unpacked."
            );

        // The runtime takes a member that was cut short for a shorter text; its trailer tells.
        var whole =
            member.Length > GzipHeaderLength + GzipTrailerLength
            && BinaryPrimitives.ReadUInt32LittleEndian(member.AsSpan(^4)) == plain.Length;
        return whole ? Encoding.UTF8.GetString(plain.ToArray()).TrimStart('\uFEFF') : input;
    }

    /// <summary>False, with the copy stopped, when the source holds more than <paramref name="largest"/> bytes.</summary>
    private static bool CopyAtMost(Stream source, Stream destination, long largest)
    {
        var block = new byte[81920];
        for (int read; (read = source.Read(block)) > 0; )
        {
            if (destination.Length + read > largest)
                return false;
            destination.Write(block, 0, read);
        }
        return true;
    }

    /// <summary>Empty when there is no such file.</summary>
    public static string LoadStringFromFile(string folder, string fileName, bool shouldDecompress = false)
    {
        var path = Path.Join(folder, fileName);
        var text = App.Files.FileExists(path) ? App.Files.ReadAllText(path) : "";
        return shouldDecompress ? DecompressString(text) : text;
    }

    public static bool SaveBinaryToStorage(string folder, string fileName, string contents) =>
        WriteDataAsBinaryToStorage(Path.Join(folder, fileName), contents);

    public static bool WriteDataAsBinaryToStorage(string filePath, string text) =>
        TryWrite(filePath, Encoding.UTF8.GetBytes(text));

    public static bool SaveRawDataToStorage(string folder, string fileName, string contents) =>
        WriteDataAsTextToStorage(folder, fileName, contents);

    public static bool WriteDataAsTextToStorage(string folder, string fileName, string text) =>
        SaveBinaryToStorage(folder, fileName, text);

    /// <summary>With the encoding's byte-order mark, if it has one.</summary>
    public static bool WriteRawStringToStorage(string filePath, string text, Encoding encoding) =>
        TryWrite(filePath, [.. encoding.Preamble, .. encoding.GetBytes(text)]);

    public static bool WriteJsonAsTextToStorage(string folder, string fileName, object? value) =>
        WriteDataAsTextToStorage(folder, fileName, ObjectToJSON(value));

    public static bool WriteJsonAsBinaryToStorage(string folder, string fileName, object? value) =>
        SaveBinaryToStorage(folder, fileName, ObjectToJSON(value));

    public static bool CopyBinaryFile(
        string directoryFrom,
        string directoryTo,
        string fileName,
        string jsonIfDoesNotExistYet
    )
    {
        var source = Path.Join(directoryFrom, fileName);
        if (!App.Files.FileExists(source))
            return SaveBinaryToStorage(directoryTo, fileName, jsonIfDoesNotExistYet);

        SaveByteArrayToStorage(directoryTo, fileName, App.Files.ReadAllBytes(source));
        return true;
    }

    public static void SaveByteArrayToStorage(string folder, string fileName, byte[] bytes) =>
        WriteBytesToStorage(Path.Join(folder, fileName), bytes);

    public static void WriteBytesToStorage(string filePath, byte[] bytes) => App.Files.Replace(filePath, bytes);

    public static string ObjectToJSON(object? value) => JsonConvert.SerializeObject(value, Formatting.Indented);

    public static T? LoadFromJSON<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public static void ChangeReadonlyAttribute(string filePath, bool setReadonly)
    {
        if (App.Files.FileExists(filePath))
            App.Files.SetReadOnly(filePath, setReadonly);
    }

    private static bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            WriteBytesToStorage(path, bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            typeof(FileUtils).LogError("Could not write {0}: {1}", path, exception.Message);
            return false;
        }
    }
}
