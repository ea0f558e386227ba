namespace Verdanholm.Game.Profile;

/// <summary>One named value of an object in the save stream.</summary>
readonly record struct SavedMember(string Name, Type Type, object? Value)
{
    /// <summary>A record's fields, or the standard serialized form of a collection.</summary>
    public static SavedMember[] ListOf(object value) => value switch
    {
        Enum => [Of(SaveSchema.EnumValue, Convert.ToInt32(value))],
        List<DinoData> list => [Of("_items", list.ToArray()), Of("_size", list.Count), Of("_version", list.Count)],
        Dictionary<string, int> map =>
        [
            Of("Version", map.Count),
            Of("Comparer", new GenericEqualityComparer<string>()),
            Of("HashSize", map.Capacity),
            Of("KeyValuePairs", map.ToArray()),
        ],
        KeyValuePair<string, int> pair => [Of("key", pair.Key), Of("value", pair.Value)],
        GenericEqualityComparer<string> => [],
        _ => [.. SaveSchema.FieldsOf(value.GetType()).Select(field => new SavedMember(field.Name, field.FieldType, field.GetValue(value)))],
    };

    static SavedMember Of<T>(string name, T value) => new(name, typeof(T), value);
}

/// <summary>Lends its name to the base library's default comparer, which has no members and is not public.</summary>
sealed class GenericEqualityComparer<T>;
