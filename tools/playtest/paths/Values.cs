/*
 * Converts script values to the types the game wants, compares the two kinds and prints them for
 * messages. Equality and printing first pass values through Plain, while the ordering comparisons
 * go straight to AsNumber. AreEqual leans on ConvertTo to match an enum with a symbol or whole
 * number.
 */
using System.Collections;
using System.Globalization;

namespace ClosePass.Playtest;

/// <summary>Between the values of a script and those of the game: converting, comparing and printing.</summary>
public static class Values
{
    /// <summary>
    /// Relative to the larger magnitude, so nothing but zero itself equals zero.
    /// </summary>
    private const double FloatTolerance = 1e-4;

    public static object? ConvertTo(Type type, object? value) =>
        TryConvertTo(type, value, out object? converted)
            ? converted
            : throw new ScriptException($"{Format(value)} is no {type.Name}.");

    public static bool TryConvertTo(Type wanted, object? value, out object? converted)
    {
        var type = Nullable.GetUnderlyingType(wanted) ?? wanted;
        // The enum cases must precede the numeric one, because an enum type also passes IsNumeric.
        // A fractional value is not turned into a whole type: 2.5 for an int ends as null.
        converted = value switch
        {
            Symbol symbol when type.IsEnum => Enum.TryParse(type, symbol.Name, out object? member) ? member : null,
            Symbol symbol when type == typeof(Type) => GameClasses.Named(symbol.Name),
            long whole when type.IsEnum => Enum.ToObject(type, whole),
            long or int when IsNumeric(type) => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
            double or float when IsFractional(type) => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
            _ => type.IsInstanceOfType(value) ? value : null,
        };
        // A null result is a success only if null was given and the wanted type can hold it, being
        // a reference type or a nullable one.
        return converted is not null || (value is null && (!wanted.IsValueType || wanted != type));
    }

    public static bool Compare(object? left, string comparison, object? right) => comparison switch
    {
        "==" => AreEqual(Plain(left), Plain(right)),
        "!=" => !AreEqual(Plain(left), Plain(right)),
        "<" => AsNumber(left) < AsNumber(right),
        "<=" => AsNumber(left) <= AsNumber(right),
        ">" => AsNumber(left) > AsNumber(right),
        ">=" => AsNumber(left) >= AsNumber(right),
        _ => throw new ScriptException($"{comparison} is not one of ==, !=, <, <=, > and >=."),
    };

    /// <summary>
    /// Strings are matched before sequences, or they would print as lists of characters.
    /// </summary>
    public static string Format(object? value) => Plain(value) switch
    {
        null => "null",
        bool truth => truth ? "true" : "false",
        string text => $"\"{text}\"",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Format))}]",
        var other => other.ToString() ?? "",
    };

    /// <summary>A destroyed object counts as null, and a label as its text.</summary>
    private static object? Plain(object? value) => value switch
    {
        IMortal { IsDestroyed: true } => null,
        Label label => label.Text,
        _ => value,
    };

    private static bool AreEqual(object? left, object? right)
    {
        // With one side null, this holds only if both are.
        if (left is null || right is null)
            return left == right;

        if (left is Enum && right is Symbol or long)
            return left.Equals(ConvertTo(left.GetType(), right));

        if (!IsNumeric(left.GetType()) || !IsNumeric(right.GetType()))
            return left.Equals(right);

        var (a, b) = (AsNumber(left), AsNumber(right));
        bool inexact = IsFractional(left.GetType()) || IsFractional(right.GetType());
        // With a fraction on either side, 100 equals 100.005, as 0.005 is within about 0.01. Whole
        // numbers compare as decimals, since a double would merge neighbouring large longs.
        return inexact
            ? Math.Abs(a - b) <= FloatTolerance * Math.Max(Math.Abs(a), Math.Abs(b))
            : Convert.ToDecimal(left, CultureInfo.InvariantCulture) == Convert.ToDecimal(right, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null gets its own exception type, which lets a caller tell a missing value from a wrong one.
    /// </summary>
    private static double AsNumber(object? value) => value switch
    {
        null => throw new NotThereException("null is not a number."),
        _ when IsNumeric(value.GetType()) => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => throw new ScriptException($"{Format(value)} is not a number."),
    };

    /// <summary>
    /// Relies on the order of TypeCode, which leaves out bool and char; an enum reports the code of
    /// its underlying type.
    /// </summary>
    private static bool IsNumeric(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static bool IsFractional(Type type) => Type.GetTypeCode(type) is >= TypeCode.Single and <= TypeCode.Decimal;
}
