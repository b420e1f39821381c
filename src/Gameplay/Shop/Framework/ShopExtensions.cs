/*
 * Filters a product's acquisition handlers by type, which may be a class or an interface that
 * several handlers share.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Modules.Shop;

/// <summary>Finds the ways in which a product can be paid for.</summary>
public static class ShopExtensions
{
    /// <summary>
    /// If several handlers match, the first in the product's own order wins.
    /// </summary>
    public static bool TryGetHandler<T>(this IProductData productData, [NotNullWhen(true)] out T? handler)
        where T : IShopItemAcquisitionHandler
    {
        handler = productData.AcquisitionHandlers.OfType<T>().FirstOrDefault();
        return handler is not null;
    }

    /// <summary>
    /// Gives an empty list, not null, when nothing matches.
    /// </summary>
    public static bool TryGetHandlers<T>(this IProductData productData, out List<T> handlers)
        where T : IShopItemAcquisitionHandler
    {
        handlers = [.. productData.AcquisitionHandlers.OfType<T>()];
        return handlers.Count > 0;
    }
}
