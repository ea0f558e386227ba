using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Creatures;

/// <summary>What the developer's overlay can do. It shows while the cursor is free, which a key toggles.</summary>
public sealed class CreatureBrowser : Component
{
    public const Key Toggle = Key.Tab;

    const float SpawnSize = 0.5f;
    const int WidestSizeSpan = 5;

    public required Manager Manager { get; init; }

    /// <summary>Everything that can be spawned.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    public bool IsShown => Manager.useManager && !Input.CursorLocked;

    /// <summary>Reloads the level alone; the base scene has to stay.</summary>
    public void Reset()
    {
        string level = Manager.ContentScene.Name;
        Stage.Scenes.Unload(level);
        Stage.Scenes.Load(level, makeActive: true);
    }

    public void Quit() => Stage.QuitRequested = true;

    public void Follow(int index) => (Manager.selected, Manager.cameraMode) = (index, Manager.FollowCamera);

    public void Edit(int index) => (Manager.selected, Manager.browser) = (index, false);

    /// <summary>From the first creature the selection wraps round to the last.</summary>
    public void DeleteSelected()
    {
        if (Manager.Selected is not { } creature)
            return;

        bool wasFirst = Manager.selected == 0;
        Manager.Remove(creature);
        if (wasFirst)
            Manager.selected = Math.Max(0, Manager.creaturesList.Count - 1);
    }

    public static void NextSkin(Creature creature) =>
        creature.SetMaterials(((int)creature.bodyTexture + 1) % Creature.SkinCount, (int)creature.eyesTexture);

    public static void NextEyes(Creature creature) =>
        creature.SetMaterials((int)creature.bodyTexture, ((int)creature.eyesTexture + 1) % Creature.EyeCount);

    public void NextSizeSpan() => Manager.rndSizeSpan = Manager.rndSizeSpan % WidestSizeSpan + 1;

    /// <summary>Spawns in front of the camera, by the manager's spawn settings, and selects the newcomer.</summary>
    public Creature Spawn(Template template)
    {
        // Asked for with AI, or the manager would move the point ahead a second time.
        var point = Manager.Node.Position + Manager.Node.Forward * Manager.SpawnAhead;
        var creature = Manager.SpawnCreature(template, Manager.rndSize, SpawnSize, Manager.rndSkin, skin: 0, eye: 0, isAI: true, point);
        creature.useAI = Manager.spawnAI;
        Manager.selected = Manager.creaturesList.Count - 1;
        return creature;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Toggle))
            Input.CursorLocked = !Input.CursorLocked;
    }
}
