/*
 * Describes how the finds are put together from nodes, models, colliders and particle emitters.
 * Eggs and drops share one pickup path: the player enters the trigger, PickUpObject runs, and the
 * OnPicked handlers shrink the model and, for an egg, also play sparks and report to the daily
 * tasks. A rock instead has lists of actions for being struck and for breaking, and breaking it
 * lets its loot fall. Parts that must outlast the egg or the whole rock hang on the root, beside
 * the node that goes away.
 */
using Dino.DailyTasks;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Effects;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;
using Verdanholm.Engine.Tweens;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Island.Finds;

/// <summary>The things on the island that pay: golden eggs, amber rocks, and what falls out of those.</summary>
public static class FindTemplates
{
    const int EggCash = 15;

    /// <summary>Generous, since a large animal steps clean over a small thing.</summary>
    const float TouchRadius = 4f;

    public static Template Egg { get; } = new("Golden egg", BuildEgg);

    public static Template Rock { get; } = new("Amber rock", BuildRock);

    /// <summary>Each is named after its currency, which is how a drop chooses among them.</summary>
    public static IReadOnlyList<Template> Drops { get; } =
    [
        new(Statics.cash, root => BuildDrop(root, FindModels.Notes, PickType.cash, Money.Cash(1))),
        new(Statics.gold, root => BuildDrop(root, FindModels.Coin, PickType.gem, Money.Gold(1))),
    ];

    /// <summary>
    /// Looked up anew on each use, so the builders hold no reference to a bridge. Without one in
    /// the scenes, finds still work and the task report is skipped.
    /// </summary>
    static DailyTaskEventsBridge? Bridge => Stage.Current.Scenes.Single<DailyTaskEventsBridge>();

    static void BuildEgg(Node root)
    {
        AddModel(root, FindModels.Nest, FindModels.Matte, FindModels.Specks.Nest);
        var egg = root.AddChild("Egg");
        var shell = AddModel(egg, FindModels.Egg, FindModels.Gleaming, FindModels.Specks.Egg);
        egg.Add(new ParticleEmitter { Style = FindModels.Motes });
        // The pickup belongs to the egg's node and not to the root, so the nest and the sparks are
        // outside what is picked up.
        var pickup = AddPickup(egg, shell, PickType.cash, new Item { itemID = "GoldenEgg" }, EggCash);
        var sparks = AddPuff(root, FindModels.Sparks);
        pickup.OnPicked.Add(sparks.Play);
        pickup.OnPicked.Add(() => Bridge?.OnCollectEgg());
    }

    static void BuildDrop(Node root, Mesh mesh, PickType type, Item item)
    {
        var model = AddModel(root, mesh, FindModels.Gleaming);
        AddPickup(root, model, type, item, item.rewardAmount);
        // The loop has no visible seam, because at t = 1 the sine is back at 0 and the turn at 360
        // degrees. Linear easing keeps the spin even. A quarter through, the model is at its
        // highest, 1.6 + 0.25 = 1.85, and turned by 90 degrees.
        root.Add(new TweenAnimation(2f, Hover) { Ease = Ease.Linear, Repeat = Repeat.Loop, PlayOnEnable = true });

        // Moves only the model, so the trigger on the root stays put, and leaves the scale alone
        // for the shrinking on pickup.
        void Hover(float t) =>
            (model.LocalPosition, model.LocalRotation) = (Vector3.Up * (1.6f + 0.25f * MathF.Sin(t * MathF.Tau)), Quaternion.Euler(0f, 360f * t, 0f));
    }

    static void BuildRock(Node root)
    {
        var stone = new Material(Shader.Lit) { MainTexture = Models.SceneryAtlas.Texture };
        // Holds all that vanishes on breaking: collider, motes, stone and crystals. Switching this
        // one node off clears the way for the rubble.
        var whole = root.AddChild("Whole");
        whole.Layer = Layers.Rocks;
        whole.Add(new ShapeCollider(Solid.Capsule(Vector3.Zero, Vector3.Up * 2f, 2.3f)));
        whole.Add(new ParticleEmitter { Style = FindModels.Motes });
        var model = AddModel(whole, FindModels.Rock, stone, FindModels.Specks.Rock);
        // A child of the stone, so the crystals shake along with it.
        AddModel(model, FindModels.Crystals, FindModels.Gleaming, FindModels.Specks.Crystals);
        var rubble = AddModel(root, FindModels.Rubble, stone);
        rubble.ActiveSelf = false;

        var drop = root.AddChild("Drop").Add(new LootDrop { lootToDrop = LootCatalogue.RockDrops, maxReward = 3, dropChance = 100 });
        drop.Node.LocalPosition = Vector3.Up * 2f;
        // Swings about three times, since 19 radians is 3.02 turns of the sine. The factor 1 - t
        // brings it to rest upright, so no tilt is left behind.
        var shudder = root.Add(new TweenAnimation(0.35f, t => model.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Sin(t * 19f) * 6f * (1f - t))));
        root.Add(new BreakableRock
        {
            Struck =
            {
                shudder.Restart,
                AddPuff(root, FindModels.Sparks).Play,
                () => SoundManager.Instance.PlayClipAt(Sounds.Named("Crack"), root.Position, 1f),
            },
            Broken =
            {
                () => (whole.ActiveSelf, rubble.ActiveSelf) = (false, true),
                AddPuff(root, ParticleStyles.Dust with { Burst = 12, Size = (3f, 4.5f) }).Play,
                drop.DropTheLoot,
                () => Bridge?.OnBreakRock(),
            },
        });
    }

    static Node AddModel(Node parent, Mesh mesh, Material material, Mesh? speck = null) =>
        parent.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, SpeckMesh = speck, Materials = [material] }).Node;

    static ParticleEmitter AddPuff(Node node, ParticleStyle style) => node.Add(new ParticleEmitter { Style = style, PlayOnEnable = false });

    static ObjectPickup AddPickup(Node node, Node model, PickType type, Item item, int amount)
    {
        node.Layer = Layers.Props;
        // Centred 2 above the node, the sphere still reaches about 3.46 sideways at ground level:
        // the root of 16 - 4.
        node.Add(new ShapeCollider(Solid.Sphere(Vector3.Up * 2f, TouchRadius)) { IsTrigger = true });
        var pickup = node.Add(new ObjectPickup { type = type, itemData = item, amount = amount, pickClip = Sounds.Named("Pickup") });
        // Shrinks the model only; the node with the trigger keeps its size.
        pickup.OnPicked.Add(() => model.TweenScale(0.05f, 0.18f));
        node.Add(new PlayerTrigger { Touched = { pickup.PickUpObject } });
        return pickup;
    }
}
