using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>
/// What a card says. Whatever it teaches, a newcomer whose air runs low under water is told first how to come up, since a
/// person reading a card or busy at its lesson does not watch the bar; the lesson's words come back once it has breathed.
/// </summary>
sealed class CardWords(Label label) : Component
{
    /// <summary>Half the bar: a sea animal's lungs last well over a minute more.</summary>
    public const float ShortOfAir = 50f;

    /// <summary>A land animal's lungs last a minute in all, and with its head under water it is already sinking, too tired to swim.</summary>
    const float LandAnimalShortOfAir = 80f;

    /// <summary>Told again only once the bar has nearly filled, so that the words do not flicker at the surface.</summary>
    const float Breathed = 90f;

    public const string SwimUp = "Your air is running low. Hold Space as you swim to come up and breathe.";
    public const string MakeForShallows = "Your head is under water and your air is running low. Make for the shallows.";

    string meant = "";
    bool gasping;

    /// <summary>The lesson's own words, shown whenever the newcomer has air enough.</summary>
    public string Meant
    {
        get => meant;
        set
        {
            meant = value;
            Show();
        }
    }

    protected override void OnEnable()
    {
        gasping = false;
        Show();
    }

    protected override void OnFrame()
    {
        bool was = gasping;
        gasping = Spots.Player is { isDead: false } player && (gasping ? player.oxygen < Breathed : IsShortOfAir(player));
        if (gasping != was)
            Show();
    }

    public static bool IsShortOfAir(Creature player) => player.isHeadUnderWater && player.oxygen < (player.canSwim ? ShortOfAir : LandAnimalShortOfAir);

    void Show() => label.Text = !gasping ? meant : Spots.Player is { canSwim: true } ? SwimUp : MakeForShallows;
}
