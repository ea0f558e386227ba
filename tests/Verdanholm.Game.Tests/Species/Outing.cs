using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Species;
using Verdanholm.Game.World;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Species;

/// <summary>A real animal on the test field, with the player's keys.</summary>
public abstract class Outing : IDisposable
{
    protected const float Plain = 60f;
    protected const float SeaLevel = 55f;
    protected const float ShoreZ = -100f;
    protected const float DeepZ = -500f;

    public static TheoryData<string> EverySpecies => [.. SpeciesKind.All.Select(kind => kind.Name)];

    protected ScriptedGame Game { get; } = new();
    protected SpeciesCreature Player { get; private set; } = null!;

    /// <summary>The player's state, without its prefix.</summary>
    protected string State => Player.Rules.OwnName(Player.OnAnm.Name).ToString();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(string species) => Player = (SpeciesCreature)Game.Play($"start field {species}").Read("player")!;

    /// <summary>Another animal, standing still and facing +Z.</summary>
    protected SpeciesCreature Spawn(string species, Vector3 offset) =>
        (SpeciesCreature)Game.Play($"spawn {species} as other at {offset.X} {offset.Y} {offset.Z}\nsteps 2").Read("other")!;

    /// <summary>Sets out a plant or a carcass, whichever the player eats.</summary>
    protected void Serve(Vector3 offset)
    {
        if (Player.herbivorous)
        {
            Game.Play($"spawn Plant as meal at {offset.X} {offset.Y} {offset.Z}");
            return;
        }

        var meal = Spawn(Player.canWalk ? "Comp" : "Xena", offset);
        meal.SetAI(true);
        meal.health = 0f;
        meal.CreateCarcuss();
    }

    protected void PutAt(float y, float z, float settleSeconds = 2f)
    {
        (Player.Node.Position, Player.body.Velocity) = (new Vector3(0f, y, z), Vector3.Zero);
        Game.Wait(settleSeconds);
    }

    /// <summary>Lays a level slab of rock high over the field, and a tilted one on from its far edge. Returns the middle of that edge.</summary>
    protected Vector3 BuildBrow(Vector3 tilt)
    {
        var (brow, turn, half) = (new Vector3(0f, 300f, 800f), Quaternion.Euler(tilt), new Vector3(100f, 10f, 100f));
        var rock = Player.main.ContentScene.AddRoot("Brow");
        rock.Layer = Layers.Rocks;
        rock.Add(new SceneryCollider(
        [
            new Solid(brow + new Vector3(0f, -half.Y, -half.Z), Quaternion.Identity, half, 0f),
            new Solid(brow + turn * new Vector3(0f, -half.Y, half.Z), turn, half, 0f),
        ]));
        return brow;
    }

    protected void Hold(string keys)
    {
        Game.Stage.Input.ReleaseAll();
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Game.Play($"hold {key}");
    }

    /// <summary>Holds only these keys until something happens.</summary>
    protected void Until(string keys, Func<bool> happens, float seconds, string what)
    {
        Hold(keys);
        Assert.True(
            Game.WaitUntil(happens, seconds),
            $"Holding [{keys}] it does not {what}: it is in {State} at {Player.Node.Position:F1}, moving {Player.body.Velocity:F1}.");
    }

    /// <summary>The way covered in a second, once under way.</summary>
    protected Vector3 PaceHolding(string keys, float runUpSeconds = 1.5f)
    {
        Hold(keys);
        Game.Wait(runUpSeconds);
        var from = Player.Node.Position;
        Game.Wait(1f);
        return Player.Node.Position - from;
    }

    /// <summary>Puts the animator at a moment of a state, and runs one step there.</summary>
    protected void StepIn(string state, float normalizedTime)
    {
        Player.anm.Layers[0].Play(new AnimId(Player.Rules.FullName(state)), normalizedTime);
        Game.Play("steps 1");
    }
}
