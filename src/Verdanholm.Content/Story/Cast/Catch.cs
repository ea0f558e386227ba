using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>A small animal lying dead, for a meat-eater whose foe ran off or whose kill is gone: a lesson in eating needs a meal.</summary>
sealed class Catch(Creature body) : Component
{
    const string LandClass = "Comp";
    const string SeaClass = "Ammo";
    const float Size = 0.8f;

    public static Creature Drop(Creature player, Vector3 point, bool atSea)
    {
        var template = CreatureTemplates.Of(atSea ? SeaClass : LandClass);
        var body = player.main.SpawnCreature(template, false, Size, false, skin: 0, eye: 0, isAI: true, point);
        body.Node.Name = "Thief's Catch";
        body.Node.Add(new Catch(body));
        return body;
    }

    // A creature comes to full health as it starts, so it is struck down at its first step; the death itself plays as it falls.
    protected override void OnStep()
    {
        body.health = 0f;
        body.CreateCarcuss();
        Enabled = false;
    }
}
