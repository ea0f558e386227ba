/*
 * Shows, hides and highlights a mode's card. HideMode and ShowMode act on the whole group, while
 * SetupModeButton and DisableModeButton go through Choose, which sets the play button, greyness
 * and scale together.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>The card of a game mode. Its second child is the glow that pulses when it is chosen.</summary>
public sealed class ModeButton : Component
{
    const float MoveSeconds = 0.3f;
    const float ChosenScale = 1.04f;
    const float PulseWidth = 2.5f;
    const float PulseSeconds = 1f;
    const float PulseAlpha = 1.5f;

    public required Node playButton;

    /// <summary>The local X that it slides to.</summary>
    public float startOffset = 300f;

    public Image image => Node.Require<Image>();
    public Group group => Node.Require<Group>();

    public void HideMode()
    {
        group.Interactable = false;
        group.Alpha = 0f;
    }

    public void ShowMode()
    {
        group.Interactable = true;
        // Back to 0 first, so that each showing slides the whole way to startOffset; Y and Z are
        // kept.
        Node.LocalPosition = Node.LocalPosition with { X = 0f };
        Node.TweenLocalX(startOffset, MoveSeconds);
        group.TweenAlpha(1f, MoveSeconds);
    }

    public void DisableModeButton() => Choose(false);

    public void SetupModeButton()
    {
        Choose(true);
        // Needs at least two children, the second with an image.
        var glow = Node.Children[1].Require<Image>();
        // The width is reset before the target is built from it, so a repeated pulse starts at 1
        // again and widens to 2.5.
        glow.Node.LocalScale = glow.Node.LocalScale with { X = 1f };
        glow.Node.TweenScale(glow.Node.LocalScale with { X = PulseWidth }, PulseSeconds);
        glow.Alpha = PulseAlpha;
        glow.TweenAlpha(0f, PulseSeconds / 2f);
    }

    void Choose(bool chosen)
    {
        playButton.ActiveSelf = chosen;
        image.Greyness = chosen ? 0f : 1f;
        Node.TweenScale(chosen ? ChosenScale : 1f, MoveSeconds);
    }
}
