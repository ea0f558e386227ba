using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Tells a part of the menu which species has come on view.</summary>
sealed class SpeciesWatcher(Action<DinoItem> show) : Component
{
    protected override void OnEnable() => Listen(DinoSelection.OnDinoSelected, show);
}
