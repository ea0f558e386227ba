namespace Verdanholm.Game.Species;

/// <summary>The animator's movement codes as a set, so that a push can name those it answers.</summary>
[Flags]
public enum Gaits
{
    Still = 1,
    Walk = 2,
    Run = 4,
    Jump = 8,
    Back = 16,
    Left = 32,
    Right = 64,
    Other = 128,
    Any = Still | Walk | Run | Jump | Back | Left | Right | Other,
}
