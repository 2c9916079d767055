using System.Text.Json.Serialization;

namespace ClosePass.Game;

/// <summary>
/// The JSON forms of what a car keeps in the settings, compiled with the program: nothing is generated while it runs.
/// Each store's own options add their converters for colours, vectors and rotations.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Druvo_CustomizationLoadout))]
[JsonSerializable(typeof(Druvo_Damage.DamageData))]
internal sealed partial class VehicleJson : JsonSerializerContext;
