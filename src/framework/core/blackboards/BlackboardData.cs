/*
 * Holds a list of typed entries and writes them to a Blackboard as its starting values.
 * SetDefaultValues goes through the entries in their sorted order and leaves each one to the
 * board's own priority and read-only rules. An entry keeps its value in one of several typed
 * fields: Holding picks the field from a value's type, and GetValue reads it back.
 */
namespace Nivra;

/// <summary>The authored defaults of a board.</summary>
public sealed class BlackboardData(params IEnumerable<BlackboardData.BlackboardEntry> authored)
{
    public readonly List<BlackboardEntry> entries = [.. authored.Order()];

    /// <summary>
    /// A new kind needs its own field and an arm in both Holding and GetValue; without them its
    /// value is handled as an Object.
    /// </summary>
    public enum BlackboardValueType
    {
        Int,
        Float,
        Bool,
        String,
        Vector3,
        Color,
        Object,
    }

    public void SetDefaultValues(Blackboard board)
    {
        // Sorted again because the list and the entries' fields are open to change. If a key
        // appears twice, with priorities 5 and 1, the 5 is written first and the board refuses the
        // 1; with equal priorities the later one in the order wins.
        entries.Sort();
        foreach (var entry in entries)
        {
            // Read-only values survive the board's Clear, and writing them again would only log a
            // warning. A read-only default therefore gives way to any value that the key already
            // has.
            if (!entry.isReadOnly || !board.HasKey(entry.key))
                board.SetValue(entry.key, entry.GetValue(), entry.priority, entry.isReadOnly);
        }
    }

    /// <summary>
    /// The first match in the list's present order, or null when there is none.
    /// </summary>
    public BlackboardEntry? GetEntry(string key) => entries.Find(entry => entry.key == key);

    public bool HasKey(string key) => GetEntry(key) is not null;

    public List<BlackboardEntry> GetEntriesByCategory(string category) =>
        entries.FindAll(entry => entry.category == category);

    public List<BlackboardEntry> GetEntriesByPriority(int priority) => entries.FindAll(entry => entry.priority == priority);

    /// <summary>Of the value fields, only the one that <see cref="valueType"/> names is used.</summary>
    public sealed class BlackboardEntry : IComparable<BlackboardEntry>
    {
        public string key = "";
        public BlackboardValueType valueType;
        public int priority;
        public string category = "";
        public bool isReadOnly;
        public string description = "";
        public int intValue;
        public float floatValue;
        public bool boolValue;
        public string stringValue = "";
        public Vector3 vector3Value;
        public Color colorValue;
        public object? objectValue;

        /// <summary>The highest priority comes first; then by category, then by key.</summary>
        public int CompareTo(BlackboardEntry? other)
        {
            // The comparison is turned round to put high priorities first: for 5 against 1 it
            // compares 1 with 5 and gives a negative number. Null sorts before any entry.
            if (other is null || priority != other.priority)
                return other?.priority.CompareTo(priority) ?? 1;

            int byCategory = string.CompareOrdinal(category, other.category);
            return byCategory != 0 ? byCategory : string.CompareOrdinal(key, other.key);
        }

        /// <summary>
        /// A shallow copy: both entries share the same objectValue.
        /// </summary>
        public BlackboardEntry Clone() => (BlackboardEntry)MemberwiseClone();

        /// <summary>
        /// Sets only the kind and the value; key, priority and the rest keep their defaults for the
        /// caller to fill in. Null and types without an arm, such as double, become an Object.
        /// </summary>
        internal static BlackboardEntry Holding(object? value) => value switch
        {
            int whole => new() { valueType = BlackboardValueType.Int, intValue = whole },
            float real => new() { valueType = BlackboardValueType.Float, floatValue = real },
            bool truth => new() { valueType = BlackboardValueType.Bool, boolValue = truth },
            string text => new() { valueType = BlackboardValueType.String, stringValue = text },
            Vector3 vector => new() { valueType = BlackboardValueType.Vector3, vector3Value = vector },
            Color color => new() { valueType = BlackboardValueType.Color, colorValue = color },
            _ => new() { valueType = BlackboardValueType.Object, objectValue = value },
        };

        /// <summary>
        /// Each value is boxed as its own type, so an Int entry has to be read from the board as an
        /// int.
        /// </summary>
        internal object? GetValue() => valueType switch
        {
            BlackboardValueType.Int => intValue,
            BlackboardValueType.Float => floatValue,
            BlackboardValueType.Bool => boolValue,
            BlackboardValueType.String => stringValue,
            BlackboardValueType.Vector3 => vector3Value,
            BlackboardValueType.Color => colorValue,
            _ => objectValue,
        };
    }
}
