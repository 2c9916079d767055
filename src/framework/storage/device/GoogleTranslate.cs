using System.Text.Json.Nodes;

namespace Nivra;

/// <summary>Asks the configured translation service for a text in another language.</summary>
public sealed class GoogleTranslate : SceneSingleton<GoogleTranslate>
{
    /// <param name="callback">Gets true and the translation, or false and the empty text.</param>
    public void TranslateText(string sourceLanguage, string targetLanguage, string sourceText, Action<bool, string> callback)
    {
        string address = Main.Configs.init.translationAddress
            + $"/translate_a/single?client=gtx&sl={Uri.EscapeDataString(sourceLanguage)}"
            + $"&tl={Uri.EscapeDataString(targetLanguage)}&dt=t&q={Uri.EscapeDataString(sourceText)}";

        // The interface module outlives scenes, which this singleton does not.
        Main.UI.StartRoutine(Translate(new HttpExchange(HttpMethod.Get, address), callback));
    }

    private static IEnumerator<Wait> Translate(HttpExchange request, Action<bool, string> callback)
    {
        yield return request.Send();
        string? translation = request.Error is null ? FirstSentence(request.Text) : null;
        if (translation is null)
            Logg.LogError(request.Error ?? "The translation service's answer holds no text.");

        callback(translation is not null, translation ?? "");
    }

    private static string? FirstSentence(string reply)
    {
        try
        {
            return JsonNode.Parse(reply) is JsonArray and [JsonArray and [JsonArray and [{ } first, ..], ..], ..]
                ? first.ToString()
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
