using System.Globalization;

namespace Samvi;

public static class SdkEventUtils
{
    /// <summary>An event as a log line shows it: numbers bare, everything else in quotes.</summary>
    public static string ConvertEventToString(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return eventName;

        var shown = parameters.Select(pair => $"\"{pair.Key}\": {Show(pair.Value)}");
        return $"{eventName} {{{string.Join(", ", shown)}}}";
    }

    private static string? Show(object? value)
    {
        string? text = Convert.ToString(value, CultureInfo.InvariantCulture);
        return value is double or float or long or int ? text : $"\"{text}\"";
    }
}
