namespace Verdanholm.Content.Anatomy;

/// <summary>What a feature is made of.</summary>
public enum Tissue
{
    Hide,
    Horn,
    Ivory,
    Display,
    Marking,
}
