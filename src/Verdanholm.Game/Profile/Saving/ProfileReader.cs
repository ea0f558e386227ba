using System.Formats.Nrbf;

namespace Verdanholm.Game.Profile;

/// <summary>
/// Reads a profile from an MS-NRBF stream. The profile's own shape decides what is created at each place, never the file,
/// and that shape has no cycles, so hostile bytes can neither create other types nor make the reader run on.
/// </summary>
public sealed class ProfileReader
{
    /// <summary>A few bytes can claim an array of any length. A real profile has some hundred elements in all.</summary>
    const int MostElements = 100_000;

    readonly Dictionary<(SerializationRecordId, Type), object> shared = [];
    int elementsLeft = MostElements;

    /// <summary>Throws on anything that is not a whole profile.</summary>
    public static GameData Read(byte[] bytes) =>
        new ProfileReader().Convert<GameData>(NrbfDecoder.Decode(new MemoryStream(bytes)));

    static InvalidDataException Unexpected(Type wanted) => new($"expected a {SaveSchema.NameOf(wanted)}");

    static ClassRecord Named(ClassRecord record, Type type)
    {
        // Base-library collections are told by their definition alone, since runtimes disagree on where their arguments live.
        var name = record.TypeName;
        bool matches = SaveSchema.IsOwn(type)
            ? name.FullName == type.Name && name.AssemblyName?.Name == SaveSchema.Library
            : name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == type.GetGenericTypeDefinition().FullName;
        return matches ? record : throw Unexpected(type);
    }

    T Convert<T>(object? stored) => (T)Convert(stored, typeof(T));

    object Convert(object? stored, Type type)
    {
        if (stored?.GetType() == type)
            return stored;
        if (stored is not SerializationRecord record || type.IsPrimitive || type == typeof(string))
            throw Unexpected(type);
        if (!shared.TryGetValue((record.Id, type), out object? value))
            shared[(record.Id, type)] = value = Create(record, type);
        return value;
    }

    object Create(SerializationRecord stored, Type type) => stored switch
    {
        SZArrayRecord<int> numbers when type == typeof(int[]) => Counted(numbers).GetArray(),
        SZArrayRecord<SerializationRecord> items when type.IsArray => CreateArray(items, type.GetElementType()!, items.Length),
        ClassRecord record when !type.IsArray => CreateObject(Named(record, type), type),
        _ => throw Unexpected(type),
    };

    object CreateObject(ClassRecord record, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32(SaveSchema.EnumValue));
        if (type == typeof(KeyValuePair<string, int>))
            return KeyValuePair.Create(Convert<string>(record.GetRawValue("key")), record.GetInt32("value"));
        if (type == typeof(Dictionary<string, int>))
            return CreateDictionary(record);
        if (type == typeof(List<DinoData>))
            return CreateList(record);

        object value = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in SaveSchema.FieldsOf(type))
        {
            // A null leaves the constructor's value, which is null only where the game can do without the member.
            if (record.GetRawValue(field.Name) is { } stored)
                field.SetValue(value, Convert(stored, field.FieldType));
            else if (field.FieldType.IsValueType)
                throw Unexpected(field.FieldType);
        }

        return value;
    }

    Dictionary<string, int> CreateDictionary(ClassRecord record) =>
        record.GetInt32("HashSize") == 0 ? [] : new(Convert<KeyValuePair<string, int>[]>(record.GetRawValue("KeyValuePairs")));

    List<DinoData> CreateList(ClassRecord record) => record.GetRawValue("_items") is SZArrayRecord<SerializationRecord> items
        ? [.. (DinoData[])CreateArray(items, typeof(DinoData), record.GetInt32("_size"))]
        : throw Unexpected(typeof(DinoData[]));

    Array CreateArray(SZArrayRecord<SerializationRecord> record, Type element, int length)
    {
        var stored = Counted(record).GetArray().AsSpan(0, length);
        var array = Array.CreateInstance(element, length);
        for (int i = 0; i < length; i++)
            array.SetValue(Convert(stored[i], element), i);
        return array;
    }

    SZArrayRecord<T> Counted<T>(SZArrayRecord<T> array) =>
        (elementsLeft -= array.Length) >= 0 ? array : throw new InvalidDataException("it holds too many elements");
}
