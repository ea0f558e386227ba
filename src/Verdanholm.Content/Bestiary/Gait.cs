namespace Verdanholm.Content.Bestiary;

/// <summary>The character of an animal's usual way of getting about.</summary>
public enum Gait
{
    /// <summary>Light and quick, like a ground bird.</summary>
    Strutting,

    /// <summary>The long, weighty steps of a large biped.</summary>
    Striding,

    Trotting,
    Lumbering,
    Crawling,
    Flapping,

    /// <summary>Driven by the tail.</summary>
    Undulating,

    /// <summary>Driven by the flippers.</summary>
    Rowing,

    Jetting,
}
