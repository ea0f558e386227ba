/*
 * Turns a GameData into bytes that ProfileReader can read back. Write makes a new instance for
 * each profile, because the ids, type descriptions and queue belong to a single stream. WriteGraph
 * writes the header, the library and the root, then empties the queue. WriteClass and WriteArray
 * pass their values to WriteValue, which writes primitives, strings and value types in place, and
 * queues other objects behind a reference. SavedMember supplies the members, SaveSchema the type
 * names.
 */
namespace Verdanholm.Game.Profile;

/// <summary>Writes a profile as an MS-NRBF stream: the root first, then each object it refers to, once.</summary>
public sealed class ProfileWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter stream;
    /// <summary>
    /// Compared by reference, so two equal strings held as separate instances get an id each.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of each type, negative if that was a value type.
    /// </summary>
    readonly Dictionary<Type, int> describedAt = [];
    readonly Queue<object> referenced = new();
    int lastId = LibraryId;

    ProfileWriter(BinaryWriter stream) => this.stream = stream;

    /// <summary>
    /// Begin casts these to the byte that opens a record, so the numbers belong to the format and
    /// must not change.
    /// </summary>
    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Write(GameData profile)
    {
        using var bytes = new MemoryStream();
        using var stream = new BinaryWriter(bytes);
        new ProfileWriter(stream).WriteGraph(profile);
        return bytes.ToArray();
    }

    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A save cannot hold a {type.Name}."),
    };

    /// <summary>
    /// The order matters: string and int[] would otherwise fall through to SystemClass. An enum is
    /// not primitive to .NET, so it ends as Class, as does DinoData[] through its element.
    /// </summary>
    static Kind KindOf(Type type) =>
        type.IsPrimitive ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type.GetElementType() is { IsPrimitive: true } ? Kind.PrimitiveArray
        : SaveSchema.IsOwn(type) ? Kind.Class
        : Kind.SystemClass;

    void WriteGraph(GameData profile)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.Library, LibraryId);
        stream.Write(SaveSchema.Library);

        WriteClass(profile, RootId);
        // Writing one object can queue more, so this runs until none is left. WriteValue has
        // already put each one's id in ids.
        while (referenced.TryDequeue(out object? next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        }

        Begin(Record.End);
    }

    void WriteClass(object value, int id)
    {
        var members = SavedMember.ListOf(value);
        // A later object of a known type names only the first one's id, so ListOf must give the
        // same members in the same order for every value of a type.
        if (describedAt.TryGetValue(value.GetType(), out int description))
            Begin(Record.ClassWithId, id, description);
        else
            Describe(value.GetType(), members, id);

        foreach (var member in members)
            WriteValue(member.Value);
    }

    void Describe(Type type, SavedMember[] members, int id)
    {
        describedAt[type] = id;
        Begin(SaveSchema.IsOwn(type) ? Record.Class : Record.SystemClass, id);
        stream.Write(SaveSchema.NameOf(type));
        stream.Write(members.Length);
        // Names, kinds and details each take a full pass. For TutorialData the kinds are 1, 0, 4,
        // and the details are nothing for the string, 1 for the bool, then the enum's name and
        // library id.
        Array.ForEach(members, member => stream.Write(member.Name));
        Array.ForEach(members, member => stream.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (SaveSchema.IsOwn(type))
            stream.Write(LibraryId);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        // The record for a primitive array already implies its rank and kind, so only the length
        // comes before the element's detail.
        if (element.IsPrimitive)
        {
            Begin(Record.PrimitiveArray, id, array.Length);
        }
        else
        {
            const byte singleDimension = 0;
            Begin(Record.Array, id);
            stream.Write(singleDimension);
            stream.Write(array.Rank);
            stream.Write(array.Length);
            stream.Write((byte)KindOf(element));
        }

        WriteTypeDetail(element);
        foreach (object? item in array)
            WriteValue(item);
    }

    /// <summary>
    /// Both int and int[] give the code 8, and a string gives nothing.
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            stream.Write(PrimitiveCode(type.GetElementType() ?? type));
        if (kind is Kind.SystemClass or Kind.Class)
            stream.Write(SaveSchema.NameOf(type));
        if (kind is Kind.Class)
            stream.Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(Record.Null);
                break;
            // Primitives go out bare, since the type description tells the reader what they are.
            // These cases must stay above ValueType, which would match them too.
            case bool flag:
                stream.Write(flag);
                break;
            case int whole:
                stream.Write(whole);
                break;
            case float number:
                stream.Write(number);
                break;
            // Enums and pairs are written whole inside their owner. If the last id was 3, this one
            // is -4 and the next object gets 5.
            case ValueType:
                // Nothing can refer to a value, which the format marks with a negative id.
                WriteClass(value, -++lastId);
                break;
            case not null when ids.TryGetValue(value, out int known):
                Begin(Record.Reference, known);
                break;
            case string text:
                Begin(Record.String, ids[text] = ++lastId);
                stream.Write(text);
                break;
            default:
                // The reference precedes its object, whose record must wait until the current one
                // is complete.
                Begin(Record.Reference, ids[value] = ++lastId);
                referenced.Enqueue(value);
                break;
        }
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        stream.Write((byte)record);
        foreach (int number in numbers)
            stream.Write(number);
    }
}
