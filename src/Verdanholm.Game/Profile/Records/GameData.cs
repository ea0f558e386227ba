namespace Verdanholm.Game.Profile;

/// <summary>
/// The player's whole profile. The names and order of the fields, here and in every record below it, are the save format:
/// fields that nothing uses stay so that saves keep loading.
/// </summary>
[Serializable]
public sealed class GameData
{
    public float version;
    public string selectDino = "Velociraptor";
    public int selectDinoEye;
    public int selectLvlIndex;
    public int selectedChapterIndex;
    public int selectedLanguage;
    public bool gameInit;
    public bool didRating;
    public bool tutorialComplete;

    /// <summary>A tick count, as decimal text.</summary>
    public string? lastChestOpened;

    public string? lastEnergyFill;
    public int interstitialSeen;
    public int interstitialNext;
    public int interstitialMulti;
    public PlayerData player = new();
    public List<DinoData> dinos = [];
    public DinoData? selectedDino;
    public ChapterData[] chapters = [];
    public TutorialData[] tutorials = [];
    public GameSettings settings = new();

    /// <summary>By eye index, shared by all species; 1 is owned.</summary>
    public int[] eyes = [];

    public int currentTutorial;
    public bool adsBought;
    public int maxScore;
    public int matchPlayed;
    public int currentwheelPrize;

    public DinoData? GetDinoByID(string id) => dinos.Find(dino => dino.dinoName == id);

    public TutorialData? GetTutorialByID(string id) => Array.Find(tutorials, tutorial => tutorial.id == id);
}
