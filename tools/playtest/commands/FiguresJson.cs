using System.Text.Json.Serialization;

namespace ClosePass.Playtest;

/// <summary>
/// The measured figures' JSON form, compiled with the program like every other: playtests run with run-time forms
/// turned off, as the published game does, so that they meet a missing form where the game would.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, object?>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(string))]
internal sealed partial class FiguresJson : JsonSerializerContext;
