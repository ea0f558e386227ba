using Verdanholm.Engine.Land;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Creatures;

public sealed partial class Manager
{
    /// <summary>A creature for the player appears this far in front of its spawn point, as the camera looks.</summary>
    public const float SpawnAhead = 10f;

    /// <summary>The least height above the terrain at which anything appears.</summary>
    public const float SpawnClearance = 1f;

    /// <summary>Between these heights <see cref="extraPitchWhenSmall"/> fades from all to nothing.</summary>
    const float LowWithers = 2f, TallWithers = 5f;

    public static readonly Broadcast<Creature> OnPlayerCreated = new();

    /// <summary>The playable species' templates, by <see cref="Profile.Dinos"/> value.</summary>
    public IReadOnlyList<Template> collectionList = [];

    /// <summary>For a scene that decides who the player is; otherwise the profile does.</summary>
    public PlayerChoice? playerChoice;

    public bool spawnAI = true;
    public bool rndSkin = true;
    public bool rndSize = true;

    /// <summary>Spawned creatures start hungry, thirsty and tired to a random degree; the player's own does not.</summary>
    public bool rndSetting = true;

    /// <summary>The spread of random sizes, in tenths.</summary>
    public int rndSizeSpan = 1;

    /// <summary>Degrees by which the camera starts higher behind an animal that the undergrowth would hide.</summary>
    public float extraPitchWhenSmall;

    public void SpawnPlayer()
    {
        var choice = playerChoice ?? PlayerChoice.FromProfile(collectionList);
        var game = Stage.Scenes.Require<GameManager>();
        var point = Dice.Pick(choice.IsWaterCreature ? game.spawnPointsWater : game.spawnPoints);
        vx = point.EulerAngles.Y;
        Node.Rotation = Quaternion.Euler(0f, vx, 0f);
        var player = SpawnCreature(choice.Template, false, 1f, false, choice.Skin, choice.Eye, isAI: false, point.Position);
        player.SetAI(false);
        BeginFed(player);
        player.Face(vx);
        vy += player.canWalk ? extraPitchWhenSmall * Scalar.InverseLerp(TallWithers, LowWithers, player.withersSize) : 0f;
        Node.Rotation = Quaternion.Euler(vy, vx, 0f);
        SetPlayerRates(player);

        game.PlayerMain = PinMapMarker(player);
        OnPlayerCreated.Raise(player);
        vzT = choice.CameraDistance;
        cameraMode = FollowCamera;
    }

    /// <summary>The index in <see cref="collectionList"/> of the template of this name, or 0 when there is none.</summary>
    public int GetDino(string dinos) => collectionList.Index().FirstOrDefault(entry => entry.Item.Name == dinos).Index;

    /// <summary>Spawns one of <see cref="collectionList"/>. Its species' own full health overrules the one asked for.</summary>
    public Creature SpawnCreature(
        int creature, bool randSize, float size, float health, bool randSkin, int skin, int eye, bool isAI, Vector3 spawnPoint) =>
        SpawnCreature(collectionList[creature], randSize, size, randSkin, skin, eye, isAI, spawnPoint);

    /// <summary>Spawns a creature in full health. One without AI becomes the selected one.</summary>
    public Creature SpawnCreature(Template template, bool randSize, float size, bool randSkin, int skin, int eye, bool isAI, Vector3 spawnPoint)
    {
        var creature = Place(template, AboveGround(isAI ? spawnPoint : spawnPoint + Node.Forward * SpawnAhead));
        creature.useAI = isAI;
        if (!isAI)
            selected = creaturesList.IndexOf(creature);
        if (!spawnAI)
            cameraMode = FollowCamera;

        (rndSkin, rndSize) = (randSkin, randSize);
        creature.SetMaterials(randSkin ? Dice.Range(0, Creature.SkinCount) : skin, randSkin ? Dice.Range(0, Creature.EyeCount) : eye);
        creature.SetScale(randSize ? size + Dice.Range(-rndSizeSpan / 10f, rndSizeSpan / 10f) : size);
        if (rndSetting)
            creature.RandomSettings();
        creature.health = creature.StartingHealth;
        return creature;
    }

    /// <summary>Puts a registered copy of a template at a point, just as the template has it.</summary>
    public Creature Place(Template template, Vector3 point)
    {
        var node = template.Assemble();
        node.Name = template.Name;
        node.Position = point;
        node.MoveTo(ContentScene);
        var creature = node.Require<Creature>();
        Register(creature);
        return creature;
    }

    /// <summary>The point itself, or just above the terrain where it lies lower than that.</summary>
    public static Vector3 AboveGround(Vector3 point) =>
        Terrain.Active is { } terrain ? point with { Y = MathF.Max(point.Y, terrain.OnGround(point).Y + SpawnClearance) } : point;

    /// <summary>
    /// A run begins fed, watered and rested. Random stats give the wildlife its variety, but a player handed an empty
    /// belly starves before taking a step.
    /// </summary>
    static void BeginFed(Creature player) => player.food = player.water = player.stamina = Creature.FullStat;

    /// <summary>The player heals and thirsts faster than the wildlife does, and tires more slowly.</summary>
    static void SetPlayerRates(Creature player)
    {
        player.healSpeed = 1f;
        player.healthreducespeed = 0.5f;
        player.statreduceSpeed = 0.4f;
        player.statSpeed = 0.06f;
        player.hungerSpeed = 0.4f;
        player.staminaReduceSpeed = 1f;
    }

    /// <returns>The marker, or the creature's own node in a scene without a map.</returns>
    Node PinMapMarker(Creature player)
    {
        if (Stage.Scenes.FindNode("PlayerMarker") is not { } marker)
            return player.Node;

        marker.Get<Marker>()?.isPlayer = true;
        marker.SetParent(player.Node);
        (marker.LocalPosition, marker.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return marker;
    }
}
