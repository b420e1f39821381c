/*
 * Wraps a string so that acquisition keys cannot be mixed up with category keys, though both
 * convert to and from plain strings. Keys compare by their strings, case included, and a default
 * key holds null.
 */
using System.ComponentModel;
using Korvane.Core.Types;

namespace Korvane.Modules.Shop;

/// <summary>The key of a way to acquire an item.</summary>
[TypeConverter(typeof(BaseConstantTypeConverter))]
public readonly record struct BaseShopItemAcquisitionType : IBaseConstant
{
    private readonly string internalConstant;

    public BaseShopItemAcquisitionType(string name) => internalConstant = name;

    public static implicit operator BaseShopItemAcquisitionType(string name) => new(name);

    public static implicit operator string(BaseShopItemAcquisitionType key) => key.internalConstant;

    public override string ToString() => internalConstant;
}
