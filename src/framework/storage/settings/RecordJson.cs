using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Nivra;

/// <summary>
/// The JSON form of stored records: public fields and settable properties under their own names, enumerations as
/// numbers, and the components of vectors, rotations and colours in lower case.
/// </summary>
internal static class RecordJson
{
    private static readonly Type[] TypesWithComponents =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    public static JsonSerializerOptions Compact { get; } = new()
    {
        IncludeFields = true,
        TypeInfoResolver = StoredRecords.Resolver.WithAddedModifier(ShapeMembers),
    };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true };

    private static void ShapeMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.Set is null && member.AssociatedParameter is null)
                type.Properties.Remove(member);
            else if (TypesWithComponents.Contains(type.Type))
                member.Name = member.Name.ToLowerInvariant();
        }
    }
}
