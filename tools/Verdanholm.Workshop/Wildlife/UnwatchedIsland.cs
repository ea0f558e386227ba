using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Wildlife;

/// <summary>The island with its player out of the way, and every animal as fully simulated as if it stood before the camera.</summary>
public sealed class UnwatchedIsland : IDisposable
{
    /// <summary>Beyond every animal's notice, and far enough for the areas to refill.</summary>
    const float PlayerAltitude = 1200f;

    const float OverviewAltitude = 3000f;

    readonly ScriptedGame game;
    readonly Creature player;

    public UnwatchedIsland(int seed)
    {
        game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = seed, LogLevel = LogLevel.Warning } });
        game.Play("start island Velociraptor");

        // An ad break would stop the clock for as long as nobody closes it.
        DataHandler.Instance.data.adsBought = true;
        Manager = Stage.Scenes.Require<Manager>();
        Manager.realtimeGame = true;

        player = Manager.Selected!;
        player.Node.Position += Vector3.Up * PlayerAltitude;
        player.Enabled = false;
        player.body.IsKinematic = true;

        // Animals that no camera sees would hold their poses and leave their feet unplaced.
        var overview = Manager.ContentScene.AddRoot("Overview");
        (overview.Position, overview.EulerAngles) = (Vector3.Up * OverviewAltitude, new Vector3(90f, 0f, 0f));
        overview.Add(new Camera { Far = 2f * OverviewAltitude });
    }

    public Stage Stage => game.Stage;
    public Manager Manager { get; }

    public IEnumerable<Creature> Animals => Manager.creaturesList.Where(creature => creature != player);

    public void Wait(float seconds) => game.Wait(seconds);

    public void Dispose() => game.Dispose();
}
