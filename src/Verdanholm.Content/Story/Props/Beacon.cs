using Verdanholm.Content.Screens;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>A shaft of light over a goal. It widens with distance so as to stay in sight, and fades as the player arrives.</summary>
sealed class Beacon(Func<Node?> goal, MeshRenderer shaft) : Component
{
    const float Height = 190f;
    const float LeastRadius = 1.3f;
    const float RadiusPerDistance = 0.006f;
    const float GoneWithin = 6f;
    const float FullBeyond = 30f;

    public static void Add(Node parent, Func<Node?> goal)
    {
        var node = parent.AddChild("Beacon");
        var shaft = node.Add(new MeshRenderer { Mesh = PropModels.Shaft, Materials = [PropModels.Light(Theme.Amber)], CastsShadows = false });
        node.Add(new Beacon(goal, shaft));
    }

    protected override void OnFrame()
    {
        // The camera is in other hands during a cutscene, and a foe needs no light to be found by.
        shaft.Enabled = false;
        if (goal() is not { IsActive: true, Tag: not Creature.Tag } place || Spots.Player is not { main.useManager: true } player)
            return;

        float distance = player.DistanceTo(place);
        float radius = LeastRadius + RadiusPerDistance * distance;
        (Node.Position, Node.LocalScale, shaft.Enabled) = (place.Position, new Vector3(radius, Height, radius), true);
        shaft.Materials[0].Colour = shaft.Materials[0].Colour with { A = Scalar.SmoothStep(GoneWithin, FullBeyond, distance) };
    }
}
