using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>A walk across the island that the window is measured on.</summary>
/// <param name="Name">For the table.</param>
/// <param name="From">Where the player sets out.</param>
/// <param name="Heading">In degrees.</param>
/// <param name="Herd">How many animals stand to the north of there.</param>
sealed record BenchWalk(string Name, Vector2 From, float Heading, int Herd = 0)
{
    const int HerdColumns = 4;
    const float HerdSpacing = 16f;
    const float HerdAhead = 55f;

    static readonly string[] HerdClasses = ["Tric", "Para", "Steg"];

    public static IReadOnlyList<BenchWalk> All { get; } =
    [
        new("forest", new Vector2(-420f, -15f), 20f),
        new("shore", new Vector2(215f, -415f), 115f),
        new("herd", new Vector2(160f, -250f), 0f, Herd: 12),
    ];

    public void Begin(ScriptedGame game)
    {
        game.Play($"start island Velociraptor\nwarp {From.X} 0 {From.Y} {Heading}");
        for (int i = 0; i < Herd; i++)
        {
            float x = (i % HerdColumns - (HerdColumns - 1) / 2f) * HerdSpacing, z = HerdAhead + i / HerdColumns * HerdSpacing;
            game.Play($"spawn {HerdClasses[i % HerdClasses.Length]} as grazer{i} at {x} 0 {z}");
        }

        game.Play("wait 2\naxis Vertical 1");
    }
}
