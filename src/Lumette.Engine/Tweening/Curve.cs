namespace Lumette.Engine.Tweening;

/// <summary>A value given at key times, eased from each to the next, and held before the first and after the last.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public Curve(params (float Time, float Value)[] keys) : this(Ease.InOutSine, keys) { }

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
