using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Effects;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Play;

/// <summary>What every scene that is played in needs: its managers, the camera with its ears, and the player's creature.</summary>
public static class PlayRig
{
    /// <summary>Degrees: shallow enough to keep the skyline in the picture.</summary>
    const float OpeningPitch = 13f;

    static readonly Curve ImpactSlowMotion = new((0f, 1f), (0.1f, 0.2f), (0.6f, 0.2f), (1f, 1f));
    static readonly Curve PlayerSlowMotion = new((0f, 1f), (0.4f, 0.35f));

    /// <summary>Call it before adding anything that spawns creatures, so that the manager wakes first.</summary>
    /// <param name="scene">The scene being built.</param>
    /// <param name="landSpawns">Where a run may begin, and the heading in degrees that it begins with.</param>
    /// <param name="waterSpawns">The same for the species that live in water.</param>
    public static Manager Build(
        Scene scene, IEnumerable<(Vector3 Position, float Heading)> landSpawns, IEnumerable<(Vector3 Position, float Heading)> waterSpawns)
    {
        var game = scene.AddRoot("GameManager");
        game.Add(new GameManager { spawnPoints = Mark(game, landSpawns), spawnPointsWater = Mark(game, waterSpawns) });
        game.Add(new TimeManager { timeCurves = [ImpactSlowMotion, PlayerSlowMotion] });
        game.Add<PlayerRuntimeData>();
        game.Add<EffectsManager>();
        Earnings.AddTo(game);
        EffectTemplates.Stains.Spawn(game);

        var manager = AddCamera(scene);
        BrowserScreen.Build(scene, manager, [.. Roster.All.Select(breed => CreatureTemplates.Of(breed.ClassName))]);
        return manager;
    }

    static Manager AddCamera(Scene scene)
    {
        var camera = scene.AddRoot("Main Camera");
        camera.Add<Camera>();
        camera.Add<SoundListener>();
        camera.Add<SoundSource>();
        camera.Add<Body>();
        camera.Add<BounceLight>();
        camera.Add<Sightline>();
        return camera.Add(new Manager
        {
            collectionList = [.. Enum.GetValues<Dinos>().Select(species => CreatureTemplates.Of(SpeciesCatalogue.ClassOf(species)))],
            blood = EffectTemplates.Blood,
            vy = OpeningPitch,
            extraPitchWhenSmall = 9f,
            useIK = true,
            useRaycast = true,
            showFPS = camera.Stage.Options.Debug,
            windSnd = Sounds.Named("WindRush"),
        });
    }

    static Node[] Mark(Node parent, IEnumerable<(Vector3 Position, float Heading)> spawns) =>
    [
        .. spawns.Select(spawn =>
        {
            var point = parent.AddChild("Spawn point");
            (point.Position, point.Rotation) = (spawn.Position, Quaternion.Euler(0f, spawn.Heading, 0f));
            return point;
        }),
    ];
}
