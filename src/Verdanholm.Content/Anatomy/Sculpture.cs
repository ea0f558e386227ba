/*
 * Builds the whole surface in the constructor: trunk, skull and jaw first, then head parts and
 * features, then limbs. The collected patches feed the atlas, and both feed one mesh per level of
 * detail.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>An animal's whole surface: its patches, their places in the skin texture, and the meshes made of them.</summary>
sealed class Sculpture
{
    const int LevelsOfDetail = 4;

    public Sculpture(Figure figure)
    {
        Figure = figure;
        var animal = figure.Animal;
        var head = new HeadSculptor(figure);
        Patch[] body = [TrunkSculptor.Shape(figure), head.Skull(), head.Jaw()];
        // Trunk, skull and jaw go through one call together, while each part below is smoothed by
        // itself.
        Patch.Smooth(body);

        Patch[] parts = [.. head.Parts(), .. animal.Features.SelectMany(feature => feature.Shape(figure))];
        foreach (var part in parts)
            Patch.Smooth(part);

        // OfType drops a missing pair of limbs.
        var limbs = new[] { animal.Hind, animal.Fore }.OfType<Limb>().SelectMany(limb => new LimbSculptor(figure, limb).Shape());
        Patches = [.. body, .. parts, .. limbs];
        Atlas = new Atlas(Patches.Where(patch => !patch.IsEye));
        // Must come last: each assembler is handed this half-built object, so Patches and Atlas
        // have to be set already.
        Meshes = [.. Enumerable.Range(0, LevelsOfDetail).Select(level => new MeshAssembler(this, level).Build())];
    }

    public Figure Figure { get; }
    public Patch[] Patches { get; }
    public Atlas Atlas { get; }

    /// <summary>The finest first.</summary>
    public Mesh[] Meshes { get; }
}
