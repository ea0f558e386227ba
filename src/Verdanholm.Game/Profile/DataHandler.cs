using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Profile;

/// <summary>
/// Holds the live profile for the whole run, and what the menu hands over to the island.
/// Every change of a counter reloads the profile, so fetch records through <see cref="data"/> at each use and never keep them.
/// </summary>
public sealed class DataHandler(GameData defaults) : Component
{
    const int FrameRate = 60;

    static readonly PerGame<DataHandler> Registered = new();

    public GameData data = defaults;

    /// <summary>A copy of the chosen species' record; changing it does not change the profile.</summary>
    public DinoData selectedDino = (defaults.selectedDino ?? new DinoData(defaults.selectDino, true, true)).Copy();

    /// <summary>The catalogue entry of the species to play.</summary>
    public DinoItem? dinoResources;

    public Dinos dinoType;
    public GameSession currentSession;
    public int selectedLevelIndex, selectedChapterIndex, selectedLanguageIndex, selectedPlayer;

    /// <summary>The main menu has been shown in this run.</summary>
    public bool gameInit;

    public bool comingFromGameplay;

    /// <summary>The species in <see cref="selectedDino"/> is on trial rather than owned.</summary>
    public bool triedDino;

    /// <summary>The last write failed, so memory is newer than the file.</summary>
    bool unsaved;

    public static DataHandler Instance => Registered.Value ?? throw new InvalidOperationException("The profile has not been loaded.");

    // Reading one of these refreshes its copy from the profile. Writing changes only the copy.
    public int SelectedLevelIndex { get => selectedLevelIndex = data.selectLvlIndex; set => selectedLevelIndex = value; }
    public int SelectedChapterIndex { get => selectedChapterIndex = data.selectedChapterIndex; set => selectedChapterIndex = value; }
    public int SelectedLanguageIndex { get => selectedLanguageIndex = data.selectedLanguage; set => selectedLanguageIndex = value; }
    public int SelectedPlayer { get => selectedPlayer = data.selectDinoEye; set => selectedPlayer = value; }

    public int GetData(string id) => data.player.playerData.GetValueOrDefault(id);

    public void SetData(string id, int amount)
    {
        if (!data.player.playerData.ContainsKey(id))
            return;

        data.player.playerData[id] = amount;
        SaveAndLoad();
    }

    public void IncreamentData(string id, int amount) => SetData(id, int.CreateSaturating((long)GetData(id) + amount));

    public void DecreamentData(string id, int amount) => SetData(id, int.CreateSaturating(Math.Max(0, (long)GetData(id) - amount)));

    public void Save() => unsaved = !SaveLoadManager.SaveDate(data);

    /// <summary>Replaces the profile by what the file holds, unless that would undo changes which could not be written.</summary>
    public void Load()
    {
        if (!unsaved)
            data = SaveLoadManager.LoadData() ?? data;
    }

    public void SaveAndLoad()
    {
        Save();
        Load();
    }

    public DinoData? GetGetByID(string id) => data.GetDinoByID(id);

    public DinoItem? GetDinoResource(string id) => RuntimeResources.Instance.GetDinoByID(id);

    public TutorialData? GetTutorialByID(string id) => data.GetTutorialByID(id);

    public float GetUpgradeData(string upgradeId) => FindUpgrade(upgradeId)?.currentUpGradeAmount ?? 1f;

    public Upgrades? FindUpgrade(string id) => Array.Find(data.player.upgrades, upgrade => upgrade.id == id);

    public bool Owns(string species) => GetGetByID(species) is { bought: true };

    /// <summary>Gives the player a species, in memory: the next write keeps it.</summary>
    public void AddSpecies(string species)
    {
        if (GetGetByID(species) is { } record)
            record.unlocked = record.bought = true;
        else
            data.dinos.Add(new DinoData(species, unlocked: true, bought: true) { tried = true });
    }

    /// <summary>Makes a species the one that the island will spawn, owned or not.</summary>
    public void HandOver(DinoItem species)
    {
        dinoResources = species;
        dinoType = species.dino;
        selectedDino = GetGetByID(species.itemID)?.Copy() ?? new DinoData(species.itemID, false, false);
    }

    protected override void OnWake()
    {
        if (Registered.Value.Exists())
        {
            Node.Destroy();
            return;
        }

        Registered.Value = this;
        Node.KeepAcrossScenes();
        SaveLoadManager.SaveDefualtData(data);
        Load();
        GrantFirstEye();
        MatchTutorialCatalogue();

        Stage.Quitting.Add(Save);
        Input.CursorLocked = false;
        Stage.Display.KeepAwake = true;
        Stage.Display.TargetFrameRate = FrameRate;
    }

    void GrantFirstEye()
    {
        if (data.eyes.Length == 0)
            data.eyes = [1, .. new int[Creature.EyeCount - 1]];
    }

    void MatchTutorialCatalogue()
    {
        var catalogue = RuntimeResources.Instance.tutorials;
        if (catalogue.Any(tutorial => GetTutorialByID(tutorial.id) is null))
            data.tutorials = [.. catalogue.Select(tutorial => new TutorialData(tutorial.id, tutorial.tutorialSession))];
    }
}
