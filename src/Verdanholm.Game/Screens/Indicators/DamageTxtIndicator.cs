/*
 * Listens for the player's hits and shows each one on the next label of a fixed ring, so nothing
 * is created per hit. The world position is projected once, at the hit; from then on the number
 * moves by its tweens alone and does not follow the creature or the camera.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Screens;

/// <summary>The numbers that leap from the player's hits: a ring of labels, used in turn.</summary>
public sealed class DamageTxtIndicator : Component
{
    const int FontSpread = 5;
    const float LeapHeight = 2f;
    const float LeapSeconds = 0.5f;
    const float FadeSeconds = 2f;
    const float FirstScale = 0.5f;
    const float LastScale = 1.5f;
    const float GrowSeconds = 1f;

    static readonly Vector3 LeapPixels = new(60f, 60f, 0f);

    public required Label[] damageTexts;
    public int currentTxt;
    public int textFont = 28;

    public static DamageTxtIndicator? Instance => Stage.Current.Scenes.Single<DamageTxtIndicator>();

    public void ShowDamageText(float damageAmount, Vector3 pos) => ShowDamageText(damageAmount.ToString(), pos);

    public void ShowDamageText(string damageAmount, Vector3 pos)
    {
        if (Camera.Main is not { } camera)
            return;

        // Steps before use, so three labels starting from 0 are used in the order 1, 2, 0. A ring
        // shorter than the hits within one fade takes back a label still in view.
        currentTxt = (currentTxt + 1) % damageTexts.Length;
        var label = damageTexts[currentTxt];
        label.Text = damageAmount;
        label.FontSize = textFont + CosmeticDice.Range(-FontSpread, FontSpread + 1);
        // The label's last use faded it towards 0, so it must be made opaque before the new fade.
        label.Alpha = 1f;
        label.TweenAlpha(0f, FadeSeconds);

        var node = label.Node;
        // Set before the jump, whose end point is worked out from it.
        node.Position = camera.WorldToScreen(pos) with { Z = 0f };
        node.TweenJump(node.Position + LeapPixels, LeapHeight, LeapSeconds);
        node.LocalScale = new Vector3(FirstScale);
        node.TweenScale(LastScale, GrowSeconds);
    }

    protected override void OnEnable() => Listen(Creature.OnPlayerDealtDamage, wound => ShowDamageText(wound.Damage, wound.Position));
}
