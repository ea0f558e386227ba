using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Catalogues;

/// <summary>Something on sale: these items, or else a loot box.</summary>
/// <param name="Id">The path of its template, and the preference key that marks it as taken.</param>
public sealed record Offer(string Id, string Title, int Price, Currency Currency, params IReadOnlyList<Item> Items)
{
    /// <summary>The kind of loot box that it sells.</summary>
    public int? Box { get; init; }

    /// <summary>Shown in place of the amounts.</summary>
    public string Note { get; init; } = "";

    /// <summary>How large a pile its picture shows, from 1 to 4.</summary>
    public int Heap { get; init; } = 1;

    public DinoItem? Species => Items.OfType<DinoItem>().FirstOrDefault();
}
