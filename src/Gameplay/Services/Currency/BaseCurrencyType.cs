using System.ComponentModel;

namespace Korvane.Core.Currency;

/// <summary>A currency, named by the text under which its balance is saved.</summary>
// TODO: IBaseConstant: implement it.
[TypeConverter(typeof(BaseConstantTypeConverter))]
public readonly record struct BaseCurrencyType
{
    private readonly string internalConstant;

    public BaseCurrencyType(string name) => internalConstant = name;

    public static implicit operator BaseCurrencyType(string name) => new(name);

    public static implicit operator string(BaseCurrencyType currencyType) => currencyType.internalConstant;

    public override string ToString() => internalConstant;
}
