using Verdanholm.Content.Screens;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;
using Verdanholm.Game.World.Fish;

namespace Verdanholm.Content.Island;

/// <summary>What helps the player find things on the island: its map, and the scents that a sniff picks up.</summary>
static class IslandGuide
{
    /// <summary>One plant in each square of this side carries the scent for all of them.</summary>
    const float PastureSide = 220f;

    public static MapChart Chart => new("VERDANHOLM", IslandMap.Picture, MapPicture.Deep)
    {
        Regions = [.. Regions.All.Select(NameOf)],

        // The mountain's name already stands on the crater.
        Landmarks = [.. Landmarks.All.Where(place => place != Landmarks.Crater).Select(NameOf)],
    };

    /// <summary>Call it once the plants, the shoals and the animals are in the scene.</summary>
    public static void AddScents(Scene scene, Manager manager)
    {
        var residents = scene.Roots.ToArray();
        var pastures = scene.AddRoot("Pastures");
        foreach (var pasture in manager.herbPlantList.GroupBy(plant => Vector2.Round(plant.Position.XZ / PastureSide)))
        {
            var scent = pastures.AddChild("Pasture");
            scent.Position = pasture.MinBy(plant => Vector2.DistanceSquared(plant.Position.XZ, pasture.Key * PastureSide))!.Position;
            scent.AddScent(DeitType.Herbivore);
        }

        foreach (var node in residents)
        {
            node.Get<BoidManager>()?.zones.ForEach(zone => zone.root?.AddScent(DeitType.SemiAquatic));
            if (node.Get<DinoArea>() is { } area)
                node.AddChild("Herd scent").AddScent(DeitType.Carnivore).Node.Add(new HerdScent(area));
        }
    }

    static MapName NameOf(Place place) => new(place.Name, (place.Spot - IslandMap.Origin.XZ) / IslandMap.Size);

    /// <summary>Keeps a herd's scent on its first living animal.</summary>
    sealed class HerdScent(DinoArea herd) : Component
    {
        protected override void OnFrame()
        {
            if (herd.creatures.Find(static animal => animal is { IsDestroyed: false, isDead: false }) is { } leader)
                Node.Position = leader.Node.Position;
        }
    }
}
