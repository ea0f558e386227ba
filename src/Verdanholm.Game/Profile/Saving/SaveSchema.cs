using System.Reflection;

namespace Verdanholm.Game.Profile;

/// <summary>The records that a save may hold, and the names under which the stream knows each type.</summary>
static class SaveSchema
{
    public const string Library = "Verdanholm";
    public const string EnumValue = "value__";

    const string Generic = "System.Collections.Generic.";
    const string BaseLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly Dictionary<Type, FieldInfo[]> Records = new[]
    {
        typeof(GameData), typeof(PlayerData), typeof(DinoData), typeof(ChapterData), typeof(LevelData), typeof(TutorialData),
        typeof(GameSettings), typeof(UICustomizationData), typeof(SerializeVector3), typeof(Upgrades), typeof(LevelSystem),
    }.ToDictionary(type => type, type => type.GetFields().OrderBy(field => field.MetadataToken).ToArray());

    /// <summary>A record's fields in the order of the stream.</summary>
    public static FieldInfo[] FieldsOf(Type record) => Records[record];

    /// <summary>Whether the stream files a type under the game's library rather than the base library.</summary>
    public static bool IsOwn(Type type) => type.IsArray ? IsOwn(type.GetElementType()!) : type.IsEnum || Records.ContainsKey(type);

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return IsOwn(type) ? type.Name : type.FullName!;

        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {(IsOwn(argument) ? Library : BaseLibrary)}]");
        return $"{Generic}{type.Name}[{string.Join(',', arguments)}]";
    }
}
