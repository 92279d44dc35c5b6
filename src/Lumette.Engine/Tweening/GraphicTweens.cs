/*
 * Builds on Tween.From, giving it a reader for the start and a setter for each step, so a delayed
 * tween starts from the value found when its delay ends. The component is the target, and
 * destroying it cancels the tween.
 */
namespace Lumette.Engine.Tweening;

/// <summary>Tweens of one component's own values.</summary>
public static class GraphicTweens
{
    /// <summary>Fades this graphic alone, not what its node holds.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds, Ease ease = default) =>
        Tween.From(graphic, () => graphic.Alpha, seconds, ease, (from, t) => graphic.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Graphic graphic, Color to, float seconds, Ease ease = default) =>
        Tween.From(graphic, () => graphic.Color, seconds, ease, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// The Lerp is not clamped, so an ease such as OutBack sets Fill beyond the goal on the way.
    /// </summary>
    public static Tween FillTo(this IFillable bar, float to, float seconds, Ease ease = default) =>
        Tween.From(bar, () => bar.Fill, seconds, ease, (from, t) => bar.Fill = float.Lerp(from, to, t));

    public static Tween SizeTo(this Camera camera, float to, float seconds, Ease ease = default) =>
        Tween.From(camera, () => camera.Size, seconds, ease, (from, t) => camera.Size = float.Lerp(from, to, t));
}
