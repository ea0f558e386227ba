namespace Verdanholm.Workshop;

/// <summary>What the workshop tells the shell.</summary>
public static class ExitCodes
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;
}
