/*
 * Builds a river from each course, exports its ribbon as a model, and marks its guides on one
 * shared map, written as a picture after the last course. Write makes the ribbon through
 * UpdateRiver, and DrawGuides passes world points to Mark, which turns them into pixels.
 */
using System.CommandLine;
using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Workshop.Land;

/// <summary>The <c>river</c> verb: each course's ribbon as a mesh, and their guides drawn on the map.</summary>
static class RiverVerb
{
    const float GuideStep = 0.05f;

    static readonly Colour Bank = Colour.White;
    static readonly Colour Curve = new(0f, 1f, 0f);
    static readonly Colour ControlPoint = new(0f, 1f, 1f);

    public static Command Create() => Exports.Verb("river", "Writes out the ribbons of the river generator", Write);

    static void Write(Exports exports)
    {
        using var stage = new Stage();
        var map = new Texture("Guides", IslandMap.Picture.Width, IslandMap.Picture.Height);
        // The marks go onto a copy, so that the island's own map picture stays as it was.
        IslandMap.Picture.Pixels.CopyTo(map.Pixels);
        foreach (var (name, course) in Flows.Courses)
        {
            var river = new Node(name).Add(new ProceduralRiver { controlPoints = [.. course.Points] });
            river.UpdateRiver();
            var ribbon = river.Node.Require<MeshRenderer>().Mesh;
            exports.Model(name.ToLowerInvariant(), ribbon);
            DrawGuides(map, river, ribbon);
        }

        exports.Picture("guides", map);
    }

    static void DrawGuides(Texture map, ProceduralRiver river, Mesh ribbon)
    {
        // Later marks cover earlier ones: the curve lies over the ribbon's corners, and the
        // control points over both.
        foreach (var corner in ribbon.Positions)
            Mark(map, corner, Bank, radius: 0);
        // With 4 control points t runs from 0 up to 3, in about 60 marks.
        for (float t = 0f; t < river.controlPoints.Count - 1; t += GuideStep)
            Mark(map, river.GetPoint(t), Curve, radius: 0);
        foreach (var point in river.controlPoints)
            Mark(map, point.position, ControlPoint, radius: 1);
    }

    static void Mark(Texture map, Vector3 point, Colour colour, int radius)
    {
        // North is at the top, so Z is flipped: on a map 1000 pixels square, 0.25 across and 0.75
        // up gives column 250, row 250.
        var across = (point - IslandMap.Origin) / IslandMap.Size;
        for (int y = -radius; y <= radius; y++)
        {
            for (int x = -radius; x <= radius; x++)
                map[(int)(across.X * map.Width) + x, (int)((1f - across.Z) * map.Height) + y] = colour;
        }
    }
}
