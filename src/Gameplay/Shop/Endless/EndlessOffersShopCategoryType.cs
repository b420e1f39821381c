/*
 * Wraps a string as a typed key that converts implicitly both ways. As a record struct it is
 * compared by that string, with case counting; a default value holds null, which ToString then
 * returns.
 */
using System.ComponentModel;
using Korvane.Core.Types;

namespace Korvane.Game.Shop;

/// <summary>The key of a kind of endless chain.</summary>
[TypeConverter(typeof(BaseConstantTypeConverter))]
public readonly record struct EndlessOffersShopCategoryType : IBaseConstant
{
    private readonly string internalConstant;

    public EndlessOffersShopCategoryType(string name) => internalConstant = name;

    public static implicit operator EndlessOffersShopCategoryType(string name) => new(name);

    public static implicit operator string(EndlessOffersShopCategoryType key) => key.internalConstant;

    public override string ToString() => internalConstant;
}
