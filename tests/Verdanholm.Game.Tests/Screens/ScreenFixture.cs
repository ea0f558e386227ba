/*
 * Builds a stage on a simulated clock, installs the game, then creates the preloaded objects and
 * the canvas that derived tests fill.
 */
using Verdanholm.Content;
using Verdanholm.Content.Screens;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Screens;

/// <summary>A game with a profile and one empty canvas, but no scene flow.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected ScreenFixture()
    {
        Stage = new Stage(new StageOptions { Clock = Clock });
        GameSetup.Install(Stage);
        PreloadObjects.PreInstantiateObject();
        Canvas = Stage.Scenes.Active.AddCanvas("Canvas");
    }

    protected SimulatedClock Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected Stage Stage { get; }
    protected Node Canvas { get; }

    public void Dispose()
    {
        // Read before the stage is disposed and asserted last, so a fault raised during the test
        // fails it without leaving the stage undisposed.
        var fault = Stage.FirstFault;
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Null(fault);
    }
}
