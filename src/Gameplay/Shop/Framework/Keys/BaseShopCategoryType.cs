/*
 * Wraps a string so that category keys have a type of their own, with implicit conversion both
 * ways. Equality is that of the strings, so case counts, and a default key holds null.
 */
using System.ComponentModel;
using Korvane.Core.Types;

namespace Korvane.Modules.Shop;

/// <summary>The key of a shop category.</summary>
[TypeConverter(typeof(BaseConstantTypeConverter))]
public readonly record struct BaseShopCategoryType : IBaseConstant
{
    private readonly string internalConstant;

    public BaseShopCategoryType(string name) => internalConstant = name;

    public static implicit operator BaseShopCategoryType(string name) => new(name);

    public static implicit operator string(BaseShopCategoryType key) => key.internalConstant;

    public override string ToString() => internalConstant;
}
