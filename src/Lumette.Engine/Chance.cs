namespace Lumette.Engine;

/// <summary>The running App's random source, which a test can seed.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to the limit, or min when that range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : App.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
