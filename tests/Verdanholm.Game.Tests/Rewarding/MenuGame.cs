using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Rewarding;

/// <summary>The real game, for tests that begin on the home screen at noon.</summary>
public abstract class MenuGame : IDisposable
{
    protected ScriptedGame Game { get; } = new();

    protected static int Cash => DataHandler.Instance.GetData(Statics.cash);
    protected static int Gold => DataHandler.Instance.GetData(Statics.gold);

    protected MemoryLog Logged => (MemoryLog)Game.Stage.Options.Log;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch() => Game.Play("start menu returning\nclick CalendarClose");
}
