namespace Verdanholm.Game.Creatures;

public partial class Creature
{
    /// <summary>The build of body, for the ground probe and foot placement.</summary>
    public enum IkType
    {
        None,
        Convex,
        Quad,
        Flying,
        SmBiped,
        LgBiped,
    }

    public enum Skin
    {
        SkinA,
        SkinB,
        SkinC,
    }

    public enum Eyes
    {
        Type0, Type1, Type2, Type3, Type4, Type5, Type6, Type7,
        Type8, Type9, Type10, Type11, Type12, Type13, Type14, Type15,
    }

    public enum StatType
    {
        Food,
        Drink,
        Sleep,
        Oxygen,
    }

    /// <summary>The gait towards a waypoint.</summary>
    public enum PathType
    {
        Walk,
        Run,
    }

    /// <summary>What to do at a waypoint.</summary>
    public enum TargetAction
    {
        None,
        Sleep,
        Eat,
        Drink,
    }

    public enum TargetType
    {
        Enemy,
        Friend,
    }

    /// <summary>The kinds of turn that the AI makes.</summary>
    public enum Vect
    {
        forward,
        strafe,
        backward,
        zero,
    }

    /// <summary>A stop on an authored path. Its priority is the chance, in percent, that the path beats the creature's own goals.</summary>
    public readonly record struct PathEditor(Node? waypoint, PathType pathType, TargetAction targetAction, int priority);

    /// <summary>An authored enemy or friend. A range of 0 has no limit.</summary>
    public readonly record struct TargetEditor(Node? _Entity, TargetType _TargetType, int MaxRange);
}
