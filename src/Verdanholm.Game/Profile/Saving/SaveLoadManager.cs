using System.Globalization;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Game.Profile;

/// <summary>The profile's file in the data folder.</summary>
public static class SaveLoadManager
{
    const string Prefix = "GameData_";

    static readonly PerGame<string> Name = new(() => Prefix);

    public static string fileName => Name.Value!;

    /// <summary>Names the file after the default profile's version, and creates it on the first run.</summary>
    public static void SaveDefualtData(GameData defaults)
    {
        Name.Value = Prefix + defaults.version.ToString(CultureInfo.InvariantCulture);
        if (!DataFolder.Current.Exists(fileName))
            SaveDate(defaults);
    }

    /// <summary>Replaces the file whole, or logs why not and leaves it as it was.</summary>
    public static bool SaveDate(GameData profile) => DataFolder.Current.Write(fileName, ProfileWriter.Write(profile));

    /// <summary>Null when there is no file, or when it was unreadable and has been set aside.</summary>
    public static GameData? LoadData()
    {
        if (!DataFolder.Current.Exists(fileName))
            Log.Error("No Data File Saved");
        return DataFolder.Current.TryLoad(fileName, ProfileReader.Read, out var profile) ? profile : null;
    }
}
