/*
 * Adds to a button a click sound, hooked up on waking, a blink that fades an image out, and hooks
 * that report usability.
 */
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>A button with a click sound and a blink, which tells listeners whether it can be used.</summary>
public sealed class ButtonExtended : Button
{
    public readonly Hook OnInteractable = new();
    public readonly Hook OnNotInteractable = new();

    public Image? blink;
    public SoundClip? onClickClip;
    public SoundSource? source;

    /// <summary>
    /// Raises a hook at every query, not only on a change, so listeners must bear repeats and must
    /// not ask again from inside the hook, which would recurse.
    /// </summary>
    public override bool IsInteractable()
    {
        bool interactable = base.IsInteractable();
        (interactable ? OnInteractable : OnNotInteractable).Raise();
        return interactable;
    }

    public void PlayClickSound()
    {
        source ??= Node.Require<SoundSource>();
        source.Clip = onClickClip;
        source.Stop();
        source.Play();
    }

    public void DOBlink(float time)
    {
        blink?.Alpha = 1f;
        blink?.TweenAlpha(0f, time);
    }

    protected override void OnWake() => Clicked.Add(PlayClickSound);
}
