/*
 * Describes the things to be picked up and builds them in the world. Add makes a complete pickup
 * with trigger, sound and hovering model, while AddModel gives the look alone for other uses.
 * Touching a pickup calls PickUpObject, and its OnPicked hook then swaps the model for a short
 * burst.
 */
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Story;

/// <summary>A kind of thing that the story has the player pick up.</summary>
/// <param name="Speck">Shown instead of the mesh where it is hardly more than a speck on screen.</param>
sealed record Keepsake(string Id, Mesh Mesh, Material Material, Colour Aura, Mesh? Speck = null)
{
    public const string AmberId = "amber";
    public const string FossilId = "fossil";

    // Tall and wide enough for a sauropod's belly and for a flyer that only skims it.
    static readonly Solid Reach = Solid.Capsule(Vector3.Down * 4f, Vector3.Up * 8f, 5.5f);

    public static Keepsake Egg { get; } = new("storyEgg", PropModels.Egg, PropModels.Speckled, Colour.Hex(0xFFE9B0), PropModels.EggSpeck);
    public static Keepsake Shell { get; } = new("eggshell", PropModels.Shell, PropModels.Speckled, Colour.Hex(0xFFE9B0));
    public static Keepsake Fruit { get; } = new("goldenFruit", PropModels.Fruit, PropModels.Painted, Colour.Hex(0xFFD75E));
    public static Keepsake Fern { get; } = new("softFern", PropModels.Fern, PropModels.Painted, Colour.Hex(0xD6FF9A));
    public static Keepsake Amber { get; } = new(AmberId, PropModels.Amber, PropModels.Gem, Colour.Hex(0xFFA62E));
    public static Keepsake Fossil { get; } = new(FossilId, PropModels.Fossil, PropModels.Painted, Colour.Hex(0xA8E6FF), PropModels.FossilSpeck);

    /// <summary>One that hovers over a spot, and is picked by touch.</summary>
    public PickUp Add(Node parent, Vector2 spot)
    {
        // Stays inactive until the trigger, pickup and model are all in place, so no component
        // wakes half set up.
        var node = parent.AddMark(Id, spot, active: false);
        node.Layer = Layers.Props;
        node.Add(new ShapeCollider(Reach) { IsTrigger = true });
        // The Id doubles as the item's identity, so changing one changes what a pick counts as.
        var pickup = node.Add(new ObjectPickup { itemData = new Item { itemID = Id }, type = PickType.tag, pickClip = Sounds.Named("Pickup") });
        node.Add(new PlayerTrigger { Touched = { pickup.PickUpObject } });

        var model = AddModel(node);
        model.Add<Hover>();
        pickup.OnPicked.Add(() => Celebrate(model));
        node.ActiveSelf = true;
        return pickup;
    }

    /// <summary>Only the look of one.</summary>
    public Node AddModel(Node parent)
    {
        var model = parent.AddChild("Model");
        model.LocalPosition = Vector3.Up * 1.3f;
        model.Add(new MeshRenderer { Mesh = Mesh, SpeckMesh = Speck, Materials = [Material] });
        // The with expression copies the style, so tinting it leaves the shared one as it was.
        model.Add(new ParticleEmitter { Style = StoryParticles.Halo with { Colour = Aura with { A = 0.22f } } });
        model.Add(new ParticleEmitter { Style = StoryParticles.Motes with { Colour = Aura } });
        return model;
    }

    void Celebrate(Node model)
    {
        const float Seconds = 1.5f;
        // Stands on its own, outside the model, because the model is switched off just below and
        // would take the burst with it.
        var burst = Node.Create("Picked");
        burst.Position = model.Position;
        burst.Add(new ParticleEmitter { Style = StoryParticles.Burst with { Colour = Aura } });
        burst.Destroy(Seconds);
        model.ActiveSelf = false;
    }

    sealed class Hover : Component
    {
        const float Height = 3.4f;
        const float Bob = 0.35f;
        const float DegreesPerSecond = 70f;
        const float Tilt = 12f;

        protected override void OnFrame()
        {
            // Wrapped to one turn before narrowing to float, so the motion stays smooth however
            // long the game has run.
            float degrees = (float)(Time.Now * DegreesPerSecond % 360.0);
            // Bobs twice in each turn, between 3.05 and 3.75 up. Since twice 360 is a whole number
            // of waves, the wrap causes no jump. This replaces the height that AddModel gave.
            Node.LocalPosition = Vector3.Up * (Height + Bob * MathF.Sin(2f * degrees * Angles.ToRadians));
            Node.LocalRotation = Quaternion.Euler(0f, degrees, Tilt);
        }
    }
}
