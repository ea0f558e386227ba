namespace Verdanholm.Content.Screens;

/// <summary>
/// A card that the markers over the world make room for, as for the HUD's own: the goal's, which sits low in the middle when
/// the goal lies behind, would otherwise be lost under it. The HUD may come up after the card is made, and a card that
/// outlives the island, as the toasts do, is kept by each HUD in turn.
/// </summary>
sealed class KeptClear : Component
{
    HudCorners? keptBy;

    protected override void OnFrame()
    {
        if (Stage.Scenes.Single<HudCorners>() is { } corners && corners != keptBy)
            (keptBy = corners).Keep(Node);
    }
}
