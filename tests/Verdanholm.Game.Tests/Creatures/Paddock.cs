/*
 * Sets up the world that the creature tests share: a stage, land, a game node and a camera node
 * with the manager on it. The constructor builds these in turn and then steps the stage until the
 * manager has spawned its player, which derived tests find in Player. They add creatures with Wild
 * and let time pass with Step. Dispose fails a test if the stage has recorded a fault.
 */
using Verdanholm.Content;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Tests.Creatures;

/// <summary>Level ground at height 60, with a manager and a stand-in for the player. West of x −100 lies a pool, 20 deep.</summary>
public abstract class Paddock : IDisposable
{
    protected const float Ground = 60f;

    protected Paddock()
    {
        GameSetup.Install(Stage);
        PreloadObjects.PreInstantiateObject();
        var heights = new HeightField(81, new Vector3(800f, Ground, 800f));
        for (int z = 0; z < heights.Resolution; z++)
        {
            // The 81 points span 800 units, 10 apart, with the first at x −400. Point 29 is at
            // −110 and low, point 30 at −100 and level, so the bank slopes between them.
            for (int x = 0; x < heights.Resolution; x++)
                heights[x, z] = x < 30 ? 35f : Ground;
        }

        var land = Node.Create("Land");
        land.Position = new Vector3(-400f, 0f, -400f);
        land.Add(new Terrain { Data = new TerrainData(heights) });
        land.Add<TerrainCollider>();

        var game = Node.Create("Game");
        game.Add(new GameManager { spawnPoints = [game] });
        Bounty = game.Add<PlayerRuntimeData>();

        var camera = Node.Create("Camera");
        camera.Add<Camera>();
        camera.Add<Body>();
        camera.Add<SoundSource>();
        Manager = camera.Add(new Manager
        {
            useIK = true,
            useRaycast = true,
            rndSetting = false,
            playerChoice = new PlayerChoice(StandIn.Template, IsWaterCreature: false, CameraDistance: 15f),
        });
        Step(2);
        Player = (StandIn)Manager.Selected!;
    }

    protected Stage Stage { get; } = new();
    protected Manager Manager { get; }
    protected PlayerRuntimeData Bounty { get; }
    protected StandIn Player { get; }

    public void Dispose()
    {
        // The fault is read before the stage goes and asserted after, so a failing test still
        // releases its stage.
        var fault = Stage.FirstFault;
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Null(fault);
    }

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Tick(GameTime.NominalStep);
    }

    /// <summary>A started creature of the AI's, that far to the player's right.</summary>
    protected StandIn Wild(float distance = 10f)
    {
        var creature = (StandIn)Manager.Place(StandIn.Template, Player.Node.Position + Vector3.Right * distance);
        // Set before the step, so the creature is already the AI's when it first runs.
        creature.useAI = true;
        Step();
        return creature;
    }
}
