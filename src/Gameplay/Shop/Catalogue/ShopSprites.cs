namespace Korvane.Game.Shop;

/// <summary>Resolves the pictures that the catalogue names.</summary>
internal static class ShopSprites
{
    /// <summary>Nothing for an address that this build lacks, since the backend can replace the catalogue.</summary>
    public static Sprite? Find(string? address) => Assets.TryLoad<Sprite>(address, out var sprite) ? sprite : null;
}
