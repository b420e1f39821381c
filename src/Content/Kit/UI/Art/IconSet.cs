/*
 * Serves sprites by name from one JSON file without keeping its text in memory. A single scan
 * records where each icon's value starts and how many bytes it takes. The indexer returns a cached
 * sprite or calls Load, which reads just that slice, parses it and builds the sprite. An alias is
 * resolved by asking the indexer for its parent.
 */
using System.Text.Json;

namespace Korvane.Content.Kit.UI;

/// <summary>A JSON file of SVG icons. It is indexed on first use, and only the icons asked for are kept in memory.</summary>
internal sealed class IconSet(string file, float defaultSide)
{
    private readonly Dictionary<string, Sprite> sprites = [];

    private readonly Lazy<Dictionary<string, (int Start, int Length)>> index = new(() => ReadIndex(file));

    private Dictionary<string, (int Start, int Length)> Index => index.Value;

    /// <summary>
    /// A name that fails to load is not cached, as Load throws first. The dictionary has no lock,
    /// unlike the lazy index, so fetch icons from one thread at a time.
    /// </summary>
    public Sprite this[string name] => sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = Load(name);

    public bool Contains(string name) => Index.ContainsKey(name);

    /// <summary>Reads the index ahead of need; safe on any thread.</summary>
    public void Prepare() => _ = Index;

    private Sprite Load(string name)
    {
        if (!Index.TryGetValue(name, out var entry))
            throw new KeyNotFoundException($"{file} has no icon called \"{name}\".");
        var bytes = new byte[entry.Length];
        using (var handle = File.OpenHandle(ArtFiles.PathOf(file)))
            RandomAccess.Read(handle, bytes, entry.Start);
        using var document = JsonDocument.Parse(bytes);
        var icon = document.RootElement;
        // Going through the indexer caches the parent too, and lets it be an alias itself. The
        // presence of hFlip is enough to mirror it; its value is not read.
        if (icon.TryGetProperty("parent", out var parent))
            return icon.TryGetProperty("hFlip", out _)
                ? Sprites.Mirrored(this[parent.GetString()!])
                : this[parent.GetString()!];

        var size = new Vector2(Side("width"), Side("height"));
        return Sprites.FromSvgBody(name, size, icon.GetProperty("body").GetString()!.Replace("currentColor", "#fff"));

        float Side(string side) => icon.TryGetProperty(side, out var value) ? value.GetSingle() : defaultSide;
    }

    // Icons and aliases are the only objects two levels down.
    private static Dictionary<string, (int, int)> ReadIndex(string file)
    {
        Dictionary<string, (int, int)> index = [];
        var reader = new Utf8JsonReader(File.ReadAllBytes(ArtFiles.PathOf(file)));
        while (reader.Read())
        {
            if (reader is not { TokenType: JsonTokenType.PropertyName, CurrentDepth: 2 })
                continue;
            var name = reader.GetString()!;
            reader.Read();
            // After Skip the reader stands just past the value, so a value from byte 40 up to byte
            // 100 is stored as (40, 60). A repeated name keeps the last entry.
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            index[name] = (start, (int)reader.BytesConsumed - start);
        }
        return index;
    }
}
