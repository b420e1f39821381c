using System.ComponentModel;
using System.Globalization;

namespace Korvane.Core.Currency;

/// <summary>Lets static data name a currency, or any other text key, with a plain JSON text.</summary>
public sealed class BaseConstantTypeConverter(Type keyType) : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) =>
        sourceType == typeof(string) || base.CanConvertFrom(context, sourceType);

    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) =>
        value is string name ? Activator.CreateInstance(keyType, name) : base.ConvertFrom(context, culture, value);
}
