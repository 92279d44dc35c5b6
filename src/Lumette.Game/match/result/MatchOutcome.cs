/*
 * RewardOf only calculates and may be called repeatedly, but Record changes the saved level and
 * streaks, so it belongs once to each match.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>What a judged match is worth, and what it does to the player's level and streaks.</summary>
public static class MatchOutcome
{
    private static readonly IReadOnlyList<int> ReportedLevels = [1, 2, 3, 5, 10, 20, 30, 40, 50];

    /// <summary>
    /// Whole-number division drops the fraction: a reward of 50 with a divisor of 4 pays a loser
    /// 12. A divisor of 0 pays nothing, and a negative one takes coins away.
    /// </summary>
    public static int RewardOf(GroupTask band, bool isWin) =>
        isWin ? band.reward : Configs.reward_for_loser == 0 ? 0 : band.reward / Configs.reward_for_loser;

    public static void Record(bool isWin)
    {
        // Read before a win raises it, so the match is reported under the level it was played at.
        int level = Configs.SaveLevel;
        Configs.WinStreak = isWin ? Configs.WinStreak + 1 : 0;
        Configs.LoseStreak = isWin ? 0 : Configs.LoseStreak + 1;
        if (isWin)
        {
            Configs.SaveLevel++;
            if (ReportedLevels.Contains(Configs.SaveLevel)) TrackingEventController.instance.pass_lv(Configs.SaveLevel);
        }

        MatchReports.Ended(isWin ? TrackCoreplayEvent.Result.win : TrackCoreplayEvent.Result.lose, level);
    }
}
