using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Nivra;

/// <summary>A clock that starts at the device's date and time, and can be set from a time service.</summary>
public sealed partial class WorldTimeAPI
{
    private DateTime _currentDateTime = Time.Date;
    private float referenceUptime = Time.HostNow;

    private static string API_URL => Main.Configs.init.timeServiceAddress + "/api/ip";

    /// <summary>The reference instant, and the time that has passed since it was taken.</summary>
    public DateTime GetCurrentDateTime() => _currentDateTime.AddSeconds(Time.HostNow - referenceUptime);

    public DateTime GetRealDateTime() => _currentDateTime;

    /// <summary>Steps for the caller to run. A failure is logged and leaves the reference instant alone.</summary>
    public IEnumerator<Wait> GetRealDateTimeFromAPI()
    {
        Logg.Log("Getting real datetime...");
        var request = new HttpExchange(HttpMethod.Get, API_URL);
        yield return request.Send();

        if (request.Error is not null || ParseDateTime(ReadTimeData(request.Text)?.datetime) is not { } told)
        {
            Logg.LogError(request.Error ?? "The time service's answer holds no date and time.");
            yield break;
        }

        _currentDateTime = told;
        referenceUptime = Time.HostNow;
        Logg.Log($"Get time success: {told.ToString(CultureInfo.InvariantCulture)}", Color.Green);
    }

    private static TimeData? ReadTimeData(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, TimeJson.Default.TimeData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Fractions of a second and the zone's offset are dropped.</summary>
    private static DateTime? ParseDateTime(string? datetime)
    {
        string joined = $"{Day().Match(datetime ?? "")} {TimeOfDay().Match(datetime ?? "")}";
        var culture = CultureInfo.InvariantCulture;
        return DateTime.TryParseExact(joined, "yyyy-MM-dd HH:mm:ss", culture, DateTimeStyles.AssumeLocal, out var parsed)
            ? parsed
            : null;
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex Day();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimeOfDay();

    internal sealed record TimeData(string? datetime, string? timezone);
}

/// <summary>The time service's answer, read through a form compiled with the program.</summary>
[JsonSerializable(typeof(WorldTimeAPI.TimeData))]
internal sealed partial class TimeJson : JsonSerializerContext;
