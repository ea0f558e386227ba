/*
 * Wraps the opacity and offset of components as getter and setter pairs for Tween.To, with the
 * component itself passed as the subject.
 */
using Verdanholm.Engine.Tweens;

namespace Verdanholm.Engine.UI;

/// <summary>Something with an opacity.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Tweens of boxes and opacities.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha<T>(this T subject, float alpha, float seconds) where T : Component, IFadeable =>
        Tween.To(subject, () => subject.Alpha, value => subject.Alpha = value, alpha, seconds);

    /// <summary>
    /// The offset travels as a Vector3 whose Z stays 0.
    /// </summary>
    public static Tween TweenOffset(this Box box, Vector2 offset, float seconds) =>
        Tween.To(box, () => new Vector3(box.Offset, 0f), value => box.Offset = value.AsVector2(), new Vector3(offset, 0f), seconds);

    /// <summary>
    /// Each step rereads the offset and replaces X alone, so Y can change meanwhile.
    /// </summary>
    public static Tween TweenOffsetX(this Box box, float x, float seconds) =>
        Tween.To(box, () => box.Offset.X, value => box.Offset = box.Offset with { X = value }, x, seconds);
}
