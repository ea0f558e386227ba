/*
 * Checks ProfileWriter and ProfileReader against BinaryFormatter: one side writes a profile, the
 * other reads it, and the JSON dumps of the two must be equal. Veteran builds the profile, while
 * Serialize and Formatter set up the framework's side with a BareNames binder, which translates
 * between the names in the stream and the record types loaded here. Two more tests give the reader
 * streams that it must refuse with InvalidDataException.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Tests.Profile;

/// <summary>The save format, held against the framework's own formatter in both directions.</summary>
public sealed class SaveFormatTests
{
    [Fact]
    public void TheFormatterReadsWhatWeWrite()
    {
        var profile = Veteran();
        byte[] bytes = ProfileWriter.Write(profile);

        var read = (GameData)Formatter().Deserialize(new MemoryStream(bytes));

        Assert.Equal(Dump(profile), Dump(read));
        // The dump writes a shared record out twice, so equal dumps cannot show that both
        // references still lead to one object.
        Assert.Same(read.dinos[1], read.selectedDino);
        Assert.Equal(4321, read.player.playerData["cash"]);
        // Latin-1 turns each byte into one character, which lets a library name be searched for in
        // binary data.
        Assert.DoesNotContain("CoreLib", Encoding.Latin1.GetString(bytes));
    }

    [Theory]
    [InlineData("Verdanholm", "mscorlib")]
    [InlineData("Verdanholm, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", "System.Private.CoreLib")]
    public void WeReadWhatTheFormatterWrites(string library, string baseLibrary)
    {
        var profile = Veteran();

        var read = ProfileReader.Read(Serialize(profile, library, baseLibrary));

        Assert.Equal(Dump(profile), Dump(read));
        Assert.Same(read.dinos[1], read.selectedDino);
    }

    [Fact]
    public void OnlyAProfileFromTheGamesOwnLibraryIsAccepted()
    {
        // Here the root has the right type under another library's name; below, the library is
        // right but the root is not a GameData.
        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(Serialize(Veteran(), "Other", "mscorlib")));
        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(Serialize(new PlayerData(), "Verdanholm", "mscorlib")));
    }

    [Fact]
    public void AFewBytesCannotClaimAHugeArray()
    {
        var profile = Veteran();
        // The elements are all null, and the formatter stores a run of nulls as a count. The
        // stream stays small while it claims 20 million references, about 160 MB at 8 bytes each.
        profile.chapters = new ChapterData[20_000_000];
        byte[] bytes = Serialize(profile, "Verdanholm", "mscorlib");
        // Taken once the array and the stream exist, so that building them does not count towards
        // the 5 MB limit.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 5_000_000);
    }

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and data missing from both dumps
    /// would compare as equal.
    /// </summary>
    internal static string Dump(GameData profile) => JsonSerializer.Serialize(profile, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>A profile in which every record type occurs, and one record occurs twice.</summary>
    static GameData Veteran()
    {
        var profile = DefaultProfile.Create();
        // The inner assignment puts one object in both places. It lands at index 1, where the
        // tests look for it, because the default profile brings one animal.
        profile.dinos.Add(profile.selectedDino = new DinoData("Tapejara", true, true) { selectEye = 3, dinoSkins = [1, 0, 1] });
        profile.player.playerData["cash"] = 4321;
        // Six characters but eleven bytes in UTF-8, so a length counted in characters would be
        // caught.
        profile.player.playerName = "Æsa 恐竜";
        profile.player.playerLevel = new LevelSystem { level = 2, experience = 17 };
        profile.tutorials = [new("menu", TutorialSession.MainMenu) { completed = true }, new("island", TutorialSession.Gameplay)];
        profile.settings.customization = [new() { objectID = "stick", canvasPosition = new() { x = 1f, y = -2f, z = 0.5f } }];
        profile.chapters[0].c_levels[0].l_stars[1] = 1;
        profile.eyes = [1, 0, 1];
        profile.lastChestOpened = "639000000000000000";
        return profile;
    }

    static BinaryFormatter Formatter(string library = "", string baseLibrary = "") => new() { Binder = new BareNames(library, baseLibrary) };

    static byte[] Serialize(object root, string library, string baseLibrary)
    {
        var bytes = new MemoryStream();
        Formatter(library, baseLibrary).Serialize(bytes, root);
        return bytes.ToArray();
    }

    /// <summary>Makes the formatter see the records as if they had no namespace.</summary>
    sealed class BareNames(string library, string baseLibrary) : SerializationBinder
    {
        static readonly Type Root = typeof(GameData);

        /// <summary>
        /// The resolvers also run for the type arguments inside a generic name, so a list of
        /// records resolves its element type in the same way.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            name => name.Name == "Verdanholm" ? Root.Assembly : System.Reflection.Assembly.Load(name),
            (assembly, name, _) => assembly!.GetType(assembly == Root.Assembly ? $"{Root.Namespace}.{name}" : name),
            throwOnError: true);

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = serializedType.Assembly == Root.Assembly ? library : baseLibrary;
            // A generic type's full name holds its arguments with their assemblies, hence
            // replacing inside the whole string. Core types among the arguments keep the running
            // library's name; baseLibrary covers only the outer type.
            typeName = serializedType.FullName!.Replace(Root.Assembly.FullName!, library).Replace(Root.Namespace + ".", "");
        }
    }
}
