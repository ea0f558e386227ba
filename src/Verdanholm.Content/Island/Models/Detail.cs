namespace Verdanholm.Content.Island.Models;

/// <summary>The levels that scenery is modelled at.</summary>
enum Detail
{
    Near,
    Middle,
    Far,
}
