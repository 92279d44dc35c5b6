/*
 * Maps the share of a tween's time that has passed to its progress. At pins both ends to exactly 0
 * and 1, and the Out and InOut shapes call it again with the matching In shape.
 */
namespace Lumette.Engine.Tweening;

/// <summary>How a tween paces itself. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    /// <summary>
    /// OutQuad has to stay first: its value is 0, which is what an ease parameter left at default
    /// gets.
    /// </summary>
    OutQuad, InQuad, InOutQuad, Linear, InSine, OutSine, InOutSine, InCubic, OutCubic, InOutCubic, OutQuart,
    InBack, OutBack, InOutBack, OutBounce, OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t is about 0.63, so a value first backs away from its goal.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutQuart => 1 - float.Pow(1 - t, 4),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - float.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };

    /// <summary>
    /// The In shape turned end for end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall and three ever lower hops, each a parabola around its middle.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Neighbouring parabolas meet at 1, so there is no jump.
        return 1 - depth + (x - middle) * (x - middle);
    }
}
