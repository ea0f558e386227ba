namespace Verdanholm.Workshop.Wildlife;

/// <summary>The signs of life that a healthy island shows.</summary>
public enum Sighting
{
    Drinking,
    Grazing,
    Resting,
    Herding,
    Hunting,
    Fleeing,
    Fighting,
    Kill,
    Feeding,
}
