/*
 * Defines the templates for ripples, splashes, blood, stains and footsteps by combining styles
 * from ParticleStyles. Of and Assemble cover the plain case of one ParticleObject with an emitter
 * for each style; Blood adds Staining to that, and Stains is put together by hand because it also
 * needs a decal pool. Footsteps turns the Footfalls table into an array that pairs the name of a
 * ground with its template.
 */
using Verdanholm.Content.Island.Ground;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Effects;

/// <summary>The effects that creatures and the sea give off.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Each row changes only the named properties of a shared style, so an edit to Dust in
    /// ParticleStyles reaches every row based on it. The order of rows does not matter, as
    /// Footsteps sorts them by the enum value of the ground.
    /// </summary>
    static readonly (GroundKind Ground, ParticleStyle Style)[] Footfalls =
    [
        (GroundKind.Sand, ParticleStyles.Dust with { Colour = Colour.Hex(0xE8D7AC, 0.55f) }),
        (GroundKind.Grass, ParticleStyles.Clods with { Colour = Colour.Hex(0x6C9238) }),
        (GroundKind.DryGrass, ParticleStyles.Dust with { Colour = Colour.Hex(0xC4B078, 0.35f) }),
        (GroundKind.ForestFloor, ParticleStyles.Clods with { Colour = Colour.Hex(0x77582F) }),
        (GroundKind.Mud, ParticleStyles.Droplets with { Burst = 10, Speed = (5f, 10f), Colour = Colour.Hex(0x5A4A34) }),
        (GroundKind.Rock, ParticleStyles.Dust with { Burst = 2, Colour = Colour.Hex(0xB0ACA2, 0.3f) }),
        (GroundKind.RedRock, ParticleStyles.Dust with { Colour = Colour.Hex(0xC98A5E, 0.45f) }),
        (GroundKind.Ash, ParticleStyles.Dust with { Colour = Colour.Hex(0x77726F, 0.55f) }),
    ];

    public static Template Ripples { get; } = Of("Ripples", ParticleStyles.Ripples);
    /// <summary>
    /// Three styles make three emitters on one node, so ripples, spray and droplets belong to a
    /// single effect.
    /// </summary>
    public static Template Splash { get; } = Of("Splash", ParticleStyles.Ripples, ParticleStyles.Spray, ParticleStyles.Droplets);

    public static Template Blood { get; } = new("Blood", root =>
    {
        Assemble(root, ParticleStyles.BloodMist, ParticleStyles.BloodDrops);
        // Goes on top of the mist and drops, and is what sets this effect apart from one made by
        // Of.
        root.Add<Staining>();
    });

    /// <summary>The scene's one pool of blood stains.</summary>
    public static Template Stains { get; } = new("Stains", root =>
    {
        root.Add(new ParticleEmitter { Style = ParticleStyles.Stains });
        root.Add(new ParticleDecalPool { decalSizeMin = 1.6f, decalSizeMax = 3.6f });
        root.Add<ParticleObject>();
    });

    /// <summary>What one creature's feet raise from each kind of ground.</summary>
    public static CreatureFoorsteps.TerrainParticle[] Footsteps() =>
    [
        .. Footfalls.OrderBy(row => row.Ground).Select(row => new CreatureFoorsteps.TerrainParticle(
            row.Ground.ToString(), new Template("Footfall", root => root.Add(new ParticleEmitter { Style = row.Style })))),
    ];

    /// <summary>
    /// The styles are kept by the template and applied only when a node is filled.
    /// </summary>
    static Template Of(string name, params ParticleStyle[] styles) => new(name, root => Assemble(root, styles));

    static void Assemble(Node root, params ParticleStyle[] styles)
    {
        root.Add<ParticleObject>();
        foreach (var style in styles)
            root.Add(new ParticleEmitter { Style = style });
    }
}
