namespace Verdanholm.Game.Creatures;

/// <summary>The values of <see cref="AnimParams.Move"/>.</summary>
public static class MoveCodes
{
    public const int Stand = 0;
    public const int Walk = 1;
    public const int Run = 2;

    /// <summary>A jump or a take-off; for flyers and swimmers steered by the look stick, straight on.</summary>
    public const int Jump = 3;

    public const int Back = -1;

    /// <summary>Turning on the spot to the right, or stepping aside to the left: the same footwork serves both.</summary>
    public const int PivotRight = 10;

    public const int PivotLeft = -10;
}
