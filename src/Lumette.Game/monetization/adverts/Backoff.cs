namespace Lumette.Game.Monetization;

/// <summary>Counts failed attempts and spaces out the next ones: 2, 4, 8, 16, 32, then 64 seconds.</summary>
internal sealed class Backoff
{
    private const int LongestExponent = 6;

    public int Attempts { get; private set; }

    public int NextDelay() => 1 << Math.Min(LongestExponent, ++Attempts);

    public void Reset() => Attempts = 0;
}
