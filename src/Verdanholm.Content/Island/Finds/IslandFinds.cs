/*
 * Spawns the eggs and amber rocks of a scene from a fixed table of places and counts. AddTo asks a
 * haunt for as many points as its row has finds, sets them on the ground and gathers them under
 * one root.
 */
using Verdanholm.Content.Island.Wildlife;
using static Verdanholm.Content.Island.Landmarks;
using static Verdanholm.Content.Island.Regions;
using static Verdanholm.Content.Island.Wildlife.Haunt;

namespace Verdanholm.Content.Island.Finds;

/// <summary>Where the eggs and amber rocks lie. There are some near every starting point, in the sea too, and all are back on each visit.</summary>
public static class IslandFinds
{
    const float Shallows = 5f;

    static readonly (Haunt Where, int Eggs, int Rocks)[] Table =
    [
        (new(new(170f, -200f)), 1, 1),
        (new(new(235f, -250f)), 1, 1),
        (In(ElderTree, -30f, -20f), 2, 1),
        (In(Nests, 0f, -35f), 4, 0),
        (In(PalmBeach, 50f, 75f), 2, 1),
        (In(AmberPlain), 2, 2),
        (In(Boneyard, -20f, -30f), 1, 3),
        (In(StoneArch, -30f, -30f), 1, 2),
        (In(BasaltSteps, -30f, -20f), 1, 3),
        (In(GoldenGrove), 2, 1),
        (In(CycadForest, 90f, -40f), 2, 1),
        (In(TallPines), 2, 1),
        (In(Highlands), 2, 2),
        (In(Lagoon, 0f, 30f, Shallows), 3, 2),
        (In(Lagoon, 55f, -15f, Shallows), 3, 2),
    ];

    public static void AddTo(Scene scene)
    {
        var finds = scene.AddRoot("Finds");
        foreach (var (where, eggs, rocks) in Table)
        {
            foreach (var (index, point) in where.Points(eggs + rocks).Index())
            {
                // The first points become eggs and the rest rocks: with 3 eggs and 2 rocks, points
                // 0 to 2 are eggs, 3 and 4 rocks.
                var template = index < eggs ? FindTemplates.Egg : FindTemplates.Rock;
                // The yaw is derived from the position, so neighbours face different ways without
                // any dice, and the same point gives the same yaw.
                template.Spawn(IslandMap.OnGround(point.XZ), Quaternion.Euler(0f, point.X * 37f, 0f), finds);
            }
        }
    }
}
