using Verdanholm.Content.Island;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>A walk across the island that the window is measured on.</summary>
/// <param name="Name">For the table.</param>
/// <param name="From">Where the player sets out, heading north.</param>
/// <param name="Herd">How many animals stand in the way.</param>
sealed record BenchWalk(string Name, Vector2 From, int Herd = 0)
{
    const int HerdColumns = 4;
    const float HerdSpacing = 16f;
    const float HerdAhead = 55f;

    static readonly string[] HerdClasses = ["Tric", "Para", "Steg"];

    public static IReadOnlyList<BenchWalk> All { get; } =
    [
        new("forest", Regions.TallPines.Spot + new Vector2(40f, -30f)),
        new("shore", Regions.PalmBeach.Spot),
        new("herd", Regions.FernMeadows.Spot + new Vector2(0f, -90f), Herd: 12),
    ];

    public void Begin(ScriptedGame game)
    {
        game.Play("start island Velociraptor");
        var player = (Creature)game.Read("player")!;
        var start = IslandMap.OnGround(From) + Vector3.Up;
        player.main.Node.Position += start - player.Node.Position;
        (player.Node.Position, player.Node.Rotation) = (start, Quaternion.Identity);
        player.anm.SetFloat(AnimParams.Turn, 0f);

        for (int i = 0; i < Herd; i++)
        {
            float x = (i % HerdColumns - (HerdColumns - 1) / 2f) * HerdSpacing, z = HerdAhead + i / HerdColumns * HerdSpacing;
            game.Play($"spawn {HerdClasses[i % HerdClasses.Length]} as grazer{i} at {x} 0 {z}");
        }

        game.Play("wait 2\naxis Vertical 1");
    }
}
