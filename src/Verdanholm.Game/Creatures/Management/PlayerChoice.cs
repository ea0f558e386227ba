using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Creatures;

/// <summary>Which animal the player is, and how it looks.</summary>
public sealed record PlayerChoice(Template Template, bool IsWaterCreature, float CameraDistance, int Skin = 0, int Eye = 0)
{
    /// <summary>What the menu handed over. A species on trial has no record in the profile, and wears its first skin and eyes.</summary>
    public static PlayerChoice FromProfile(IReadOnlyList<Template> templates)
    {
        var profile = DataHandler.Instance;
        var species = profile.dinoResources ?? throw new InvalidOperationException("No species has been chosen.");
        var owned = profile.data.GetDinoByID(species.itemID);
        return new PlayerChoice(
            templates[(int)profile.dinoType], species.isWaterCreature, species.cameraZ,
            Math.Clamp(owned?.selectSkin ?? 0, 0, Creature.SkinCount - 1), Math.Clamp(owned?.selectEye ?? 0, 0, Creature.EyeCount - 1));
    }
}
