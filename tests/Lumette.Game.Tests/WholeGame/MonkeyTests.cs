namespace Lumette.Game.Tests.WholeGame;

/// <summary>A few short runs of random play; `./dev monkey` lets many more loose for longer.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds() => [.. StartingSaves.All.Select((_, index) => index + StartingSaves.All.Length)];

    // A seed of each starting save, every one of them a mischievous monkey.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, minutes: 1.5f);
}
