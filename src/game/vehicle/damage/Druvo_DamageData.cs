/*
 * Stores a car's dents as one JSON string in Prefs and puts them back on the car. A save goes
 * through Fill, ToJson and Write; a load goes through FromJson and Restore, which lets Fits check
 * the record before anything on the car changes. SaveDamage and LoadDamage hand only the JSON work
 * to a task and finish in a routine on the damage part, while the Raw pair runs the same steps at
 * once. Background picks between the two ways.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ClosePass.Game;

/// <summary>
/// Keeps a car's dents in the stored settings, as JSON under its damage part's save name + "_DamageData". The text is
/// written and read in the background where background tasks run; the store itself is only touched in the frame.
/// </summary>
public static class Druvo_DamageData
{
    /// <summary>
    /// Type metadata comes from VehicleJson alone, so a type it does not know fails with
    /// NotSupportedException, which FromJson turns into null.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new VectorConverter(), new QuaternionConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = VehicleJson.Default,
    };

    public static void SaveDamage(Druvo_CarController? vehicle, string saveName)
    {
        // This is also false for a missing car or damage part; the raw method then logs that
        // error, so it is not checked here.
        if (!Background(vehicle, out var damage))
        {
            SaveDamageRaw(vehicle, saveName);
            return;
        }

        // The snapshot is taken before the task starts, so the task serializes copied dents and
        // not arrays that a new collision may be changing.
        var record = Fill(damage);
        var writing = Task.Run(() => ToJson(record), damage.Cancellation);
        // WhenDone runs the callback only after success, so Result neither blocks nor throws here.
        // Background has already proved that the vehicle is not null.
        damage.StartRoutine(WhenDone(writing, () => Write(vehicle!, damage, saveName, writing.Result)));
    }

    public static void LoadDamage(Druvo_CarController? vehicle, string saveName)
    {
        if (!Background(vehicle, out var damage))
        {
            LoadDamageRaw(vehicle, saveName);
            return;
        }

        // Prefs is read here, before the task, which gets nothing but the text. If the token is
        // cancelled before the task starts, the task never runs and the car stays as it is.
        string text = Prefs.GetString(saveName + Druvo_Damage.SaveSuffix);
        var reading = Task.Run(() => FromJson(text), damage.Cancellation);
        damage.StartRoutine(WhenDone(reading, () => Restore(vehicle!, damage, reading.Result)));
    }

    /// <summary>Saves at once, on the calling thread.</summary>
    public static void SaveDamageRaw(Druvo_CarController? vehicle, string saveName)
    {
        if (vehicle?.Damage is not { } damage)
        {
            Log.Error($"Damage component couldn't found on the vehicle named: {vehicle?.Owner.Name}!");
            return;
        }

        Write(vehicle, damage, saveName, ToJson(Fill(damage)));
    }

    /// <summary>Loads at once, on the calling thread.</summary>
    public static void LoadDamageRaw(Druvo_CarController? vehicle, string saveName)
    {
        if (vehicle?.Damage is not { } damage)
        {
            Log.Error($"Damage component couldn't found on the vehicle named: {vehicle?.Owner.Name}!");
            return;
        }

        Restore(vehicle, damage, FromJson(Prefs.GetString(saveName + Druvo_Damage.SaveSuffix)));
    }

    public static string ToJson(Druvo_Damage.DamageData data) => JsonSerializer.Serialize(data, Format);

    /// <returns>Null for a text that holds no damage record.</returns>
    public static Druvo_Damage.DamageData? FromJson(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            // The JSON literal null also gives a null record, without an exception.
            return JsonSerializer.Deserialize<Druvo_Damage.DamageData>(text, Format);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// False sends the caller down the raw path. The damage part can still be set then, when only
    /// the scene manager is missing or has background work switched off.
    /// </summary>
    private static bool Background(Druvo_CarController? vehicle, [NotNullWhen(true)] out Druvo_Damage? damage)
    {
        damage = vehicle?.Damage;
        return damage is not null && Druvo_SceneManager.Instance is { mutlithreadingSupported: true };
    }

    /// <summary>
    /// A task that failed or was cancelled ends the routine without calling apply, so nothing is
    /// stored or restored.
    /// </summary>
    private static IEnumerator<Wait> WhenDone(Task task, Action apply)
    {
        yield return Wait.For(task);
        if (task.IsCompletedSuccessfully)
            apply();
    }

    /// <summary>
    /// Also leaves the new record in damage.damageData. The original mesh data is shared by
    /// reference; the damaged vertices and both wheel arrays are copied, so later dents do not
    /// reach the record. In lightData true means a working lamp, and a lamp that is gone is stored
    /// as false, like a broken one.
    /// </summary>
    private static Druvo_Damage.DamageData Fill(Druvo_Damage damage)
    {
        damage.damageData = new Druvo_Damage.DamageData
        {
            originalMeshData = damage.originalMeshData,
            damagedMeshData = [.. damage.damagedMeshData.Select(mesh => new Druvo_Damage.DamagedMeshVerts { meshVerts = [.. mesh.meshVerts] })],
            originalWheelData = [.. damage.originalWheelData],
            damagedWheelData = [.. damage.damagedWheelData],
            lightData = [.. damage.lights.Select(lamp => lamp.IsAlive() && !lamp.broken)],
        };
        return damage.damageData;
    }

    private static void Write(Druvo_CarController vehicle, Druvo_Damage damage, string saveName, string json)
    {
        // The car may have been destroyed while the text was being written in the background.
        if (!damage.IsAlive())
            return;

        Prefs.SetString(saveName + Druvo_Damage.SaveSuffix, json);
        Log.Info($"Damage Saved For {vehicle.Owner.Root.Name}");
    }

    /// <summary>
    /// A record that does not fit this car (another count of meshes, vertices, wheels or lamps) is refused whole, so
    /// that a dent never lands on the wrong vertices and a repair can always put the car back.
    /// </summary>
    private static void Restore(Druvo_CarController vehicle, Druvo_Damage damage, Druvo_Damage.DamageData? data)
    {
        if (!damage.IsAlive())
            return;

        // Bad text, an empty store and a record of another car all end here, before any field of
        // the damage part has been touched.
        if (data is null || !Fits(damage, data))
        {
            Log.Error($"Damage data couldn't found on the vehicle named: {vehicle.Owner.Name}!");
            return;
        }

        // The record's arrays are taken over, not copied, so damageData and the damage part share
        // them from here on. The original meshes and wheels stay the car's own, whatever the
        // record says.
        damage.damageData = data;
        damage.damagedMeshData = data.damagedMeshData;
        damage.damagedWheelData = data.damagedWheelData;
        for (int l = 0; l < damage.lights.Length; l++)
        {
            // The index also fits data.lightData, because Fits has compared both lengths.
            var lamp = damage.lights[l];
            if (!lamp.IsAlive())
                continue;

            if (data.lightData[l])
                lamp.OnRepair();
            else
                lamp.OnCollision(float.MaxValue);
        }

        // The flags are cleared before ApplyDeformation, so that it does not run with the state
        // left from before the load.
        damage.repaired = false;
        damage.repairNow = false;
        damage.deformed = false;
        damage.ApplyDeformation();
        Log.Info($"Damage data loaded on vehicle named: {vehicle.Owner.Name}");
    }

    private static bool Fits(Druvo_Damage damage, Druvo_Damage.DamageData data)
    {
        // A key missing from the JSON leaves its array null, which would otherwise throw at the
        // length checks below.
        if (data.damagedMeshData is null || data.damagedWheelData is null || data.lightData is null)
            return false;

        // The counts are compared with the car's original data: a record with three meshes is
        // refused by a car with four.
        if (data.damagedMeshData.Length != damage.originalMeshData.Length
            || data.damagedWheelData.Length != damage.originalWheelData.Length
            || data.lightData.Length != damage.lights.Length)
            return false;

        for (int m = 0; m < data.damagedMeshData.Length; m++)
        {
            // A null mesh entry or a null vertex array counts as a misfit too. The index is valid
            // because the mesh counts are already known to match.
            if (data.damagedMeshData[m]?.meshVerts is not { } verts || verts.Length != damage.originalMeshData[m].meshVerts.Length)
                return false;
        }

        return true;
    }

    /// <summary>Vectors are objects with the keys "x", "y" and "z".</summary>
    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y, z, _) = ReadComponents(ref reader);
            return new Vector3(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteNumber("z", value.Z);
            writer.WriteEndObject();
        }
    }

    /// <summary>
    /// Same form as a vector, with "w" added. All four components have to be written, since one
    /// that is missing reads back as 0.
    /// </summary>
    private sealed class QuaternionConverter : JsonConverter<Quaternion>
    {
        public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y, z, w) = ReadComponents(ref reader);
            return new Quaternion(x, y, z, w);
        }

        public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteNumber("z", value.Z);
            writer.WriteNumber("w", value.W);
            writer.WriteEndObject();
        }
    }

    /// <summary>
    /// Keys may come in any order, a missing one stays 0 and the last of a repeated key wins:
    /// {"y":2,"x":1} gives (1, 2, 0, 0). Unknown keys are skipped, but their values must be numbers
    /// as well.
    /// </summary>
    private static (float X, float Y, float Z, float W) ReadComponents(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector is an object.");

        float x = 0f;
        float y = 0f;
        float z = 0f;
        float w = 0f;
        // The loop stops on the closing brace without reading past it, which is where the
        // serializer expects a converter to leave the reader.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString() ?? "";
            reader.Read();
            float value = reader.GetSingle();
            switch (key)
            {
                case "x":
                    x = value;
                    break;
                case "y":
                    y = value;
                    break;
                case "z":
                    z = value;
                    break;
                case "w":
                    w = value;
                    break;
            }
        }

        return (x, y, z, w);
    }
}
