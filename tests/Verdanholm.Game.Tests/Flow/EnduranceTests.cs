using Verdanholm.Workshop.Stress;

namespace Verdanholm.Game.Tests.Flow;

/// <summary>Short forms of the workshop's long trials, which are run at full length before a release.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void PlayingByChanceNeitherThrowsNorLosesTheWayToTheMenu() => Monkey.Run(gameMinutes: 11, seed: 7);

    [Fact]
    public void TripsToTheIslandAndBackLeaveNothingBehind() => RoundTrips.Run(count: 5, inWindow: false);
}
