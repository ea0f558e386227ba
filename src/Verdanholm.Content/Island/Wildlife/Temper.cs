namespace Verdanholm.Content.Island.Wildlife;

/// <summary>How one colony differs from the rest of its species.</summary>
[Flags]
public enum Temper
{
    None = 0,

    /// <summary>Runs rather than fights. A herd that can fight charges any meat-eating player who strays near.</summary>
    Timid = 1,

    /// <summary>Starts well fed. A hunt scatters every grazer in sight, and a run should begin among them.</summary>
    Sated = 2,

    /// <summary>Does not herd. Flyers turn too wide to keep station, and would wear themselves out circling one another.</summary>
    Solitary = 4,
}
