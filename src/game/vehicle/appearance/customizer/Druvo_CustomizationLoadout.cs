/*
 * Holds one car's fitted parts, upgrade levels and tuning and turns them into JSON text and back.
 * ToJson and FromJson share one set of options, so what one writes the other can read, with
 * colours going through a converter of their own. UpdateLoadout lets a manager copy its state into
 * the loadout before it is stored. The tuning sits in a nested record that FromJson makes sure is
 * there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ClosePass.Game;

/// <summary>
/// What the player has fitted to one car, as it is stored: paint, parts, upgrade levels and tuning. Fields are written
/// in the order they are declared, and a key that a stored text lacks keeps its fresh value.
/// </summary>
public sealed class Druvo_CustomizationLoadout
{
    /// <summary>The paint that stands for "no colour was chosen".</summary>
    public static readonly Color NoPaint = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Everything stored is a public field, which System.Text.Json skips unless IncludeFields is
    /// set. Named literals let a float field hold NaN or infinity instead of failing. Type details
    /// come from VehicleJson, so a new type stored in the loadout has to be known there too.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new LoadoutColorConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = VehicleJson.Default,
    };

    public Color paint = NoPaint;
    public int spoiler;
    public int siren;
    public int rim;
    public int tire;
    public int plate;
    public int engineLevel;
    public int handlingLevel;
    public int brakeLevel;
    public int speedLevel;
    public int nosLevel;
    /// <summary>
    /// The decal and neon indices start at -1, unlike the part numbers above, which start at 0. A
    /// stored text without these keys leaves them at -1.
    /// </summary>
    public int decalIndexFront = -1;
    public int decalIndexBack = -1;
    public int decalIndexLeft = -1;
    public int decalIndexRight = -1;
    public int neonIndex = -1;
    public Druvo_CustomizationData customizationData = new();

    /// <summary>
    /// Worked out from paint, so it is kept out of the text. The comparison takes in all four
    /// channels: opaque white is a chosen paint, white with alpha 0 is not.
    /// </summary>
    [JsonIgnore]
    public bool HasPaint => paint != NoPaint;

    /// <returns>Null for a text that holds no loadout.</returns>
    public static Druvo_CustomizationLoadout? FromJson(string text)
    {
        try
        {
            var loadout = JsonSerializer.Deserialize<Druvo_CustomizationLoadout>(text, Format);
            // A missing key keeps the fresh record, but an explicit null in the text overwrites
            // it, so it is replaced here and callers can use the field without a check.
            if (loadout is not null)
                loadout.customizationData ??= new Druvo_CustomizationData();

            return loadout;
        }
        catch (JsonException)
        {
            // Broken JSON and values of the wrong type end here; the text "null" gives null
            // without an exception. The text itself must not be null, as that raises
            // ArgumentNullException, which is not caught.
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Copies a manager's state into the loadout, by the manager's kind.</summary>
    public void UpdateLoadout(Druvo_UpgradeComponent component)
    {
        // The part writes its own fields into this loadout, so a new kind of manager needs the
        // interface and no change here. A component without it is ignored silently.
        if (component is IDruvo_LoadoutComponent part)
            part.UpdateLoadout(this);
    }

    /// <summary>Colours are objects with the keys "r", "g", "b" and "a".</summary>
    private sealed class LoadoutColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("A colour is an object.");

            // Channels that the text leaves out stay 0, alpha included: an object with only r, g
            // and b at 1 reads as white with alpha 0, which equals NoPaint.
            var color = new Color(0f, 0f, 0f, 0f);
            // Each pass takes a key and its value, and the loop stops on the closing brace, where
            // the serializer expects a converter to leave the reader.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                string key = reader.GetString() ?? "";
                reader.Read();
                // Read before the key is looked at, so even an unknown key must hold a number; its
                // value is then dropped. If a key appears twice, the last one wins.
                float value = reader.GetSingle();
                color = key switch
                {
                    "r" => color with { R = value },
                    "g" => color with { G = value },
                    "b" => color with { B = value },
                    "a" => color with { A = value },
                    _ => color,
                };
            }

            return color;
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
        {
            // The keys must match those in Read, which would drop a renamed one as unknown and
            // leave that channel at 0.
            writer.WriteStartObject();
            writer.WriteNumber("r", value.R);
            writer.WriteNumber("g", value.G);
            writer.WriteNumber("b", value.B);
            writer.WriteNumber("a", value.A);
            writer.WriteEndObject();
        }
    }
}

/// <summary>The tuning record: suspension, camber and colours. Some switches only travel with the loadout.</summary>
public sealed class Druvo_CustomizationData
{
    public bool initialized;
    public float suspensionDistanceFront = 0.2f;
    public float suspensionDistanceRear = 0.2f;
    public float suspensionSpringForceFront = 55000f;
    public float suspensionSpringForceRear = 55000f;
    public float suspensionDamperFront = 3500f;
    public float suspensionDamperRear = 3500f;
    public float suspensionTargetFront = 0.5f;
    public float suspensionTargetRear = 0.5f;
    public float cambersFront;
    public float cambersRear;
    public float gearShiftingThreshold = 0.8f;
    public float clutchThreshold = 0.1f;
    public bool counterSteering = true;
    public bool steeringLimiter = true;
    /// <summary>
    /// The switches from here to automaticTransmission start false, while ABS, ESP and TCS in
    /// Druvo_Stability start true, so a fresh record does not mirror a fresh car.
    /// </summary>
    public bool ABS;
    public bool ESP;
    public bool TCS;
    public bool SH;
    public bool NOS;
    public bool revLimiter;
    public bool automaticTransmission;
    public Color headlightColor = Color.White;
    public Color wheelSmokeColor = Color.White;

    /// <summary>
    /// Has to be spelled out because the constructor below removes the implicit one, and both the
    /// fresh loadout and the serializer create the record without arguments.
    /// </summary>
    public Druvo_CustomizationData()
    {
    }

    /// <summary>
    /// Sets every field, so none of the initial values above survive. The order differs from that
    /// of the fields, and long runs of bool and float parameters mean that swapped arguments still
    /// compile; named arguments avoid that. A new field needs a parameter and an assignment here as
    /// well.
    /// </summary>
    public Druvo_CustomizationData(
        bool initialized, bool counterSteering, bool steeringLimiter, bool ABS, bool ESP, bool TCS, bool SH,
        float suspensionDistanceFront, float suspensionDistanceRear, float suspensionSpringForceFront,
        float suspensionSpringForceRear, float suspensionDamperFront, float suspensionDamperRear,
        float suspensionTargetFront, float suspensionTargetRear, float cambersFront, float cambersRear,
        float gearShiftingThreshold, float clutchThreshold, bool NOS, bool revLimiter, bool automaticTransmission,
        Color headlightColor, Color wheelSmokeColor)
    {
        this.initialized = initialized;
        this.counterSteering = counterSteering;
        this.steeringLimiter = steeringLimiter;
        this.ABS = ABS;
        this.ESP = ESP;
        this.TCS = TCS;
        this.SH = SH;
        this.suspensionDistanceFront = suspensionDistanceFront;
        this.suspensionDistanceRear = suspensionDistanceRear;
        this.suspensionSpringForceFront = suspensionSpringForceFront;
        this.suspensionSpringForceRear = suspensionSpringForceRear;
        this.suspensionDamperFront = suspensionDamperFront;
        this.suspensionDamperRear = suspensionDamperRear;
        this.suspensionTargetFront = suspensionTargetFront;
        this.suspensionTargetRear = suspensionTargetRear;
        this.cambersFront = cambersFront;
        this.cambersRear = cambersRear;
        this.gearShiftingThreshold = gearShiftingThreshold;
        this.clutchThreshold = clutchThreshold;
        this.NOS = NOS;
        this.revLimiter = revLimiter;
        this.automaticTransmission = automaticTransmission;
        this.headlightColor = headlightColor;
        this.wheelSmokeColor = wheelSmokeColor;
    }
}
