/*
 * Builds the state of a game not yet played: one bought Velociraptor, and each chapter and level
 * of LevelCatalogue unlocked.
 */
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Catalogues;

/// <summary>The profile of a new player.</summary>
public static class DefaultProfile
{
    /// <summary>
    /// Equals the itemID that SpeciesCatalogue makes from the same enum value.
    /// </summary>
    const string FirstSpecies = nameof(Dinos.Velociraptor);

    public static GameData Create() => new()
    {
        version = 1f,
        selectDino = FirstSpecies,
        dinos = [new DinoData(FirstSpecies, unlocked: true, bought: true)],
        selectedDino = new DinoData(FirstSpecies, unlocked: true, bought: true),
        chapters = [.. LevelCatalogue.Levels.chapters.Select(Unplayed)],
    };

    /// <summary>
    /// The ids are positions counted from 0, so reordering chapters or levels changes what an id
    /// refers to.
    /// </summary>
    static ChapterData Unplayed(ChapterInfo chapter, int index) => new()
    {
        c_chapterName = chapter.title,
        c_id = index,
        c_unlocked = true,
        c_levels = [.. chapter.levels.Select((level, id) => new LevelData { l_name = level.title, l_id = id, l_unlocked = true })],
    };
}
