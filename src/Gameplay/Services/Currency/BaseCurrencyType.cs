using System.ComponentModel;
using Korvane.Core.Types;

namespace Korvane.Core.Currency;

/// <summary>A currency, named by the text under which its balance is saved.</summary>
[TypeConverter(typeof(BaseConstantTypeConverter))]
public readonly record struct BaseCurrencyType : IBaseConstant
{
    private readonly string internalConstant;

    public BaseCurrencyType(string name) => internalConstant = name;

    public static implicit operator BaseCurrencyType(string name) => new(name);

    public static implicit operator string(BaseCurrencyType currencyType) => currencyType.internalConstant;

    public override string ToString() => internalConstant;
}
