/*
 * Reads one untyped value as the type the caller asks for, using the invariant culture: the text
 * "1.5" gives 1.5 as DoubleValue but 0 as LongValue.
 */
using System.Globalization;

namespace VarnokSdk.Zaltrix;

/// <summary>A parameter's value. A conversion that fails gives false, zero or the empty text.</summary>
public sealed record ParameterVariant(object? Value)
{
    public bool BoolValue => As(Convert.ToBoolean, false);
    public string StringValue => As(Convert.ToString, "") ?? "";
    public double DoubleValue => As(Convert.ToDouble, 0d);
    public long LongValue => As(Convert.ToInt64, 0L);

    T As<T>(Func<object, IFormatProvider, T> convert, T fallback)
    {
        try
        {
            // Null is not IConvertible, so it takes the fallback without a conversion.
            return Value is IConvertible ? convert(Value, CultureInfo.InvariantCulture) : fallback;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return fallback;
        }
    }
}
