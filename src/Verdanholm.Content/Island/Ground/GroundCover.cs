/*
 * Turns the survey of the island into blend weights for the terrain's ground layers. Each coat
 * scores a Site, and Paint shares out every sample among the coats, working from the last coat
 * down and giving grass what remains.
 */
using Verdanholm.Engine.Land;
using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island.Ground;

/// <summary>Decides which ground shows where.</summary>
static class GroundCover
{
    /// <summary>Laid over grass one after another, like coats of paint.</summary>
    static readonly (GroundKind Kind, Liking Share)[] Coats =
    [
        (GroundKind.DryGrass, (in s) => s.Savanna * (0.8f + s.Grain * 0.5f) + s.Meadow * s.Patches(70f, 0.3f + s.Highland * 0.1f, 71) * 0.45f),
        (GroundKind.ForestFloor, (in s) => s.Forest * (0.78f + s.Grain * 0.9f - s.Grove * 0.25f) + s.Meadow * s.Ferns * 0.5f),
        (GroundKind.RedRock, (in s) => s.Badlands * (1f + s.Grain * 0.7f)),
        (GroundKind.Sand, (in s) => s.Badlands * SmoothStep(16f, 6f, s.Slope) * (0.36f + s.Grain * 0.7f)),
        (GroundKind.Ash, (in s) => s.Ash * (1.2f + s.Grain * 0.6f)),
        (GroundKind.Rock, (in s) => SmoothStep(35f, 45f, s.Slope + s.Grain * 9f) * (1f - s.Badlands) * (1f - s.Ash * (0.85f + s.Grain * 0.5f))),
        (GroundKind.Mud, (in s) => s.Bank),
        (GroundKind.Sand, (in s) => s.Beach * SmoothStep(40f, 28f, s.Slope)),
        (GroundKind.Mud, (in s) => s.Reef * 0.85f),
    ];

    public static LayerWeights Paint(Survey survey)
    {
        var weights = new LayerWeights(Survey.Side, Enum.GetValues<GroundKind>().Length);
        Survey.EachSample((column, row) =>
        {
            float uncovered = 1f;
            // Going from the top coat down lets each take its share only of what is still
            // uncovered. With mud at 0.85 on top, a full coat of sand beneath gets the other 0.15
            // and the loop stops.
            for (int coat = Coats.Length - 1; coat >= 0 && uncovered > 0f; coat--)
            {
                float share = Clamp01(Coats[coat].Share(survey[column, row])) * uncovered;
                // Added rather than set, because sand and mud each appear in two coats.
                weights[row, column, (int)Coats[coat].Kind] += share;
                uncovered -= share;
            }

            // The remainder makes the weights of a sample add up to 1.
            weights[row, column, (int)GroundKind.Grass] = uncovered;
        });
        return weights;
    }
}
