namespace Korvane.Modules.Gacha;

/// <summary>The tags of a text such as "card_s3", in upper case.</summary>
public class ItemSet
{
    public static readonly char[] DefaultSeperator = ['_'];

    public ItemSet(string cardSetString, char[]? itemSeperator = null)
    {
        var tags = Array.ConvertAll(cardSetString.Split(itemSeperator ?? DefaultSeperator), Normalize);
        Tags = tags.ToHashSet();
        ItemSetType = tags[0];
    }

    public IReadOnlySet<string> Tags { get; }

    /// <summary>The first tag.</summary>
    public string ItemSetType { get; }

    public bool Contains(string tag) => Tags.Contains(Normalize(tag));

    private static string Normalize(string tag) => tag.Trim().ToUpperInvariant();
}
