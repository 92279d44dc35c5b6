using Lumette.Game.Core;

namespace Lumette.Game.Tests.WholeGame;

/// <summary>A few short runs of random play; `./dev monkey` lets many more loose for longer.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds() => [.. StartingSaves.All.Select((_, index) => index + StartingSaves.All.Length)];

    // A seed of each starting save, every one of them a mischievous monkey.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, minutes: 1.5f);

    // The game stops a balance at zero, so a wrap it missed shows as all of it gone at once.
    [Theory]
    [InlineData(Configs.CoinKey, 2450, 150, null)]
    [InlineData(Configs.StarKey, 12, -1, "below zero")]
    [InlineData(Configs.CoinKey, int.MaxValue - 5, int.MinValue + 94, "below zero")]
    [InlineData(Configs.StarKey, int.MaxValue - 5, 0, "wrapped or been lost")]
    public void The_referee_fails_a_balance_that_goes_below_zero_or_wraps(
        string key, int before, int after, string? fault)
    {
        using var game = Driver.Start(Saves.MidGame).WaitForHome();
        var referee = new Referee(game);
        Prefs.SetInt(key, before);
        referee.Check();

        Prefs.SetInt(key, after);
        var failure = Record.Exception(referee.Check);
        if (fault is null) Assert.Null(failure);
        else Assert.Contains(fault, Assert.IsType<InvalidOperationException>(failure).Message);
    }
}
