using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

// The three staggered reveals that run side by side when a panel opens.
public partial class BasePanel
{
    const float ScaleInterval = 0.05f;
    const float ScaleSeconds = 0.1f;
    const float CardDrop = 200f;
    const float CardSeconds = 0.3f;
    const float RestartInterval = 0.15f;

    /// <summary>Scaled to 1, one after another.</summary>
    public Node[] scaleObjects = [];

    /// <summary>Faded in one after another as they drop to local Y 0.</summary>
    public Group[] transitionCards = [];

    /// <summary>Seconds from one card to the next.</summary>
    public float cardTime = 0.05f;

    /// <summary>Restarted one after another.</summary>
    public TweenAnimation[] tweens = [];

    static IEnumerator<Wait> Stagger<T>(T[] items, float interval, Action<T> reveal)
    {
        foreach (var item in items)
        {
            yield return Wait.Seconds(interval);
            reveal(item);
        }
    }

    static void DropIn(Group card)
    {
        card.TweenAlpha(1f, CardSeconds);
        card.Node.TweenLocalY(0f, CardSeconds);
    }

    void StartReveals()
    {
        foreach (var card in transitionCards)
        {
            card.Alpha = 0f;
            card.Node.LocalPosition = card.Node.LocalPosition with { Y = CardDrop };
        }

        Run(Stagger(scaleObjects, ScaleInterval, node => node.TweenScale(1f, ScaleSeconds)));
        Run(Stagger(transitionCards, cardTime, DropIn));
        Run(Stagger(tweens, RestartInterval, tween => tween.Restart()));
    }
}
