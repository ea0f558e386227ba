namespace Verdanholm.Game.Creatures;

public partial class Creature
{
    /// <summary>One step of the AI.</summary>
    public void AICore(in IdleCodes codes)
    {
    }
}
