namespace Verdanholm.Game.Profile;

/// <summary>What the player owns and has chosen of one species.</summary>
[Serializable]
public sealed class DinoData(string name, bool unlocked, bool bought)
{
    public string ID = name;
    public string dinoName = name;
    public bool unlocked = unlocked;
    public bool bought = bought;
    public bool tried;
    public int selectSkin;
    public int selectEye;
    public int amount;

    /// <summary>By skin index; 1 is owned.</summary>
    public int[] dinoSkins = [1, 0, 0];

    public int dinoEye;

    DinoData() : this("", false, false) { }

    /// <summary>A record that can be changed without touching the profile.</summary>
    public DinoData Copy()
    {
        var copy = (DinoData)MemberwiseClone();
        copy.dinoSkins = [.. dinoSkins];
        return copy;
    }
}
