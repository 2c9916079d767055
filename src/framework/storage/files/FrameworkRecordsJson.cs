using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Nivra;

/// <summary>What the framework itself stores: the blackboards, and the settings' values of its own types.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(List<BlackboardData.BlackboardEntry>))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(Vector2))]
[JsonSerializable(typeof(Vector3))]
[JsonSerializable(typeof(Vector4))]
[JsonSerializable(typeof(Quaternion))]
[JsonSerializable(typeof(Color))]
[JsonSerializable(typeof(PrefUtils.ListWrapper<int>))]
[JsonSerializable(typeof(PrefUtils.ListWrapper<float>))]
[JsonSerializable(typeof(PrefUtils.ListWrapper<string>))]
[JsonSerializable(typeof(PrefUtils.ListWrapper<Vector3>))]
[JsonSerializable(typeof(Json.JsonMapper<int>))]
[JsonSerializable(typeof(Json.JsonMapper<string>))]
internal sealed partial class FrameworkRecordsJson : JsonSerializerContext
{
    /// <summary>Runs as the framework is loaded, before anything in it can save or load.</summary>
    [ModuleInitializer]
    internal static void AddToTheStores() => StoredRecords.Add(Default);
}
