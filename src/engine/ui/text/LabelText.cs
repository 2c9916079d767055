using System.Globalization;
using System.Runtime.CompilerServices;

namespace ClosePass.Engine;

/// <summary>Formats the interpolated text of <see cref="Label.Write(ref LabelText)"/>, in the invariant culture.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    private const int LongestNumber = 64;

    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal ReadOnlySpan<char> Characters => text.Text;

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    // The constraint spares the boxing that the library's own overload does until it is fully compiled.
    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        text.AppendFormatted(digits[..length]);
    }

    internal void Release() => text.Clear();
}
