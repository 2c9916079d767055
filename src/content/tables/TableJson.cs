using System.Text.Json;
using System.Text.Json.Serialization;

namespace ClosePass.Content;

/// <summary>
/// The JSON forms of the tables' rows, compiled with the program: nothing is generated while it runs, and a row type
/// that is missing here fails the first time its table is read.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(CarInfo))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(LvMissionConfig))]
[JsonSerializable(typeof(LvDualConfig))]
[JsonSerializable(typeof(LvChallengeConfig))]
[JsonSerializable(typeof(PartTables.GemRow))]
[JsonSerializable(typeof(PartTables.ShopRow))]
internal sealed partial class TableJson : JsonSerializerContext;
