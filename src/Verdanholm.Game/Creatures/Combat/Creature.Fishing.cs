namespace Verdanholm.Game.Creatures;

public partial class Creature
{
    public void TryToCatchFish(Node? grab_Bone, float radiusCheck)
    {
    }
}
